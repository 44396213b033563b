/*
 * Holds the price, discount and affordability of an offer of a single point. Setting the discount
 * leaves the price as it was until UpdateCost is called.
 */
namespace Tarnel.Game.Skills.PointShop;

/// <summary>One skill point for a factory's cash, dearer with every point that this factory has paid for.</summary>
public sealed class CashSkillPointPurchaseModel(ISkillPointCostData costs)
    : AbstractModel, ISkillPointPurchaseModel, IDiscountable
{
    private readonly ReactiveProperty<double> _cost = new(0);
    private readonly ReactiveProperty<double> _totalDiscount = new(1);
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public int Amount => 1;

    public IReadOnlyReactiveProperty<double> Cost => _cost;

    public IReadOnlyReactiveProperty<double> TotalDiscount => _totalDiscount;

    public IReadOnlyReactiveProperty<bool> CanAfford => _canAfford;

    public void UpdateCost(int amountOwned)
    {
        // The cost table is asked for the point about to be bought: with 3 bought, for number 4.
        var fullPrice = costs.GetSkillPointCost(amountOwned + 1);
        // What the discount has above 1 is the share taken off: 1.25 on 200 gives 200 - 200 * 0.25
        // = 150.
        _cost.Value = fullPrice - (fullPrice * (_totalDiscount.Value - 1));
    }

    public void SetTotalDiscount(double discount) => _totalDiscount.Value = discount;

    public void SetCanAfford(bool canAfford) => _canAfford.Value = canAfford;
}
