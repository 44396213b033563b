using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Guidance.Tutorials;

namespace Tarnel.Game.EventFactories.Announcements;

/// <summary>When the player is to be told that the event has begun.</summary>
public static class EventStartHints
{
    /// <summary>True while an event runs that the player may join and whose start screen they have not left behind.</summary>
    public static IObservable<bool> IsStartUnseen(this EventFactorySelectorModel events, ITutorialModel feature) => events.CurrentEvent
        .IfNotNull()
        .Select(current => current.EventState.CombineLatest(
            current.HasSeenEventStartScreen,
            feature.IsCompleted,
            (state, hasSeen, isUnlocked) => state == EventFactoryState.Running && !hasSeen && isUnlocked))
        .Switch()
        .DistinctUntilChanged();
}
