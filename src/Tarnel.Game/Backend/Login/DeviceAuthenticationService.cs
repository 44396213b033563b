/*
 * Keeps the player logged in to the backend and publishes the state of that login. Initialize
 * turns the start of the game and later sessions into triggers, each of which runs DoLogin. A
 * failed attempt clears the state and is retried after an interval; a success sets the state,
 * stores the id and announces the login on the event bus.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Login.Events;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Sessions;
using Tarnel.Game.Startup.Events;
using Tarnel.Game.Telemetry.Device;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Backend.Login;

/// <summary>Logs in when the game has started and at every later session, and keeps trying until it works.</summary>
public sealed class DeviceAuthenticationService(
    IDeviceAuthenticationConnection? connection,
    IDevicePlatformService? devicePlatform,
    ISessionService? sessionService,
    IBackendPersistence? persistence,
    IEventBus? eventBus,
    ILogger? logger) : AbstractDisposable, IDeviceAuthenticationService, IInitializable
{
    private readonly IDeviceAuthenticationConnection _connection = connection.OrThrowArgumentNull("connection");
    private readonly IDevicePlatformService _devicePlatform = devicePlatform.OrThrowArgumentNull("devicePlatform");
    private readonly ISessionService _sessionService = sessionService.OrThrowArgumentNull("sessionService");
    private readonly IBackendPersistence _persistence = persistence.OrThrowArgumentNull("persistence");
    private readonly IEventBus _eventBus = eventBus.OrThrowArgumentNull("eventBus");
    private readonly ILogger _logger = logger.OrThrowArgumentNull("logger");

    private readonly ReactiveProperty<bool> _isAuthenticated = new(false);
    private readonly ReactiveProperty<string?> _backendId = new(null);

    public IReadOnlyReactiveProperty<bool> IsAuthenticated => _isAuthenticated;

    public IReadOnlyReactiveProperty<string?> BackendId => _backendId;

    public void Initialize()
    {
        // Without a device id nothing is subscribed, so IsAuthenticated stays false for the life
        // of this object.
        if (string.IsNullOrEmpty(_devicePlatform.DeviceId))
        {
            _logger.Error("Device id is null or empty. Won't log into Backend");
            return;
        }

        // Zip waits until both scenes have reported, in whichever order, before the first login.
        var gameStarted = _eventBus.Receive<OnInitSceneInitializedEvent>().Zip(_eventBus.Receive<OnGameSceneIntializedEvent>()).AsUnit();
        // The session that belongs to the start of the game is left out, because gameStarted
        // covers it and the player would be logged in twice.
        var resumed = _sessionService.OnSessionStarted.Where(type => type != SessionStartedType.GameStart).AsUnit();

        // Each trigger starts a login of its own, which runs beside any that is still retrying until it succeeds.
        gameStarted.Merge(resumed).SelectMany(_ => DoLogin()).Subscribe(OnDeviceLoginSuccessful).AddTo(Disposer);
    }

    /// <summary>
    /// The connection is asked for one stream, and each retry subscribes to it again as a new
    /// attempt. OnDeviceLoginFailed runs for each failure, before the next attempt.
    /// </summary>
    private IObservable<BackendAccount> DoLogin() =>
        _connection.LoginWithDeviceId(_devicePlatform.DeviceId).RetryAfter(BackendConfig.ErrorRetryInterval, onError: OnDeviceLoginFailed);

    /// <summary>
    /// IsAuthenticated changes first, so its listeners may still see the old BackendId. The event
    /// comes last, when the id is set and stored.
    /// </summary>
    private void OnDeviceLoginSuccessful(BackendAccount account)
    {
        _isAuthenticated.Value = true;
        _backendId.Value = account.BackendId;
        _persistence.MostRecentBackendId.Value = account.BackendId;
        _eventBus.Publish(new DeviceLoginSuccessEvent());
    }

    /// <summary>
    /// Also undoes an earlier success when a login for a later session fails. The stored
    /// MostRecentBackendId is kept, so the id is still known while offline.
    /// </summary>
    private void OnDeviceLoginFailed(Exception exception)
    {
        _isAuthenticated.Value = false;
        _backendId.Value = null;
    }
}
