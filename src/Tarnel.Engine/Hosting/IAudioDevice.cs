namespace Tarnel.Engine.Hosting;

/// <summary>Plays the sounds in <c>content/audio</c>, named without their extension, on numbered channels.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a sound. A looping sound replaces the channel's earlier loop; other sounds overlap.</summary>
    void Play(int channel, string sound, bool loop);

    void Stop(int channel);

    /// <summary>Sets a channel's volume, from 0 (muted) to 1.</summary>
    void SetVolume(int channel, float volume);
}
