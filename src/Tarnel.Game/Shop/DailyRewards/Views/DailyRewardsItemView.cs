/*
 * Draws one calendar day from three inputs that must be set before Setup: the item model for its
 * state, the look for its pictures and texts, and the controller that claims. Setup applies the
 * fixed parts of the look once, then lets the model's flags switch the check mark, the outline and
 * the tap area. A tap goes to the controller, and the tile plays its burst only when the model
 * reports the claim.
 */
using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.Shop.DailyRewards.Views;

/// <summary>One day of the calendar. While its reward waits, the whole tile collects it.</summary>
public sealed class DailyRewardsItemView : AbstractView
{
    /// <summary>
    /// Base for the corners of the stacked layers: the pattern, inset by 8, is clipped at 20, and
    /// the outline, which reaches 4 beyond the tile, is rounded at 30.
    /// </summary>
    private const float Radius = 26;

    private Image _pattern = null!;
    private Image _glow = null!;
    private Label _day = null!;
    private Image _icon = null!;
    private Pill _factor = null!;
    private Label _amount = null!;
    private Node _claimed = null!;
    private Node _outline = null!;
    private Button _claim = null!;

    public DailyRewardItemModel Model { get; set; } = null!;

    public ClaimDailyRewardController Claim { get; set; } = null!;

    public DailyRewardLook Look { get; set; } = null!;

    public static DailyRewardsItemView Template() => Ui.Piece<DailyRewardsItemView>(view => Ui.Column(
            new Node(new Image("ui/pattern") { Mode = ImageMode.Tile }.Fill().Faded(0.3f).As(out view._pattern))
                .Fill().Margined(8).Clipped(Radius - 6),
            Ui.Outlined(out view._day, 28).High(40),
            new Node(
                Ui.Icon("ui/glow", 160).Faded(0.6f).As(out view._glow),
                Ui.Icon(out view._icon, 0),
                Ui.Pill(out view._factor, size: 26).Anchored(Anchors.BottomRight, 0, 4)).High(116),
            Ui.Outlined(out view._amount, 32).High(46),
            new Node(Ui.Icon("icons/check", 96)).Fill().Backed(new Flat(Palette.Ink.WithAlpha(0.5f), Radius)).As(out view._claimed),
            new Node().Fill().Margined(-4).Backed(new Flat(Color.Clear, Radius + 4, Palette.Ember.Base, 10)).As(out view._outline),
            Ui.TapArea(out view._claim).Fill().Holding(Sparkle.OnCorner()))
        .Spaced(0).Padded(new Edges(14, 10, 14, 16)));

    protected override void Setup()
    {
        (Node.Name, Node.Backdrop) = ($"Day{Model.Day + 1}", new Enamel(Look.Background ?? Palette.Sky, Radius, 5));
        // The template makes the icon with size 0, because its real size is known only from the
        // look.
        _icon.Sized(Look.IconSize).Sprite = Look.Icon;
        _glow.SetActive(Look.HasGlow);
        _pattern.SetActive(Look.HasPattern);
        _factor.SetActive(Look.Factor is not null);

        Model.IsClaimed.Subscribe(_claimed.SetActive).AddTo(Disposer);
        Model.WasTodaysReward.Subscribe(_outline.SetActive).AddTo(Disposer);
        // ClaimCurrentReward takes no day, so a tap on any tile would claim the same reward.
        // Activating the tap area only on a claimable day keeps the other tiles from doing so.
        Model.IsClaimable.Subscribe(_claim.SetActive).AddTo(Disposer);
        _claim.Clicks.Subscribe(_ => Claim.ClaimCurrentReward()).AddTo(Disposer);
        // Subscribing delivers the present value first. Skip(1) drops it, so a day claimed earlier
        // does not burst when the calendar is built; only a later change to true does.
        Model.IsClaimed.Skip(1).Where(isClaimed => isClaimed)
            .Subscribe(_ => Look.Buffer?.UpdateBufferAndParticles(Model.Amount, _icon.ScreenRect.Center, Node, (int)Model.Amount))
            .AddTo(Disposer);
    }

    /// <summary>
    /// Days are shown one higher than they are stored, so Day 0 reads as day 1. The look holds its
    /// texts as functions, which are called again here each time. Without a factor the text is
    /// empty, and Setup has hidden its pill.
    /// </summary>
    protected override void Localize() =>
        (_day.Text, _amount.Text, _factor.Text) = (LocalizationService.DayX(Model.Day + 1), Look.Amount(), Look.Factor?.Invoke() ?? "");
}
