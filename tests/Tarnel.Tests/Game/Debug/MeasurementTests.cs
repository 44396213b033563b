/*
 * Checks the measuring tools of debug runs: the files they write, the frame counter, image sizes,
 * counters, stopwatches and timestamps. The tests of the files start a whole game and read its
 * data folder. The others use the stage and host from the base and call the services directly,
 * moving the host's clock by hand so that the measured times are exact.
 */
using Tarnel.Game.Debug.Measurement;
using Tarnel.Game.Startup.Build;
using Tarnel.Game.Startup.Installers;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Debug;

public sealed class MeasurementTests : StageTest
{
    [Fact]
    public void The_profiler_buttons_write_their_files_and_the_frame_rate_counts_pictures()
    {
        using var game = DebugGame.Load();
        // Two frames pass for each picture drawn. Sixty frames of about 33 ms take two seconds and
        // bring thirty pictures, so the counter must show 15 and not the 30 frames stepped per
        // second.
        for (var frame = 0; frame < 60; frame += 2)
        {
            game.Step(2);
            Renderer.Capture(game.Stage, 0.05f).Dispose();
        }

        Assert.Equal("15", game.TextOf("Fps"));

        game.Cheat(game.Options.PrintPerformanceData);
        game.Cheat(game.Options.GetImageSizes);

        Assert.Matches(@"^33\tms frame appeared\t\d+\ttimes\.$", Lines("RuntimePerformance.txt")[^1]);
        Assert.Matches(@"^\d+\t1\.00\tReady$", Lines("LoadingPerformance.txt")[^1]);
        // One line for each entry of the build plan.
        Assert.Equal(BuildPlan.Entries.Count, Lines("LoadingTime.txt").Length);
        Assert.Matches(@"^33\t\d+\t\d+$", Lines("FrameTimes.txt")[^1]);
        // The banner's bug icon has no name of its own; the names of the nodes around it are not its name.
        Assert.Contains(Lines("ImageSizes*"), line => line.StartsWith("\ticons/bug\t101.8", StringComparison.Ordinal));
        Assert.All(Lines("ImageSizes*"), line => Assert.DoesNotContain('/', line.Split('\t')[0]));

        // Exactly one file may match the pattern, otherwise the read fails.
        string[] Lines(string pattern) => File.ReadAllLines(Directory.GetFiles(game.Host.DataFolder, pattern).Single());
    }

    [Fact]
    public void The_frame_times_hold_every_frame_once()
    {
        using var game = DebugGame.Load();
        var recorder = game.Resolve<PerformanceMeasurementService>();
        // Printing first writes out what has gathered since the start, which gives a base to count
        // from.
        recorder.PrintToFile();
        var written = FrameLines();

        game.Step(10);
        recorder.PrintToFile();
        Assert.Equal(written + 10, FrameLines());

        // After a print, frames gather until there are thirty: 29 leave the file as it was, and
        // the next one writes them all, so the total is 10 + 30 = 40 more.
        game.Step(29);
        Assert.Equal(written + 10, FrameLines());
        game.Step(1);
        Assert.Equal(written + 40, FrameLines());

        int FrameLines() => File.ReadAllLines(Path.Combine(game.Host.DataFolder, "FrameTimes.txt")).Length - 1;
    }

    [Fact]
    public void An_image_measures_as_large_as_it_shows()
    {
        var image = new Image().Sized(100, 50);
        // The inner scale makes 100 by 50 into 200 by 50 and the outer one 200 by 150, which is
        // the ratio of 4 to 3 checked below.
        Stage.Scenes.Persistent.Root.Add(new Node(new Node(image).Scaled(2, 1)).Scaled(1, 3).On(Layers.Screen));

        Assert.Equal(image.ScreenRect.Size, ComponentAnalyser.GuiRectWithObject(image));
        Assert.Equal(4 / 3f, image.ScreenRect.Width / image.ScreenRect.Height, 0.001f);
    }

    /// <summary>
    /// 1023 is the last size given in plain bytes.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023B")]
    [InlineData(1024, "1.02KB")]
    [InlineData(1048576, "1MB")]
    public void Sizes_have_a_short_form(long bytes, string text) => Assert.Equal(text, ResourceUsageAnalyser.PrettyPrintBytes(bytes));

    [Fact]
    public void The_registries_measure_in_a_debug_run()
    {
        // Must come before the first call, as the tools record nothing in a player's run.
        Host.IsDebug = true;
        // A counter not seen before starts at zero, so one down and three up give 2.
        CounterService.TickDown("a");
        CounterService.Add("a", 3);
        foreach (var description in new[] { "first", "second" })
        {
            TimestampService.LogNow(description);
            StopwatchService.Start("load", description);
            // Each round runs the stopwatch for 75 ms and rests for 25. The stopwatch adds up to
            // 150 ms without the rests, while the two timestamps lie 100 ms apart.
            Host.Clock.Advance(TimeSpan.FromMilliseconds(75));
            StopwatchService.StopLast();
            Host.Clock.Advance(TimeSpan.FromMilliseconds(25));
        }

        Assert.Equal("Counter a: 2", CounterService.GetOutput("a"));
        Assert.Equal("Stopwatch load: 150 ms; STOPPED\tfirst", StopwatchService.GetOutput("load", tabbed: false));
        Assert.StartsWith("dt = 100ms\nTimeStamp 1: second at ", TimestampService.GetOutput(1, tabbed: false));
        // Timestamps are numbered from zero, so 1 is the second and 2 does not exist.
        Assert.Equal("ERROR: timestamp 2 not found.", TimestampService.GetOutput(2, tabbed: true));
    }

    [Fact]
    public void The_tools_do_nothing_in_a_players_run()
    {
        StopwatchService.Start("load", "");
        FileOutputService.PrintLog();

        // Stopping gives -1 and the counter an empty text, so callers need not ask whether this is
        // a debug run.
        Assert.Equal((-1, ""), (StopwatchService.Stop("load"), CounterService.GetOutput("a")));
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.txt"));
    }
}
