/*
 * Builds one screen of widgets and logs what happens to them. The static Start sets up English
 * texts, loads a scene with a tiled sea and the panel from Template, and returns a disposable that
 * unloads it. Template stores the widgets to be watched in the view's fields, which the instance
 * Start then reads to subscribe, so the fields must be filled by that time. A click on the burst
 * button is logged and also runs Celebrate, which animates the sparks, the camera and the worker.
 */
using Tarnel.Engine.Animation;
using Tarnel.Engine.Input;
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Localization.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Presentation.Kit;

/// <summary>
/// Every widget of the engine and the kit on one screen: a preview for people, and a scene for tests. It logs what is done to it.
/// </summary>
public sealed class Showcase : TarnelBehaviour, IUpdatable
{
    /// <summary>
    /// These fields start as null and are filled through the out arguments in Template; Start and
    /// Celebrate use them without a check.
    /// </summary>
    private SkinButton _burst = null!;
    private OnOffSwitch _switch = null!;
    private Slider _slider = null!;
    private TextField _field = null!;
    private ScrollArea _list = null!;
    private ParticleEmitter _sparks = null!;
    private Skeleton _worker = null!;

    public static IDisposable Start(Stage stage)
    {
        // Localization comes before the scene, so that the widgets are built with a language
        // already chosen.
        LocalizationService.Setup(new LocalizationImporter(LocalizationEntity.Shared), Language.English);
        stage.Scenes.Load(nameof(Showcase), scene => scene.Root.Holding(World(), Template().Node));
        // Loading and unloading go by the same name, so the two must stay alike.
        return Disposable.Create(() => stage.Scenes.Unload(nameof(Showcase)));
    }

    public void Update(float deltaSeconds)
    {
        if (Stage.Current.Input.WasPressed(Key.Escape))
        {
            Stage.Current.RequestQuit();
        }
    }

    protected override void Start()
    {
        _burst.Clicks.Subscribe(_ => Celebrate());
        // Merges every source into one stream of words, led by "ready". The slider's first value
        // is skipped, so only later ones are logged, and the casts cut off fractions: a height of
        // 812.6 logs as 812. Scrolling is polled at each update and logged only when the offset
        // rises above 0: offsets 0, 12, 30, 0, 5 give two "scrolled" lines. The subscription ends
        // with the node's lifetime.
        Observable.Merge(
                _burst.Clicks.Select(_ => "clicked"),
                _burst.PointerEnters.Select(_ => "hovered"),
                _list.ContentSizes.Select(size => $"list is {(int)size.Y} high"),
                _switch.Changes.Select(isOn => isOn ? "switched on" : "switched off"),
                _slider.Values.Skip(1).Select(value => $"slid to {(int)value}"),
                _field.EditsEnded.Select(text => $"typed {text}"),
                Timers.EveryUpdate()
                    .Select(_ => _list.Offset > 0)
                    .DistinctUntilChanged()
                    .Where(hasMoved => hasMoved)
                    .Select(_ => "scrolled"),
                Stage.Current.PauseChanges.Select(isPaused => isPaused ? "paused" : "resumed"))
            .StartWith("ready")
            .Subscribe(what => Log.Info($"Showcase {what}"))
            .AddTo(Node.Lifetime);
    }

    private static Node World() => Ui.Pixels(Viewport.Width, Viewport.Height, new Image("map/sea") { Mode = ImageMode.Tile }.Fill());

    /// <summary>
    /// Parts that are used later go into a field of the view, the others into a discard. The values
    /// are picked to show special states: the bar's preview of 0.7 is visible because it exceeds
    /// the value of 0.4, and the stacked "Buy" button is not interactable, so its price takes the
    /// too-dear colour and its text shrinks to 38 * 0.8 = 30.4.
    /// </summary>
    private static Showcase Template() => Ui.Panel<Showcase>(view =>
    [
        Ui.Title(() => "Showcase"),
        Ui.Close(out _),
        Ui.Picture(
            230,
            new Polyline(10)
                .Tinted(Palette.Teal.Base)
                .Set(line => line.SetPoints(new(-400, -70), new(-300, 60), new(-200, -20), new(-120, 70))),
            new Skeleton("character", "Default").As(out view._worker).At(0, -100),
            new ParticleEmitter("ui/sparkle").Tinted(Palette.Brass.Base).As(out view._sparks),
            new Image("ui/ribbon") { Mode = ImageMode.NineSlice, Border = new Edges(80, 30) }
                .Sized(260, 100)
                .Tinted(Palette.Rose.Base)
                .At(260, 0)
                .Rotated(8)),
        Ui.Row(
            Ui.Icon("icons/chest", 100).Set(image => image.Saturation = 0),
            Ui.Icon("icons/chest", 100).Tinted(Palette.Brass.Base).Set(image => image.Effect = SpriteEffect.TintedGrey),
            Ui.Icon("icons/chest", 100).Tinted(Palette.Plum.Base).Set(image => image.Effect = SpriteEffect.Silhouette),
            Ui.Icon("icons/chest", 100).Set(image => image.Glow = Color.FromHsv(0.1f, 1, 0.4f)),
            Ui.Icon("icons/chest", 100).Set(image => image.Shine = 0.5f),
            Ui.Icon("icons/chest", 100).Set(image => (image.FillMethod, image.FillAmount) = (FillMethod.Clockwise, 0.65f)),
            Ui.Icon("icons/chest", 100).Faded(0.4f)),
        Ui.Body(() => $"<b>Bold</b>, <i>italic</i>, <u>underlined</u>, <color=#E9543F>coloured</color>, "
            + $"{InlineSpriteService.CashSprite()}12K, {InlineSpriteService.EventFactorySprite(Factory.FoodEventFactory)}3, "
            + "<size=75%>small</size> and wrapped: Привет 简体中文 한국어"),
        Ui.Bar(out _).Set(bar => (bar.Value, bar.Preview, bar.Label.Text) = (0.4f, 0.7f, "62/75")),
        Ui.Tabs(
            Ui.Tab(out _, () => "x1"),
            Ui.Tab(out _, () => "x10").Set(tab => tab.IsOn = true),
            Ui.Tab(out _, () => "Shrinks until it fits")),
        Ui.Row(
            Ui.Field(out view._field).Grow(),
            Ui.Slider(out view._slider, 0, 10).Grow().Set(slider => slider.WholeNumbers = true),
            Ui.Switch(out view._switch)),
        Ui.List(out view._list, Ui.Column(
            Ui.Grid(
                3,
                Ui.Tile(
                    Palette.Sky,
                    Ui.Outlined(() => "Tile", 36),
                    Ui.Button(out _, Skin.SuperCash).Set(button => button.Price = $"{InlineSpriteService.SupercashSprite()}45")),
                Ui.Card(Ui.Button(out _, Skin.Cash, () => "Buy")
                    .Stacked()
                    .Set(button => (button.Price, button.Interactable) = ("3.2M", false))),
                Ui.DarkCard(Ui.IconButton(out _, Skin.Open, "icons/map").Holding(Ui.Badge(out _)))),
            Ui.Ribbon(Palette.Violet, Ui.Heading(() => "A list")))
            .Holding(Enumerable.Range(1, 12).Select(Line))),
        Ui.Button(out view._burst, Skin.Confirm, () => "Celebrate").Main().Centered(),
    ]);

    /// <summary>
    /// Numbers 1 to 12 give rows named Line1 to Line12, each with its own number on the pill, so
    /// that a row can be told from its neighbours.
    /// </summary>
    private static Node Line(int number) =>
        Ui.StatRow("icons/crate", Ui.Body(() => $"Line {number}"), Ui.Pill(out _, Palette.Gain).Set(pill => pill.Text = $"+{number}"))
            .Named($"Line{number}");

    private void Celebrate()
    {
        _sparks.Emit(24);
        // Tweens still running from an earlier click are finished first; otherwise the new one
        // would start from a half-changed colour and return to that.
        _sparks.KillTweens(complete: true);
        // Two yoyo loops go there and back, so the colour is its old self after 0.8 seconds. The
        // camera's size below works the same way.
        _sparks.TweenColor(Palette.Rose.Base, 0.4f).WithLoops(2, LoopType.Yoyo);
        Camera.Main.KillTweens(complete: true);
        Camera.Main.TweenSize(8, 0.4f).WithLoops(2, LoopType.Yoyo);
        _worker.Track.Set("Working", loop: false);
        // Moves 40 units from the resting place and bounces back, 0.45 seconds in all. The last
        // target must match the -100 at which Template places the worker, or it would come to rest
        // elsewhere.
        new Sequence(_worker).Append(_worker.TweenY(-60, 0.15f)).Append(_worker.TweenY(-100, 0.3f).WithEase(Ease.OutBounce));
    }
}
