using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Presentation.WorldMap.Views;

/// <summary>The sea with its scenery and routes, and the places on it that islands and buildings take.</summary>
public sealed class MapView : AbstractView
{
    private const float RouteDotSpacing = 34;
    private const float DeepSea = 400;

    /// <summary>How far an island's beach reaches sideways from its middle, and a building's.</summary>
    private const float IslandReach = 250, BuildingReach = 160;

    /// <summary>How far the sea reaches sideways beyond the outermost beach: a strip, as beyond the first and last islands.</summary>
    private const float Shore = 60;

    /// <summary>How much sea, in pixels, the view shows at most above the highest island.</summary>
    private const float SeaAboveIslands = 150;

    private readonly Dictionary<Factory, Place> _places = [];
    private readonly ReactiveProperty<bool> _isShown = new(false);
    private Button _sea = null!;
    private Node _scenery = null!;
    private Node _islands = null!;
    private Node _clouds = null!;
    private float _southernIsland;
    private float? _highest;

    public MapConfig Config { get; set; } = null!;

    public HighlightedFactoryIslandModel Highlight { get; set; } = null!;

    /// <summary>What is put here is measured in pixels, like everything on the map.</summary>
    public Node SkillTreeParent { get; private set; } = null!;

    /// <inheritdoc cref="SkillTreeParent"/>
    public Node SuperWorkersParent { get; private set; } = null!;

    public Node TutorialFocusPoint { get; private set; } = null!;

    public Node CloudParent => _clouds;

    public Node EventFactoryRoot => GetFactoryButtonParent(Factory.FoodEventFactory);

    /// <summary>Once, as the map first shows, when all that stands on it can be measured.</summary>
    public IObservable<Unit> Shown => _isShown.Where(isShown => isShown).Select(_ => Unit.Default);

    /// <summary>
    /// What the camera may show, in world units: the sea from north to south, and sideways only a strip of it beyond the outermost
    /// beach. Where the islands are narrower than the view, the camera holds them in its middle.
    /// </summary>
    public Rect Bounds
    {
        get
        {
            var islands = Config.Islands.Values.Select(place => place.X).ToList();
            var buildings = new[] { Config.SkillBuilding.X, Config.SuperWorkerBuilding.X };
            var west = MathF.Min(islands.Min() - IslandReach, buildings.Min() - BuildingReach) - Shore;
            var east = MathF.Max(islands.Max() + IslandReach, buildings.Max() + BuildingReach) + Shore;
            var (min, max) = (new Vector2(west, Config.Sea.Min.Y), new Vector2(east, Config.Sea.Max.Y));
            return new(min / Viewport.PixelsPerUnit, max / Viewport.PixelsPerUnit);
        }
    }

    /// <summary>
    /// Where the sea ends in the south, in world units: a strip beyond the southernmost island or building that shows, so that the
    /// map ends near its first island until the buildings below it come.
    /// </summary>
    public float SouthernEnd
    {
        get
        {
            var south = BeyondShown(SkillTreeParent, Config.SkillBuilding, _southernIsland - Config.SeaBeyondIsland);
            return MathF.Max(Config.Sea.Min.Y, BeyondShown(SuperWorkersParent, Config.SuperWorkerBuilding, south)) / Viewport.PixelsPerUnit;
        }
    }

    /// <summary>
    /// How high, in world units, the top of the view may go at a zoom of <paramref name="pixelsPerUnit"/>: no more sea above the
    /// highest island than the close button takes in its corner, however far the map is zoomed in. Until the map shows, as high as the
    /// sea goes.
    /// </summary>
    public float TopEnd(float pixelsPerUnit)
    {
        _highest ??= _isShown.Value ? HighestPicture() : null;
        return _highest is { } highest ? highest + (SeaAboveIslands / pixelsPerUnit) : float.PositiveInfinity;
    }

    /// <summary>Zoomed all the way out, the whole sea shows from its southern end, as the whole map does once it is all there.</summary>
    public float FarthestZoom =>
        Config.Zoom.MaxZoom * (Config.Sea.Max.Y - (SouthernEnd * Viewport.PixelsPerUnit)) / Config.Sea.Height;

    public static MapView Template() => Ui.World<MapView>(Layers.Background, 0, 0, view =>
    [
        Ui.TapArea(out view._sea, new Image("map/sea") { Mode = ImageMode.Tile }.Fill()),
        new Node().As(out view._scenery),
        new Node().As(out view._clouds),
        new Node().As(out view._islands),
    ]);

    public Node GetFactoryButtonParent(Factory factory) => _places[factory].Parent;

    public Node GetFactoryFocusAnchor(Factory factory) => _places[factory.IsEventFactory() ? Factory.FoodEventFactory : factory].Focus;

    /// <summary>Where each island shows the friends who have come that far.</summary>
    public Dictionary<Factory, Node> GetSocialAnchors() => _places.ToDictionary(place => place.Key, place => place.Value.Social);

    protected override void Setup()
    {
        // Zoomed out, the camera goes below the sea's end so that the southern islands clear the bottom bar.
        var sea = Config.Sea with { Min = Config.Sea.Min - new Vector2(0, DeepSea) };
        _sea.Sized(sea.Width, sea.Height).Position = sea.Center;
        _sea.Add(new Node().Fill().Backed(new Gradient(Palette.Sky.Shade.WithAlpha(0.4f), Palette.Teal.Light.WithAlpha(0.3f))));
        _scenery.Holding(Config.Scenery.Select(piece => new Image(piece.Sprite) { Position = piece.Place }));
        var stops = Config.SupportedFactories.Select(factory => Config.Islands[factory]).ToList();
        _scenery.Holding(stops.Zip(stops.Skip(1), RouteDots).SelectMany(dots => dots));

        // From north to south, so that a nearer island overlaps a farther one.
        var parents = Config.Islands.OrderByDescending(island => island.Value.Y)
            .ToDictionary(island => island.Key, island => Point(island.Value));
        _southernIsland = Config.Islands.Values.Min(place => place.Y);
        SkillTreeParent = Point(Config.SkillBuilding);
        SuperWorkersParent = Point(Config.SuperWorkerBuilding);
        TutorialFocusPoint = Point(Config.TutorialFocus);
        foreach (var (factory, place) in Config.Islands)
        {
            _places[factory] = new(
                parents[factory].Named(factory.IsEventFactory() ? "EventIsland" : $"{factory}"),
                Point(place with { X = 0 }),
                Point(place + new Vector2(-210, 150)));
        }

        _sea.Clicks.Subscribe(_ => Highlight.UpdateSelectedFactory(null)).AddTo(Disposer);
    }

    protected override void Start() => _isShown.Value = true;

    protected override void OnDestroy() => _isShown.Dispose();

    /// <summary>An arc that bows away from the middle of the map; the islands cover its ends.</summary>
    private static IEnumerable<Node> RouteDots(Vector2 from, Vector2 to)
    {
        var bend = from.X * to.X < 0 ? new Vector2(to.X * 1.3f, from.Y - 60) : (from + to) / 2 + new Vector2(160, 0);
        var count = (int)((Vector2.Distance(from, bend) + Vector2.Distance(bend, to)) / RouteDotSpacing);
        return Enumerable.Range(0, count).Select(index => (float)index / count).Select(t =>
            new Image("map/dot") { Position = Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t), t) });
    }

    /// <summary>How high, in world units, the pictures of the islands and buildings and the words on them reach.</summary>
    private float? HighestPicture()
    {
        var highest = float.NegativeInfinity;
        foreach (var part in _islands.SelfAndDescendants())
        {
            if (part is Image { IsActiveInHierarchy: true, Sprite.IsNone: false } image && image.WorldRect is { Height: > 0 } rect)
            {
                highest = MathF.Max(highest, rect.Max.Y);
            }
        }

        return float.IsFinite(highest) ? highest : null;
    }

    /// <summary>The south end of the sea beyond a building, where it shows and lies further south.</summary>
    private float BeyondShown(Node parent, Vector2 place, float south)
    {
        for (var index = 0; index < parent.Children.Count; index++)
        {
            if (parent.Children[index].IsActive)
            {
                return MathF.Min(south, place.Y - Config.SeaBeyondBuilding);
            }
        }

        return south;
    }

    private Node Point(Vector2 place) => _islands.Add(new Node().Sized(0).At(place.X, place.Y));

    private sealed record Place(Node Parent, Node Focus, Node Social);
}
