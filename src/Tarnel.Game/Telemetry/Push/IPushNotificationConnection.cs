using Tarnel.Game.Telemetry.Push.Library;

namespace Tarnel.Game.Telemetry.Push;

public interface IPushNotificationConnection : IPushNotificationBackend
{
    /// <summary>Turns true the first time that both hold, and stays so.</summary>
    IObservable<bool> IsConnectedAndLoggedIn { get; }

    void UploadUserId(string userId);
}
