/*
 * Plays a range of seeds in parallel and fails if one of them breaks the game. The action counts
 * the seeds for which Survives is false; Survives runs a Monkey and, on a failure, stores its
 * script under artifacts/monkey so that it can be replayed.
 */
using System.CommandLine;

namespace Tarnel.Tools.Monkeys;

/// <summary>Sets monkeys on the game, one for each seed.</summary>
public sealed class MonkeyCommand : IDevCommand
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed; it also picks the savegame.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play, side by side.", DefaultValueFactory = _ => 1 };
        var actions = new Option<int>("--actions") { Description = "Actions for each seed.", DefaultValueFactory = _ => 10000 };
        var command = new Command("monkey", "Plays at random until something breaks.") { seed, seeds, actions };
        command.SetAction(result =>
        {
            // The sign is dropped because Monkey uses the seed to index its savegames; --seed -5
            // --seeds 3 plays 5, 6 and 7.
            var failures = Enumerable.Range(Math.Abs(result.GetValue(seed)), result.GetValue(seeds))
                .AsParallel()
                .Count(number => !Survives(number, result.GetValue(actions)));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Survives(int seed, int actions)
    {
        var monkey = new Monkey(seed);
        if (monkey.Play(actions) is not { } problem)
        {
            Console.WriteLine($"Seed {seed}: {actions} actions passed.");
            return true;
        }

        // Named after the seed, so a later failure of the same seed overwrites the script.
        var path = Path.Combine(Directory.CreateDirectory(Repository.PathOf("artifacts/monkey")).FullName, $"seed-{seed}.txt");
        File.WriteAllText(path, monkey.Script + "\n");
        Console.WriteLine($"Seed {seed} failed; the script that replays it is {path}\n{problem}");
        return false;
    }
}
