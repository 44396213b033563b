using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Savegame.Cloud;

/// <summary>Uploads each periodic save, or holds the newest one back until the player is logged in and online.</summary>
[LogCategory("Cloudsave")]
public sealed class CloudSaveService(
    ICloudSaveConnection connection, IDeviceAuthenticationService authentication, IConnectivityService connectivity, ILogger logger)
    : AbstractDisposable, ICloudSaveService, IInitializable
{
    private readonly Subject<Upload> _uploads = new();
    private Upload? _pending;

    public void Initialize()
    {
        _uploads.SelectMany(Send).Subscribe(_ => logger.Trace("Cloudsave uploaded successfully!")).AddTo(Disposer);
        authentication.IsAuthenticated.CombineLatest(connectivity.IsConnected, (loggedIn, online) => loggedIn && online)
            .IfTrue()
            .Select(_ => _pending)
            .IfNotNull()
            .Subscribe(DoCloudSave)
            .AddTo(Disposer);
    }

    public void SaveToCloud(string savegameId, string serializedSavegame)
    {
        var upload = new Upload(savegameId, serializedSavegame);
        if (!authentication.IsAuthenticated.Value)
        {
            logger.Debug("Can't upload savegame to cloud, because backend isn't authenticated!");
            _pending = upload;
        }
        else if (!connectivity.IsConnected.Value)
        {
            logger.Debug("Can't upload savegame to cloud, because there is no internet connection");
            _pending = upload;
        }
        else
        {
            DoCloudSave(upload);
        }
    }

    private void DoCloudSave(Upload upload)
    {
        if (upload.SavegameId.Length == 0)
        {
            logger.Error("Can't upload savegame to cloud, because savegame id is null or empty");
        }
        else if (upload.Text.Length == 0)
        {
            logger.Error("Can't upload savegame to cloud, because serialized savegame is null or empty");
        }
        else
        {
            _pending = null;
            _uploads.OnNext(upload);
        }
    }

    // A failed upload is not repeated: the next periodic save brings a fresher one.
    private IObservable<Unit> Send(Upload upload) => connection.GetCloudSaveKey(upload.SavegameId)
        .SelectMany(key => connection.UploadCloudSave(key, upload.Text))
        .IgnoreFailure(error => logger.Error(error.Message));

    private sealed record Upload(string SavegameId, string Text);
}
