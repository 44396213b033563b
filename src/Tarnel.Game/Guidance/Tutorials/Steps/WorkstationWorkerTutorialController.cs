using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Production.Transporters;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Asks for a tap on the first worker once the first delivery has reached him.</summary>
public sealed class WorkstationWorkerTutorialController : AbstractTutorialController
{
    public WorkstationWorkerTutorialController(TutorialBaseModel model, IEventBus eventBus)
        : base(model, eventBus) =>
        PointFrom(eventBus.Receive<TransporterStateChangedEvent>().Where(e => e.State == TransporterState.Return));
}
