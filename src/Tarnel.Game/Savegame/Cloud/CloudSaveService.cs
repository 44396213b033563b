/*
 * Routes each save by login and connection state. One that can go out passes through DoCloudSave,
 * which rejects an empty id or text, into the _uploads subject, and Send then fetches a key and
 * uploads the text under it. One that can't go out waits in _pending until the second subscription
 * in Initialize sees the player both logged in and online. Initialize has to run before the first
 * save, because a subject drops values that nobody is subscribed to.
 */
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Savegame.Cloud;

/// <summary>Uploads each periodic save, or holds the newest one back until the player is logged in and online.</summary>
[LogCategory("Cloudsave")]
public sealed class CloudSaveService(
    ICloudSaveConnection? connection, IDeviceAuthenticationService? authentication, IConnectivityService? connectivity, ILogger? logger)
    : AbstractDisposable, ICloudSaveService, IInitializable
{
    private readonly ICloudSaveConnection _connection = connection.OrThrowIfNull("cloudSaveConnection");
    private readonly IDeviceAuthenticationService _authentication = authentication.OrThrowIfNull("deviceAuthenticationService");
    private readonly IConnectivityService _connectivity = connectivity.OrThrowIfNull("connectivityService");
    private readonly ILogger _logger = logger.OrThrowIfNull("logger");
    private readonly Subject<Upload> _uploads = new();
    /// <summary>
    /// Holds a single save, so a newer one replaces it: of three saves made offline, only the third
    /// is sent.
    /// </summary>
    private Upload? _pending;

    public void Initialize()
    {
        // Send has to deal with its own failures, because an error that reached SelectMany would
        // end this subscription and stop later uploads.
        _uploads.SelectMany(Send).Subscribe(_ => _logger.Trace("Cloudsave uploaded successfully!")).AddTo(Disposer);
        _authentication.IsAuthenticated.CombineLatest(_connectivity.IsConnected, (loggedIn, online) => loggedIn && online)
            .IfTrue()
            .Select(_ => _pending)
            .IfNotNull()
            .Subscribe(DoCloudSave)
            .AddTo(Disposer);
    }

    public void SaveToCloud(string savegameId, string serializedSavegame)
    {
        var upload = new Upload(savegameId, serializedSavegame);
        if (!_authentication.IsAuthenticated.Value)
        {
            _logger.Debug("Can't upload savegame to cloud, because backend isn't authenticated!");
            _pending = upload;
        }
        else if (!_connectivity.IsConnected.Value)
        {
            _logger.Debug("Can't upload savegame to cloud, because there is no internet connection");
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
            _logger.Error("Can't upload savegame to cloud, because savegame id is null or empty");
        }
        else if (upload.Text.Length == 0)
        {
            _logger.Error("Can't upload savegame to cloud, because serialized savegame is null or empty");
        }
        else
        {
            // Cleared before sending, so a later reconnect doesn't send this save again. It also
            // drops an older held save when a fresher one goes out.
            _pending = null;
            _uploads.OnNext(upload);
        }
    }

    // A failed upload is not repeated: the next periodic save brings a fresher one.
    private IObservable<Unit> Send(Upload upload) => _connection.GetCloudSaveKey(upload.SavegameId)
        .SelectMany(key => _connection.UploadCloudSave(key, upload.Text))
        .IgnoreFailure(error => _logger.Error(error.Message));

    private sealed record Upload(string SavegameId, string Text);
}
