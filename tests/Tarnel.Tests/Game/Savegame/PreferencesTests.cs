/*
 * Checks that preferences reach the disk without a save call and that the access token is kept
 * apart from them. Both tests write through PreferencesManager and then look from outside, either
 * through a second Stage over the same Host or at the files in the data folder.
 */
using Tarnel.Engine.Storage;
using Tarnel.Game.Savegame.Preferences;

namespace Tarnel.Tests.Game.Savegame;

public sealed class PreferencesTests : StageTest
{
    /// <summary>
    /// Asks for Instance on each access, so a test that builds a second Stage does not go on with a
    /// reference taken before it.
    /// </summary>
    private static PreferencesManager Preferences => PreferencesManager.Instance;

    private string PreferenceFile => File.ReadAllText(Path.Combine(Stage.DataFolder, PreferenceStore.FileName));

    [Fact]
    public void Each_write_is_on_disk_at_once()
    {
        Assert.Null(Preferences.AnalyticsCountryCode);
        Assert.Empty(Preferences.FacebookPermissions);

        Preferences.MusicMuted = 1;
        Preferences.FacebookPermissions = ["public_profile", "user_friends"];
        // The tick count ends in a fraction of a second (0.1234567 s), so a store that rounds to
        // seconds or milliseconds would fail below.
        Preferences.FacebookAccessTokenExpirationTime = new DateTime(639355680001234567);

        using var nextRun = new Stage(Host);
        Assert.Equal((1, 0), (Preferences.MusicMuted, Preferences.SfxMuted));
        Assert.Equal(["public_profile", "user_friends"], Preferences.FacebookPermissions);
        Assert.Equal(639355680001234567, Preferences.FacebookAccessTokenExpirationTime.Ticks);
    }

    [Fact]
    public void The_access_token_moves_out_of_the_preferences_into_a_file_of_its_owner()
    {
        Preferences.SetStringPref("Facebook.AccessToken", "old secret");
        Assert.Equal("old secret", Preferences.FacebookAccessToken);
        // Looked at only after the token has been read once; by then the entry set above must be
        // gone from the preference file.
        Assert.DoesNotContain("secret", PreferenceFile);

        Preferences.FacebookAccessToken = "new secret";

        Assert.Equal("new secret", Preferences.FacebookAccessToken);
        // File.GetUnixFileMode is not supported on Windows and throws there.
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(Path.Combine(Stage.DataFolder, "social-token"));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }
    }
}
