/*
 * Stamps two client times on the current event's model, starting when the controller is
 * constructed: the entry time if that is still unset, and the completion time when the tier goes
 * above silver.
 */
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.EventFactories.Badges;

/// <summary>Notes when the player first had the event factory open, and when they reached gold there.</summary>
public sealed class EventBadgeCompletionTimeController : AbstractController
{
    public EventBadgeCompletionTimeController(EventFactorySelectorModel events, ITimeService time)
    {
        events.ThrowIfNull("selectorModel");
        time.ThrowIfNull("timeService");
        var current = events.CurrentEvent.IfNotNull();
        current.Where(model => model.EventEnteredTime.Value == default)
            .Subscribe(model => model.SetEventEnteredTime(time.ClientUtcNow))
            .AddTo(Disposer);
        // Skip(1) drops the tier already held, so an event loaded at gold is not stamped anew, and
        // Switch lets go of the previous event's tier.
        current.Select(model => model.UnlockedBadgeTier.Skip(1).Where(tier => tier > EventBadgeTier.Silver).Select(_ => model))
            .Switch()
            .Subscribe(model => model.SetEventCompletedTime(time.ClientUtcNow))
            .AddTo(Disposer);
    }
}
