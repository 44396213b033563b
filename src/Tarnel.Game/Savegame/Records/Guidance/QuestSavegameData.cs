/*
 * Plain quest values: id and amount start at 0, and the nested ownership record exists from
 * construction.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Guidance;

/// <summary>The stored form of <see cref="QuestSavegame"/>.</summary>
public sealed class QuestSavegameData
{
    public int QuestId { get; set; }
    public double CurrentAmount { get; set; }
    public OwnershipSavegameData HasFinishedOnceOwnershipSavegameData { get; init; } = new();
}
