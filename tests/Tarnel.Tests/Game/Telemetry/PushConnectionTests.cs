/*
 * Checks the signal by which PushNotificationConnection tells that it is both connected and logged
 * in. The test class supplies connectivity, authentication and device id itself, so a test drives
 * the signal by setting two reactive properties. One subscriber listens from the start and another
 * joins after the connection is lost again.
 */
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Device;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Game.Telemetry.Push;

namespace Tarnel.Tests.Game.Telemetry;

public sealed class PushConnectionTests : StageTest, IConnectivityService, IDeviceAuthenticationService, IDevicePlatformService
{
    private readonly ReactiveProperty<bool> _isConnected = new(false);
    private readonly ReactiveProperty<bool> _isAuthenticated = new(false);

    IReadOnlyReactiveProperty<bool> IConnectivityService.IsConnected => _isConnected;

    IReadOnlyReactiveProperty<bool> IDeviceAuthenticationService.IsAuthenticated => _isAuthenticated;

    IReadOnlyReactiveProperty<string?> IDeviceAuthenticationService.BackendId { get; } = new ReactiveProperty<string?>(null);

    string IDevicePlatformService.DeviceId => "device";

    [Fact]
    public void The_connection_says_at_once_that_it_waits_and_then_once_that_it_is_ready_for_good()
    {
        var logger = new EngineConsoleLogger();

        // No call goes out here, so the connection needs no backend client.
        var connection = new PushNotificationConnection(
            null!, new PlayFabRequestFactory(), new PlayFabLogger(logger, new EngineDebugService()), this, this, this, logger);
        var early = new List<bool>();
        // Subscribing delivers the current state at once, so the list holds false before anything
        // has changed.
        using var _ = connection.IsConnectedAndLoggedIn.Subscribe(early.Add);
        Assert.Equal([false], early);

        _isAuthenticated.Value = true;
        _isConnected.Value = true;
        _isConnected.Value = false;
        // Losing the connection adds no second false: once true, the signal stays true.
        Assert.Equal([false, true], early);

        var late = new List<bool>();
        // The late subscriber gets only true, although connectivity is false by now.
        using var __ = connection.IsConnectedAndLoggedIn.Subscribe(late.Add);
        Assert.Equal([true], late);
    }

    bool IConnectivityService.CheckIfConnected() => _isConnected.Value;
}
