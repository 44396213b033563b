using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Recipes;

namespace Tarnel.Game.Guidance.Hints.Views;

/// <summary>Explains in three steps how to get a missing input to a workstation.</summary>
public sealed class InputMissingUiView : AbstractView
{
    private const float IconSize = 80;

    private Label _explanation = null!;
    private Image _made = null!;
    private Image _passedOn = null!;
    private Image _output = null!;
    private readonly SerialDisposable _followed = new();
    private Resource _missing = Resource.IronOre;

    public ResourceIconsService Icons { get; set; } = null!;

    public static InputMissingUiView Template() => Ui.Dialog<InputMissingUiView>(view =>
    [
        Ui.Title(LocalizationService.InputMissing),
        Ui.Close(out _),
        Ui.Body(out view._explanation),
        Step(LocalizationService.Step1Produce, Ui.Icon("icons/workstation", IconSize), Ui.Icon(out view._made, IconSize)),
        Step(LocalizationService.Step2ActivateReimport, Ui.Icon("icons/reimport", IconSize), Ui.Icon(out view._passedOn, IconSize)),
        Step(LocalizationService.Step3TransportersWillBring, Ui.Icon("icons/cart", IconSize), Ui.Icon(out view._output, IconSize)),
    ]);

    /// <summary>
    /// Turns the panel to a pile that lacks its input, and keeps it with that pile: a new input of the pile or a new product of its
    /// workstation redraws the panel until another pile's marker is tapped.
    /// </summary>
    public void Explain(ResourcePileViewModel pile, ActiveRecipeModel recipe) => _followed.Disposable = StableCompositeDisposable.Create(
        pile.Resource.Subscribe(missing =>
        {
            _missing = missing;
            Icons.SubscribeToResource(_made, missing);
            Icons.SubscribeToResource(_passedOn, missing);
            Localize();
        }),
        recipe.ActiveRecipe.Subscribe(active => Icons.SubscribeToResource(_output, active.Output)));

    protected override void Setup() => _followed.AddTo(Disposer);

    protected override void Localize() => _explanation.Text = LocalizationService.InputMissingInstructions(_missing);

    private static Row Step(Func<string> text, Image means, Image goods) =>
        Ui.Strip(means, Ui.Body(text).LeftAligned().Grow(), goods).Padded(20, 16);
}
