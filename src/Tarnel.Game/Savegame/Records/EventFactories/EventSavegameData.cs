/*
 * Stores an event as plain values plus four time records. The values start at their type's
 * default, while the time records are created at once so that EventSavegame can wrap them.
 */
using Tarnel.Game.EventFactories;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.EventFactories;

/// <summary>The stored form of <see cref="EventSavegame"/>.</summary>
public sealed class EventSavegameData
{
    /// <summary>
    /// Settable here, though EventSavegame exposes it read-only.
    /// </summary>
    public int EventID { get; set; }
    public EventTheme EventTheme { get; set; }
    public bool IsActive { get; set; }
    public TimedSavegameData StartTime { get; init; } = new();
    public TimedSavegameData EndTime { get; init; } = new();
    public bool HasClickedBubble { get; set; }
    public bool HasSeenEventStartScreen { get; set; }
    public bool HasSeenEventEndScreen { get; set; }
    public bool IsCheatModified { get; set; }
    public EventBadgeTier UnlockedBadgeTier { get; set; }
    public TimedSavegameData EventEnteredTime { get; init; } = new();
    public TimedSavegameData EventCompletedTime { get; init; } = new();
}
