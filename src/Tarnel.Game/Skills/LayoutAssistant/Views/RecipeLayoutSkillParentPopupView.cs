/*
 * Adds a title, a close button and an explaining sentence to the shared proposal and setup button.
 * The sentence names the proposed product, so it is written again whenever the choice changes.
 */
namespace Tarnel.Game.Skills.LayoutAssistant.Views;

/// <summary>The assistant's offer to set the factory up for the product that it proposes.</summary>
public sealed class RecipeLayoutSkillParentPopupView : AbstractRecipeLayoutSkillParentView
{
    private Label _explanation = null!;

    public static RecipeLayoutSkillParentPopupView Template() => Ui.Dialog<RecipeLayoutSkillParentPopupView>(view =>
    [
        Ui.Title(LocalizationService.NewProduction),
        Ui.Close(out _),
        view.Proposal(),
        Ui.Card(Ui.Body(out view._explanation)),
        view.SetupButton(),
    ]);

    protected override void Setup()
    {
        base.Setup();
        // The base class ties Localize to the number of missing slots only. Two products can lack
        // equally many, and then the sentence would keep the old name.
        Controller.Model.OutputResourceToAssign.Subscribe(_ => Localize()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        base.Localize();
        _explanation.Text = LocalizationService.AutomaticallySetupResource(Product);
    }
}
