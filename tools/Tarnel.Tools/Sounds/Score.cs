/*
 * Turns a text notation into timed notes. Read passes each line to ReadLine, which changes a
 * setting, declares or moves a voice, or hands bars to ReadBar, which adds the notes. Lines take
 * effect in order, so a voice has to be declared before its bars. Every voice counts its own bars,
 * which lets voices written one below another sound together.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnel.Tools.Sounds;

/// <summary>One note; its times are in bars.</summary>
public sealed record Note(Instrument Instrument, double Volume, double Hertz, double Start, double Length);

/// <summary>A piece of music or a sound, read from a <c>.score</c> file. docs/content.md describes the notation.</summary>
public sealed partial class Score
{
    private readonly Dictionary<string, Voice> _voices = [];
    private readonly List<Note> _notes = [];

    public double BeatsPerMinute { get; private set; } = 120;

    /// <summary>The loudest sample, from 0 to 1.</summary>
    public double Peak { get; private set; } = 0.7;

    public double Reverb { get; private set; }

    public bool IsLoop { get; private set; }

    public IReadOnlyList<Note> Notes => _notes;

    /// <summary>
    /// The score is as long as its longest voice. At least one voice has to be declared, as Max
    /// throws on an empty sequence.
    /// </summary>
    public int Bars => _voices.Values.Max(voice => voice.Bars);

    /// <summary>
    /// A bar is four beats, so at 120 beats a minute it lasts 240 / 120 = 2 seconds.
    /// </summary>
    public double SecondsPerBar => 4 * 60 / BeatsPerMinute;

    public static Score Read(string path)
    {
        var score = new Score();
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            try
            {
                score.ReadLine(line.Trim());
            }
            catch (Exception problem) when (problem is FormatException or KeyNotFoundException)
            {
                // Malformed numbers and notes, unknown instruments and undeclared voices all end
                // up here; the index counts from 0, the reported line from 1.
                throw new ContentException(path, index + 1, 1, problem.Message);
            }
        }

        return score;
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static double HertzOf(string name)
    {
        if (NoteName().Match(name) is not { Success: true } note)
        {
            throw new FormatException($"{name} is no note");
        }

        // A letter's place in the string is its semitones above C, the spaces standing for the
        // black keys. A4 gives 9 and so 440 hertz; Bb3 gives 11 - 1 = 10, an exponent of -1 +
        // 1/12, and about 233 hertz.
        var semitones = "C D EF G A B".IndexOf(name[0], StringComparison.Ordinal) + (name[1] switch { '#' => 1, 'b' => -1, _ => 0 });
        return 440 * Math.Pow(2, Number(note.Groups["octave"].Value) - 4 + (semitones - 9) / 12.0);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex(@"^[A-G][#b]?(?<octave>\d)$")]
    private static partial Regex NoteName();

    private void ReadLine(string line)
    {
        switch (Words(line))
        {
            case [] or [['#', ..], ..]:
                break;
            case ["tempo", var beats]:
                BeatsPerMinute = Number(beats);
                break;
            case ["peak", var peak]:
                Peak = Number(peak);
                break;
            case ["reverb", var amount]:
                Reverb = Number(amount);
                break;
            case ["loop"]:
                IsLoop = true;
                break;
            case ["voice", var name, var instrument, var volume]:
                // Declaring a name again starts its bars from 0, while notes already read keep
                // their old instrument and volume.
                _voices[name] = new Voice(Instrument.ByName[instrument], Number(volume));
                break;
            case [var name, "from", var bar]:
                // The notation counts bars from 1: "from 5" sets 4, so the next bar read starts
                // after four whole ones.
                _voices[name].Bars = (int)Number(bar) - 1;
                break;
            case [var name, "|", ..]:
                // The piece before the first stroke is the voice's name and is skipped. A closing
                // stroke adds no bar, but a blank between two strokes does, a silent one.
                Array.ForEach(line.Split('|', StringSplitOptions.RemoveEmptyEntries)[1..], bar => ReadBar(_voices[name], Words(bar)));
                break;
            default:
                throw new FormatException("the line is neither a setting, a voice nor bars");
        }
    }

    private void ReadBar(Voice voice, string[] steps)
    {
        // Steps are numbered before rests and holds are dropped, so the remaining notes keep their
        // places in the bar.
        foreach (var (index, step) in steps.Index().Where(step => step.Item is not ("." or "-")))
        {
            // In "C4 - . E4" the C4 is held for 2 of 4 steps, a length of 0.5, and E4 starts at
            // 0.75. A hold ends with its bar: a dash that opens the next one lengthens nothing.
            var held = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            var (start, length) = (voice.Bars + (double)index / steps.Length, (double)held / steps.Length);
            // Names joined by a plus form a chord, one note each with the same start and length.
            _notes.AddRange(step.Split('+').Select(name => new Note(voice.Instrument, voice.Volume, HertzOf(name), start, length)));
        }

        voice.Bars++;
    }

    private sealed record Voice(Instrument Instrument, double Volume)
    {
        /// <summary>
        /// Where the voice's next bar will start, counted from 0; it moves on even after a silent
        /// bar.
        /// </summary>
        public int Bars { get; set; }
    }
}
