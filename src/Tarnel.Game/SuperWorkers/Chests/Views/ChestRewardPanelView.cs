/*
 * Plays the opening of each chest that the controller shows, and holds the grid in which its cards
 * stand. Present resets the stage and starts a sequence that runs Rattle, then Burst, then the
 * flash and the rise. The labels double as the sign that the chest has burst: a tap counts only
 * while they are active, and then asks the controller for the next chest. The cards are not filled
 * here, since each one follows ShownChests through its own strategy.
 */
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.SuperWorkers.Cards.Views;

namespace Tarnel.Game.SuperWorkers.Chests.Views;

/// <summary>The opening of a chest: it springs up, rattles, bursts open in a flash, and rises to make room for its cards.</summary>
public sealed class ChestRewardPanelView : AbstractView
{
    /// <summary>
    /// How far the stand rises from 0 after the burst, not the size of the chest.
    /// </summary>
    private const float ChestHeight = 500;
    private const float CardGap = 36;

    // A new worker's badge rises nearly 50 above its card, more than the cards stand apart: the lines stand further apart, so that
    // the badges of the second line keep clear of the cards above them, and the hand a little lower, so that those of the first line
    // keep clear of the ribbon.
    private const float LineGap = CardGap + 28;
    private const float HandY = -320;
    private const int Rattles = 6;
    private const int FewCardsPerLine = 3;
    private const int ManyCardsPerLine = 4;
    private const float FewCardsScale = 1.25f;

    private Node _stand = null!;
    private Node _light = null!;
    private Image _glow = null!;
    private Image _rays = null!;
    private Image _chest = null!;
    private ParticleEmitter _sparks = null!;
    private ParticleEmitter _confetti = null!;
    private Grid _hand = null!;
    private Node _labels = null!;
    private Label _chestName = null!;
    private Box _flash = null!;
    private Button _continue = null!;
    /// <summary>
    /// The sequence of the latest chest, kept so that the next chest or the closing of the panel
    /// can stop it.
    /// </summary>
    private Tween? _opening;

    public ChestConfig Config { get; set; } = null!;

    public ChestRewardAnimationConfig Animation { get; set; } = null!;

    public ChestCardsDistributionController Controller { get; set; } = null!;

    public Node LayoutParent => _hand;

    public static ChestRewardPanelView Template() => Ui.Screen<ChestRewardPanelView>(Layers.Panel, view =>
    [
        Ui.TapArea(out view._continue).Fill().Backed(new Gradient(Palette.Plum.Base, Palette.Ink)),
        new Node(
            new Node(
                new Image("ui/rays").As(out view._rays).Sized(900).With(Motion.Spin(14)),
                new Image("ui/glow").As(out view._glow).Sized(820)).As(out view._light),
            new ParticleEmitter("icons/cards")
            {
                Direction = new(35, 145),
                Speed = new(700, 1500),
                Gravity = new(0, -2400),
                Seconds = new(0.8f, 1.3f),
                ParticleSize = new(64, 110),
            }.As(out view._confetti),
            Ui.Icon(out view._chest, 440),
            new ParticleEmitter("ui/sparkle") { Rate = 6, Area = new(320, 240), Speed = new(100, 700), ParticleSize = new(36, 84) }
                .Tinted(Palette.Brass.Light).As(out view._sparks)).As(out view._stand).With(new PanelAppearAnimationView()),
        new Grid(ManyCardsPerLine).Spaced(CardGap).Set(hand => hand.LineGap = LineGap).Pinned(Anchors.Center, 0, HandY)
            .As(out view._hand),
        new Node(
            Ui.Text(out view._chestName, TextStyles.Outlined(64) with { Color = Palette.Brass.Light })
                .Wide(960)
                .Pinned(Anchors.Top, 0, -130)
                .With(Motion.PopIn()),
            Ui.Ribbon(Palette.Brick, Ui.Heading(LocalizationService.YouGotLabel))
                .AtLeast(380)
                .Pinned(Anchors.Center, 0, 250)
                .With(Motion.PopIn()),
            Ui.Text(LocalizationService.TapToContinue, TextStyles.Pale(38))
                .Wide(960)
                .Pinned(Anchors.Bottom, 0, 110)
                .With(Motion.Pulse(1.06f, 0.8f)))
            .Fill().As(out view._labels),
        new Box(Palette.Paper).Fill().As(out view._flash),
    ]).Fading();

    protected override void Setup()
    {
        // ShownChests is a plain subject and does not replay, so a chest published before this
        // subscription would not be presented.
        Controller.ShownChests.Subscribe(Present).AddTo(Disposer);

        // The second half of a double click must not sweep the chest away before it has opened.
        _continue.Clicks.Where(_ => _labels.IsActive).Subscribe(_ => Controller.ShowNextChest()).AddTo(Disposer);
    }

    /// <summary>
    /// Without this a sequence cut short by closing could still reach Burst and switch the labels
    /// on.
    /// </summary>
    protected override void OnDisable() => _opening?.Kill();

    private void Present(OpenedChest chest)
    {
        var (color, scale) = Config.GetBackgroundGlow(chest.Type);
        (_glow.Color, _rays.Color) = (color, color.WithAlpha(0.5f));
        _chest.Sprite = Config.GetChestSprite(chest.Type);
        _chestName.Text = LocalizationService.ChestTypeBanner(chest.Type);
        MakeRoomFor(chest.Cards.Count);

        // The old sequence must stop before the values below are reset, or it would go on writing
        // over them and could burst the new chest early.
        _opening?.Kill();
        // Also shuts out taps until Burst switches the labels on again.
        _labels.SetActive(false);
        (_stand.Y, _chest.Scale, _light.Scale, _flash.Alpha) = (0, Vector2.One, Vector2.Zero, 0);
        // Append plays in turn and Join plays alongside the last Append. With the default delay
        // the chest rattles for 0.5 s and bursts, then flash, light, chest and stand move
        // together, the longest for 0.4 s, so all is still after about 0.9 s.
        _opening = new Sequence(Node)
            .Append(Tween.Run(Animation.LabelAppearDelay, Rattle).WithEase(Ease.Linear))
            .AppendCallback(() => Burst(chest.Type))
            .Append(Tween.Run(0.8f, 0, 0.3f, alpha => _flash.Alpha = alpha))
            .Join(_light.TweenScale(scale, 0.4f).WithEase(Ease.OutBack))
            .Join(_chest.TweenScale(1, 0.4f))
            .Join(_stand.TweenY(ChestHeight, 0.35f).WithEase(Ease.OutCubic));
    }

    private void MakeRoomFor(int cards)
    {
        // Up to six cards fill at most two lines of three, enlarged; from the seventh on there are
        // four to a line at normal size.
        var areFew = cards <= 2 * FewCardsPerLine;
        _hand.Columns = areFew ? FewCardsPerLine : ManyCardsPerLine;
        // One gap is taken off because gaps stand only between cards: three columns give 3 * 256 -
        // 36 = 732, or 915 once scaled by 1.25, and four give 988.
        _hand.Wide((_hand.Columns * (SuperWorkerItemView.Width + CardGap)) - CardGap).Scaled(areFew ? FewCardsScale : 1);
    }

    /// <summary>
    /// Called with progress running evenly from 0 to 1; the swing, the chest and the light all grow
    /// with it.
    /// </summary>
    private void Rattle(float progress)
    {
        // Six full swings that widen with progress: the last one peaks at 10.5 to one side
        // (progress 0.875) and about 11.5 to the other. The sine is back at zero when progress
        // reaches 1, so the chest bursts upright.
        _chest.Rotation = 12 * progress * MathF.Sin(progress * Rattles * MathF.Tau);
        // Ends at 1.4, and the light at 0.7; the tweens after the burst carry on from there, the
        // chest back to 1 and the light to the scale of its chest type.
        _chest.Scale = new Vector2(float.Lerp(1, 1.4f, progress));
        _light.Scale = new Vector2(0.7f * progress);
    }

    /// <summary>
    /// Runs once between the rattle and the flash, so the flash covers the change from the closed
    /// to the open sprite.
    /// </summary>
    private void Burst(ChestType type)
    {
        _chest.Sprite = Config.GetOpenChestSprite(type);
        _labels.SetActive(true);
        _sparks.Emit(30);
        _confetti.Emit(14);
    }
}
