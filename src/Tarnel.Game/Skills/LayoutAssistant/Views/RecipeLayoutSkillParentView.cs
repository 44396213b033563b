/*
 * Adds a grid to the shared proposal and setup button. The grid starts empty and is reached
 * through RecipeParent; a pick comes back through the model's OutputResourceToAssign, which the
 * base class watches.
 */
namespace Tarnel.Game.Skills.LayoutAssistant.Views;

/// <summary>The assistant's panel, in which the player picks the product.</summary>
public sealed class RecipeLayoutSkillParentView : AbstractRecipeLayoutSkillParentView
{
    private Grid _recipes = null!;

    public Node RecipeParent => _recipes;

    public static RecipeLayoutSkillParentView Template() => Ui.Dialog<RecipeLayoutSkillParentView>(view =>
    [
        Ui.Title(LocalizationService.ProductionAssistant),
        Ui.Close(out _),
        view.Proposal(),
        Ui.Body(LocalizationService.Skill3Instructions),
        Ui.Grid(6).As(out view._recipes),
        view.SetupButton(),
    ]);
}
