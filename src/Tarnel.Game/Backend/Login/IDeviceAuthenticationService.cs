namespace Tarnel.Game.Backend.Login;

/// <summary>The state of the backend login, which every other backend feature waits for.</summary>
public interface IDeviceAuthenticationService
{
    IReadOnlyReactiveProperty<bool> IsAuthenticated { get; }

    /// <summary>Null until a login succeeds, and again after each failed attempt.</summary>
    IReadOnlyReactiveProperty<string?> BackendId { get; }
}
