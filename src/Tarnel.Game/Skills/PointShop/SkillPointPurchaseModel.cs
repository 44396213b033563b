/*
 * Prices a fixed number of points once, at construction, and carries what the confirmation shows
 * of the offer.
 */
using Tarnel.Game.Presentation.Confirmation;

namespace Tarnel.Game.Skills.PointShop;

/// <summary>A number of skill points for super cash, at a price that never changes.</summary>
public sealed class SkillPointPurchaseModel(int amount, ISkillPointCostData costs)
    : AbstractModel, ISkillPointPurchaseModel, IConfirmableModel
{
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public int Amount => amount;

    /// <summary>
    /// Adds up the cost of point 1 to point amount: 5 points at a flat 10 each make 50. An amount
    /// of 0 costs 0, and a negative one throws.
    /// </summary>
    public IReadOnlyReactiveProperty<double> Cost { get; } =
        new ReactiveProperty<double>(Enumerable.Range(1, amount).Sum(costs.GetSkillPointCost));

    public IReadOnlyReactiveProperty<bool> CanAfford => _canAfford;

    public double ConfirmCost => Cost.Value;

    public string ConfirmName => LocalizationService.ConfirmSkillPointPurchase(Amount);

    public ConfirmPicture ConfirmPicture { get; } = new("icons/skill-point");

    public void SetCanAfford(bool canAfford) => _canAfford.Value = canAfford;
}
