/*
 * Drives a running test game through its settings panel and checks what the player then sees and
 * what the host has recorded. Each test builds its own TestGame, brings the panel up through Open,
 * taps entries by their path and asserts on elements, texts or resolved services, so no state
 * passes between tests. The tests that need a link or a mail address write a settings file into
 * the host's data folder and restart the game before they open the panel. The half-second waits
 * let panels finish opening or closing before the next step.
 */
using System.Diagnostics;
using Tarnel.Engine.Hosting;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Cameras.Views;
using Tarnel.Game.Presentation.Settings.Views;
using Tarnel.Game.Telemetry.GameServices;
using Tarnel.Platform;
using Tarnel.Tests.Engine;

namespace Tarnel.Tests.Journeys;

public sealed class SettingsJourney
{
    /// <summary>
    /// The rows are complementary: the first leaves only Sound on, the second turns only Sound off,
    /// so together they test each switch in both positions.
    /// </summary>
    [Theory]
    [InlineData("Music PushNotifications")]
    [InlineData("Sound")]
    public void Switches_stay_as_they_were_left_after_a_restart(string switchedOff)
    {
        string[] switches = ["Music", "Sound", "PushNotifications"];
        var off = switchedOff.Split(' ');
        using var game = TestGame.New();
        Open(game);
        // A tap flips a switch, so this relies on all three being on in a new game.
        foreach (var name in off)
        {
            game.Tap($"SettingsPanel/{name}");
        }

        game.Restart();
        Open(game);
        var audio = game.Resolve<AudioPlayerModel>();
        // The player model stores muting, the opposite of a switch's IsOn: a name in off must be
        // true here and false in the next assertion.
        Assert.Equal((off.Contains("Music"), off.Contains("Sound")), (audio.MusicMuted.Value, audio.SoundEffectsMuted.Value));
        Assert.Equal(
            switches.Select(name => !off.Contains(name)),
            switches.Select(name => ((Toggle)game.Find($"SettingsPanel/{name}")).IsOn));
    }

    [Fact]
    public void The_fader_closes_languages_and_settings_in_turn_and_escape_closes_both()
    {
        using var game = TestGame.Load("mid-game");
        Assert.True(game.Shows("HudBubble"));
        OpenLanguages();
        // Dragging while the panels are open must not scroll the factory behind them, so the
        // camera has to stand at TopY afterwards.
        game.Drag(new Vector2(540, 1000), new Vector2(540, 1400));
        Assert.Equal((true, false, Camera.Main.GetComponent<CameraMovementView>().TopY),
            (game.Shows("Fader"), game.Shows("HudBubble"), Camera.Main.Y));
        // The point lies near the left edge, on the fader beside the panels. The first tap may
        // close only the upper panel.
        game.Tap(8, 400);
        game.Wait(0.5);
        Assert.Equal((false, true), (game.Shows("LanguagePanel"), game.Shows("SettingsPanel")));
        game.Tap(8, 400);
        game.Wait(0.5);
        Assert.False(game.Shows("SettingsPanel"));

        OpenLanguages();
        game.Escape();
        game.Wait(0.5);
        // QuitApp is checked too, because the same key press must not go on to the question about
        // quitting.
        Assert.False(game.Shows("LanguagePanel") || game.Shows("SettingsPanel") || game.Shows("QuitApp"));

        void OpenLanguages()
        {
            Open(game);
            game.Tap("SettingsPanel/Language");
            game.Wait(0.5);
        }
    }

    [Fact]
    public void Links_open_and_the_feedback_mail_has_no_plus_for_a_space()
    {
        using var game = TestGame.New();
        File.WriteAllText(
            Path.Combine(game.Host.DataFolder, ServiceSettings.FileName),
            """{ "TermsLink": "https://example.invalid/terms", "FeedbackMailAddress": "works@example.invalid" }""");
        game.Restart();
        // An unusual window size makes the numbers in the mail's quality entry recognisable below.
        game.Host.WindowPixels = (721, 1282);
        Open(game);

        game.Tap("SettingsPanel/Terms");
        game.Tap("SettingsPanel/Mail");
        // Links are recorded in the order of the taps: Terms at index 0, the mail at index 1.
        Assert.Equal("https://example.invalid/terms", game.Host.OpenedLinks[0].AbsoluteUri);
        var mail = game.Host.OpenedLinks[1].AbsoluteUri;
        // Decoded, the body starts with three line breaks (%0D%0A each) and then "Version: 1.".
        Assert.StartsWith("mailto:works@example.invalid?subject=Feedback&body=%0D%0A%0D%0A%0D%0AVersion%3A%201.", mail);
        Assert.Matches("PF%3A%20[0-9A-F]{16}%0D", mail);
        Assert.Contains("Quality%3A%20721x1282%2C%20", mail);
        // In a mailto link a plus is a literal character, so spaces have to be written as %20.
        Assert.DoesNotContain('+', mail);
        Assert.False(game.Shows("SettingsPanel/NotOpened"));
    }

    [Theory]
    [InlineData("Questions", false)]
    [InlineData("Community", false)]
    [InlineData("AboutUs", false)]
    [InlineData("PrivacyPolicy", false)]
    [InlineData("Terms", false)]
    [InlineData("Terms", true)]
    [InlineData("Mail", true)]
    public void A_link_that_does_not_open_says_so_in_place_of_the_id_line_for_a_while(string button, bool isSet)
    {
        // A build without links, or a machine where no program takes them.
        using var game = TestGame.New();
        if (isSet)
        {
            File.WriteAllText(
                Path.Combine(game.Host.DataFolder, ServiceSettings.FileName),
                """{ "TermsLink": "https://example.invalid/terms", "FeedbackMailAddress": "works@example.invalid" }""");
            game.Restart();
            game.Host.OpensLinks = false;
        }

        Open(game);
        Assert.True(game.Shows("SettingsPanel/Id"));
        Assert.False(game.Shows("SettingsPanel/NotOpened"));

        game.Tap($"SettingsPanel/{button}");
        Assert.True(game.ShowsText(LocalizationService.CannotOpenHere()));
        Assert.False(game.Shows("SettingsPanel/Id"));
        Assert.Empty(game.Host.OpenedLinks);

        // The wait is derived from the view's own constant, with half a second to spare.
        game.Wait(SettingsPanelView.NotOpenedTime.TotalSeconds + 0.5);
        Assert.True(game.Shows("SettingsPanel/Id"));
        Assert.False(game.Shows("SettingsPanel/NotOpened"));

        // Shown again, and gone once the panel has closed and opened anew.
        game.Tap($"SettingsPanel/{button}");
        Assert.True(game.Shows("SettingsPanel/NotOpened"));
        game.Tap("SettingsPanel/Close");
        game.Wait(1);
        Open(game);
        Assert.True(game.Shows("SettingsPanel/Id"));
        Assert.False(game.Shows("SettingsPanel/NotOpened"));
    }

    /// <summary>
    /// A non-zero exit code counts as a refusal, zero as success.
    /// </summary>
    [Theory]
    [InlineData("exit 3", true)]
    [InlineData("exit 0", false)]
    public void An_opener_that_finds_no_browser_says_so_once_it_has_finished(string opener, bool isRefused)
    {
        using var game = TestGame.New();
        File.WriteAllText(
            Path.Combine(game.Host.DataFolder, ServiceSettings.FileName), """{ "TermsLink": "https://example.invalid/terms" }""");
        game.Restart();
        // The opener waits for the word to go (10 s at most), so that a slow machine cannot let it finish before the frames are looked
        // at.
        var fake = SystemOpenerTests.FakeOpener(
            game.Host.DataFolder, $"i=0; while [ ! -e \"$0.go\" ] && [ $i -lt 500 ]; do sleep 0.02; i=$((i+1)); done\n{opener}");
        Task<bool>? opening = null;
        // The assignment also yields the task, so the game awaits the very task that the test
        // watches.
        game.Host.Opener = link => opening = SystemOpener.Run(fake, link, TimeSpan.FromSeconds(5));
        Open(game);

        // The frames go on while the opener runs, and its answer shows in a frame after it.
        game.Tap("SettingsPanel/Terms");
        Assert.True(game.Shows("SettingsPanel/Id"));
        Assert.False(opening!.IsCompleted);
        // The script looks for its own path plus ".go", so creating this file releases it.
        File.WriteAllText(fake + ".go", "");
        // The script is a real process, so its end is awaited in real time.
        for (var running = Stopwatch.StartNew(); !opening.IsCompleted && running.Elapsed < TimeSpan.FromSeconds(10);)
        {
            Thread.Sleep(20);
        }

        // A refusal may take up to 30 seconds and ends the loop when the message shows. For a
        // success the loop runs its full half second, to give a wrong message the chance to
        // appear.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(isRefused ? 30 : 0.5);)
        {
            game.Wait(0.05);
            if (game.Shows("SettingsPanel/NotOpened"))
            {
                break;
            }
        }

        Assert.Equal(isRefused, game.ShowsText(LocalizationService.CannotOpenHere()));
        Assert.Equal(!isRefused, game.Shows("SettingsPanel/Id"));
    }

    [Fact]
    public void After_signing_out_the_achievements_ask_for_a_sign_in()
    {
        using var game = TestGame.New();
        Open(game);
        game.Tap("SettingsPanel/GameServices");
        game.Wait(1);
        // One tap signs out, so the game must have started signed in.
        Assert.Equal(LocalizationService.Connected(false), game.TextOf("SettingsPanel/GameServices"));

        game.Tap("SettingsPanel/Achievements");
        game.Wait(0.5);
        Assert.True(game.ShowsText(LocalizationService.LoginToGooglePlayGames()));
    }

    [Fact]
    public void The_sign_in_switch_of_the_other_store_follows_the_service_and_does_not_answer_it()
    {
        using var game = TestGame.New();
        Open(game);
        Assert.False(game.Shows("SettingsPanel/GameCenterRow"));
        game.Find("SettingsPanel").GetComponent<SettingsPanelView>().ShowOnIos();
        Assert.True(game.Shows("SettingsPanel/GameCenterRow"));
        var signedIn = new List<bool>();
        game.Resolve<ISocialPlatformAuthService>().IsLoggedIn.Subscribe(signedIn.Add);

        for (var tap = 0; tap < 2; tap++)
        {
            game.Tap("SettingsPanel/GameCenter");
            game.Wait(1);
        }

        // Subscribing delivers the current value, true; the two taps add false and true. A switch
        // that answered the service's change would add more entries.
        Assert.Equal([true, false, true], signedIn);
        Assert.False(game.Shows("SettingsPanel/Coupon"));
    }

    /// <summary>
    /// The settings button must be within reach, with no panel over it.
    /// </summary>
    private static void Open(TestGame game)
    {
        game.Tap("SettingsButton/Open");
        game.Wait(0.5);
    }
}
