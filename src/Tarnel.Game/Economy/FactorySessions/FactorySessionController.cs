/*
 * Turns application pauses, saves and factory changes into start and end stamps on the
 * FactorySessionModel. Start also credits the time since the stored end, so pausing stamps an end
 * and resuming pays for the pause alone.
 */
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Startup.Events;

namespace Tarnel.Game.Economy.FactorySessions;

/// <summary>Stamps the open factory's sessions. Every save ends one, so a crash loses none of the time away.</summary>
public sealed class FactorySessionController : AbstractController
{
    public FactorySessionController(FactorySessionModel model, IEventBus eventBus, ITimeService time, IDispatcher dispatcher)
    {
        dispatcher.OnApplicationPauseLeave().Subscribe(_ => Start()).AddTo(Disposer);
        dispatcher.OnApplicationPauseEnter().Subscribe(_ => End()).AddTo(Disposer);
        eventBus.Receive<BeforeSerializeSavegameEvent>().Subscribe(_ => End()).AddTo(Disposer);
        eventBus.Receive<BeforeChangeFactoryEvent>().Subscribe(_ => End()).AddTo(Disposer);
        // Creating the controller opens a session at once, which credits the absence since the
        // last stored end.
        Start();

        void Start() => model.UpdateSessionStartTime(time.ClientUtcNow);

        void End() => model.UpdateSessionEndTime(time.ClientUtcNow);
    }
}
