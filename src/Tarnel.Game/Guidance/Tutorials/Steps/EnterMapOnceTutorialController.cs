namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Shows the map button once the player has seen the social panel.</summary>
public sealed class EnterMapOnceTutorialController : AbstractTutorialController
{
    public EnterMapOnceTutorialController(TutorialBaseModel model, IEventBus eventBus, ITutorialModel socialPanelStep)
        : base(model, eventBus) => PointFrom(socialPanelStep.IsCompleted.Where(isCompleted => isCompleted));
}
