namespace Tarnel.Game.Savegame;

/// <summary>The names of the savegame files and how often they are written.</summary>
public static class SavegameConfig
{
    public const string SavegameFileName = "savegame.json";
    public const string SavegameBackupFileName = "savegame.bkp";

    /// <summary>The version of the payload that this build reads and writes. Raising it takes a new migrator.</summary>
    public const int CurrentVersion = 80;

    public static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan BackupSaveOffset = TimeSpan.FromSeconds(15);
}
