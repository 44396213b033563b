/*
 * Brings together what is known of one kind of boost. The amount owned lives in the savegame, the
 * factor and duration come from the table, and the cost and affordability are set from outside,
 * starting at 0 and false. The Confirm members present the same values to the confirmation dialog.
 */
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Savegame.Records.Economy;

namespace Tarnel.Game.Economy.Boosts;

/// <summary>One kind of consumable boost: what it does, what it costs and how many the player holds.</summary>
public sealed class ConsumableBoostModel(ConsumableBoostItemSavegame savegame, ConsumableBoostDataImporter data)
    : AbstractModel, IConfirmableModel
{
    private readonly ReactiveProperty<double> _cost = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public ConsumableBoostType BoostType { get; } = savegame.ConsumableBoostType.Value;

    public double BoostFactor => data.GetBoostFactor(BoostType);

    public double BoostDurationInSeconds => data.MaxDuration((int)BoostType);

    public IReadOnlyReactiveProperty<int> AmountOwned => savegame.Amount;

    public IReadOnlyReactiveProperty<double> Cost => _cost;

    public IReadOnlyReactiveProperty<bool> CanAfford => _canAfford;

    public bool IsAvailableForPurchase { get; set; }

    public double ConfirmCost => _cost.Value;

    /// <summary>
    /// The cast drops any fraction, so a factor of 2.5 would be announced as 2.
    /// </summary>
    public string ConfirmName => LocalizationService.BuyBoostConfirmation((int)BoostFactor, ConfirmCost);

    public ConfirmPicture ConfirmPicture => new(Sprite.Of("boosts/", BoostType));

    public void SetCost(double cost) => _cost.Value = cost;

    public void SetCanAfford(bool canAfford) => _canAfford.Value = canAfford;

    /// <summary>
    /// A negative amount uses boosts up: 3 owned and -1 leave 2, written straight to the savegame.
    /// </summary>
    public void ModifyAmountOwnedBy(int amount) => savegame.Amount.Value += amount;
}
