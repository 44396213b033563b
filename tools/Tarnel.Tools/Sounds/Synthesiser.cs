/*
 * Mixes a score's notes into one buffer of doubles, adds reverb to the whole, then scales it to
 * the score's peak and rounds it to 16-bit samples, which ToWave puts behind a header. A loop's
 * tail is folded back before scaling, because the overlap can change the peak.
 */
namespace Tarnel.Tools.Sounds;

/// <summary>Plays a score into samples. What rings on past the end of a loop sounds at its start, so that it has no seam.</summary>
public static class Synthesiser
{
    public const int SampleRate = 32000;

    private const double TailSeconds = 3;
    private const double Inaudible = 0.0005;

    private static readonly double[] EchoSeconds = [0.0413, 0.0531, 0.0677, 0.0797];

    public static short[] Render(Score score)
    {
        var length = (int)(score.Bars * score.SecondsPerBar * SampleRate);
        var mix = new double[length + (int)(TailSeconds * SampleRate)];
        // The fixed seed repeats the same random sequence on every run.
        var random = new Random(1);
        foreach (var note in score.Notes)
        {
            // No player hits every note equally hard.
            var volume = note.Volume * (0.88 + 0.12 * random.NextDouble());
            var position = (int)(note.Start * score.SecondsPerBar * SampleRate);
            foreach (var sample in note.Instrument.Play(note.Hertz, note.Length * score.SecondsPerBar, SampleRate, random))
            {
                // A note that rings more than TailSeconds past the last bar runs off the array and
                // throws.
                mix[position++] += sample * volume;
            }
        }

        AddReverb(mix, score.Reverb);
        mix = score.IsLoop ? FoldTail(mix, length) : mix;
        var gain = score.Peak / mix.Max(Math.Abs);
        var end = score.IsLoop ? length : Array.FindLastIndex(mix, sample => Math.Abs(sample) * gain > Inaudible) + 1;
        return [.. mix.Take(end).Select(sample => (short)Math.Round(sample * gain * short.MaxValue))];
    }

    /// <summary>The samples as a mono WAV file.</summary>
    public static byte[] ToWave(short[] samples)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        // Two 16-bit fields share an int, low half first: 0x0010_0002 is 2 bytes a frame, 16 bits
        // a sample.
        Array.ForEach([16, 0x0001_0001, SampleRate, SampleRate * 2, 0x0010_0002], writer.Write);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        Array.ForEach(samples, writer.Write);
        return stream.ToArray();
    }

    private static void AddReverb(double[] mix, double amount)
    {
        // Echoes read this copy, so the delays run side by side, not through one another.
        var dry = mix.ToArray();
        foreach (var delay in EchoSeconds.Select(seconds => (int)(seconds * SampleRate)))
        {
            var (echo, muffled) = (new double[mix.Length], 0.0);
            for (var i = delay; i < mix.Length; i++)
            {
                // A low-pass filter whose feedback of 0.68 stays below 1, so the echo dies away.
                muffled += 0.35 * (dry[i - delay] + 0.68 * echo[i - delay] - muffled);
                echo[i] = muffled;
                mix[i] += muffled * amount / EchoSeconds.Length;
            }
        }
    }

    private static double[] FoldTail(double[] mix, int length)
    {
        for (var i = length; i < mix.Length; i++)
        {
            // The remainder wraps a tail longer than the loop repeatedly: with length 32000,
            // sample 70000 lands on 6000.
            mix[i % length] += mix[i];
        }

        return mix[..length];
    }
}
