namespace Tarnel.Game.Presentation.Audio;

/// <summary>The file in <c>content/audio</c> behind each sound.</summary>
public sealed class AudioConfig : AbstractConfig
{
    public IReadOnlyList<AudioFile> AudioFiles { get; } =
    [
        new(AudioName.Music, AudioChannel.Music, "music"),
        new(AudioName.GenericTaDah, AudioChannel.SoundEffects, "generic-ta-dah"),
        new(AudioName.BigTaDah, AudioChannel.SoundEffects, "big-ta-dah"),
        new(AudioName.PanelOpen, AudioChannel.SoundEffects, "panel-open"),
        new(AudioName.UIInteract, AudioChannel.SoundEffects, "ui-interact"),
    ];
}

/// <summary>One sound, and the mute switch that it follows until it is asked for on another.</summary>
public sealed record AudioFile(AudioName AudioName, AudioChannel DefaultAudioChannel, string Clip);
