namespace Tarnel.Game.Backend.Login;

/// <summary>One platform's way of logging in.</summary>
public interface IDeviceAuthenticationConnection
{
    bool IsLoggedIn { get; }

    void Logout();

    /// <summary>Each subscription is one attempt, which fails after the backend's time-out.</summary>
    IObservable<BackendAccount> LoginWithDeviceId(string deviceId);
}
