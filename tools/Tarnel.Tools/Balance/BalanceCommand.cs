/*
 * Declares the balance command and turns its options into a BalanceOptions, which Run hands to a
 * Playthrough. The playthrough plays the first hour, then the later visits, and its diary becomes
 * the printed report. The exit code tells a script whether the run succeeded.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Tarnel.Engine.Hosting;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Balance;

/// <summary>Lets a sensible player play a new game, and prints when each milestone fell.</summary>
public sealed class BalanceCommand : IDevCommand
{
    /// <summary>
    /// The options are read only when the action runs, after parsing. Days and the data folder have
    /// no default and stay null when left out, which BalanceOptions takes as playing to the last
    /// milestone and in a temporary folder.
    /// </summary>
    public Command Describe()
    {
        var hourly = new Option<bool>("--hourly") { Description = "Visit every hour, and use boosts in events." };
        var everything = new Option<bool>("--everything") { Description = "Use every feature and finish every tutorial, or fail." };
        var days = new Option<double?>("--days") { Description = "Play until this day; by default until the last milestone." };
        var folder = new Option<string?>("--data-dir") { Description = "Keep the game in this folder, and go on from it if it holds one." };
        var seed = new Option<int>("--seed") { Description = "Seed the game's chance.", DefaultValueFactory = _ => 1 };
        var start = new Option<DateTimeOffset>("--start")
        {
            Description = "The UTC time of the first start.",
            DefaultValueFactory = _ => WindowlessHost.DefaultStart,
            CustomParser = ParseTime,
        };
        var verbose = new Option<bool>("--verbose") { Description = "Print the state of each factory as the player leaves it." };
        var command = new Command("balance", "Measures the pace of a new game.") { hourly, everything, days, folder, seed, start, verbose };
        command.SetAction(result => Run(new BalanceOptions
        {
            IsHourly = result.GetValue(hourly),
            TriesEverything = result.GetValue(everything),
            Days = result.GetValue(days),
            DataFolder = result.GetValue(folder),
            IsVerbose = result.GetValue(verbose),
            Seed = result.GetValue(seed),
            Start = result.GetValue(start),
        }));
        return command;
    }

    /// <summary>
    /// A time without an offset is read as UTC, whatever the machine's zone: "2030-01-01 08:00"
    /// means eight o'clock UTC. For unreadable text the error is added and the default time
    /// returned, but the parse error keeps the command from running with it.
    /// </summary>
    private static DateTimeOffset ParseTime(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (!DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time))
        {
            argument.AddError($"Not a time: {text}");
        }

        return time;
    }

    private static int Run(BalanceOptions options)
    {
        try
        {
            // Disposed on failure too, when the exception leaves this block.
            using var run = new Playthrough(options, Console.Out);
            run.PlayFirstHour();
            run.PlayVisits();
            // Stays empty unless everything was to be tried, so an ordinary run that gets this far
            // returns 0. With --everything, one undone item is enough for 1, though the report is
            // still printed first.
            var missing = options.TriesEverything ? run.Unfinished() : [];
            Console.WriteLine(PaceReport.Of(run.Diary));
            missing.ForEach(name => Console.Error.WriteLine($"Never done: {name}"));
            if (options.TriesEverything && missing.Count == 0)
            {
                Console.WriteLine($"- Every feature used, and all {run.TutorialCount} tutorials finished");
            }
            return missing.Count == 0 ? 0 : 1;
        }
        catch (Exception problem) when (problem is DriveException or ContentException or IOException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
