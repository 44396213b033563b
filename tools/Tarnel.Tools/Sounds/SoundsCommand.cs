/*
 * Renders the .score files directly inside the audio content folder one after another, writes each
 * result as a WAV of the same name and prints its length in seconds. A ContentException ends the
 * run with exit code 1: files written before it stay, and later scores are not rendered.
 */
using System.CommandLine;
using Tarnel.Engine.Storage;

namespace Tarnel.Tools.Sounds;

/// <summary>Turns each score in <c>content/audio</c> into the WAV file beside it.</summary>
public sealed class SoundsCommand : IDevCommand
{
    public Command Describe()
    {
        var command = new Command("sounds", "Synthesises the music and the sounds from their scores.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        try
        {
            foreach (var path in Directory.EnumerateFiles(GameContent.PathOf("audio"), "*.score").Order())
            {
                var samples = Synthesiser.Render(Score.Read(path));
                AtomicFile.Write(Path.ChangeExtension(path, ".wav"), Synthesiser.ToWave(samples));
                Console.WriteLine($"{Path.GetFileNameWithoutExtension(path)}: {(double)samples.Length / Synthesiser.SampleRate:0.00} s");
            }

            return 0;
        }
        catch (ContentException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
