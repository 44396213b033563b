using Tarnel.Game.Savegame.Preferences;

namespace Tarnel.Game.Presentation.Audio;

/// <summary>The two mute switches, kept in the preferences.</summary>
public sealed class AudioPlayerModel(PreferencesManager preferences) : AbstractModel
{
    public ReactiveProperty<bool> MusicMuted { get; } =
        new(preferences.MusicMuted != 0, muted => preferences.MusicMuted = muted ? 1 : 0);

    public ReactiveProperty<bool> SoundEffectsMuted { get; } =
        new(preferences.SfxMuted != 0, muted => preferences.SfxMuted = muted ? 1 : 0);

    public bool IsMuted(AudioChannel channel) => channel switch
    {
        AudioChannel.Music => MusicMuted.Value,
        AudioChannel.SoundEffects => SoundEffectsMuted.Value,
        _ => throw new ArgumentOutOfRangeException(nameof(channel), channel, "Unknown audio channel"),
    };
}
