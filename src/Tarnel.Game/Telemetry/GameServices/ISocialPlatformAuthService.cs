namespace Tarnel.Game.Telemetry.GameServices;

/// <summary>The player's sign-in to the platform's game services.</summary>
public interface ISocialPlatformAuthService
{
    IReadOnlyReactiveProperty<string?> AuthCode { get; }

    /// <summary>True once the first attempt has ended, either way.</summary>
    IReadOnlyReactiveProperty<bool> IsInitialized { get; }

    IReadOnlyReactiveProperty<bool> IsLoggedIn { get; }

    bool GetGooglePlayGamesPlayerOptedOut();

    void SetGooglePlayGamesPlayerOptedOut(bool value);

    void Login();

    void Logout();
}
