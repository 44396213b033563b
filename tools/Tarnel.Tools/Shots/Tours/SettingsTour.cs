/*
 * Opens the settings of a new game and shoots them in a single run: as they come, after a tap on
 * push notifications, and then the languages.
 */
namespace Tarnel.Tools.Shots.Tours;

/// <summary>The settings and the list of languages.</summary>
public sealed class SettingsTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Load("new");
        game.Tap("SettingsButton/Open");
        game.Wait(0.5);
        camera.Shoot("settings");
        game.Tap("SettingsPanel/PushNotifications");
        camera.Shoot("settings-notifications-off");
        game.Tap("SettingsPanel/Language");
        camera.Shoot("languages");
    }
}
