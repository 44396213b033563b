using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Device;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Game.Telemetry.Push.Library;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Telemetry.Push;

public interface IPushNotificationConnection : IPushNotificationBackend
{
    /// <summary>Turns true the first time that both hold, and stays so.</summary>
    IObservable<bool> IsConnectedAndLoggedIn { get; }

    void UploadUserId(string userId);
}
