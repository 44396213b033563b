using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Login;

/// <summary>Turns the backend's answers into the game's records.</summary>
public sealed class BackendModelFactory : IBackendModelFactory
{
    public BackendAccount CreateBackendAccount(LoginResult loginResult) => string.IsNullOrEmpty(loginResult.PlayerId)
        ? throw new ArgumentException("loginResult.PlayFabId is null or empty!")
        : new BackendAccount(loginResult.PlayerId);
}
