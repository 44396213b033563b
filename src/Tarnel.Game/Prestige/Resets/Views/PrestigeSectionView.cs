/*
 * Lays out the prestige section once in Template, then keeps its offer in step with the prestige
 * model. Setup and Localize read Prestige and Progress, so both must be set before either runs.
 * Model changes and language changes alike end in UpdateOffer, which reads the current values
 * afresh. The progress bar and the purchase view are only placed here; PrestigeSceneFactory gives
 * them their models.
 */
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Prestige.Progress;
using Tarnel.Game.Prestige.Progress.Views;
using Tarnel.Game.Prestige.Screens;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Prestige.Resets.Views;

/// <summary>Says how good a prestige would be right now, and offers it.</summary>
public sealed class PrestigeSectionView : AbstractView
{
    private Image _building = null!;
    private Image _star = null!;
    private Label _description = null!;
    private Label _prompt = null!;
    private SkinButton _info = null!;
    private SkinButton _prestige = null!;
    private Image _shine = null!;
    private PrestigeProgressBarView _progressBar = null!;
    private PrestigePurchaseView _purchase = null!;

    public PrestigeBundle Prestige { get; set; } = null!;

    public PrestigeProgressModel Progress { get; set; } = null!;

    public Button InfoButton => _info;

    public Button PrestigeButton => _prestige;

    public PrestigeProgressBarView ProgressBar => _progressBar;

    public PrestigePurchaseView Purchase => _purchase;

    private PrestigeModel Model => Prestige.Model;

    public static PrestigeSectionView Template() => Ui.Piece<PrestigeSectionView>(view => SectionFrame.Create(
            Palette.Ember,
            LocalizationService.PrestigeTitle,
            Ui.Picture(
                250,
                new Node().Fill().Backed(new Gradient(Palette.Violet.Shade, Palette.Ember.Light)),
                Ui.Spotlight(420, Ui.Icon(out view._star, 176).With(Motion.Bob(8, 1.4f))).At(240, 0),
                Ui.Icon(out view._building, 250).At(-240, 0),
                Ui.Icon("icons/arrow-right", 96)),
            Ui.Body(out view._description),
            Ui.Nest(out view._progressBar, PrestigeProgressBarView.Template()),
            Ui.Column(
                Ui.Text(out view._prompt, TextStyles.Inked(34)).Wrapping().AtLeast(0, 96),
                Ui.Button(out view._prestige, Skin.Chosen, LocalizationService.PrestigeButton, "icons/reset").Main()
                    .Holding(Sparkle.OnCorner().As(out view._shine)).Centered()),
            Ui.Nest(out view._purchase, PrestigePurchaseView.Template()))
        .Holding(Ui.IconButton(out view._info, Skin.Plain, "icons/info", 80).Pinned(Anchors.TopRight, -52, -40)));

    protected override void Setup()
    {
        (_building.Sprite, _star.Sprite) =
            (Sprite.Of("buildings/", Model.Factory), PrestigeConfig.GetFactoryPrestigeCashSprite(Model.Factory));
        // The sources are reduced to bare signals, because UpdateOffer reads all the values
        // itself. A change in one of them therefore redraws button, sparkle and prompt together,
        // and they can't disagree.
        Observable.Merge(
                Progress.BarStatus.AsUnit(),
                Model.CanPrestige.AsUnit(),
                Model.CurrentPrestigeGain.AsUnit(),
                Model.CurrentBoostGain.AsUnit())
            .Subscribe(_ => UpdateOffer())
            .AddTo(Disposer);
    }

    protected override void Localize()
    {
        // This text depends on the factory and the language but not on the gains, so it is left
        // out of UpdateOffer. The prompt is language-bound too, hence the second call.
        _description.Text = LocalizationService.SimpleNetworthDescriptionText(Model.Factory);
        UpdateOffer();
    }

    private void UpdateOffer()
    {
        var (gain, boost) = (Model.CurrentPrestigeGain.Value, Model.CurrentBoostGain.Value);
        _prestige.Interactable = Model.CanPrestige.Value;
        // Reaching the stretch goal is not enough for the sparkle: it stays dark while the button
        // can't be pressed.
        _shine.SetActive(Model.CanPrestige.Value && Model.IsStretchGoalReached);
        // The order of the arms matters. The first ignores the bar, so a red bar with CanPrestige
        // false says that prestige is impossible, not that the gain is low. A status other than
        // Red or Orange gets the goal text.
        _prompt.Text = Progress.BarStatus.Value switch
        {
            _ when !Model.CanPrestige.Value => LocalizationService.YouCanNotPrestigeRightNow(),
            BarStatus.Red => LocalizationService.PrestigePromptLowAmount(gain, Model.Factory, boost),
            BarStatus.Orange => LocalizationService.PrestigePromptNormalAmount(gain, Model.Factory, boost),
            _ => LocalizationService.PrestigePromptGoalAmount(gain, Model.Factory, boost),
        };
    }
}
