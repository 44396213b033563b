/*
 * Starts the game in child processes, kills them at varying moments and measures how much play the
 * saved file lacks. Run keeps up to four kills going at a time and fails if one lost more than
 * MostLoss. Kill handles one seed in a folder of its own, and reports a file set aside as
 * unreadable as the longest possible loss, so one comparison covers both.
 */
using System.CommandLine;
using System.Globalization;
using Tarnel.Engine.Hosting;
using Tarnel.Tools.Saves;
using Tarnel.Tools.Windowed;

namespace Tarnel.Tools.Monkeys;

/// <summary>Kills a process that plays the game, again and again, and checks what it leaves on the disk.</summary>
public sealed class KillsCommand : IDevCommand
{
    /// <summary>
    /// Far more steps than the sixty waited for, so that the script is still running when the kill
    /// comes.
    /// </summary>
    private const int Seconds = 20000;

    private static readonly TimeSpan MostLoss = TimeSpan.FromSeconds(30);

    public Command Describe()
    {
        var count = new Argument<int>("COUNT") { Description = "How many times to kill it.", DefaultValueFactory = _ => 200 };
        var command = new Command("kills", "Kills the game at random moments and checks its savegame.") { count };
        command.SetAction(result => Run(result.GetValue(count)));
        return command;
    }

    private static int Run(int count)
    {
        var kills = Enumerable.Range(1, count).AsParallel().WithDegreeOfParallelism(4).Select(Kill).ToList();
        var failures = kills.Count(kill => kill.Loss > MostLoss);
        var (whileWriting, worst) = (kills.Count(kill => kill.WasWriting), kills.Max(kill => kill.Loss).TotalSeconds);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{count} kills, {whileWriting} in the middle of a write; the worst lost {worst:0} s, and {failures} lost too much."));
        return failures == 0 ? 0 : 1;
    }

    private static (TimeSpan Loss, bool WasWriting) Kill(int seed)
    {
        // On a real disk. Every other run saves all the time, by minimising, so that kills fall into saves.
        var folder = Directory.CreateTempSubdirectory("tarnel-kill-").FullName;
        var script = Path.Combine(folder, "script.txt");
        var step = seed % 2 == 0 ? "wait 1s" : "minimise 1s";
        File.WriteAllLines(script, Enumerable.Range(1, Seconds).Select(second => $"{step}\nsay {second}"));

        var game = ChildProcess.Tool("drive", "--data-dir", folder, "--save", "mid-game", script);
        game.WaitForLine("60");
        Thread.Sleep(new Random(seed).Next(500));
        game.Dispose();

        // The last number said is the count of played seconds: with 75 said and a save at second
        // 70, the loss is 5 s.
        var reached = WindowlessHost.DefaultStart.UtcDateTime.AddSeconds(int.Parse(game.Lines.Last(), CultureInfo.InvariantCulture));
        // Looked for before the editor opens the folder, so it shows what the kill left.
        var wasWriting = Directory.EnumerateFiles(folder, "savegame.*.tmp").Any();
        var savedAt = DateTime.MinValue;
        SaveEditor.Edit(new WindowlessHost(folder, WindowlessHost.DefaultStart), save =>
            savedAt = new DateTime(save.Payload.SavegameSessionData.SessionEndTimestampTicks, DateTimeKind.Utc));
        // Looked for after the load, so a file that the load sets aside counts as well.
        var isIntact = !Directory.EnumerateFiles(folder, "*.unreadable*").Any();
        Directory.Delete(folder, recursive: true);
        return (isIntact ? reached - savedAt : TimeSpan.MaxValue, wasWriting);
    }
}
