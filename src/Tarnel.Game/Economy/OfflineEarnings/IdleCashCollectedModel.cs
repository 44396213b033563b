namespace Tarnel.Game.Economy.OfflineEarnings;

/// <summary>Tells pop-ups when the offline earnings are out of the way.</summary>
public sealed class IdleCashCollectedModel : AbstractModel
{
    public ReactiveProperty<bool> IdleCashCollected { get; } = new(false);
}
