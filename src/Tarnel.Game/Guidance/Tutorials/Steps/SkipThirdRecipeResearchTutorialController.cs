/*
 * Ties this step to another one: it unlocks when the research step's current state reads
 * AfterTutorial, whatever brought that state about.
 */
namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Records that the first research has been started.</summary>
public sealed class SkipThirdRecipeResearchTutorialController : AbstractTutorialController
{
    public SkipThirdRecipeResearchTutorialController(TutorialBaseModel model, IEventBus eventBus, ITutorialModel researchStep)
        : base(model, eventBus) => UnlockOn(researchStep.CurrentState.Where(state => state == TutorialState.AfterTutorial));
}
