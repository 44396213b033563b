using SkiaSharp;
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Production.Factories;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Bench;

/// <summary>A game to measure, with a 540 by 960 surface in memory to draw on.</summary>
internal sealed class BenchGame(Action<SaveEditor> save) : GameDriver(new DriveOptions { Edit = save })
{
    private static readonly Vector2 Size = Viewport.Size / 2;

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y));
    private readonly Renderer _renderer = new();

    public const string BoostInventoryButton = "OpenConsumableBoostInventory";

    /// <summary>Thirty workstations at their highest level, with every transporter and a boost running.</summary>
    public static BenchGame Full() => Full(game => game.Tap(BoostInventoryButton));

    /// <param name="openInventory">Opens the boost inventory, the first panel that this game shows.</param>
    /// <param name="edit">Changes the late game further before the first start.</param>
    public static BenchGame Full(Action<BenchGame> openInventory, Action<SaveEditor>? edit = null)
    {
        var game = new BenchGame(
            PreparedSaves.Named("late-game") + (save => save.Boosts(ConsumableBoostType.Factor_10x_3600s, 1)) + edit);
        openInventory(game);
        game.Tap("ConsumableBoostInventory/Factor_10x_3600s/Button");

        // Two minutes fill the factory; drawing them all would only lengthen the bench.
        var isDrawn = game.IsDrawn;
        game.IsDrawn = false;
        game.Wait(120);
        game.IsDrawn = isDrawn;
        return game;
    }

    /// <summary>
    /// Whether every frame is drawn, as in the focused window, and not only those that a bench draws itself: a picture made for the
    /// first time is then charged to the frame that shows it, not to the next tap.
    /// </summary>
    public bool IsDrawn
    {
        get => Host.Drawing is not null;
        set => Host.Drawing = value ? _ => DrawOnce() : null;
    }

    /// <summary>The milliseconds of the last drawing that <see cref="IsDrawn"/> made.</summary>
    public double LastDraw { get; private set; }

    public void Draw() => _renderer.Render(Stage, _surface, new ViewportFit(Size));

    /// <summary>One frame without the driver's checks; drawn as well if <see cref="IsDrawn"/>.</summary>
    public void Frame() => Host.Step(Stage);

    public double MedianDraw(int frames) => DrawTimes(frames).Order().ElementAt(frames / 2);

    /// <summary>
    /// The milliseconds of drawing each of a number of frames, in their order. Other games may run on the thread between calls.
    /// </summary>
    public double[] DrawTimes(int frames)
    {
        using var entered = Stage.Enter();
        return [.. Enumerable.Range(0, frames).Select(_ =>
        {
            Frame();
            return IsDrawn ? LastDraw : Figure.Milliseconds(Draw);
        })];
    }

    /// <summary>Goes over the map to an island and into its factory.</summary>
    public void Enter(Factory factory)
    {
        Tap("MapButton/Open");
        ScrollTo($"{factory}/Island");
        if (!CanTap($"{factory}/Enter"))
        {
            Tap($"{factory}/Island");
            Wait(0.6);
        }

        Tap($"{factory}/Enter");
        ClosePanels();
    }

    public void ClosePanels()
    {
        for (Wait(1); Stage.Scenes.HitTest(Viewport.Rect.Center) is { IsOnScreenLayer: true }; Wait(0.5))
        {
            Escape();
        }
    }

    private void DrawOnce()
    {
        using var entered = Stage.Enter();
        LastDraw = Figure.Milliseconds(Draw);
    }
}
