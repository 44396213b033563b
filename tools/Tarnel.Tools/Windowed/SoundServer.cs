using System.Buffers.Binary;
using System.ComponentModel;
using System.Globalization;
using System.Net.Sockets;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Windowed;

/// <summary>
/// A sound server of its own whose one output plays into nothing, and a recording of all that reaches that output: so that what the
/// game sounds can be measured on a machine without a sound card. Each keeps to its own folder, so that several run side by side.
/// </summary>
public sealed class SoundServer : IDisposable
{
    /// <summary>Samples a second in the recording: enough to tell the game's sounds apart, and little to search.</summary>
    public const int Rate = 8000;

    /// <summary>Quieter than any stretch of the music, and louder than the hiss of resampling.</summary>
    public const double Audible = 0.005;

    /// <summary>How much sound a program that plays here keeps buffered ahead.</summary>
    private const int LatencyMilliseconds = 300;

    private const string Sink = "into-nothing";
    private const string Recording = "recording.raw";

    private readonly TemporaryFolder _folder;
    private readonly ChildProcess _server;
    private readonly ChildProcess? _recorder;

    /// <summary>A server that fails to start stops what it started and deletes its folder before the exception leaves.</summary>
    private SoundServer(string program, string? parent)
    {
        _folder = new TemporaryFolder(parent);
        try
        {
            var socket = _folder.PathOf("native");
            File.WriteAllText(_folder.PathOf("client.conf"), "autospawn = no\n");
            var client = new Dictionary<string, string?>
            {
                ["PULSE_SERVER"] = $"unix:{socket}",
                ["PULSE_CLIENTCONFIG"] = _folder.PathOf("client.conf"),
            };

            // The game asks for a fortieth of a second of buffer, which its audio thread must keep topped up. On a machine far busier
            // than a player's that thread is late now and then, and each time the output plays a moment of silence and the rest of the
            // sound comes later: a level-up heard in pieces matches its clip no better than one heard over the music. With this much
            // buffer the thread may be late by a quarter of a second, and a sound still comes well within the time the tests allow.
            Environment = new Dictionary<string, string?>(client)
            {
                ["PULSE_LATENCY_MSEC"] = LatencyMilliseconds.ToString(CultureInfo.InvariantCulture),
            };
            var own = new Dictionary<string, string?>
            {
                ["HOME"] = _folder.Path,
                ["XDG_CONFIG_HOME"] = _folder.Path,
                ["XDG_RUNTIME_DIR"] = _folder.Path,
                ["PULSE_RUNTIME_PATH"] = _folder.PathOf("run"),
                ["PULSE_STATE_PATH"] = _folder.PathOf("state"),
            };
            _server = new ChildProcess(null, own, program, [
                "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no", "--log-target=stderr",
                "-L", $"module-native-protocol-unix socket={socket} auth-anonymous=1",
                "-L", $"module-null-sink sink_name={Sink}"]);
            _server.WaitUntil(() => Listens(socket) || _server.HasExited, "the sound server");
            if (_server.HasExited)
            {
                Problem = _server.Lines.LastOrDefault(line => line.StartsWith("E:", StringComparison.Ordinal)) ?? "it stopped at once";
                return;
            }

            // The recording keeps a short buffer of its own, so that its length tells how far it has run.
            _recorder = new ChildProcess(null, client, "parec", [
                $"--device={Sink}.monitor", "--format=s16le", $"--rate={Rate}", "--channels=1", "--raw", "--latency-msec=20",
                _folder.PathOf(Recording)]);
            _recorder.WaitUntil(() => Seconds > 0.2 || _recorder.HasExited, "the recording");
            if (_recorder.HasExited)
            {
                Problem = string.Join(' ', _recorder.Lines);
            }
        }
        catch
        {
            _recorder?.Dispose();
            _server?.Dispose();
            _folder.Dispose();
            throw;
        }
    }

    /// <summary>What a program needs in its environment to play here.</summary>
    public IReadOnlyDictionary<string, string?> Environment { get; }

    /// <summary>How long the recording has run.</summary>
    public double Seconds => new FileInfo(_folder.PathOf(Recording)) is { Exists: true } file ? file.Length / 2 / (double)Rate : 0;

    private string? Problem { get; set; }

    /// <summary>Starts one, or says in one line why it cannot.</summary>
    public static SoundServer? TryStart(out string problem) => TryStart("pulseaudio", null, out problem);

    /// <summary>Starts the given server with its folder inside the given one, or says in one line why it cannot.</summary>
    public static SoundServer? TryStart(string program, string? parent, out string problem)
    {
        SoundServer server;
        try
        {
            server = new SoundServer(program, parent);
        }
        catch (Win32Exception missing)
        {
            (problem, server) = ($"No sound server: {missing.Message}", null!);
            return null;
        }

        problem = $"No sound server: {server.Problem}";
        if (server.Problem is null)
        {
            return server;
        }

        server.Dispose();
        return null;
    }

    /// <summary>Why no sound server can start here, or null if one can.</summary>
    public static string? Unavailable()
    {
        using var server = TryStart(out var problem);
        return server is null ? problem : null;
    }

    /// <summary>The root mean square of the stretch, 1 being full scale.</summary>
    public double Loudness(double from, double to)
    {
        var samples = Read(from, to);
        return samples.Length == 0 ? 0 : Math.Sqrt(samples.Average(sample => (double)sample * sample));
    }

    /// <summary>The longest run of the stretch's half seconds that are not audible, in seconds.</summary>
    public double LongestSilence(double from, double to)
    {
        var (longest, run) = (0, 0);
        for (var half = 0; half < (int)((to - from) * 2); half++)
        {
            run = Loudness(from + (half / 2.0), from + ((half + 1) / 2.0)) > Audible ? 0 : run + 1;
            longest = Math.Max(longest, run);
        }

        return longest / 2.0;
    }

    /// <summary>The first moment after the given one from which the next half second is audible.</summary>
    public double WaitUntilAudible(ChildProcess game, double after)
    {
        var start = double.NaN;
        game.WaitUntil(() => (start = FirstAudible(after)) is not double.NaN, "a sound");
        return start;
    }

    /// <summary>
    /// Waits until the recording has run to the given moment. It runs by the clock, however busy the machine is, so only a recorder
    /// that stopped keeps the test waiting for long.
    /// </summary>
    public void WaitUntilRecorded(double seconds)
    {
        var patience = TimeSpan.FromSeconds(Math.Max(0, seconds - Seconds) + 60);
        if (!SpinWait.SpinUntil(() => Seconds >= seconds || Nap(), patience))
        {
            throw new DriveException(string.Create(
                CultureInfo.InvariantCulture, $"The recording stopped at {Seconds:0.0} s, short of {seconds:0.0} s."));
        }
    }

    /// <summary>
    /// How plainly the clip sounds anywhere in the stretch: the best correlation of the two, from 0 for not at all to 1 for the clip
    /// alone at full volume. Over other sounds of the same loudness it scores about 0.7. A clip may be cut to its first seconds.
    /// </summary>
    public double Likeness(string clipFile, double from, double to, double clipSeconds = double.PositiveInfinity)
    {
        var whole = ReadClip(clipFile);
        var clip = whole[..(int)Math.Min(whole.Length, clipSeconds * Rate)];
        var stretch = Read(from, to + (clip.Length / (double)Rate));
        var clipNorm = Math.Sqrt(clip.Sum(sample => (double)sample * sample));
        var best = 0.0;
        for (var lag = 0; lag + clip.Length <= stretch.Length; lag++)
        {
            var window = stretch.AsSpan(lag, clip.Length);
            var (product, energy) = (0.0, 0.0);
            for (var index = 0; index < clip.Length; index++)
            {
                (product, energy) = (product + (clip[index] * window[index]), energy + (window[index] * window[index]));
            }

            best = Math.Max(best, energy > 0 ? product / (clipNorm * Math.Sqrt(energy)) : 0);
        }

        return best;
    }

    public void Dispose()
    {
        _recorder?.Dispose();
        _server.Dispose();
        _folder.Dispose();
    }

    /// <summary>A mono clip of 16-bit samples, brought to the recording's rate.</summary>
    private static float[] ReadClip(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var at = 12;
        while (!bytes.AsSpan(at, 4).SequenceEqual("data"u8))
        {
            at += 8 + BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 4));
        }

        var step = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)) / Rate;
        var count = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 4)) / 2 / step;
        return [.. Enumerable.Range(0, count).Select(index => (float)Enumerable.Range(index * step, step)
            .Average(sample => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(at + 8 + (sample * 2))) / 32768.0))];
    }

    private static bool Nap()
    {
        Thread.Sleep(50);
        return false;
    }

    /// <summary>
    /// Whether the server takes connections on the socket. Its file is there from the moment the server binds it, a moment before it
    /// listens: a recorder that came in between would be turned away, and the sound server taken for one that cannot start.
    /// </summary>
    private static bool Listens(string socket)
    {
        if (!File.Exists(socket))
        {
            return false;
        }

        using var probe = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            probe.Connect(new UnixDomainSocketEndPoint(socket));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private double FirstAudible(double after)
    {
        for (var start = after; start + 0.5 <= Seconds; start += 0.05)
        {
            if (Loudness(start, start + 0.5) > Audible)
            {
                return start;
            }
        }

        return double.NaN;
    }

    private float[] Read(double from, double to)
    {
        using var file = new FileStream(_folder.PathOf(Recording), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var first = (long)(Math.Max(0, from) * Rate) * 2;
        var bytes = new byte[Math.Max(0, Math.Min((long)(to * Rate) * 2, file.Length) - first)];
        file.Position = first;
        file.ReadExactly(bytes);
        return [.. Enumerable.Range(0, bytes.Length / 2)
            .Select(index => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(index * 2)) / 32768f)];
    }
}
