namespace Tarnel.Tools.Sounds;

/// <summary>A timbre made of sine partials that each die away at their own rate, with some noise for the drums.</summary>
/// <param name="Attack">Seconds to full loudness; never 0, which would click.</param>
/// <param name="Release">Seconds that a note takes to fade once it is let go.</param>
/// <param name="Partials">Each partial's frequency as a multiple of the note's, its loudness, and its decay a second.</param>
public sealed record Instrument(double Attack, double Release, params (double Ratio, double Level, double Decay)[] Partials)
{
    public static IReadOnlyDictionary<string, Instrument> ByName { get; } = new Dictionary<string, Instrument>
    {
        ["marimba"] = new(0.003, 0.25, (1, 1, 4.5), (4, 0.22, 16), (9.9, 0.04, 45)),
        ["bell"] = new(0.003, 0.9, (1, 1, 2.2), (2, 0.25, 3.5), (3, 0.08, 6), (5.4, 0.03, 12)),
        ["flute"] = new(0.05, 0.16, (1, 1, 0.4), (2, 0.2, 0.7), (3, 0.07, 1)) { Vibrato = 0.004 },
        ["horn"] = new(0.025, 0.2, (1, 1, 0.7), (2, 0.6, 1.1), (3, 0.35, 1.8), (4, 0.18, 2.6), (5, 0.07, 4)) { Vibrato = 0.002 },
        ["pluck"] = new(0.004, 0.12, (1, 1, 5), (2, 0.4, 8), (3, 0.18, 13), (4, 0.06, 20)),
        ["pad"] = new(0.45, 0.7, (0.998, 0.5, 0.1), (1.002, 0.5, 0.1), (2, 0.12, 0.3)),
        ["bass"] = new(0.008, 0.08, (1, 1, 1.8), (2, 0.45, 3.5), (3, 0.14, 7)),
        ["kick"] = new(0.002, 0.06, (1, 1, 18)) { Bend = 1.2 },
        ["block"] = new(0.001, 0.03, (1, 1, 55), (2.6, 0.3, 90)),
        ["shaker"] = new(0.008, 0.04) { Noise = 0.6 },
        ["bubble"] = new(0.004, 0.05, (1, 1, 20), (2, 0.12, 30)) { Bend = -0.4 },
    };

    /// <summary>How far the pitch sways, as a part of itself.</summary>
    public double Vibrato { get; init; }

    /// <summary>How far off its pitch a note starts, as a part of itself.</summary>
    public double Bend { get; init; }

    public double Noise { get; init; }

    public IEnumerable<double> Play(double hertz, double seconds, int sampleRate, Random random)
    {
        var (phase, lastNoise) = (0.0, 0.0);
        for (var i = 0; i < (seconds + Release) * sampleRate; i++)
        {
            var t = (double)i / sampleRate;
            var pitch = hertz * (1 + Bend * Math.Exp(-40 * t) + Vibrato * Math.Min(1, 3 * t) * Math.Sin(Math.Tau * 5 * t));
            phase += Math.Tau * pitch / sampleRate;

            // The difference of white noise is its hiss without its rumble.
            var noise = random.NextDouble() - 0.5;
            var sample = Noise * (noise - lastNoise) * Math.Exp(-45 * t);
            lastNoise = noise;
            foreach (var (ratio, level, decay) in Partials)
            {
                sample += pitch * ratio < sampleRate / 2.0 ? level * Math.Exp(-decay * t) * Math.Sin(phase * ratio) : 0;
            }

            var fade = 1 - Math.Max(0, t - seconds) / Release;
            yield return sample * Math.Min(1, t / Attack) * fade * fade;
        }
    }
}
