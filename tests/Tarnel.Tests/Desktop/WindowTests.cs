using SkiaSharp;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Storage;
using Tarnel.Game.Savegame;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;
using Tarnel.Tools.Windowed;

namespace Tarnel.Tests.Desktop;

/// <summary>The real program in a real window. The same scene on the windowless host says where things are.</summary>
public sealed class WindowTests : StageTest
{
    [Fact]
    public void The_window_shows_what_the_processor_draws_and_answers_taps_clicks_keys_and_window_manager()
    {
        using var twin = Showcase.Start(Stage);
        Play(1);
        var screen = new ScreenReader(Stage);
        using var desktop = new VirtualDesktop();
        using var game = ChildProcess.Game(desktop.Display, "--showcase", "--debug", "--data-dir", Host.DataFolder);
        game.WaitForLine("Showcase ready");
        game.WaitUntil(() => DifferenceFromProcessor(desktop) < 3, "the same picture as the processor's");

        desktop.Tap(screen.PointOn("Burst"));
        game.WaitForLine("Showcase clicked");

        // Typed while the game stands still, the keys all come in its next frame, as they do in a slow frame: in the order typed.
        desktop.Click(screen.PointOn("Field"));
        using (game.Pause())
        {
            desktop.Do("type abx");
            desktop.Do("key BackSpace");
            desktop.Do("type c");
            desktop.Do("key Return");
        }

        game.WaitForLine("Showcase typed abc");
        desktop.MoveTo(screen.PointOn("List"));
        desktop.Do("click 5");
        game.WaitForLine("Showcase scrolled");

        // The game hears of its new size before the click that follows, since the display keeps the order of what it reports.
        desktop.Do("windowsize WINDOW 300 1 sleep 0.5 windowsize WINDOW 900 928");
        AwaitSize(desktop, game, new SKSizeI(900, 928));
        desktop.Click(screen.PointOn("Switch"));
        game.WaitForLine("Showcase switched on");
        desktop.Tap(screen.PointOn("Switch"));
        game.WaitForLine("Showcase switched off");

        desktop.Do("windowminimize WINDOW");
        game.WaitForLine("Showcase paused");
        desktop.Do("windowactivate WINDOW");
        game.WaitForLine("Showcase resumed");
        desktop.Do("windowactivate --sync WINDOW key Escape");
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("[Error]", StringComparison.Ordinal));
    }

    /// <summary>The way that a graphics card takes, tried on the software OpenGL of the virtual display.</summary>
    [Fact]
    public void Drawn_through_OpenGL_the_window_shows_the_same_picture_takes_a_tap_and_resizes()
    {
        using var twin = Showcase.Start(Stage);
        Play(1);
        var screen = new ScreenReader(Stage);
        using var desktop = new VirtualDesktop();
        using var game = ChildProcess.Game(
            desktop.Display, "--showcase", "--debug", "--draw-through-opengl", "--data-dir", Host.DataFolder);
        game.WaitForLine("Skia draws through OpenGL");
        game.WaitForLine("Showcase ready");
        game.WaitUntil(() => DifferenceFromProcessor(desktop) < 3, "the same picture as the processor's");

        desktop.Tap(screen.PointOn("Burst"));
        game.WaitForLine("Showcase clicked");

        // Wider than the viewport, so that the letterbox shows beside it.
        desktop.Do("windowsize WINDOW 900 928");
        AwaitSize(desktop, game, new SKSizeI(900, 928));
        game.WaitUntil(() => DifferenceFromProcessor(desktop) < 3, "the same picture as the processor's, resized");
        desktop.Click(screen.PointOn("Switch"));
        game.WaitForLine("Showcase switched on");

        desktop.Do("windowactivate --sync WINDOW key Escape");
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("[Error]", StringComparison.Ordinal));
    }

    [Fact]
    public void The_screen_stays_awake_while_the_window_has_the_focus_and_may_sleep_once_it_has_not_or_the_game_ends()
    {
        using var desktop = new VirtualDesktop();
        using var game = ChildProcess.Game(desktop.Display, "--showcase", "--debug", "--data-dir", Host.DataFolder);
        game.WaitForLine("Showcase ready");
        using var saver = new ScreenSaverProbe(desktop);
        saver.Reset();
        Thread.Sleep(ScreenSaverProbe.LongerThanIdle);
        Assert.False(saver.IsShowing, "the screen saver came while the game had the focus");

        using (desktop.FocusElsewhere())
        {
            game.WaitUntil(() => saver.IsShowing, "the screen saver, with another window in front");
        }

        desktop.Do("windowactivate --sync WINDOW");
        saver.Reset();
        Thread.Sleep(ScreenSaverProbe.LongerThanIdle);
        Assert.False(saver.IsShowing, "the screen saver came once the game had the focus again");

        desktop.Do("key Escape");
        Assert.Equal(0, game.WaitForExit());
        game.WaitUntil(() => saver.IsShowing, "the screen saver, after the game ended");
    }

    [Fact]
    public void A_quick_tap_in_the_window_reaches_the_game_and_closing_the_window_saves_it()
    {
        using var folder = new TemporaryFolder();
        using var twin = TestGame.Load("automated");
        var options = new DriveOptions { DataFolder = folder.Path, Now = TimeProvider.System.GetUtcNow() };
        SaveEditor.Edit(new WindowlessHost(folder.Path, options.Now), PreparedSaves.Named("automated"));
        using var desktop = new VirtualDesktop();
        using var game = ChildProcess.Game(desktop.Display, "--data-dir", folder.Path);
        var file = new FileInfo(folder.PathOf(SavegameConfig.SavegameFileName));
        var prepared = file.LastWriteTimeUtc;
        game.WaitUntil(() => File.GetLastWriteTimeUtc(file.FullName) != prepared, "the first save");
        AssertRefused("already running", desktop.Display, "--data-dir", folder.Path);

        var factory = new FactoryWindow(desktop, twin);
        factory.OpenLevelUp();
        factory.Upgrade();
        var shown = twin.OpenFactory.MarketSavegame.LevelSavegame.Level.Value;
        desktop.CloseWindow(game);
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("[Error]", StringComparison.Ordinal));

        using var reopened = new TestGame(options with { Now = TimeProvider.System.GetUtcNow() });
        Assert.Equal(shown, reopened.OpenFactory.MarketSavegame.LevelSavegame.Level.Value);
    }

    [Fact]
    public void The_window_opens_where_it_was_left_no_smaller_than_readable_and_whole_on_the_screen()
    {
        using var folder = new TemporaryFolder();
        using var desktop = new VirtualDesktop();
        var smallest = new SKSizeI(Viewport.SmallestWindowWidth, Viewport.SmallestWindowHeight);
        var left = Run(
            "windowsize WINDOW 600 1000 windowmove WINDOW 300 40",
            (before, now) => now.Size == new SKSizeI(600, 1000) && now.Location != before.Location);
        Assert.Equal(left, Run());

        Run("windowsize WINDOW 200 300", (_, now) => now.Size == smallest);
        Assert.Equal(smallest, Run().Size);

        // Kept on a screen to the right of this one, since taken away.
        var preferences = new PreferenceStore(folder.Path);
        new WindowPlacement(3000, 900, 700, 1000).Write(preferences);
        preferences.Save();
        var back = Run();
        Assert.True(SKRectI.Create(0, 0, 1280, 1100).Contains(back) && back.Size == new SKSizeI(700, 1000), $"It came back at {back}.");

        // The window manager answers a request in its own time, which a busy machine makes long: the window is closed only once
        // it stands as the request has it, so the game has heard of that before it notes where it was left.
        SKRectI Run(string? request = null, Func<SKRectI, SKRectI, bool>? isAnswered = null)
        {
            using var game = ChildProcess.Game(desktop.Display, "--data-dir", folder.Path);
            var before = desktop.WindowRect;
            if (request is not null)
            {
                desktop.Do(request);
                game.WaitUntil(() => isAnswered!(before, desktop.WindowRect), $"the window manager to answer {request}");
            }

            var rect = desktop.WindowRect;
            desktop.CloseWindow(game);
            Assert.Equal(0, game.WaitForExit());
            return rect;
        }
    }

    /// <summary>
    /// This window manager itself moves a window in that stands partly off the screen where its program put it, as not every one
    /// does: so the game's own request, which its log tells, is what shows that it counted the frame.
    /// </summary>
    [Fact]
    public void A_window_left_off_the_corner_comes_back_with_its_frame_on_the_screen()
    {
        using var folder = new TemporaryFolder();
        var preferences = new PreferenceStore(folder.Path);
        new WindowPlacement(1000, 600, 522, 928).Write(preferences);
        preferences.Save();
        using var desktop = new VirtualDesktop();
        using var game = ChildProcess.Game(desktop.Display, "--debug", "--data-dir", folder.Path);
        game.WaitForLine("comes back at");
        var frame = desktop.WindowFrame;
        Assert.True(frame.Top > 0 && frame.Bottom > 0, $"The window manager drew no frame: {frame}.");
        var back = new WindowPlacement(1280 - frame.Right - 522, 1100 - frame.Bottom - 928, 522, 928);
        Assert.Contains(game.Lines, line => line.EndsWith($"comes back at {back}, in a frame of {frame}.", StringComparison.Ordinal));
        Assert.Equal(SKRectI.Create(back.X, back.Y, back.Width, back.Height), desktop.WindowRect);
        desktop.CloseWindow(game);
        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void The_window_appears_with_the_loading_screen_already_in_it()
    {
        using var folder = new TemporaryFolder();
        using var desktop = new VirtualDesktop();
        using var game = ChildProcess.Game(desktop.Display, "--data-dir", folder.Path);

        // Taken as soon as the window is seen: a window with nothing drawn in it yet has one colour or two.
        using var first = desktop.Photograph();
        Assert.True(first.Pixels.Distinct().Count() > 200, "The window was shown before its first picture.");
    }

    [Fact]
    public void A_window_kept_at_another_size_shows_its_first_picture_at_that_size()
    {
        using var folder = new TemporaryFolder();
        var preferences = new PreferenceStore(folder.Path);
        new WindowPlacement(300, 40, 576, 1024).Write(preferences);
        preferences.Save();
        using var desktop = new VirtualDesktop();
        using var game = ChildProcess.Game(desktop.Display, "--data-dir", folder.Path);

        // As soon as it is seen, the picture reaches the window's right and lower edges, as one drawn at another size would not.
        using var first = desktop.Photograph();
        Assert.Equal(new SKSizeI(576, 1024), first.Info.Size);
        var edges = Enumerable.Range(0, first.Height).Select(y => first.GetPixel(first.Width - 3, y))
            .Concat(Enumerable.Range(0, first.Width).Select(x => first.GetPixel(x, first.Height - 3)));
        Assert.True(edges.Distinct().Count() > 20, "The first picture was drawn at another size than the window's.");
    }

    [Fact]
    public void What_keeps_the_game_from_starting_is_told_in_one_line()
    {
        using var withoutGl = new VirtualDesktop(hasGl: false);
        var file = Path.Combine(Host.DataFolder, "file");
        File.WriteAllText(file, "");

        AssertRefused("no display", null, "--data-dir", Host.DataFolder);
        AssertRefused("no OpenGL", withoutGl.Display, "--data-dir", Host.DataFolder);
        AssertRefused("cannot write", null, "--data-dir", Path.Combine(file, "below"));
        AssertRefused("--fast", null, "--fast");
    }

    /// <summary>Another program that takes the display's number for its own would put its windows before the game's.</summary>
    [Fact]
    public void Only_the_programs_started_for_the_desktop_reach_it()
    {
        using var desktop = new VirtualDesktop();
        using var stranger = new ChildProcess(
            null, new Dictionary<string, string?> { ["DISPLAY"] = desktop.Display }, "xdotool", ["getmouselocation"]);
        Assert.NotEqual(0, stranger.WaitForExit());
        Assert.Contains(desktop.Do("getmouselocation"), line => line.StartsWith("x:", StringComparison.Ordinal));
    }

    private static void AssertRefused(string reason, string? display, params string[] arguments)
    {
        using var game = ChildProcess.Game(display, arguments);
        Assert.InRange(game.WaitForExit(), 1, 2);
        Assert.Contains(reason, Assert.Single(game.Lines), StringComparison.Ordinal);
    }

    /// <summary>Waits until the window manager has given the window the size asked for.</summary>
    private static void AwaitSize(VirtualDesktop desktop, ChildProcess game, SKSizeI size) =>
        game.WaitUntil(() => desktop.WindowSize == size, $"the window at {size.Width} by {size.Height}");

    /// <summary>The mean difference of a colour channel, out of 255, from the twin drawn in memory at the window's size.</summary>
    private double DifferenceFromProcessor(VirtualDesktop desktop)
    {
        using var window = desktop.Photograph();
        using var processor = desktop.Draw(Stage);
        return VirtualDesktop.Difference(window, processor);
    }
}
