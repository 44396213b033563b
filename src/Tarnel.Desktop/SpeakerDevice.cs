using Raylib_cs;
using Tarnel.Engine.Hosting;

namespace Tarnel.Desktop;

/// <summary>The machine's sound output. Without one, the game plays on in silence.</summary>
internal sealed class SpeakerDevice : IAudioDevice, IDisposable
{
    /// <summary>Enough music is buffered to play through a slow frame.</summary>
    private const int BufferedSamples = 8192;

    private readonly Dictionary<(int Channel, string Name), Sound> _sounds = [];
    private readonly Dictionary<int, Music> _loops = [];
    private readonly Dictionary<int, float> _volumes = [];
    private readonly bool _isReady;
    private bool _isPaused;

    public SpeakerDevice()
    {
        Raylib.SetAudioStreamBufferSizeDefault(BufferedSamples);
        Raylib.InitAudioDevice();
        _isReady = Raylib.IsAudioDeviceReady();
    }

    public void Play(int channel, string sound, bool loop)
    {
        if (!_isReady)
        {
            return;
        }

        var path = GameContent.PathOf($"audio/{sound}.wav");
        if (loop)
        {
            StopLoop(channel);
            Raylib.PlayMusicStream(_loops[channel] = Raylib.LoadMusicStream(path));
        }
        else
        {
            if (!_sounds.TryGetValue((channel, sound), out var loaded))
            {
                _sounds[(channel, sound)] = loaded = Raylib.LoadSound(path);
            }

            Raylib.PlaySound(loaded);
        }

        SetVolume(channel, _volumes.GetValueOrDefault(channel, 1));
    }

    public void Stop(int channel)
    {
        StopLoop(channel);
        SoundsOf(channel).ForEach(Raylib.StopSound);
    }

    public void SetVolume(int channel, float volume)
    {
        _volumes[channel] = volume;
        SoundsOf(channel).ForEach(sound => Raylib.SetSoundVolume(sound, volume));
        if (_loops.TryGetValue(channel, out var music))
        {
            Raylib.SetMusicVolume(music, volume);
        }
    }

    /// <summary>Feeds the music to the device, or holds it while the game is paused.</summary>
    public void Update(bool isPaused)
    {
        foreach (var music in _loops.Values)
        {
            if (isPaused)
            {
                Raylib.PauseMusicStream(music);
                continue;
            }

            if (_isPaused)
            {
                Raylib.ResumeMusicStream(music);
            }

            Raylib.UpdateMusicStream(music);
        }

        _isPaused = isPaused;
    }

    public void Dispose()
    {
        _loops.Keys.ToList().ForEach(StopLoop);
        _sounds.Values.ToList().ForEach(Raylib.UnloadSound);
        if (_isReady)
        {
            Raylib.CloseAudioDevice();
        }
    }

    private List<Sound> SoundsOf(int channel) => [.. _sounds.Where(entry => entry.Key.Channel == channel).Select(entry => entry.Value)];

    private void StopLoop(int channel)
    {
        if (_loops.Remove(channel, out var music))
        {
            Raylib.UnloadMusicStream(music);
        }
    }
}
