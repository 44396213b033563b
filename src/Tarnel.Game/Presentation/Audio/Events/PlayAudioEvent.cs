namespace Tarnel.Game.Presentation.Audio.Events;

/// <summary>Asks for a sound; nothing answers.</summary>
public sealed record PlayAudioEvent(AudioName Audio, AudioChannel Channel = AudioChannel.SoundEffects, bool Loop = false);
