/*
 * Joins the data folder, read once at construction, with the two configured file names, and wraps
 * the results as paths that compare equal by value.
 */
namespace Tarnel.Game.Savegame.Files;

/// <summary>Places the two savegame files in the data folder.</summary>
public sealed class SavegamePathResolver
{
    private readonly string _folder = Stage.Current.DataFolder;

    public SavegamePath Main => new(GetSavegameFilePath());

    public SavegamePath Backup => new(GetBackupSavegameFilePath());

    public string GetSavegameFilePath() => Path.Combine(_folder, SavegameConfig.SavegameFileName);

    public string GetBackupSavegameFilePath() => Path.Combine(_folder, SavegameConfig.SavegameBackupFileName);
}
