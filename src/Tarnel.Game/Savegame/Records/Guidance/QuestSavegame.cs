/*
 * Exposes a quest's id and amount as live properties whose callbacks write new values into the
 * record, while the finished-once mark wraps its own nested record.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Guidance;

/// <summary>One barrier quest and the amount reached.</summary>
public sealed class QuestSavegame(QuestSavegameData data)
{
    public ReactiveProperty<int> QuestId { get; } = new(data.QuestId, value => data.QuestId = value);
    public ReactiveProperty<double> CurrentAmount { get; } = new(data.CurrentAmount, value => data.CurrentAmount = value);
    public OwnershipSavegame HasFinishedOnceSavegame { get; } = new(data.HasFinishedOnceOwnershipSavegameData);
}
