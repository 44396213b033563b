/*
 * Holds the mute switches as reactive properties over integer preferences, where 0 means audible
 * and anything else muted.
 */
using Tarnel.Game.Savegame.Preferences;

namespace Tarnel.Game.Presentation.Audio;

/// <summary>The two mute switches, kept in the preferences from the first start on.</summary>
public sealed class AudioPlayerModel : AbstractModel
{
    public AudioPlayerModel(PreferencesManager preferences)
    {
        // The first argument is the starting value; the second writes a change back as 1 or 0.
        MusicMuted = new(preferences.MusicMuted != 0, muted => preferences.MusicMuted = muted ? 1 : 0);
        SoundEffectsMuted = new(preferences.SfxMuted != 0, muted => preferences.SfxMuted = muted ? 1 : 0);
        // Writes both back at once, so a stored 5 becomes 1 without any change of the switch.
        preferences.MusicMuted = MusicMuted.Value ? 1 : 0;
        preferences.SfxMuted = SoundEffectsMuted.Value ? 1 : 0;
    }

    public ReactiveProperty<bool> MusicMuted { get; }

    public ReactiveProperty<bool> SoundEffectsMuted { get; }

    public bool IsMuted(AudioChannel channel) => channel switch
    {
        AudioChannel.Music => MusicMuted.Value,
        AudioChannel.SoundEffects => SoundEffectsMuted.Value,
        _ => throw new ArgumentOutOfRangeException(nameof(channel), channel, "Unknown audio channel"),
    };
}
