namespace Tarnel.Game.Savegame.Cloud;

/// <summary>Keeps a copy of the savegame on the backend.</summary>
public interface ICloudSaveConnection
{
    IObservable<string> GetCloudSaveKey(string savegameId);

    IObservable<Unit> UploadCloudSave(string key, string serializedSavegame);
}
