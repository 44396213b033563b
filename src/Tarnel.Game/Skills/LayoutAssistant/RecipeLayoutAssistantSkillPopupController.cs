using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Skills.LayoutAssistant;

/// <summary>Has a hired assistant offer its help after a new slot or a new recipe.</summary>
public sealed class RecipeLayoutAssistantSkillPopupController : AbstractController
{
    // Whatever else a new slot opens goes first.
    private const int PopUpFrameDelay = 4;

    public RecipeLayoutAssistantSkillPopupController(SkillBundle skill, AssistedFactory factory, PanelController popup)
    {
        factory.GrewBelowSlot.DelayFrames(PopUpFrameDelay)
            .Where(_ => skill.IsUnlocked)
            .Subscribe(_ => popup.OpenAsNonStackable())
            .AddTo(Disposer);
        factory.RecipePurchases.Where(_ => skill.IsUnlocked).Subscribe(_ => popup.Open()).AddTo(Disposer);
    }
}
