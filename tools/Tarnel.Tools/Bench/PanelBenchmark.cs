using System.Globalization;
using Tarnel.Engine.Input;
using Tarnel.Engine.Timing;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Bench;

/// <summary>
/// The hitches: the first opening of each panel or screen that a tap on the factory screen leads to, and of each that a tap on one of
/// those leads to, the first entry into the running event's factory, and a change of factory. The slowest control of each kind goes to
/// the error output, to say which it was, and the slowest frame of entering each screen after it.
/// </summary>
public sealed class PanelBenchmark : IBenchmark
{
    private const int FramesOfOpening = 12;

    private const string EventFactory = "event factory";

    /// <summary>Entering a factory from the map is a switch, measured on its own; it would also leave the full factory.</summary>
    private static readonly string[] Leaves = ["/Enter"];

    /// <summary>The screens whose entry the scene figure stands for; each must have been entered.</summary>
    private static readonly Dictionary<string, string> ScreenNames = new()
    {
        [nameof(Scenes.MapScene)] = "map",
        [nameof(Scenes.SkillTree)] = "skill tree",
        [nameof(Scenes.Prestige)] = "prestige",
    };

    /// <summary>
    /// The full factory, worth enough to show prestige's button, with the running event's factory built up, so that entering it
    /// builds a full one too.
    /// </summary>
    private static readonly Action<SaveEditor> WithEvent = save => save
        .OpenEventFactory().Workstations(int.MaxValue, level: int.MaxValue).Buildings(int.MaxValue).Managers().Recipes(int.MaxValue)
        .Open(Factory.GeneralFactory).Networth(1e40);

    public IEnumerable<Figure> Run()
    {
        SpriteLibrary.LoadAhead(SpriteLibrary.All()).GetAwaiter().GetResult();
        // The boost that makes the factory full is started from its inventory, whose first opening counts as well.
        var panel = new Slowest();
        using var game = BenchGame.Full(
            full =>
            {
                full.IsDrawn = true;
                full.MedianDraw(30);
                panel.Note(BenchGame.BoostInventoryButton, WorstFrameOfTapping(full, BenchGame.BoostInventoryButton));
            },
            WithEvent);
        game.MedianDraw(30);
        var scene = new Slowest();
        var screens = new Dictionary<string, double>();
        var factoryScreen = TappableNames(game);
        var measured = new HashSet<string>(factoryScreen);
        foreach (var name in factoryScreen.Where(game.CanTap))
        {
            var inner = Open(game, name, name, panel, scene, screens) ? TappableNames(game).Where(measured.Add).ToList() : [];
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
                    Open(game, inner[i], $"{name} > {inner[i]}", panel, scene, screens);
                }
            }

            BackToFactory(game);
        }

        // The switch is measured before the event factory is entered, so that it finds the same game as it would without one.
        var switchSeconds = SecondsOfSwitch(game);
        EnterEventFactory(game, scene, screens);
        if (ScreenNames.Values.Append(EventFactory).Where(screen => !screens.ContainsKey(screen)).ToList() is [_, ..] missed)
        {
            throw new InvalidOperationException($"The bench never entered: {string.Join(", ", missed)}.");
        }

        Console.Error.WriteLine($"panel-worst: {panel.Control}");
        Console.Error.WriteLine($"scene-worst: {scene.Control}");
        Console.Error.WriteLine(string.Create(
            CultureInfo.InvariantCulture, $"scenes: {string.Join(", ", screens.Select(pair => $"{pair.Key} {pair.Value:0.#} ms"))}"));
        yield return new("panel-worst", panel.Milliseconds, "ms", "33 ms");
        yield return new("scene-worst", scene.Milliseconds, "ms", "50 ms");
        yield return new("switch", switchSeconds, "s", "1.6 s");
    }

    private static List<string> TappableNames(BenchGame game) => [.. game.Screen.TappableControls()
        .Select(control => control.Path)
        .Distinct()
        .Where(name => !Leaves.Any(name.EndsWith))];

    /// <summary>Taps a control and notes its worst frame as a panel's or, if it loaded or changed the screen, as a screen's.</summary>
    /// <returns>Whether something opened over the factory screen, a panel or a screen.</returns>
    private static bool Open(
        BenchGame game, string name, string road, Slowest panel, Slowest scene, Dictionary<string, double> screens)
    {
        var before = game.Stage.Scenes.Active;
        var loads = 0;
        using (game.Stage.Scenes.Loaded.Subscribe(_ => loads++))
        {
            var milliseconds = WorstFrameOfTapping(game, name);
            var isScene = loads > 0 || game.Stage.Scenes.Active != before;
            (isScene ? scene : panel).Note(road, milliseconds);
            if (isScene && ScreenNames.TryGetValue(game.Stage.Scenes.Active.Name, out var screen))
            {
                NoteScreen(screens, screen, milliseconds);
            }
        }

        return game.Stage.Scenes.Active.Name != nameof(Scenes.Game)
            || game.Stage.Scenes.HitTest(Viewport.Rect.Center) is { IsOnScreenLayer: true };
    }

    /// <summary>
    /// Goes over the map into the event's factory: from the tap on the button of the panel that its island opens to a dozen frames
    /// after the factory stands.
    /// </summary>
    private static void EnterEventFactory(BenchGame game, Slowest scene, Dictionary<string, double> screens)
    {
        const string Island = "EventIsland/Enter";
        const string Enter = "CurrentEventFactoryBadges/Enter";
        game.ClosePanels();
        game.Tap("MapButton/Open");
        game.Wait(0.5);
        game.ScrollTo(Island);
        game.Wait(0.5);
        game.Tap(Island);
        game.Wait(0.5);
        var isDone = false;
        using var initialized = game.Resolve<IEventBus>().Receive<OnFactoryInitializedEvent>().Take(1).Subscribe(_ => isDone = true);
        var milliseconds = WorstFrameOfTapping(game, Enter);
        for (var frames = 0; !isDone && frames < 30 * GameTime.FramesPerSecond; frames++)
        {
            milliseconds = Math.Max(milliseconds, Figure.Milliseconds(game.Frame));
        }

        milliseconds = Math.Max(milliseconds, Figure.Sample(FramesOfOpening, game.Frame)[^1]);
        if (!isDone || !game.OpenFactory.Factory.Value.IsEventFactory())
        {
            throw new InvalidOperationException("The event's factory did not open.");
        }

        scene.Note($"MapButton/Open > {Island} > {Enter}", milliseconds);
        NoteScreen(screens, EventFactory, milliseconds);
    }

    private static void NoteScreen(Dictionary<string, double> screens, string screen, double milliseconds) =>
        screens[screen] = Math.Max(milliseconds, screens.GetValueOrDefault(screen));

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
