namespace Tarnel.Game.Economy.Boosts;

/// <summary>The kind of boost that the player last picked in the inventory.</summary>
public sealed class CurrentConsumableBoostInventoryModel : AbstractModel
{
    private readonly ReactiveProperty<ConsumableBoostType> _current = new(ConsumableBoostType.None);

    public IReadOnlyReactiveProperty<ConsumableBoostType> CurrentBoostType => _current;

    public void SetCurrentBoostType(ConsumableBoostType type) => _current.Value = type;
}
