using Tarnel.Engine.Hosting;

namespace Tarnel.Game.Presentation.Audio;

/// <summary>The one voice of a sound: asking for it again cuts it short.</summary>
public sealed class AudioSource(AudioFile file, int voice)
{
    private readonly IAudioDevice _device = Stage.Current.Host.Audio;

    public AudioName Name => file.AudioName;

    public AudioChannel Channel { get; set; } = file.DefaultAudioChannel;

    public void SetMuted(bool isMuted) => _device.SetVolume(voice, isMuted ? 0 : 1);

    public void Play(bool loop)
    {
        _device.Stop(voice);
        _device.Play(voice, file.Clip, loop);
    }
}
