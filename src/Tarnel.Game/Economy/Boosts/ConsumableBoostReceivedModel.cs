namespace Tarnel.Game.Economy.Boosts;

/// <summary>The kind of boost that the player received last.</summary>
public sealed class ConsumableBoostReceivedModel : AbstractModel
{
    private readonly ReactiveProperty<ConsumableBoostModel?> _received = new(null);

    /// <summary>Notifies for every boost received, also for two of a kind in a row.</summary>
    public IReadOnlyReactiveProperty<ConsumableBoostModel?> ReceivedBoostModel => _received;

    public void SetReceivedBoostModel(ConsumableBoostModel boost) => _received.SetValueAndForceNotify(boost);
}
