using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Points at the layout assistant from its purchase until its panel is opened.</summary>
public sealed class UseRecipeLayoutTutorialController : AbstractTutorialController
{
    public UseRecipeLayoutTutorialController(TutorialBaseModel model, IEventBus eventBus, IObservable<int> skillLevel, VisibleModel panel)
        : base(model, eventBus)
    {
        PointFrom(skillLevel.Where(level => level > 0));
        FinishOn(panel.Visible.Where(isVisible => isVisible));
    }
}
