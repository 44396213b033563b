using System.CommandLine;
using System.Diagnostics;
using Tarnel.Engine.Hosting;
using Tarnel.Game.Savegame;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Windowed;

/// <summary>
/// Publishes the Windows build and plays it under Wine on a virtual display for a minute, as the window tests play the Linux
/// build: it draws, takes clicks, saves, closes and keeps its save.
/// </summary>
public sealed class WindowsCommand : IDevCommand
{
    private static readonly TimeSpan PlayTime = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The runtime's guard against code pages that are writable and executable at once stops it under Wine, in a finalizer.
    /// Wine keeps its own Windows folder in the temporary folder rather than the home folder, and not in the checkout: its drive Z:
    /// links to the root of the file system, which tools that walk the checkout would follow.
    /// </summary>
    private static Dictionary<string, string?> WineEnvironment() => new()
    {
        ["DOTNET_EnableWriteXorExecute"] = "0",
        ["WINEPREFIX"] = Path.Combine(Path.GetTempPath(), "tarnel-works-wine"),
        ["WINEDEBUG"] = "-all",
    };

    public Command Describe()
    {
        var command = new Command("windows", "Publishes the Windows build and plays it under Wine for a minute: draw, click, save, quit.");
        command.SetAction(_ =>
        {
            var build = Publish();
            Play(build);
            Console.WriteLine("The Windows build drew, took the clicks, saved, closed and kept its save.");
        });
        return command;
    }

    private static string Publish()
    {
        var output = Repository.PathOf("artifacts/publish/win-x64/game");
        Console.WriteLine($"Publishing the Windows build to {output}");
        using var publish = new ChildProcess(null, "dotnet",
            ["publish", Repository.PathOf("src/Tarnel.Desktop"), "-c", "Release", "-r", "win-x64", "--self-contained",
                "-v", "quiet", "-nodeReuse:false", "-o", output]);
        if (publish.WaitForExit() != 0)
        {
            throw new DriveException($"The Windows build did not publish:\n{string.Join('\n', publish.Lines)}");
        }

        return output;
    }

    private static void Play(string build)
    {
        using var folder = new TemporaryFolder();
        var now = TimeProvider.System.GetUtcNow();
        SaveEditor.Edit(new WindowlessHost(folder.Path, now), PreparedSaves.Named("automated"));

        // The same game without a window says where the market's level button and the panel's upgrade button are.
        using var twinFolder = new TemporaryFolder();
        using var twin = new GameDriver(new DriveOptions { DataFolder = twinFolder.Path, Now = now, Save = "automated" });
        var level = twin.Screen.PointOn("Market/Level");
        twin.Tap(level);
        twin.Wait(1);
        var upgrade = twin.Screen.PointOn("LevelUpPanel/Upgrade");
        var before = twin.OpenFactory.MarketSavegame.LevelSavegame.Level.Value;

        using var desktop = new VirtualDesktop();
        var file = folder.PathOf(SavegameConfig.SavegameFileName);
        var prepared = File.GetLastWriteTimeUtc(file);
        var windowsFolder = "Z:" + folder.Path.Replace('/', '\\');
        using var game = new ChildProcess(desktop.Display, WineEnvironment(), "wine",
            [Path.Combine(build, "Tarnel.Desktop.exe"), "--data-dir", windowsFolder]);
        game.WaitUntil(() => File.GetLastWriteTimeUtc(file) != prepared, "the first save");
        var started = Stopwatch.GetTimestamp();

        // Today's date may bring an offer up; a click on the sky closes it, and does nothing otherwise.
        desktop.Do("sleep 2");
        desktop.Click(new Vector2(8, 1750));

        // Pressed and released at once, as a synthetic click or a touchpad's tap is; the panel springs up before it takes a press.
        desktop.Tap(level);
        desktop.Do("sleep 1");
        desktop.Tap(upgrade);
        var rest = PlayTime - Stopwatch.GetElapsedTime(started);
        Thread.Sleep(rest > TimeSpan.Zero ? rest : TimeSpan.Zero);
        desktop.CloseWindow(game);
        var exit = game.WaitForExit();
        var errors = game.Lines.Where(line => line.StartsWith("[Error]", StringComparison.Ordinal)).ToList();
        if (exit != 0 || errors.Count > 0)
        {
            throw new DriveException($"The Windows build ended with {exit}:\n{string.Join('\n', game.Lines)}");
        }

        using var reopened = new GameDriver(new DriveOptions { DataFolder = folder.Path, Now = TimeProvider.System.GetUtcNow() });
        var after = reopened.OpenFactory.MarketSavegame.LevelSavegame.Level.Value;
        if (after <= before)
        {
            throw new DriveException($"The market's level was {before} and is {after} after the Windows build played it.");
        }
    }
}
