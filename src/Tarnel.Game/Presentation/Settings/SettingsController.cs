/*
 * Passes the reads and changes of the settings view straight to the audio model, the push service
 * and the sign-in service, and keeps no copy, so a read gives what the owner holds now. The login
 * toggle follows the social sign-in, while achievements and leaderboard ask the game services for
 * their own signed-in state.
 */
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Telemetry.GameServices;
using Tarnel.Game.Telemetry.Push;
using Tarnel.Platform.GameServices;

namespace Tarnel.Game.Presentation.Settings;

/// <summary>The player's switches and the ways to the game services. What they change belongs to other features.</summary>
public sealed class SettingsController(
    AudioPlayerModel audio,
    IPushNotificationService push,
    ISocialPlatformAuthService signIn,
    IGameServices gameServices,
    PanelController signInRequest) : AbstractController
{
    /// <summary>
    /// The model stores the opposite: switching music on writes false to MusicMuted.
    /// </summary>
    public bool IsMusicOn
    {
        get => !audio.MusicMuted.Value;
        set => audio.MusicMuted.Value = !value;
    }

    public bool IsSoundOn
    {
        get => !audio.SoundEffectsMuted.Value;
        set => audio.SoundEffectsMuted.Value = !value;
    }

    public bool PushNotificationsEnabled
    {
        get => push.PushNotificationsEnabled;
        set => push.PushNotificationsEnabled = value;
    }

    public IReadOnlyReactiveProperty<bool> IsLoggedIn => signIn.IsLoggedIn;

    public void ToggleSignIn()
    {
        if (IsLoggedIn.Value)
        {
            signIn.Logout();
        }
        else
        {
            signIn.Login();
        }
    }

    public void ShowAchievements() => WhenSignedIn(gameServices.ShowAchievements);

    public void ShowLeaderboard() => WhenSignedIn(gameServices.ShowLeaderboard);

    /// <summary>
    /// Chooses one action and runs it at once; when the request opens instead, show is not kept for
    /// later.
    /// </summary>
    private void WhenSignedIn(Action show) => (gameServices.IsSignedIn ? show : signInRequest.Open)();
}
