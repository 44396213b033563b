/*
 * Offers the drive command, which feeds a script line by line to a game without a window. Describe
 * declares the arguments and ties them to Run, which opens the script, starts the GameDriver, runs
 * the lines in order and quits the game. The exit code is 0 if all of that succeeds and 1 after a
 * failure of an expected kind; other exceptions pass through.
 */
using System.CommandLine;
using System.Globalization;
using Tarnel.Engine.Hosting;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Driving;

/// <summary>Plays the game from a script, without a window.</summary>
public sealed class DriveCommand : IDevCommand
{
    public Command Describe()
    {
        var file = new Argument<string>("FILE") { Description = "The script; - reads standard input." };
        var folder = new Option<string?>("--data-dir") { Description = "The data folder; a temporary one by default." };
        var now = new Option<string?>("--now") { Description = "The UTC time to start at." };
        var seed = new Option<int>("--seed") { Description = "Seeds the game's random numbers.", DefaultValueFactory = _ => 1 };
        var language = new Option<Language?>("--language")
        {
            Description = "The language to play in, named like its file in content/texts; by default the one the data folder has chosen.",
            HelpName = "LANGUAGE",
        };
        var save = new Option<string?>("--save")
        {
            Description = "A prepared savegame to start from, or one of the played ones that a debug run offers for presentations.",
        }
            .AcceptOnlyFromAmong([.. PreparedSaves.All]);
        var debug = new Option<bool>("--debug") { Description = "Turns the debug tools on, as ./play --debug does." };
        var command = new Command("drive", $"Plays the game from a script.\n{DriveScript.Help}")
        {
            file, folder, now, seed, language, save, debug,
        };
        // The options are built in a lambda that Run calls inside its try, so a malformed time is
        // reported like any other failure, with "start" as its place. A time without an offset is
        // read as UTC.
        command.SetAction(result => Run(result.GetRequiredValue(file), () => new DriveOptions
        {
            DataFolder = result.GetValue(folder),
            Now = result.GetValue(now) is { } time
                ? DateTimeOffset.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal)
                : WindowlessHost.DefaultStart,
            Seed = result.GetValue(seed),
            Language = result.GetValue(language),
            Save = result.GetValue(save),
            IsDebug = result.GetValue(debug),
        }));
        return command;
    }

    private static int Run(string file, Func<DriveOptions> options)
    {
        // Tracks how far the run has come, for the error message. It is set before each step, so
        // that a failure names the step that caused it.
        var place = "start";
        try
        {
            // The script is opened before the game, so a wrong path fails without starting one.
            using var reader = file == "-" ? Console.In : new StreamReader(file);
            using var game = new GameDriver(options());
            var script = new DriveScript(game, Console.Out);
            for (var number = 1; reader.ReadLine() is { } line; number++)
            {
                place = $"line {number} ({line})";
                script.Run(line);
            }

            // Quitting is part of the run: a failure in it also gives exit code 1.
            place = "quit";
            game.Quit();
            return 0;
        }
        catch (Exception problem) when (problem is DriveException or ContentException or IOException or UnauthorizedAccessException
            or ArgumentException or FormatException or OverflowException)
        {
            Console.Error.WriteLine($"{place}: {problem.Message}");
            return 1;
        }
    }
}
