/*
 * Runs the whole game through TestGame and checks what its audio host reports: whether the music
 * loops and how often an effect was heard. The mute switches are set on the AudioPlayerModel,
 * while sounds and videos are announced as events on the bus. The order of the events matters,
 * since the same effect is dropped or heard depending on what was published before it.
 */
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Shop.Ads.Events;

namespace Tarnel.Tests.Game.Presentation;

public sealed class AudioTests
{
    [Fact]
    public void Muted_music_stays_muted_after_a_restart_and_comes_back_without_a_new_request()
    {
        using var game = TestGame.New();
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal((0, 0), (game.Stage.Preferences.GetInt("Audio.MusicMuted", -1), game.Stage.Preferences.GetInt("Audio.SFXMuted", -1)));
        game.Resolve<AudioPlayerModel>().MusicMuted.Value = true;
        game.Restart();
        Assert.False(game.Host.Audio.IsLooping("music"));
        // The model is resolved again, so the switch is the one that the restarted game listens
        // to.
        game.Resolve<AudioPlayerModel>().MusicMuted.Value = false;
        Assert.True(game.Host.Audio.IsLooping("music"));
    }

    [Fact]
    public void Effects_are_silent_during_a_build_and_everything_is_during_a_video()
    {
        using var game = TestGame.New();
        var bus = game.Resolve<IEventBus>();
        game.Resolve<ISceneManagementService>().LoadFactory(Factory.GeneralFactory);
        bus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
        game.Wait(2);
        bus.Publish(new RewardedVideoAdStartedEvent());
        bus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
        Assert.False(game.Host.Audio.IsLooping("music"));
        // Covers both requests so far: the one right after the factory load began and the one
        // during the video.
        Assert.Equal(0, game.Host.Audio.TimesHeard("big-ta-dah"));
        bus.Publish(new RewardedVideoAdEndedEvent(default, RewardResult.Failed, ""));
        bus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
        Assert.True(game.Host.Audio.IsLooping("music"));
        // Exactly one, from the last request: the two silent ones were dropped, not held back to
        // play later.
        Assert.Equal(1, game.Host.Audio.TimesHeard("big-ta-dah"));
    }

    [Fact]
    public void A_sound_on_a_channel_that_the_game_lacks_is_dropped_and_the_mute_switches_go_on_working()
    {
        using var game = TestGame.New();
        game.Wait(2);
        var (bus, switches) = (game.Resolve<IEventBus>(), game.Resolve<AudioPlayerModel>());
        bus.Publish(new PlayAudioEvent(AudioName.BigTaDah, (AudioChannel)(-1)));
        switches.MusicMuted.Value = true;
        switches.SoundEffectsMuted.Value = true;
        Assert.False(game.Host.Audio.IsLooping("music"));

        switches.MusicMuted.Value = false;
        switches.SoundEffectsMuted.Value = false;
        bus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
        Assert.True(game.Host.Audio.IsLooping("music"));
        Assert.Equal(1, game.Host.Audio.TimesHeard("big-ta-dah"));
        // The unknown channel must not leave an error in the log either.
        Assert.Empty(game.Logged.Errors);
    }
}
