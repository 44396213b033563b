using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Telemetry.Push.Schedulers;

/// <summary>Base of the schedulers whose notification is pointless once its event has ended.</summary>
public abstract class AbstractFactoryNotificationScheduler
{
    /// <summary>Set at every factory build.</summary>
    public EventFactorySelectorModel? EventFactorySelectorModel { get; set; }

    protected bool ComesAfterEventEnd(Factory factory, TimeSpan sendIn) =>
        factory.IsEventFactory() && EventFactorySelectorModel?.CurrentEvent.Value is { } current && sendIn > current.GetTimeToEnd();
}
