namespace Tarnel.Game.Presentation.Audio;

/// <summary>Which mute switch a sound follows.</summary>
public enum AudioChannel
{
    SoundEffects = 1,
    Music = 2,
}
