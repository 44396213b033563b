using Tarnel.Game.Economy.OfflineEarnings;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Slots.Views;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Presentation.WorldMap.Views;

/// <summary>What all islands have: ground, building, name banner, the rim of the open factory, offline cash and a way in.</summary>
public abstract class AbstractMapFactoryView : AbstractView
{
    private Image _outline = null!;
    private Image _ground = null!;
    private Image _building = null!;
    private Image _banner = null!;
    private Label _name = null!;
    private Node _land = null!;
    private Button _island = null!;
    private Node _idleCash = null!;
    private Label _idleCashAmount = null!;
    private SkinButton _enter = null!;
    private FilledSlotsSliderView _slots = null!;

    /// <summary>The ink outline of the idle cash bubble, and below its body the tail that points at the island.</summary>
    private static readonly Edges BubbleRim = new(7, 7, 7, 25);

    /// <summary>How high the idle cash bubble bobs.</summary>
    private const float BubbleBob = 8;

    public IEventBus EventBus { get; set; } = null!;

    public MapConfig Config { get; set; } = null!;

    public VisualsForAllFactoriesConfig Visuals { get; set; } = null!;

    /// <summary>The factory that is open under the map.</summary>
    public Factory CurrentFactory { get; set; }

    public IdleModel? IdleModel { get; set; }

    /// <summary>Sends the map's camera to the island when the words that a tap brought out do not fit where it stands.</summary>
    public MapCameraFocusModel? CameraFocus { get; set; }

    /// <summary>The point that the camera goes to, to show the island with all its words.</summary>
    public Node? FocusAnchor { get; set; }

    public FilledSlotsSliderView Slots => _slots;

    public Button IslandButton => _island;

    /// <summary>The picture of the island: its ground, its city and its building.</summary>
    public Node Land => _land;

    public SkinButton EnterButton => _enter;

    protected abstract Factory Factory { get; }

    /// <summary>Whether the cash of <see cref="IdleModel"/> is the player's to collect.</summary>
    protected abstract bool EarnsIdleCash { get; }

    /// <param name="view">The view whose fields the parts go into.</param>
    /// <param name="behind">Lies on the water.</param>
    /// <param name="onGround">Lies on the ground, behind the building.</param>
    /// <param name="inFront">Stands before the building, in full colour.</param>
    /// <param name="below">Hangs under the banner.</param>
    protected static Node Island(
        AbstractMapFactoryView view, Node behind, Node onGround, Node inFront, params IEnumerable<Node> below) =>
        new Node(
            behind.Pinned(Anchors.Center),
            new Image("map/island-outline").As(out view._outline),
            new Node(
                    new Image().As(out view._ground, "Ground"), onGround,
                    new Image().As(out view._building).Named("Building").Pinned(Anchors.Center, 0, 130))
                .As(out view._land).Named("Land"),
            inFront,
            new Node(new Image().As(out view._banner), Ui.Outlined(out view._name, 38).Sized(330, 60).At(0, 8))
                .Pinned(Anchors.Center, 0, -135).With(new StaysReadableOnMap()).On(Layers.IslandWords),
            Ui.TapArea(out view._island).Sized(480, 420).Pinned(Anchors.Center, 0, 30),
            new Column(
                [
                    Ui.Nest(out view._slots, FilledSlotsSliderView.Template()).Sized(320, 46).Hidden(),
                    .. below,
                    Ui.Button(out view._enter, Skin.Chosen, LocalizationService.Enter).AtLeast(228, 96)
                    .With(Motion.PopIn()).With(new ArrowFromBelow()),
                ]).Spaced(8).Aligned(Alignment.Center).Pinned(Anchors.Center, 0, -180).Pivoted(Anchors.Top)
                .With(new StaysReadableOnMap()).On(Layers.IslandWords),
            new Node(new Node(
                        new Image("map/bubble").With(new Face(BubbleRim)),
                        Ui.Text(out view._idleCashAmount, TextStyles.Inked(36)).Sized(204, 56).At(0, 12))
                    .With(Motion.Bob(BubbleBob)))
                .As(out view._idleCash).Pinned(Anchors.Center, 0, 330)
                .With(new StaysReadableOnMap { KeepsItsPlace = true, Bob = BubbleBob })).Sized(600, 400);

    protected static Node Sparkle(float x, float y, float size, float seconds) =>
        Ui.Icon("ui/sparkle", size).Pinned(Anchors.Center, x, y).With(Motion.Pulse(1.35f, seconds));

    /// <summary>Says what a locked island waits for.</summary>
    protected static Overlay Note(Label text) => Ui.Overlay(text.Wrapping().Wide(340)).Padded(20, 12).Backed(new Flat(Palette.Ink, 28));

    protected override void Setup()
    {
        _enter.Clicks.Subscribe(_ =>
        {
            EventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
            OnEnterFactoryButtonClicked();
        }).AddTo(Disposer);
        IdleModel?.TotalIdleCashToCollect.Subscribe(_ => UpdateIdleCash()).AddTo(Disposer);
    }

    protected abstract void OnEnterFactoryButtonClicked();

    /// <summary>
    /// Once the words have been placed with what the island now shows, brings the island to the middle of the view if they do not
    /// fit where it stands: near the bottom bar, an Enter button that a tap brings out would stand under the bar with the notes
    /// beside it, and leave the player nothing to press.
    /// </summary>
    protected void ShowWordsWhole() => Timers.NextFrame().Subscribe(_ =>
    {
        var words = Node.SelfAndDescendants()
            .Where(part => part.IsActiveInHierarchy)
            .SelectMany(part => part.GetComponents<StaysReadableOnMap>());
        if (CameraFocus is { } camera && FocusAnchor is { } anchor && !words.All(each => each.ShowsWhole))
        {
            camera.SetFocusPoint(anchor.WorldPosition, jumpToFocus: false);
        }
    }).AddTo(Disposer);

    protected void ShowName(string name) => _name.Text = name;

    /// <summary>Dresses the island as a factory, in its own colours once it is the player's, and in the locked colour until then.</summary>
    protected void ShowLook(Factory look, bool isUnlocked, Factory? banner = null)
    {
        _ground.Sprite = Config.GetFactoryCitySprite(look);
        _building.Sprite = Visuals.GetFactoryImage(look);
        _banner.Sprite = Visuals.GetFactoryBannerSprite(banner ?? look);
        foreach (var part in (ReadOnlySpan<Image>)[_ground, _building])
        {
            (part.Effect, part.Color) =
                isUnlocked ? (SpriteEffect.None, Config.UnlockedColor) : (SpriteEffect.TintedGrey, Config.LockedColor);
        }

        _outline.SetActive(Factory == CurrentFactory);
        UpdateIdleCash();
    }

    private void UpdateIdleCash()
    {
        var cash = IdleModel?.TotalIdleCashToCollect.Value ?? 0;
        _idleCash.SetActive(cash >= 1 && Factory != CurrentFactory && EarnsIdleCash);
        _idleCashAmount.Text = LocalizationService.CashAmount(Factory, cash, allowsDecimals: false);
    }
}
