/*
 * Runs the sign-in to the game services and publishes its outcome through reactive properties.
 * Initialize activates the services and tries silently; if that fails and no opt-out is stored,
 * Login shows the interactive attempt. Both ways finish in OnSignInEnded, which updates the state
 * and rewrites the persisted opt-out that the next start consults.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.GameServices;

namespace Tarnel.Game.Telemetry.GameServices;

/// <summary>Signs in at start-up: silently first, and by asking only if the player has never declined.</summary>
[LogCategory("SocialPlatform")]
public sealed class GooglePlayPlatformAuthService(
    IGameServices services, IGooglePlayPersistence? persistence, IDebugService? debugService, ILogger? logger)
    : ISocialPlatformAuthService, IInitializable
{
    private readonly IDebugService _debugService = debugService.OrThrowArgumentNull("debugService");
    private readonly IGooglePlayPersistence _persistence = persistence.OrThrowArgumentNull("persistence");
    private readonly ILogger _logger = logger.OrThrowArgumentNull("logger");
    private readonly ReactiveProperty<string?> _authCode = new(null);
    private readonly ReactiveProperty<bool> _isInitialized = new(false);
    private readonly ReactiveProperty<bool> _isLoggedIn = new(false);

    public IReadOnlyReactiveProperty<string?> AuthCode => _authCode;

    public IReadOnlyReactiveProperty<bool> IsInitialized => _isInitialized;

    public IReadOnlyReactiveProperty<bool> IsLoggedIn => _isLoggedIn;

    public void Initialize()
    {
        // Activation precedes the first sign-in attempt.
        services.Activate(["profile"], _debugService.IsDebugBuild);
        Attempt(silent: true, success =>
        {
            // A failed silent attempt ends here only for a player who opted out; otherwise the
            // outcome stays open until the interactive attempt has ended.
            if (success || GetGooglePlayGamesPlayerOptedOut())
            {
                OnSignInEnded(success);
            }
            else
            {
                Login();
            }
        });
    }

    public bool GetGooglePlayGamesPlayerOptedOut() => _persistence.PlayerOptedOut.Value;

    public void SetGooglePlayGamesPlayerOptedOut(bool value) => _persistence.PlayerOptedOut.Value = value;

    public void Login() => Attempt(silent: false, OnSignInEnded);

    public void Logout()
    {
        if (!_isLoggedIn.Value)
        {
            _logger.Error("Trying to logout Google Play, but player isn't logged in");
            return;
        }

        services.SignOut();
        _isLoggedIn.Value = false;
        // Without this, the next start would ask the player again whenever its silent attempt
        // failed.
        SetGooglePlayGamesPlayerOptedOut(true);
    }

    /// <summary>
    /// Logs a failure's message as a warning and passes on just the success flag, so callers decide
    /// what a failure means.
    /// </summary>
    private void Attempt(bool silent, Action<bool> onEnded) => services.SignIn(silent, result =>
    {
        if (!result.Success)
        {
            _logger.Warning(result.Message);
        }

        onEnded(result.Success);
    });

    private void OnSignInEnded(bool success)
    {
        _isInitialized.Value = true;
        _isLoggedIn.Value = success;
        if (success)
        {
            _logger.Info("Player logged in successfully. Id: {0}", services.PlayerId);
            _authCode.Value = services.ServerAuthCode;
        }

        // Any failed attempt that ends here stores the opt-out, whatever its cause, and a success
        // clears it, so a later manual login restores asking at start-up.
        SetGooglePlayGamesPlayerOptedOut(!success);
    }
}
