namespace Tarnel.Game.Guidance.Barriers;

/// <summary>How many barriers of the factory are open, which decides how many slots can be bought.</summary>
public sealed class AllBarriersModel : AbstractModel
{
    private readonly ReactiveProperty<int> _unlockedBarriers = new(0);

    public AllBarriersModel() =>
        NextBarrierToUnlock = _unlockedBarriers.Select(count => count + 1).ToReadOnlyReactiveProperty().AddTo(Disposer);

    public IReadOnlyReactiveProperty<int> UnlockedBarriers => _unlockedBarriers;

    /// <summary>Names no barrier once all are open.</summary>
    public IReadOnlyReactiveProperty<int> NextBarrierToUnlock { get; }

    public void SetUnlockedBarriers(int count) => _unlockedBarriers.Value = count;
}
