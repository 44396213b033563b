/*
 * Assembles the production assistant around a single controller. The chooser panel is created
 * here, whereas the pop-up's panel comes from the caller. Both views get the same controller, and
 * the recipe entries share its model, so a choice is held in one place. A second controller
 * connects the skill and the factory to the pop-up.
 */
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Recipes;
using Tarnel.Game.Skills.LayoutAssistant.Views;

namespace Tarnel.Game.Skills.LayoutAssistant.Init;

/// <summary>Makes the production assistant with its panel and its pop-up.</summary>
public sealed class RecipeLayoutAssistantFactory(
    SceneContext scene, ResourceIconsService icons, PanelFactory panels, PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    public RecipeLayoutAssistantSkillController CreateAssistant(
        SkillBundle skill, AssistedFactory factory, IEnumerable<RecipeBundle> recipes, PanelController popup)
    {
        var panel = panels.CreatePanel();
        var assistant = Own(new RecipeLayoutAssistantSkillController(skill, factory, panel, EventBus));
        // Has to come before the loop, since each recipe entry is attached to the chooser's
        // RecipeParent.
        var chooser = SetupPanel(RecipeLayoutSkillParentView.Template, assistant, panel);
        foreach (var recipe in recipes)
        {
            SetupView(RecipeLayoutSkillView.Template, view =>
            {
                view.SetParent(chooser.RecipeParent);
                (view.Output, view.Ownership, view.Model, view.Icons) = (recipe.Model.Output, recipe.Ownership, assistant.Model, icons);
            });
        }

        SetupPanel(RecipeLayoutSkillParentPopupView.Template, assistant, popup);
        Own(new RecipeLayoutAssistantSkillPopupController(skill, factory, popup));
        return assistant;
    }

    /// <summary>
    /// The constraint guarantees the three shared properties, which lets chooser and pop-up use the
    /// same wiring.
    /// </summary>
    private T SetupPanel<T>(Func<T> template, RecipeLayoutAssistantSkillController assistant, PanelController panel)
        where T : AbstractRecipeLayoutSkillParentView =>
        panelHelper.SetupStandingPanel(
            SetupView(template, view => (view.Controller, view.Icons, view.EventBus) = (assistant, icons, EventBus)), panel);
}
