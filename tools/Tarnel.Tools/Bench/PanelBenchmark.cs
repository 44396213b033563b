using Tarnel.Engine.Input;
using Tarnel.Engine.Timing;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Events;

namespace Tarnel.Tools.Bench;

/// <summary>
/// The hitches: the first opening of each panel or screen that a tap on the factory screen leads to, and of each that a tap on one of
/// those leads to, and a change of factory. The slowest control of each kind goes to the error output, to say which it was.
/// </summary>
public sealed class PanelBenchmark : IBenchmark
{
    private const int FramesOfOpening = 12;

    /// <summary>Entering a factory from the map is a switch, measured on its own; it would also leave the full factory.</summary>
    private static readonly string[] Leaves = ["/Enter"];

    public IEnumerable<Figure> Run()
    {
        SpriteLibrary.LoadAhead(SpriteLibrary.All()).GetAwaiter().GetResult();
        // The boost that makes the factory full is started from its inventory, whose first opening counts as well.
        var panel = new Slowest();
        using var game = BenchGame.Full(full =>
        {
            full.IsDrawn = true;
            full.MedianDraw(30);
            panel.Note(BenchGame.BoostInventoryButton, WorstFrameOfTapping(full, BenchGame.BoostInventoryButton));
        });
        game.MedianDraw(30);
        var scene = new Slowest();
        var factoryScreen = TappableNames(game);
        var measured = new HashSet<string>(factoryScreen);
        foreach (var name in factoryScreen.Where(game.CanTap))
        {
            var inner = Open(game, name, name, panel, scene) ? TappableNames(game).Where(measured.Add).ToList() : [];
            for (var i = 0; i < inner.Count; i++)
            {
                if (i > 0)
                {
                    BackToFactory(game);
                    if (!game.CanTap(name))
                    {
                        break;
                    }

                    game.Tap(name);
                    game.Wait(0.5);
                }

                if (game.CanTap(inner[i]))
                {
                    Open(game, inner[i], $"{name} > {inner[i]}", panel, scene);
                }
            }

            BackToFactory(game);
        }

        Console.Error.WriteLine($"panel-worst: {panel.Control}");
        Console.Error.WriteLine($"scene-worst: {scene.Control}");
        yield return new("panel-worst", panel.Milliseconds, "ms", "33 ms");
        yield return new("scene-worst", scene.Milliseconds, "ms", "50 ms");
        yield return new("switch", SecondsOfSwitch(game), "s", "1.6 s");
    }

    private static List<string> TappableNames(BenchGame game) => [.. game.Screen.TappableControls()
        .Select(control => control.Path)
        .Distinct()
        .Where(name => !Leaves.Any(name.EndsWith))];

    /// <summary>Taps a control and notes its worst frame as a panel's or, if it loaded or changed the screen, as a screen's.</summary>
    /// <returns>Whether something opened over the factory screen, a panel or a screen.</returns>
    private static bool Open(BenchGame game, string name, string road, Slowest panel, Slowest scene)
    {
        var before = game.Stage.Scenes.Active;
        var loads = 0;
        using (game.Stage.Scenes.Loaded.Subscribe(_ => loads++))
        {
            var milliseconds = WorstFrameOfTapping(game, name);
            (loads == 0 && game.Stage.Scenes.Active == before ? panel : scene).Note(road, milliseconds);
        }

        return game.Stage.Scenes.Active.Name != nameof(Scenes.Game)
            || game.Stage.Scenes.HitTest(Viewport.Rect.Center) is { IsOnScreenLayer: true };
    }

    private static double WorstFrameOfTapping(BenchGame game, string name)
    {
        InputEvent[] tap = [new PointerMove(game.Screen.PointOn(name)), new PointerPress(IsDown: true), new PointerPress(IsDown: false)];
        Array.ForEach(tap, game.Stage.Input.Enqueue);
        return Figure.Sample(FramesOfOpening, game.Frame)[^1];
    }

    private static void BackToFactory(BenchGame game)
    {
        for (var tries = 0; game.Stage.Scenes.Active.Name != nameof(Scenes.Game) && tries < 3; tries++)
        {
            game.Escape();
            game.Wait(0.5);
        }

        game.ClosePanels();
    }

    /// <summary>A frame lasts its thirtieth of a second or as long as its work, whichever is longer.</summary>
    private static double SecondsOfSwitch(BenchGame game)
    {
        var isDone = false;
        game.Resolve<IEventBus>().Receive<OnFactoryInitializedEvent>().Take(1).Subscribe(_ => isDone = true);
        var milliseconds = Figure.Milliseconds(() => game.Resolve<ISceneManagementService>().LoadFactory(Factory.ToyFactory));
        while (!isDone)
        {
            milliseconds += Math.Max(1000.0 / GameTime.FramesPerSecond, Figure.Milliseconds(game.Frame));
        }

        return milliseconds / 1000;
    }

    private sealed class Slowest
    {
        public double Milliseconds { get; private set; }

        public string Control { get; private set; } = "none";

        public void Note(string control, double milliseconds)
        {
            if (milliseconds > Milliseconds)
            {
                (Milliseconds, Control) = (milliseconds, control);
            }
        }
    }
}
