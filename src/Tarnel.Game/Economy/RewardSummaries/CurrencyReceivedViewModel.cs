/*
 * Holds the latest reward for its subscribers; it starts with an empty record, and SetAmounts
 * replaces the whole record instead of adding to it.
 */
namespace Tarnel.Game.Economy.RewardSummaries;

/// <summary>What the reward summary lists.</summary>
public sealed class CurrencyReceivedViewModel : AbstractModel
{
    private readonly ReactiveProperty<ReceivedAmounts> _amounts = new(new ReceivedAmounts());

    public IReadOnlyReactiveProperty<ReceivedAmounts> Amounts => _amounts;

    public void SetAmounts(ReceivedAmounts amounts) => _amounts.Value = amounts;
}
