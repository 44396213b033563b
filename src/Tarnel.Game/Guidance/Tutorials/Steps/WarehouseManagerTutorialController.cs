/*
 * Announces the hire of the warehouse manager on the event bus, which the workstation manager's
 * step listens for.
 */
using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Production.Managers;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>The first of the three managers to hire.</summary>
public sealed class WarehouseManagerTutorialController : AbstractManagerTutorialController
{
    /// <summary>
    /// Observable.Return(true) stands where the later manager steps pass an earlier hire, so this
    /// one waits for nobody.
    /// </summary>
    public WarehouseManagerTutorialController(TutorialBaseModel model, IEventBus eventBus, AbstractManagerModel manager)
        : base(model, eventBus, manager, Observable.Return(true)) =>
        Hired.Subscribe(_ => eventBus.Publish(new WarehouseManagerActiveEvent())).AddTo(Disposer);
}
