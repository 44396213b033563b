using System.CommandLine;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Debug.Saves;
using Tarnel.Game.Savegame;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Saves;

/// <summary>Writes the <see cref="PreparedSaves"/> as the files that the chooser of a debug run offers.</summary>
public sealed class SavesCommand : IDevCommand
{
    /// <summary>In the past, or loading one of these files would look like tampering with the clock.</summary>
    private static readonly DateTimeOffset SavedAt = new(2026, 1, 5, 9, 0, 0, TimeSpan.Zero);

    public static void WriteAll(PredefinedSavegames target)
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
        Write("automated", target.PresentationSavegameLow.FilePath);
        Write("mid-game", target.PresentationSavegameMedium.FilePath);
        Write("late-game", target.PresentationSavegameHigh.FilePath);
    }

    public Command Describe()
    {
        var command = new Command("saves", "Writes the predefined savegames of a debug run anew, from the present tables.");
        command.SetAction(_ =>
        {
            WriteAll(PredefinedSavegames.Shipped);
            Console.WriteLine($"{string.Join(", ", PreparedSaves.Names)} and the presentation savegames are in {PredefinedSavegames.Shipped.Folder}.");
        });
        return command;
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
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Copy(Path.Combine(folder.Path, SavegameConfig.SavegameFileName), path, overwrite: true);
    }
}
