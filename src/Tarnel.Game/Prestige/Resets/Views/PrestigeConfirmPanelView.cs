/*
 * Shows what a prestige pays and what survives it, and starts it on confirmation. Template builds
 * the fixed parts; Setup adds the factory's star picture and the subscriptions, and Localize
 * writes the texts that depend on the factory and the gain. The figures come from PrestigeModel,
 * while the work is done by PrestigeController.
 */
using Tarnel.Game.Framework.SceneManagement;

namespace Tarnel.Game.Prestige.Resets.Views;

/// <summary>Asks before the factory starts afresh, and shows what the player keeps.</summary>
public sealed class PrestigeConfirmPanelView : AbstractView
{
    private Label _title = null!;
    private Image _star = null!;
    /// <summary>
    /// Depends on the factory, so unlike the other kept items its picture is set in Setup and not
    /// in the template.
    /// </summary>
    private Image _keptStars = null!;
    private Label _description = null!;
    private SkinButton _confirm = null!;

    public PrestigeBundle Prestige { get; set; } = null!;

    public ISceneManagementService Scenes { get; set; } = null!;

    public Node TutorialArrow => _confirm;

    private PrestigeModel Model => Prestige.Model;

    public static PrestigeConfirmPanelView Template() => Ui.Dialog<PrestigeConfirmPanelView>(view =>
    [
        Ui.Title(out view._title),
        Ui.Close(out _),
        Ui.Picture(
            280,
            new Node().Fill().Backed(new Gradient(Palette.Violet.Shade, Palette.Ember.Light)),
            Ui.Spotlight(520, Ui.Icon(out view._star, 200).With(Motion.Bob(8, 1.4f)))),
        Ui.Text(out view._description, TextStyles.Inked(36)).Wrapping(),
        Ui.Ribbon(Palette.Teal, Ui.Heading(LocalizationService.PrestigeConfirmationKeptTitle)),
        Ui.Grid(
            3,
            Kept(Ui.Icon("icons/super-cash", 96), LocalizationService.SuperCash),
            Kept(Ui.Icon("icons/research", 96), LocalizationService.PrestigeConfirmationKeptUpgrades),
            Kept(Ui.Icon("icons/skill-point", 96), LocalizationService.PrestigeConfirmationKeptSkill),
            Kept(Ui.Icon("icons/map", 96), LocalizationService.PrestigeConfirmationKeptFactories),
            Kept(Ui.Icon(out view._keptStars, 96), LocalizationService.PrestigeCurrency),
            Kept(Ui.Icon("icons/trophy", 96), LocalizationService.TrophiesTitle)),
        Ui.Button(out view._confirm, Skin.Confirm, LocalizationService.RestartNow).Main().Centered(),
    ]);

    protected override void Setup()
    {
        _star.Sprite = _keptStars.Sprite = PrestigeConfig.GetFactoryPrestigeCashSprite(Model.Factory);
        // The merged values serve only as a signal, since Localize reads both amounts from the
        // model. A change in either one is therefore enough to redraw the text.
        Model.CurrentPrestigeGain.Merge(Model.CurrentBoostGain).Subscribe(_ => Localize()).AddTo(Disposer);
        _confirm.Clicks.Subscribe(_ =>
        {
            // Records the stars, resets the savegame and loads the factory, in that order. The
            // switch to the game scene comes after it, so it is requested only once the reset is
            // done.
            Prestige.Controller.Prestige();
            Scenes.SwitchToGameScene(wasAdditiveSceneClosed: false);
        }).AddTo(Disposer);
    }

    /// <summary>
    /// The gain and the boost are passed separately, so the description can tell them apart: 200
    /// and 100, say, and not 300.
    /// </summary>
    protected override void Localize()
    {
        _title.Text = LocalizationService.PrestigeConfirmationTitle(Model.Factory);
        _description.Text =
            LocalizationService.PrestigeConfirmationDescription(
                Model.Factory, Model.CurrentPrestigeGain.Value, Model.CurrentBoostGain.Value);
    }

    /// <summary>
    /// Builds one card of the grid of things that are kept. The name is passed on as a function,
    /// not as finished text, so the label itself can ask for the wording.
    /// </summary>
    private static Column Kept(Image icon, Func<string> name) =>
        Ui.Card(icon.Centered(), Ui.Text(name, TextStyles.Inked(28)).Wrapping()).Spaced(4).Padded(12, 16);
}
