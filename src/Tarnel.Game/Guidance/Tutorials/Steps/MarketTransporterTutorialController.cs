using Tarnel.Game.Guidance.Tutorials.Events;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Asks for a tap on the market's transporter once there is something to fetch.</summary>
public sealed class MarketTransporterTutorialController : AbstractTutorialController
{
    public MarketTransporterTutorialController(TutorialBaseModel model, IEventBus eventBus)
        : base(model, eventBus) => PointFrom(eventBus.Receive<WorkstationProductionFinishedEvent>());
}
