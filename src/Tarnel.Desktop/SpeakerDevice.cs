using Raylib_cs;
using Tarnel.Engine.Hosting;

namespace Tarnel.Desktop;

/// <summary>
/// The machine's sound output. Without one, the game plays on in silence. The music is fed from a thread of its own, so that it plays
/// on through slow frames, such as those of a factory being built.
/// </summary>
internal sealed class SpeakerDevice : IAudioDevice, IDisposable
{
    /// <summary>A quarter of a second of music, which the feeder tops up many times over.</summary>
    private const int BufferedSamples = 8192;

    private static readonly TimeSpan FeedingInterval = TimeSpan.FromMilliseconds(10);

    private readonly Dictionary<(int Channel, string Name), Sound> _sounds = [];
    private readonly Dictionary<int, Music> _loops = [];
    private readonly Dictionary<int, float> _volumes = [];
    private readonly Lock _lock = new();
    private Thread? _feeder;
    private bool _isReady;
    private bool _isPaused;
    private volatile bool _isClosing;

    /// <summary>
    /// Opens the sound output; until then the game is silent. It opens after the window, so that a machine without a display is
    /// told of that alone, and not of its sound as well.
    /// </summary>
    public void Open()
    {
        using var scope = _lock.EnterScope();
        Raylib.SetAudioStreamBufferSizeDefault(BufferedSamples);
        Raylib.InitAudioDevice();
        _isReady = Raylib.IsAudioDeviceReady();
        if (_isReady)
        {
            _feeder = new Thread(Feed) { IsBackground = true, Name = "Music" };
            _feeder.Start();
        }
    }

    public void Play(int channel, string sound, bool loop)
    {
        if (!_isReady)
        {
            return;
        }

        using var scope = _lock.EnterScope();

        // The volume is set before the sound starts: the mixer runs on a thread of its own, and would play a muted channel's first
        // moments at full volume.
        var path = GameContent.PathOf($"audio/{sound}.wav");
        var volume = _volumes.GetValueOrDefault(channel, 1);
        if (loop)
        {
            StopLoop(channel);
            var music = _loops[channel] = Raylib.LoadMusicStream(path);
            Raylib.SetMusicVolume(music, volume);
            Raylib.PlayMusicStream(music);
        }
        else
        {
            if (!_sounds.TryGetValue((channel, sound), out var loaded))
            {
                _sounds[(channel, sound)] = loaded = Raylib.LoadSound(path);
            }

            Raylib.SetSoundVolume(loaded, volume);
            Raylib.PlaySound(loaded);
        }
    }

    public void Stop(int channel)
    {
        using var scope = _lock.EnterScope();
        StopLoop(channel);
        SoundsOf(channel).ForEach(Raylib.StopSound);
    }

    public void SetVolume(int channel, float volume)
    {
        using var scope = _lock.EnterScope();
        _volumes[channel] = volume;
        SoundsOf(channel).ForEach(sound => Raylib.SetSoundVolume(sound, volume));
        if (_loops.TryGetValue(channel, out var music))
        {
            Raylib.SetMusicVolume(music, volume);
        }
    }

    /// <summary>Holds the music while the game is paused, and lets it go on after.</summary>
    public void Update(bool isPaused)
    {
        using var scope = _lock.EnterScope();
        if (isPaused != _isPaused)
        {
            foreach (var music in _loops.Values)
            {
                if (isPaused)
                {
                    Raylib.PauseMusicStream(music);
                }
                else
                {
                    Raylib.ResumeMusicStream(music);
                }
            }
        }

        _isPaused = isPaused;
    }

    public void Dispose()
    {
        _isClosing = true;
        _feeder?.Join();
        _loops.Keys.ToList().ForEach(StopLoop);
        _sounds.Values.ToList().ForEach(Raylib.UnloadSound);
        if (_isReady)
        {
            Raylib.CloseAudioDevice();
        }
    }

    private void Feed()
    {
        while (!_isClosing)
        {
            using (_lock.EnterScope())
            {
                foreach (var music in _loops.Values.Where(_ => !_isPaused))
                {
                    Raylib.UpdateMusicStream(music);
                }
            }

            Thread.Sleep(FeedingInterval);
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
