using System.CommandLine;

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

            var chosen = Discovery.AllOf<IBenchmark>()
                .Where(benchmark => benchmark.GetType().Name.Contains(result.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase));
            foreach (var figure in chosen.SelectMany(benchmark => benchmark.Run()))
            {
                Console.WriteLine(figure);
            }

            return 0;
        });
        return command;
    }
}
