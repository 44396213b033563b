using System.CommandLine;
using System.Diagnostics;

namespace Tarnel.Tools.Bench;

/// <summary>Measures the game. The figures depend on the machine, so they are printed and not judged.</summary>
public sealed class BenchCommand : IDevCommand
{
    public Command Describe()
    {
        var only = new Option<string>("--only")
        {
            Description = "Only the benchmarks whose name contains this.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("bench", "Measures speed and memory: one figure a line.") { only };
        command.SetAction(result =>
        {
            if (WindowCollector.RunAsWindow() is { } exitCode)
            {
                return exitCode;
            }

            var chosen = result.GetRequiredValue(only);
            var failed = 0;
            foreach (var benchmark in Discovery.AllOf<IBenchmark>()
                .Where(benchmark => benchmark.GetType().Name.Contains(chosen, StringComparison.OrdinalIgnoreCase)))
            {
                if (chosen.Length == 0 && benchmark is PanelBenchmark)
                {
                    failed = Math.Max(failed, RunColdPanels());
                    continue;
                }

                foreach (var figure in benchmark.Run())
                {
                    Console.WriteLine(figure);
                }
            }

            return failed;
        });
        return command;
    }

    /// <summary>
    /// Runs the first openings in a process of their own, as a player's first taps come in a fresh one: after the other groups
    /// have run, the code and pictures they share would already be warm. Its figures and errors go straight to this output.
    /// </summary>
    private static int RunColdPanels()
    {
        Console.Out.Flush();
        var tools = typeof(BenchCommand).Assembly.Location;
        using var run = Process.Start(new ProcessStartInfo("dotnet", [tools, "bench", "--only", "panel"]))!;
        run.WaitForExit();
        return run.ExitCode;
    }
}
