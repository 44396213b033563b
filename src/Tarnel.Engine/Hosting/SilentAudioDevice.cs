/*
 * Keeps volumes and loops by channel and play counts by sound name, which the query methods read
 * back.
 */
namespace Tarnel.Engine.Hosting;

/// <summary>Makes no sound, but keeps count of what could have been heard.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly Dictionary<int, float> _volumes = [];
    private readonly Dictionary<int, string> _loops = [];
    private readonly Dictionary<string, int> _heard = [];

    public float VolumeOf(int channel) => _volumes.GetValueOrDefault(channel, 1);

    public bool IsLooping(string sound) => _loops.Any(loop => loop.Value == sound && VolumeOf(loop.Key) > 0);

    public int TimesHeard(string sound) => _heard.GetValueOrDefault(sound);

    public void Play(int channel, string sound, bool loop)
    {
        if (loop)
        {
            _loops[channel] = sound;
        }

        // The volume counts at the moment of the call: a loop started at 0 is not counted as
        // heard, yet IsLooping reports it once the channel is turned up.
        if (VolumeOf(channel) > 0)
        {
            _heard[sound] = TimesHeard(sound) + 1;
        }
    }

    public void Stop(int channel) => _loops.Remove(channel);

    public void SetVolume(int channel, float volume) => _volumes[channel] = volume;
}
