using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Telemetry.Push.Schedulers;

/// <summary>Base of the schedulers whose notification is pointless once its event has ended.</summary>
public abstract class AbstractFactoryNotificationScheduler
{
    /// <summary>Set at every factory build.</summary>
    public EventFactorySelectorModel? EventFactorySelectorModel { get; set; }

    /// <summary>Whether a notification sent in that time would come after the current event has ended; false while none runs.</summary>
    public bool IsSendInAfterEventEnd(TimeSpan sendIn) =>
        EventFactorySelectorModel?.CurrentEvent.Value is { } current && sendIn > current.GetTimeToEnd();

    protected bool ComesAfterEventEnd(Factory factory, TimeSpan sendIn) => factory.IsEventFactory() && IsSendInAfterEventEnd(sendIn);
}
