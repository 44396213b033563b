using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Login;

/// <summary>Turns the backend's results into the game's models.</summary>
public interface IBackendModelFactory
{
    /// <exception cref="ArgumentException">The result names no player.</exception>
    BackendAccount CreateBackendAccount(LoginResult? loginResult);
}
