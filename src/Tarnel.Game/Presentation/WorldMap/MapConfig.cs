using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Presentation.WorldMap;

/// <summary>Where things lie on the map, in pixels from its origin with y up, and how its islands and its camera behave.</summary>
public sealed class MapConfig : AbstractConfig
{
    /// <summary>
    /// From north to south, what the camera may show once every building is on the map; sideways, wider than the view zoomed all
    /// the way out. Its south end lies <see cref="SeaBeyondBuilding"/> beyond the southernmost building.
    /// </summary>
    public Rect Sea { get; } = new(new Vector2(-1300, -1600), new Vector2(1300, 2680));

    /// <summary>
    /// How far the sea reaches south of the southernmost island that shows, and of a building. Until the first building comes, the
    /// bottom bar has nothing to hold and stays away, and the strip below the first island's words keeps no room for it.
    /// </summary>
    public float SeaBeyondIsland { get; } = 350;

    /// <inheritdoc cref="SeaBeyondIsland"/>
    public float SeaBeyondBuilding { get; } = 470;

    /// <summary>
    /// The place of <see cref="Factory.FoodEventFactory"/> serves every event. The last island stands nearer the one before it than
    /// the others do: while an event is on, the top end of the map rests low enough for the event island's words, its way in and the
    /// arrow at it to clear the bottom bar, and there the last island's crane still shows whole under the top of the view, with its
    /// ground below the close button in the corner.
    /// </summary>
    public IReadOnlyDictionary<Factory, Vector2> Islands { get; } = new OrderedDictionary<Factory, Vector2>
    {
        [Factory.GeneralFactory] = new(-232, -560),
        [Factory.AutomotiveFactory] = new(236, -170),
        [Factory.ToyFactory] = new(-236, 250),
        [Factory.SportFactory] = new(240, 650),
        [Factory.MusicFactory] = new(236, 1470),
        [Factory.FurnitureFactory] = new(-236, 1880),
        [Factory.FactorySeven] = new(236, 2060),
        [Factory.FoodEventFactory] = new(-268, 1070),
    };

    public Vector2 SkillBuilding { get; } = new(300, -800);

    public Vector2 SuperWorkerBuilding { get; } = new(-170, -1130);

    /// <summary>Shows the first two islands together.</summary>
    public Vector2 TutorialFocus { get; } = new(0, -400);

    public IReadOnlyList<(Sprite Sprite, Vector2 Place)> Scenery { get; } =
    [
        ("map/boat", new(310, -1190)),
        ("map/lighthouse", new(460, 250)),
        ("map/lighthouse", new(-780, 1500)),
        ("map/boat", new(800, 1080)),
        ("map/boat", new(-820, -120)),
        ("map/rock", new(-470, -170)),
        ("map/rock", new(-440, -900)),
        ("map/rock", new(760, -520)),
        ("map/rock", new(420, 1900)),
        ("map/rock", new(-700, -1300)),
        ("map/rock", new(-760, 700)),
        ("map/gulls", new(-380, -130)),
        ("map/gulls", new(420, 1090)),
        ("map/gulls", new(-300, 2520)),
        ("map/gulls", new(820, 2000)),
    ];

    public float FlashTimeIn { get; } = 0.1f;

    public float FlashTimeOut { get; } = 0.25f;

    public Ease FlashEaseIn { get; } = Ease.InQuint;

    public Ease FlashEaseOut { get; } = Ease.OutQuint;

    public float FlashMaxOpacity { get; } = 0.38f;

    /// <summary>The tint of the ground and the building of a factory that the player owns.</summary>
    public Color UnlockedColor { get; } = Color.White;

    /// <summary>
    /// The tint of the ground and the building of a factory not yet bought, for sale or not: they keep only their shading, in this
    /// colour. The way to buy the island, or what it waits for, tells the two apart.
    /// </summary>
    public Color LockedColor { get; } = Palette.Steel.Base;

    public ScrollConfig Scroll { get; } = new();

    /// <summary>
    /// Zoomed all the way out, the sea from its top down to the bottom bar fills the view: every island shows whole between the bar
    /// and the top, and the camera holds still there, wherever the wheel turned.
    /// </summary>
    public CameraZoomConfig Zoom { get; } = new() { DefaultZoom = 9.6f, MinZoom = 6, MaxZoom = 22.24f, MouseZoomSpeed = 1.2f };

    /// <summary>The regular factories that have an island, in the order of the route between them.</summary>
    public IEnumerable<Factory> SupportedFactories => Islands.Keys.Where(factory => !factory.IsEventFactory());

    public Sprite GetFactoryCitySprite(Factory factory) => Sprite.Of("map/island-", factory);

    /// <summary>The colour of the roofs of a factory's town, bright once it is bought.</summary>
    public Color GetFactoryMapColor(Factory factory, bool isPurchased) =>
        isPurchased ? GetCityRoofRamp(factory).Base : Color.Lerp(GetCityRoofRamp(factory).Shade, Palette.Off.Base, 0.75f);

    private static Ramp GetCityRoofRamp(Factory factory) => factory switch
    {
        Factory.GeneralFactory => Palette.Brick,
        Factory.AutomotiveFactory => Palette.Sky,
        Factory.ToyFactory => Palette.Violet,
        Factory.SportFactory => Palette.Ember,
        Factory.MusicFactory => Palette.Brass,
        Factory.FurnitureFactory => Palette.Teal,
        _ => Palette.Off,
    };
}
