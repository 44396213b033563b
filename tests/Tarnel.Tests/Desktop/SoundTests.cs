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

    /// <summary>The longer of the two level-up sounds.</summary>
    private const double LongestLevelUp = 1.9;

    /// <summary>How long after the window shows a change its sound may begin in the recording, or a muted music still sound.</summary>
    private const double Lag = 2;

    /// <summary>How long after the music's first note the recording may lack it before it counts as fallen silent.</summary>
    private const double Fade = 1;

    /// <summary>The stretch of recording searched at a time for a sound that is late.</summary>
    private const double Step = 4;

    /// <summary>
    /// How long a busy machine may leave the recording silent while the game waits for a processor to fill the sound server's buffer:
    /// the music counts as paused only when it falls silent for longer. A pause of the game's own lasts as long as what caused it (a
    /// panel, a mute), seconds at least.
    /// </summary>
    private const double Hitch = 1.5;

    /// <summary>How far a busy machine may put a sound off: a sound later still counts as never sounded.</summary>
    private const double LongestHoldUp = 30;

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
        using var desktop = new VirtualDesktop();
        var factory = new FactoryWindow(desktop, twin);
        var save = folder.PathOf(SavegameConfig.SavegameFileName);

        using (var game = ChildProcess.Game(desktop.Display, sound.Environment, "--data-dir", folder.Path))
        {
            var start = sound.WaitUntilAudible(game, 0);
            sound.WaitUntilRecorded(start + 3 + LongestLevelUp);
            var opening = sound.Likeness(Music, start - 0.5, start + 1, clipSeconds: 2);
            Assert.True(opening > 0.9, $"The music did not start at its beginning ({opening:0.00} at {start:0.0} s).");
            Assert.True(LevelUpHeard(start, start + 3) < 0.4, "The music alone sounded like a level-up.");

            Assert.True(LevelUp(hoped: 0.5).Likeness > 0.5, "No level-up sounded over the music.");
            factory.ClosePanel();

            // A busy machine may hold the music up for moments, which puts off its end.
            var again = Seek(from => sound.Likeness(Music, from, from + Step, clipSeconds: 2), start + MusicSeconds - 1, 0.9, 2);
            Assert.True(again > 0.9, $"The music did not begin again at its end ({again:0.00}).");
            var pause = sound.LongestSilence(start, start + MusicSeconds + 2.5);
            Assert.True(pause <= Hitch, $"The music paused ({pause:0.0} s).");

            factory.Toggle("Sound");
            var overMusic = LevelUp(hoped: 0);
            Assert.True(overMusic.Silence <= Hitch, $"The music fell silent with the sound muted ({overMusic.Silence:0.0} s).");
            Assert.True(overMusic.Likeness < 0.4, $"A level-up sounded over the music, muted ({overMusic.Likeness:0.00}).");
            Close(game);
        }

        // Each restart finds the two switches set apart, so that each is seen kept on its own.
        using (var game = Restart())
        {
            var restarted = LevelUp(hoped: 0);
            Assert.True(
                restarted.Silence <= Hitch, $"The music stayed silent after a restart, with the sound muted ({restarted.Silence:0.0} s).");
            Assert.True(restarted.Likeness < 0.4, $"A level-up sounded after a restart, muted ({restarted.Likeness:0.00}).");
            factory.ClosePanel();

            factory.Toggle("Sound", "Music");
            var muted = sound.Seconds;
            sound.WaitUntilRecorded(muted + Fade + 1.5);
            Assert.True(sound.Loudness(muted + Fade, sound.Seconds) < Silent, "The music played on, muted.");
            Assert.True(LevelUp(hoped: 0.9).Likeness > 0.9, "No level-up sounded with the music muted.");
            Close(game);
        }

        using (var game = Restart())
        {
            var restarted = sound.Seconds;
            sound.WaitUntilRecorded(restarted + Fade + 1.5);
            Assert.True(sound.Loudness(restarted + Fade, sound.Seconds) < Silent, "The music played after a restart, muted.");
            Assert.True(LevelUp(hoped: 0.9).Likeness > 0.9, "No level-up sounded after a restart, with the music muted.");
            Close(game);
        }

        double LevelUpHeard(double from, double to) => LevelUpSounds.Max(clip => sound.Likeness(clip, from, to));

        // How plainly a level-up sounded from the tap on, and the longest silence from the panel's opening on. The
        // recording is judged once it holds the whole level-up after the panel showed the next level; where one is hoped for, it is
        // looked for on until found, since a busy machine may hold the sound up.
        // The button is tapped: held, it keeps buying, and the level-ups cut each other short.
        (double Likeness, double Silence) LevelUp(double hoped)
        {
            var opened = sound.Seconds;
            factory.OpenLevelUp();
            var pressed = sound.Seconds;
            factory.Upgrade();
            var answered = sound.Seconds;
            sound.WaitUntilRecorded(answered + Lag + LongestLevelUp);
            var heard = LevelUpHeard(pressed, answered + Lag);
            var likeness = hoped > 0 && heard <= hoped
                ? Math.Max(heard, Seek(from => LevelUpHeard(from, from + Step), answered + Lag - 1, hoped, LongestLevelUp))
                : heard;
            return (likeness, sound.LongestSilence(opened + 0.5, answered + Lag + LongestLevelUp));
        }

        // The best likeness over the stretches from the given moment on, each waited for until the recording holds it, until one is
        // as high as hoped for or the recording has run well past where a busy machine may have put the sound off to.
        double Seek(Func<double, double> likenessFrom, double from, double hoped, double clipSeconds)
        {
            var best = 0.0;
            for (var at = from; best <= hoped && at < from + LongestHoldUp; at += Step)
            {
                sound.WaitUntilRecorded(at + Step + clipSeconds);
                best = Math.Max(best, likenessFrom(at));
            }

            return best;
        }

        // Starts the game again, once it has loaded its save and shown the factory.
        ChildProcess Restart()
        {
            var saved = File.GetLastWriteTimeUtc(save);
            var game = ChildProcess.Game(desktop.Display, sound.Environment, "--data-dir", folder.Path);
            game.WaitUntil(() => File.GetLastWriteTimeUtc(save) != saved, "the first save");
            return game;
        }

        void Close(ChildProcess game)
        {
            factory.ClosePanel();
            desktop.CloseWindow(game);
            Assert.Equal(0, game.WaitForExit());
            Assert.DoesNotContain(game.Lines, line => line.StartsWith("[Error]", StringComparison.Ordinal));
        }
    }

    private static string Sound(string name) => GameContent.PathOf($"audio/{name}.wav");
}

/// <summary>A test that is skipped, with the reason, where no sound server can start.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SoundFactAttribute : FactAttribute
{
    public SoundFactAttribute() => Skip = SoundServer.Unavailable();
}
