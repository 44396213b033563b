using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Production.Managers;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>The first workstation's manager, whose turn comes after the warehouse's.</summary>
public sealed class WorkstationManagerTutorialController : AbstractManagerTutorialController
{
    public WorkstationManagerTutorialController(
        TutorialBaseModel model, IEventBus eventBus, AbstractManagerModel manager, ManagerPoolController pool)
        : base(
            model,
            eventBus,
            manager,
            // The warehouse manager's step announces an earlier hire while the factory is built, before this step listens, so
            // the hire is also read from the pool: otherwise the arrow would not come back after a restart.
            eventBus.Receive<WarehouseManagerActiveEvent>().Select(_ => true).Prepend(pool.WarehouseManagerActive)) =>
        Hired.Subscribe(_ => eventBus.Publish(new WorkstationManagerActiveEvent())).AddTo(Disposer);
}
