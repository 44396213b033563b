namespace Tarnel.Game.Presentation.Kit;

/// <summary>What lies above what, from the back to the front.</summary>
public static class Layers
{
    public static readonly Layer Background = Layer.World(10);
    /// <summary>Light that falls on the walls, behind the workers and machines.</summary>
    public static readonly Layer BehindFactory = Layer.World(15);

    /// <summary>
    /// Goods and coins on their way between a cart and a floor or building: over the walls, behind the machines, boxes and signs, which
    /// they go into and come out of, and behind the carts, which may walk through a stream.
    /// </summary>
    public static readonly Layer CartLoads = Layer.World(17);

    public static readonly Layer Factory = Layer.World(20);

    /// <summary>
    /// Goods on their way from a machine down to the button of the floor's way out: in front of the machine, its belt and the
    /// buttons they land on, behind the piles, whose amounts they would otherwise hide for a moment as they pass.
    /// </summary>
    public static readonly Layer OutgoingGoods = Layer.World(21);

    /// <summary>A floor's piles with their amounts, in front of the goods that leave its machine.</summary>
    public static readonly Layer Piles = Layer.World(22);

    /// <summary>
    /// The frames of the floors and their numbers, at the edge of the lanes: in front of the machines, behind the carts that walk past
    /// them, which they never hide.
    /// </summary>
    public static readonly Layer FloorFrames = Layer.World(25);

    /// <summary>The glow around the carts that wait for a tap, behind all of the lane's workers, so that it pales none of them.</summary>
    public static readonly Layer CartGlows = Layer.World(29);

    public static readonly Layer FactoryUi = Layer.World(30);

    /// <summary>
    /// The amounts and bars on the carts that walk, over the workers who walk in front of them, under those who stand.
    /// </summary>
    public static readonly Layer CartAmounts = Layer.World(31);

    /// <summary>
    /// The workers who stand, load or wait in the lanes, with their amounts and bars: in front of those who walk by, whose faces pass
    /// behind them. They stand a worker apart, so that none covers another.
    /// </summary>
    public static readonly Layer StandingCarts = Layer.World(32);

    /// <summary>
    /// The islands' names, notes and buttons on the map, in front of every island: they may slide towards a neighbour to stay in view,
    /// and its chimneys and smoke must not cut them there.
    /// </summary>
    public static readonly Layer IslandWords = Layer.World(35);

    public static readonly Layer WorldOverlay = Layer.World(40);

    /// <summary>The body of a scene that has no world, such as the prestige screen.</summary>
    public static readonly Layer Screen = Layer.Screen(50);

    /// <summary>The bottom bar and the shelf of the frame.</summary>
    public static readonly Layer Hud = Layer.Screen(100);

    /// <summary>The round buttons on the shelf above the bottom bar: the bubbles and the rail.</summary>
    public static readonly Layer Shelf = Layer.Screen(110);

    /// <summary>The top bar, which panels dim and whose touches their fader takes, like the rest of the scene.</summary>
    public static readonly Layer TopHud = Layer.Screen(120);

    public static readonly Layer Fader = Layer.Screen(200);

    /// <summary>The panel opened last lies on top.</summary>
    public static readonly Layer Panel = Layer.Screen(300);

    /// <summary>The cross that the fader lends a pop-up, which stands on the pop-up's roof.</summary>
    public static readonly Layer PanelCross = Layer.Screen(310);

    /// <summary>The arrows, which hide themselves when their target is covered.</summary>
    public static readonly Layer Tutorial = Layer.Screen(350);

    public static readonly Layer Banner = Layer.Screen(400);
    public static readonly Layer Particles = Layer.Screen(500);

    /// <summary>Whatever covers the game while it waits for something outside: a purchase, a video.</summary>
    public static readonly Layer Overlay = Layer.Screen(600);

    public static readonly Layer Loading = Layer.Screen(700);
    public static readonly Layer Failure = Layer.Screen(750);
    public static readonly Layer Debug = Layer.Screen(800);

    /// <summary>The error banner and the frame rate, which not even the debug panel covers.</summary>
    public static readonly Layer DebugNotice = Layer.Screen(850);
}
