using Tarnel.Engine.Hosting;
using Tarnel.Game.Savegame;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;
using Tarnel.Tools.Windowed;

namespace Tarnel.Tests.Desktop;

/// <summary>
/// What the real window sounds, recorded from a sound server of the test's own. Runs alone, after the other tests: on a busy
/// machine the sound server falls behind, and a recording that stutters says nothing about the game.
/// </summary>
[CollectionDefinition(nameof(SoundTests), DisableParallelization = true)]
[Collection(nameof(SoundTests))]
public sealed class SoundTests
{
    private const double MusicSeconds = 76.8;
    private const double Silent = 0.0005;

    private static readonly string Music = Sound("music");
    private static readonly string[] LevelUpSounds = [.. new[] { "generic-ta-dah", "big-ta-dah" }.Select(Sound)];

    [SoundFact]
    public void The_music_plays_on_in_a_loop_a_level_up_sounds_over_it_and_each_mute_silences_only_its_channel_and_is_kept_after_a_restart()
    {
        using var sound = SoundServer.TryStart(out var problem) ?? throw new InvalidOperationException(problem);
        using var folder = new TemporaryFolder();
        using var twin = TestGame.Load("automated");
        var now = TimeProvider.System.GetUtcNow();
        SaveEditor.Edit(new WindowlessHost(folder.Path, now), PreparedSaves.Named("automated"));
        var (level, upgrade, settings, musicSwitch, soundSwitch) = Places(twin);
        using var desktop = new VirtualDesktop();

        var sky = new Vector2(8, 1750);
        var save = folder.PathOf(SavegameConfig.SavegameFileName);

        using (var game = ChildProcess.Game(desktop.Display, sound.Environment, "--data-dir", folder.Path))
        {
            var start = sound.WaitUntilAudible(game, 0);
            desktop.Do("sleep 3");
            var opening = sound.Likeness(Music, start - 0.5, start + 1, clipSeconds: 2);
            Assert.True(opening > 0.9, $"The music did not start at its beginning ({opening:0.00} at {start:0.0} s).");
            Assert.True(LevelUpHeard(start, start + 3) < 0.4, "The music alone sounded like a level-up.");

            // Today's date may bring an offer up; a click on the sky closes it, and does nothing otherwise.
            desktop.Click(sky);
            Assert.True(LevelUp().Likeness > 0.5, "No level-up sounded over the music.");
            desktop.Do("key Escape");

            desktop.Do($"sleep {Math.Max(0, (int)Math.Ceiling(start + MusicSeconds + 7 - sound.Seconds))}");
            // A busy machine may hold the music up for moments, which puts off its end.
            var again = sound.Likeness(Music, start + MusicSeconds - 1, start + MusicSeconds + 4, clipSeconds: 2);
            Assert.True(again > 0.9, $"The music did not begin again at its end ({again:0.00}).");
            Assert.True(sound.Softest(start, start + MusicSeconds + 2.5) > SoundServer.Audible, "The music paused.");

            Toggle(soundSwitch);
            var overMusic = LevelUp();
            Assert.True(overMusic.Softest > SoundServer.Audible, "The music fell silent with the sound muted.");
            Assert.True(overMusic.Likeness < 0.4, $"A level-up sounded over the music, muted ({overMusic.Likeness:0.00}).");
            Close(game);
        }

        // Each restart finds the two switches set apart, so that each is seen kept on its own.
        using (var game = Restart())
        {
            var restarted = LevelUp();
            Assert.True(restarted.Softest > SoundServer.Audible, "The music stayed silent after a restart, with the sound muted.");
            Assert.True(restarted.Likeness < 0.4, $"A level-up sounded after a restart, muted ({restarted.Likeness:0.00}).");
            desktop.Do("key Escape");

            Toggle(soundSwitch, musicSwitch);
            var muted = sound.Seconds;
            desktop.Do("sleep 2");
            Assert.True(sound.Loudness(muted + 0.5, sound.Seconds) < Silent, "The music played on, muted.");
            Assert.True(LevelUp().Likeness > 0.9, "No level-up sounded with the music muted.");
            Close(game);
        }

        using (var game = Restart())
        {
            var restarted = sound.Seconds;
            desktop.Do("sleep 2");
            Assert.True(sound.Loudness(restarted + 0.5, sound.Seconds) < Silent, "The music played after a restart, muted.");
            Assert.True(LevelUp().Likeness > 0.9, "No level-up sounded after a restart, with the music muted.");
            Close(game);
        }

        double LevelUpHeard(double from, double to) => LevelUpSounds.Max(clip => sound.Likeness(clip, from, to));

        // How plainly a level-up sounded, and how loud the softest moment was from the panel's opening on.
        // The button is tapped: held, it keeps buying, and the level-ups cut each other short.
        (double Likeness, double Softest) LevelUp()
        {
            var opened = sound.Seconds;
            desktop.Click(level);
            desktop.Do("sleep 1");
            var pressed = sound.Seconds;
            desktop.Tap(upgrade);
            desktop.Do("sleep 2");
            var end = sound.Seconds;
            return (LevelUpHeard(pressed, end), sound.Softest(opened + 0.5, end));
        }

        void Toggle(params Vector2[] mutes)
        {
            desktop.Click(settings);
            desktop.Do("sleep 1");
            foreach (var mute in mutes)
            {
                desktop.Click(mute);
            }

            desktop.Do("key Escape sleep 0.5");
        }

        // Starts the game again, once it has loaded its save and shown the factory.
        ChildProcess Restart()
        {
            var saved = File.GetLastWriteTimeUtc(save);
            var game = ChildProcess.Game(desktop.Display, sound.Environment, "--data-dir", folder.Path);
            game.WaitUntil(() => File.GetLastWriteTimeUtc(save) != saved, "the first save");
            desktop.Do("sleep 2");
            desktop.Click(sky);
            return game;
        }

        void Close(ChildProcess game)
        {
            desktop.Do("key Escape sleep 0.5");
            desktop.CloseWindow(game);
            Assert.Equal(0, game.WaitForExit());
            Assert.DoesNotContain(game.Lines, line => line.StartsWith("[Error]", StringComparison.Ordinal));
        }
    }

    private static string Sound(string name) => GameContent.PathOf($"audio/{name}.wav");

    /// <summary>Where the buttons are, as the same save shows them on the windowless host.</summary>
    private static (Vector2 Level, Vector2 Upgrade, Vector2 Settings, Vector2 MusicSwitch, Vector2 SoundSwitch) Places(TestGame twin)
    {
        var level = twin.Screen.PointOn("Market/Level");
        twin.Tap(level);
        twin.Wait(1);
        var upgrade = twin.Screen.PointOn("LevelUpPanel/Upgrade");
        twin.Escape();
        twin.Wait(1);
        var settings = twin.Screen.PointOn("SettingsButton/Open");
        twin.Tap(settings);
        twin.Wait(1);
        return (level, upgrade, settings, twin.Screen.PointOn("SettingsPanel/Music"), twin.Screen.PointOn("SettingsPanel/Sound"));
    }
}

/// <summary>A test that is skipped, with the reason, where no sound server can start.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SoundFactAttribute : FactAttribute
{
    public SoundFactAttribute() => Skip = SoundServer.Unavailable();
}
