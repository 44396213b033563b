using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Tarnel.Engine.Hosting;
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Savegame;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;
using Tarnel.Tools.Windowed;

namespace Tarnel.Tools.Bench;

/// <summary>The real program with a full factory, in a window on a virtual display, where OpenGL runs in software.</summary>
public sealed class WindowBenchmark : IBenchmark
{
    private const int Starts = 5;

    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan LongWatch = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly Vector2 Sky = new(8, 1750);

    /// <summary>The screens that the factory leads to, each by a button on it and back by one of its own.</summary>
    private static readonly (string Name, string Open, string Close)[] Scenes =
    [
        ("the map", "MapButton/Open", "MapClose/Close"),
        ("the skill tree", "OpenSkillTreeButton/Open", "Hud/Close"),
        ("prestige", "OpenPrestige/Open", "Hud/Close"),
    ];

    /// <summary>
    /// Full, as the other benchmarks measure it: the late game with a boost running; and worth enough to show prestige's button.
    /// </summary>
    private static readonly Action<SaveEditor> FullFactory =
        PreparedSaves.Named("late-game") + (save => save.Networth(1e40).RunningBoost(ConsumableBoostType.Factor_10x_3600s));

    public IEnumerable<Figure> Run()
    {
        using var folder = new TemporaryFolder();
        PrepareFullFactory(folder);
        using var desktop = new VirtualDesktop();
        yield return new("start-first", StartAndClose(desktop, folder), "s", "3.8 s");

        // One start varies by a second on a busy machine, so the figure is the median of several.
        var seconds = Enumerable.Range(0, Starts - 1).Select(_ => StartAndClose(desktop, folder)).ToList();
        using var game = Start(desktop, folder, out var last);
        yield return new("start", seconds.Append(last).Order().ElementAt(Starts / 2), "s", "3.2 s");

        VisitScenes(desktop);
        Thread.Sleep(Watch * 2);
        yield return new("memory", game.ResidentBytes / 1e6, "MB", "330 MB");

        desktop.Do("windowactivate --sync WINDOW sleep 2");
        var focused = ShareOfCore(game, LongWatch);
        yield return new("focused-cpu", focused, "%");
        using (desktop.FocusElsewhere())
        {
            Thread.Sleep(TimeSpan.FromSeconds(2));
            yield return new("unfocused-cpu", ShareOfCore(game, LongWatch), "%", string.Create(
                CultureInfo.InvariantCulture, $"40 % of focused-cpu: {0.4 * focused:0.#} %"));
        }

        desktop.Do("windowminimize WINDOW sleep 5");
        yield return new("minimised-cpu", ShareOfCore(game, Watch), "%", "1 %");
    }

    /// <summary>
    /// Clicks its way into each screen and back to the factory. The same game without a window says where the buttons are and
    /// what each screen looks like, and the window's picture must come nearer to that screen than to the factory, and back.
    /// </summary>
    private static void VisitScenes(VirtualDesktop desktop)
    {
        using var twin = new GameDriver(new DriveOptions { Now = TimeProvider.System.GetUtcNow(), Edit = FullFactory });
        twin.Wait(3);
        ClosePanels(twin);
        using var factory = desktop.Draw(twin.Stage);
        if (twin.Screen.ControlAt(Sky) is { } control)
        {
            throw new DriveException($"The sky that closes offers holds {control}.");
        }

        foreach (var (name, open, close) in Scenes)
        {
            var openAt = twin.Screen.PointOn(open);
            twin.Tap(openAt);
            twin.Wait(2);
            using var scene = desktop.Draw(twin.Stage);
            var closeAt = twin.Screen.PointOn(close);
            twin.Tap(closeAt);
            twin.Wait(2);
            ClosePanels(twin);

            // An offer may have come up over the factory; a click on the sky closes it, and does nothing otherwise.
            desktop.Click(Sky);
            desktop.Do("sleep 1");
            desktop.Click(openAt);
            AwaitPicture(desktop, name, scene, factory);
            desktop.Click(closeAt);
            AwaitPicture(desktop, $"the factory after {name}", factory, scene);
        }
    }

    private static void ClosePanels(GameDriver game)
    {
        for (game.Wait(1); game.Stage.Scenes.HitTest(Viewport.Rect.Center) is { IsOnScreenLayer: true }; game.Wait(0.5))
        {
            game.Escape();
        }
    }

    /// <summary>Waits until the window's picture is much nearer to the expected one than to the one it should have left.</summary>
    private static void AwaitPicture(VirtualDesktop desktop, string name, SKBitmap expected, SKBitmap left)
    {
        var start = Stopwatch.GetTimestamp();
        var (toExpected, toLeft) = (0.0, 0.0);
        do
        {
            using var window = desktop.Photograph();
            (toExpected, toLeft) = (VirtualDesktop.Difference(window, expected), VirtualDesktop.Difference(window, left));
            if (toExpected * 2 < toLeft)
            {
                Console.Error.WriteLine(string.Create(
                    CultureInfo.InvariantCulture, $"window shows {name}: off by {toExpected:0.#} from it, {toLeft:0.#} from before"));
                return;
            }

            Thread.Sleep(500);
        }
        while (Stopwatch.GetElapsedTime(start) < Patience);

        throw new DriveException(string.Create(CultureInfo.InvariantCulture,
            $"The window did not show {name}: its picture is off by {toExpected:0.#} from it and {toLeft:0.#} from what came before."));
    }

    public static void PrepareFullFactory(TemporaryFolder folder) =>
        SaveEditor.Edit(new WindowlessHost(folder.Path, TimeProvider.System.GetUtcNow()), FullFactory);

    // The first save comes one frame after the factory starts to take taps.
    public static ChildProcess Start(
        VirtualDesktop desktop, TemporaryFolder folder, IReadOnlyDictionary<string, string?> environment, out double seconds)
    {
        var file = folder.PathOf(SavegameConfig.SavegameFileName);
        var written = File.GetLastWriteTimeUtc(file);
        var start = Stopwatch.GetTimestamp();
        var game = ChildProcess.Game(desktop.Display, environment, "--data-dir", folder.Path);
        game.WaitUntil(() => File.GetLastWriteTimeUtc(file) != written, "the first save");
        seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        return game;
    }

    /// <summary>The processor time that the game takes over a while, as a share of one core.</summary>
    private static double ShareOfCore(ChildProcess game, TimeSpan watch)
    {
        var used = game.ProcessorTime;
        Thread.Sleep(watch);
        return 100 * ((game.ProcessorTime - used) / watch);
    }

    private static double StartAndClose(VirtualDesktop desktop, TemporaryFolder folder)
    {
        using var game = Start(desktop, folder, out var seconds);
        desktop.CloseWindow(game);
        game.WaitForExit();
        return seconds;
    }

    private static ChildProcess Start(VirtualDesktop desktop, TemporaryFolder folder, out double seconds) =>
        Start(desktop, folder, new Dictionary<string, string?>(), out seconds);
}
