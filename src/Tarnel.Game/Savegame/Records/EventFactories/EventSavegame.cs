/*
 * Puts reactive properties and nested time wrappers over one stored event record. Plain values are
 * read in at construction and, the ID aside, written back through a callback; times are left to
 * TimedSavegame, which gets the nested record. The completion time is worked out on demand from
 * two of those times and is not stored.
 */
using Tarnel.Game.EventFactories;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.EventFactories;

/// <summary>One event: its times, what the player has seen of it and the badge earned.</summary>
public sealed class EventSavegame(EventSavegameData data)
{
    /// <summary>
    /// Has no write-back callback and is exposed read-only: a change here would not reach the
    /// record, so callers get no setter for the ID.
    /// </summary>
    public IReadOnlyReactiveProperty<int> EventID { get; } = new ReactiveProperty<int>(data.EventID);

    public ReactiveProperty<EventTheme> EventTheme { get; } = new(data.EventTheme, value => data.EventTheme = value);

    public ReactiveProperty<bool> IsActive { get; } = new(data.IsActive, value => data.IsActive = value);

    public TimedSavegame StartTime { get; } = new(data.StartTime);

    public TimedSavegame EndTime { get; } = new(data.EndTime);

    public ReactiveProperty<bool> HasClickedBubble { get; } = new(data.HasClickedBubble, value => data.HasClickedBubble = value);

    public ReactiveProperty<bool> HasSeenEventStartScreen { get; } =
        new(data.HasSeenEventStartScreen, value => data.HasSeenEventStartScreen = value);

    public ReactiveProperty<bool> HasSeenEventEndScreen { get; } =
        new(data.HasSeenEventEndScreen, value => data.HasSeenEventEndScreen = value);

    public ReactiveProperty<bool> IsCheatModified { get; } = new(data.IsCheatModified, value => data.IsCheatModified = value);

    public ReactiveProperty<EventBadgeTier> UnlockedBadgeTier { get; } =
        new(data.UnlockedBadgeTier, value => data.UnlockedBadgeTier = value);

    public TimedSavegame EventEnteredTime { get; } = new(data.EventEnteredTime);

    /// <summary>
    /// Read together with EventEnteredTime by GetEventCompletionTime: entered at 10:00 and
    /// completed at 12:30 gives 2 h 30 min.
    /// </summary>
    public TimedSavegame EventCompletedTime { get; } = new(data.EventCompletedTime);

    /// <summary>Negative until the event factory is completed.</summary>
    public TimeSpan GetEventCompletionTime() => EventCompletedTime.ExpirationTime.Value - EventEnteredTime.ExpirationTime.Value;

    /// <summary>
    /// Reads the current values through .Value, since the properties themselves are objects; dates
    /// are formatted with the current culture.
    /// </summary>
    public override string ToString() =>
        $"Id: {EventID.Value}, Theme: {EventTheme.Value}, IsActive: {IsActive.Value}, StartTime: {StartTime.ExpirationTime.Value}, " +
        $"EndTime: {EndTime.ExpirationTime.Value}, IsCheatModified: {IsCheatModified.Value}, " +
        $"UnlockedBadgeTier: {UnlockedBadgeTier.Value}, EventEnteredTime: {EventEnteredTime.ExpirationTime.Value}, " +
        $"EventCompletedTime: {EventCompletedTime.ExpirationTime.Value}, HasClickedBubble: {HasClickedBubble.Value}, " +
        $"HasSeenEventStartScreen: {HasSeenEventStartScreen.Value}, HasSeenEventEndScreen: {HasSeenEventEndScreen.Value}";
}
