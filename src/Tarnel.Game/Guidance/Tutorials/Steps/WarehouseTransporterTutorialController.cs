namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>The first step of a new game: it runs from the start, until the transporter is tapped.</summary>
public sealed class WarehouseTransporterTutorialController : AbstractTutorialController
{
    public WarehouseTransporterTutorialController(TutorialBaseModel model, IEventBus eventBus)
        : base(model, eventBus) => model.SetIsUserActionExpected(true);
}
