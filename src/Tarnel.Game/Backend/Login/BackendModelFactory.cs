/*
 * Takes the player id from a login result and rejects a missing one with an ArgumentException, the
 * type DeviceAuthenticationConnectionBase catches and turns into a failed login.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Login;

/// <summary>Turns the backend's answers into the game's records.</summary>
public sealed class BackendModelFactory : IBackendModelFactory
{
    public BackendAccount CreateBackendAccount(LoginResult? loginResult) =>
        loginResult.OrThrowArgumentNull(nameof(loginResult)).PlayerId is { Length: > 0 } playerId
            ? new BackendAccount(playerId)
            : throw new ArgumentException("loginResult.PlayFabId is null or empty!");
}
