using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.SuperWorkers.Cards.Views;

/// <summary>A super worker's card: portrait, rarity, name, level, and the cards held against those that the next level takes.</summary>
public sealed class SuperWorkerItemView : RedrawnView
{
    public const float Width = 220;
    public const float Height = 332;

    private const float PortraitSize = 176;

    // The cards bar, and the glow that rings it while its cards pay for the next level.
    private const float BarWidth = Width - 20;
    private const float BarHeight = 46;
    private const float BarGlow = 10;

    // The arrow stands half out of the bar's left end; the count keeps to the rest of the bar, however many cards it counts.
    private const float ArrowSize = 56;
    private const float ArrowShift = 8;

    private readonly SerialDisposable _following = new();
    private readonly CardPunchOutTweener _punch = new();
    private SuperWorkerBundle? _worker;
    private Button _open = null!;
    private Image _background = null!;
    private Image _avatar = null!;
    private Node _frame = null!;
    private Node _corners = null!;
    private Node _resourceDisc = null!;
    private Image _resource = null!;
    private Node _busy = null!;
    private Label _stars = null!;
    private Label _name = null!;
    private Label _level = null!;
    private ProgressBar _cards = null!;
    private Image _arrow = null!;
    private Node _shine = null!;
    private Pill _received = null!;
    private Pill _newBadge = null!;
    private Node _tutorialParent = null!;

    public SuperWorkerConfig Config { get; set; } = null!;

    public ResourceIconsService ResourceIcons { get; set; } = null!;

    public ISuperWorkerCardSetupStrategy SetupStrategy { get; set; } = null!;

    /// <summary>Whether the cards bar shines while its worker can rise.</summary>
    public bool HighlightsProgress { get; set; }

    public Button OpenUpgradePanelButton => _open;

    public Node TutorialParent => _tutorialParent;

    public static SuperWorkerItemView Template() => Ui.Piece<SuperWorkerItemView>(view => new Node(
            Ui.TapArea(out view._open).Sized(Width, 304).Anchored(Anchors.Top).Holding(
                Portrait(view).Anchored(Anchors.Top, 0, -12),
                Ui.Outlined(out view._name, 30).Sized(Width - 8, 44).Pinned(Anchors.Top, 0, -222),
                Ui.Text(out view._level, TextStyles.Outlined(28) with { Color = Palette.Brass.Light })
                    .Sized(Width - 28, 40)
                    .Pinned(Anchors.Top, 0, -260),
                new Node().Fill().As(out view._tutorialParent)),
            new Node().As(out view._shine)
                .Sized(BarWidth + (2 * BarGlow), BarHeight + (2 * BarGlow))
                .Anchored(Anchors.Bottom, 0, -BarGlow)
                .Backed(new Flat(Palette.Brass.Base, Flat.Pill, Palette.Brass.Shade, 4))
                .With(new GlowTweener(new RangedFloat(0.55f, 1), 0.6f)),
            Ui.Bar(out view._cards).Sized(BarWidth, BarHeight).Anchored(Anchors.Bottom)
                .Holding(Ui.Icon(out view._arrow, ArrowSize).Pinned(Anchors.Left, ArrowShift, 4))
                .Set(bar => bar.Label.Margin = bar.Label.Margin with { Left = ArrowShift + (ArrowSize / 2) + 4 }),
            new Pill(new Enamel(Palette.Leaf, Flat.Pill, 5), TextStyles.Outlined(36))
                .As(out view._received)
                .Padded(new Edges(16, 2, 18, 6))
                .Pinned(Anchors.TopRight, -34, -176),
            Corners().As(out view._corners),
            new Pill(new Enamel(Palette.Brick, 16, 5), TextStyles.Outlined(30))
                .As(out view._newBadge)
                .AtMost(Width)
                .Pinned(Anchors.Top, 16, 14)
                .Rotated(6).With(Motion.Pulse()).Set(badge => badge.Label.Saying(LocalizationService.NewSuperWorkerBadge)))
        .Sized(Width, Height).With(view._punch));

    /// <summary>Makes the workers' portraits ahead, on other cores, for a screen that shows many cards at once.</summary>
    public static void DrawAhead(IEnumerable<SuperWorker> workers, SuperWorkerConfig config) =>
        SpriteLibrary.DrawAhead(workers.Select(config.GetSuperWorkerAvatar), new Vector2(PortraitSize));

    /// <summary>Follows a worker from now on. Without one the card is hidden.</summary>
    public void Show(SuperWorkerBundle? worker)
    {
        _worker = worker;
        SetActive(worker is not null);
        _following.Disposable = worker?.Changes.Subscribe(_ => Localize());
    }

    public void ShowReceivedCards(int amount, bool isNew)
    {
        _received.Text = LocalizationService.PlusItem(LocalizationService.Amount(amount, false));
        _received.SetActive(true);
        _newBadge.SetActive(isNew);
    }

    /// <summary>Marks the worker as being at work somewhere else: the portrait dims, and a workstation badge sits in its corner.</summary>
    public void ShowAssignedOverlay(bool isAssignedElsewhere) => _busy.SetActive(isAssignedElsewhere);

    /// <summary>Pops the card in after the cards of the slots before it. While it is still popping in, it carries on as it was.</summary>
    public void StartAnimation(int slot, PunchInSettings settings) => _punch.StartAnimation(slot, settings);

    protected override void Setup()
    {
        HighlightsProgress = false;
        _open.ReceivesPointer = true;
        _received.SetActive(false);
        _newBadge.SetActive(false);
        _busy.SetActive(false);
        SetupStrategy.Setup(this, Disposer);
    }

    protected override void OnSwitchFactory()
    {
        Node.KillTweens(complete: true);
        (_worker, _following.Disposable) = (null, null);
    }

    protected override void Redraw()
    {
        if (_worker is { } worker)
        {
            Node.Name = worker.Id.ToString();
            ShowPortrait(worker.Model);
            ShowProgress(worker);
        }
    }

    private static Node Portrait(SuperWorkerItemView view) => new Node(
            new Node(
                    new Image { Mode = ImageMode.Stretch }.As(out view._background).Fill().Margined(-12),
                    Ui.Icon(out view._avatar, PortraitSize).Anchored(Anchors.Bottom, 0, -2),
                    new Node(
                            new Node(Ui.Icon("icons/workstation", 48)).Sized(64)
                                .Backed(new Flat(Palette.Paper, Flat.Pill, Palette.Ink, 4))
                                .Anchored(Anchors.BottomRight, -8, 8))
                        .Fill().Backed(new Flat(Palette.Ink.WithAlpha(0.55f))).As(out view._busy))
                .Fill().Margined(2).Clipped(16),
            new Node().Fill().Margined(4).As(out view._frame),
            new Node().Fill().Backed(new Flat(Color.Clear, 18, Palette.Ink, 4)),
            Ui.Outlined(out view._stars, 28).Anchored(Anchors.TopRight, -4, -4),
            new Node(Ui.Icon(out view._resource, 50)).As(out view._resourceDisc).Sized(66)
                .Backed(new Flat(Palette.Paper, Flat.Pill, Palette.Ink, 4)).Pinned(Anchors.TopLeft, 18, -18))
        .Sized(Width - 24, 186);

    /// <summary>The brass rivets on the four corners of an epic worker's card.</summary>
    private static Node Corners() => new Node(
            from corner in new[] { Anchors.TopLeft, Anchors.TopRight, Anchors.BottomLeft, Anchors.BottomRight }
            select Ui.Icon("ui/rivet", 22).Pinned(corner, corner.X == 0 ? 14 : -14, corner.Y == 0 ? 60 : -14))
        .Fill();

    private void ShowPortrait(ISuperWorker worker)
    {
        var isUnlocked = worker.IsUnlocked.Value;
        _open.Backdrop = new Enamel(Config.GetRarityColor(worker.Rarity), 28);
        (_avatar.Sprite, _background.Sprite) =
            (Config.GetSuperWorkerAvatar(worker.SuperWorker), Config.GetRarityAvatarBackground(worker.Rarity));
        _avatar.Saturation = _background.Saturation = isUnlocked ? 1 : 0;
        _avatar.Color = isUnlocked ? Color.White : Config.LockedAvatarColor;
        _background.Color = isUnlocked ? Color.White : Config.LockedAvatarBackgroundColor;
        _name.Text = LocalizationService.SuperWorkerName(worker.SuperWorker);
        _stars.Text = LocalizationService.StarsForRarity(worker.Rarity);
        _frame.Backdrop = new Flat(Color.Clear, 14, Config.GetRarityFrameColor(worker.Rarity), 3);
        _corners.SetActive(worker.Rarity == SuperWorkerRarity.Epic);
        _resourceDisc.SetActive(worker is SuperWorkerModel);
        if (worker is SuperWorkerModel specialist)
        {
            ResourceIcons.SetSpecificResourceSpriteOnImage(_resource, specialist.AssociatedResource, RecipeUpgradeLevel.Base);
        }
    }

    private void ShowProgress(SuperWorkerBundle worker)
    {
        _level.Text = LocalizationService.LevelsWithLabel(worker.ShownLevel);
        _cards.SetActive(worker.IsUnlocked);

        // At the last level there is no next level to count the cards against: the bar says so instead of showing a price of -1.
        (_cards.Value, _cards.Label.Text) = worker.IsMaxed
            ? (1, LocalizationService.MaxLevel())
            : ((float)worker.Cards / worker.CardsForNextLevel, LocalizationService.XOutOfY(worker.Cards, worker.CardsForNextLevel));
        _cards.Ramp = worker.CanUpgrade ? Config.CanUpgradeBar : Config.NormalBar;
        _arrow.Sprite = Config.GetCardsBarArrowSprite(worker.CanUpgrade);
        _shine.SetActive(HighlightsProgress && worker.CanUpgrade);
    }
}
