namespace Tarnel.Game.Savegame.Cloud;

/// <summary>Keeps a copy of the savegame on the backend. The game never reads it back.</summary>
public interface ICloudSaveService
{
    /// <summary>Uploads the text of the file now, or as soon as that is possible.</summary>
    void SaveToCloud(string savegameId, string serializedSavegame);
}
