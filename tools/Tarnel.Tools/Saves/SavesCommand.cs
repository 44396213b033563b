using System.CommandLine;
using Tarnel.Engine.Hosting;
using Tarnel.Game.Debug.Saves;
using Tarnel.Game.Savegame;
using Tarnel.Tools.Balance;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Saves;

/// <summary>
/// Writes the files that the chooser of a debug run offers: the <see cref="PreparedSaves"/>, and three from a played game.
/// </summary>
public sealed class SavesCommand : IDevCommand
{
    /// <summary>In the past, or loading one of these files would look like tampering with the clock.</summary>
    private static readonly DateTimeOffset SavedAt = new(2026, 1, 5, 9, 0, 0, TimeSpan.Zero);

    public static void WritePrepared(PredefinedSavegames target)
    {
        foreach (var outdated in target.PredefinedSavegamesList.Where(file => PreparedSaves.Names.Contains(file.Description)))
        {
            File.Delete(outdated.FilePath);
        }

        foreach (var name in PreparedSaves.Names.Except([PreparedSaves.Migrated]))
        {
            Write(name, Path.Combine(target.Folder, $"{SavegameConfig.CurrentVersion}_{name}.json"));
        }

        WriteUnmigrated(Path.Combine(target.Folder, $"0_{PreparedSaves.Migrated}.json"));
    }

    public Command Describe()
    {
        var command = new Command("saves", "Writes the predefined savegames of a debug run anew, from the present tables.");
        command.SetAction(_ =>
        {
            WritePrepared(PredefinedSavegames.Shipped);
            WritePlayed(PredefinedSavegames.Shipped);
            Console.WriteLine(
                $"{string.Join(", ", PreparedSaves.Names)} and the presentation savegames are in {PredefinedSavegames.Shipped.Folder}.");
        });
        return command;
    }

    /// <summary>The presentation savegames are one game of the balance bot: after its first hour, its first day and its third.</summary>
    private static void WritePlayed(PredefinedSavegames target)
    {
        using var folder = new TemporaryFolder();
        (PredefinedSavegame File, double Days)[] stops =
            [(target.PresentationSavegameLow, 0), (target.PresentationSavegameMedium, 1), (target.PresentationSavegameHigh, 3)];
        foreach (var (file, days) in stops)
        {
            var options = new BalanceOptions { Start = SavedAt, Days = days, DataFolder = folder.Path };
            using (var run = new Playthrough(options, TextWriter.Null))
            {
                run.PlayFirstHour();
                run.PlayVisits();
            }

            CopySavegame(folder, file.FilePath);
        }
    }

    /// <summary>This one stays at its old version, so that choosing it runs the migration.</summary>
    private static void WriteUnmigrated(string path)
    {
        using var folder = new TemporaryFolder();
        using var stage = new Stage(new WindowlessHost(folder.Path, SavedAt));
        File.WriteAllText(path, OldSavegames.MidGameFile());
    }

    private static void Write(string name, string path)
    {
        using var folder = new TemporaryFolder();
        SaveEditor.Edit(new WindowlessHost(folder.Path, SavedAt), PreparedSaves.Named(name) + (save => save.ForgetEvents()));
        CopySavegame(folder, path);
    }

    private static void CopySavegame(TemporaryFolder folder, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Copy(Path.Combine(folder.Path, SavegameConfig.SavegameFileName), path, overwrite: true);
    }
}
