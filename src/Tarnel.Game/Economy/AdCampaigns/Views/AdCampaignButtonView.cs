using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Shop.Ads;

namespace Tarnel.Game.Economy.AdCampaigns.Views;

/// <summary>Opens the ad campaign. It counts a running one down, and sparkles while one could be started.</summary>
public sealed class AdCampaignButtonView : AbstractView
{
    private SkinButton _button = null!;
    private Pill _caption = null!;
    private Image _shine = null!;
    private Image _icon = null!;

    public AdCampaignController Controller { get; set; } = null!;

    public VisibleModel Panel { get; set; } = null!;

    public IRewardedVideoService Videos { get; set; } = null!;

    public Button Button => _button;

    /// <summary>
    /// How far the caption leans from the middle of the button towards the rest of the rail. The button is the rail's last, against
    /// the window's right edge, and a long caption such as a countdown would otherwise end too close to that edge to read as whole.
    /// </summary>
    private const float CaptionLean = 8;

    /// <summary>
    /// The widest that the button's stack of the rail grows for a caption that would not fit the usual one on a line: as wide as the
    /// longest way of saying that the button boosts every factory. The bubbles give up as much of the shelf, a bubble's room at the
    /// most; a longer caption shrinks and breaks as any other.
    /// </summary>
    private const float WidestStack = Ui.RimCaptionWidth + Ui.RoundButtonSize;

    public static AdCampaignButtonView Template() => Ui.Piece<AdCampaignButtonView>(view =>
        Ui.RoundButton(out view._button, Skin.Video, out view._icon).Holding(
            Ui.RimCaption(out view._caption).At(-CaptionLean, 6),
            Sparkle.OnCorner(20).As(out view._shine)));

    protected override void Setup()
    {
        _icon.Sprite = VisualsForAllFactoriesConfig.GetAdCampaignIcon(Controller.Factory);
        Observable.Merge(
                Videos.State.AsUnit(),
                Controller.Timer.TimeRemainingInSeconds.AsUnit(),
                Panel.Visible.AsUnit(),
                Controller.BoostsAllFactories.AsUnit())
            .Subscribe(_ => Localize())
            .AddTo(Disposer);
    }

    protected override void Localize()
    {
        var isRunning = Controller.RemainingSeconds > double.Epsilon;
        _shine.SetActive(Videos.State.Value == VideoState.Ready && !Panel.Visible.Value && !isRunning);
        _caption.Text = isRunning ? LocalizationService.Time(Controller.RemainingSeconds)
            : Controller.BoostsAllFactories.Value ? LocalizationService.BoostAll()
            : LocalizationService.Boost();
        FitStack();
    }

    /// <summary>
    /// Gives the caption a line of its own: one wider than the rail's stacks, such as what the button says once it boosts every
    /// factory in many languages, widens the button's stack, the rest of the rail moving along and the line of bubbles giving up the
    /// room, rather than break over the foot of the button. The stack is then as wide as the caption, which, leaning from the middle
    /// as ever, keeps from the window's edge and from the next button as the widest caption does in a stack of the usual width.
    /// </summary>
    private void FitStack()
    {
        var plate = MathF.Ceiling(_caption.Label.LineWidth + _caption.Padding.Total.X);
        var stack = Math.Clamp(plate, Ui.RimCaptionWidth, WidestStack);
        _caption.MaxSize = new Vector2(stack, float.PositiveInfinity);
        _button.Margin = new Edges((stack - Ui.RoundButtonSize) / 2, 0);
    }
}
