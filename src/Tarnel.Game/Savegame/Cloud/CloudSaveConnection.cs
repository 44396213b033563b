using Tarnel.Game.Backend.Calls;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Savegame.Cloud;

/// <summary>The two backend calls of a cloud save.</summary>
public sealed class CloudSaveConnection(IBackendClient client, IPlayFabRequestFactory requestFactory, IPlayFabLogger logger)
    : AbstractBackendConnection(client, requestFactory, logger), ICloudSaveConnection
{
    public IObservable<string> GetCloudSaveKey(string savegameId) => CallFunction("getCloudSaveKey", savegameId)
        .SelectOrFail(key => string.IsNullOrEmpty(key) ? throw new BackendException("The backend gave no cloud save key.") : key);

    public IObservable<Unit> UploadCloudSave(string key, string serializedSavegame)
    {
        var request = RequestFactory.CreateUpdateUserDataRequest(key, serializedSavegame);

        // A failure is logged by the cloud save, once, so that it makes one crash report.
        return BackendCalls
            .Observe<Acknowledged>((ok, fail) => Client.UpdateUserData(request, ok, fail), error => new BackendException(error))
            .TimedAndLogged(() => CallLog.LogUpdateUserDataRequest(request), _ => CallLog.LogUpdateUserDataResult(), static _ => { })
            .AsUnit();
    }
}
