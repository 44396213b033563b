/*
 * Holds what the map needs to know about one factory for sale. Names, requirements and the coming
 * soon mark are looked up on demand, while the two flags change when ChangeFactoryController calls
 * Update.
 */
namespace Tarnel.Game.Production.Factories;

/// <summary>One factory on offer: whether it can be bought yet.</summary>
public sealed class ChangeFactoryModel(
    Factory selectedFactory,
    Factory forFactory,
    Factory conditionFactory,
    IFactoryData factoryData,
    IRequiredSlotsData requiredSlotsData) : AbstractModel
{
    private readonly ReactiveProperty<bool> _hasEnoughWorkstationsToBuy = new(false);
    private readonly ReactiveProperty<bool> _canBuy = new(false);

    /// <summary>The factory that was open when this model was made.</summary>
    public Factory SelectedFactory => selectedFactory;

    public Factory ForFactory => forFactory;

    public Factory ConditionFactory => conditionFactory;

    public IReadOnlyReactiveProperty<bool> HasEnoughWorkstationsToBuy => _hasEnoughWorkstationsToBuy;

    /// <summary>
    /// Covers slots and cash, not ownership or the coming soon mark; PurchasableFactoriesController
    /// checks those itself.
    /// </summary>
    public IReadOnlyReactiveProperty<bool> CanBuy => _canBuy;

    public string FactoryName => LocalizationService.Factory(forFactory);

    public string ConditionFactoryName => LocalizationService.Factory(conditionFactory);

    public bool IsComingSoon => factoryData.IsComingSoon(forFactory);

    public int RequiredSlots => requiredSlotsData.GetRequiredSlots((int)forFactory);

    public void Update(int conditionFactorySlots, bool canAfford)
    {
        // Reaching the requirement exactly is enough: with 5 required slots, 4 gives false and 5
        // gives true.
        _hasEnoughWorkstationsToBuy.Value = conditionFactorySlots >= RequiredSlots;
        // Reads the flag set just above, so the two lines must keep their order.
        _canBuy.Value = canAfford && _hasEnoughWorkstationsToBuy.Value;
    }
}
