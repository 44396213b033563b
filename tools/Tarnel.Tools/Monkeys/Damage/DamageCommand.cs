/*
 * Runs one damage trial for each seed in a range, several at a time, prints how often each outcome
 * came up and turns the result into an exit code. Describe declares the options and the action;
 * the action hands the seeds to OutcomeOf, which runs a trial on a thread and gives back a text.
 * The seed settles the trial's draws, so a failed one can be run again with --seed and --trials 1.
 */
using System.CommandLine;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Monkeys.Damage;

/// <summary>Runs many <see cref="DamageTrial"/>s and counts their outcomes.</summary>
public sealed class DamageCommand : IDevCommand
{
    private const string Failed = "FAILED";

    private static readonly TimeSpan LongestTrial = TimeSpan.FromMinutes(1);

    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed; each trial takes the next.", DefaultValueFactory = _ => 1 };
        var trials = new Option<int>("--trials") { Description = "Five in six damage a savegame.", DefaultValueFactory = _ => 6000 };
        var jobs = new Option<int>("--jobs") { Description = "Games side by side.", DefaultValueFactory = _ => 4 };
        var command = new Command("damage", "Starts the game over damaged files, none of which may hang it or be destroyed.")
        {
            seed, trials, jobs,
        };
        command.SetAction(result =>
        {
            var outcomes = Enumerable.Range(result.GetValue(seed), result.GetValue(trials))
                .AsParallel()
                .WithDegreeOfParallelism(result.GetValue(jobs))
                .Select(OutcomeOf)
                .ToList();
            foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome).OrderByDescending(entry => entry.Value))
            {
                Console.WriteLine($"{count,6} {outcome}");
            }

            // One failed or hung trial is enough for exit code 1, since both leave the outcome at
            // FAILED.
            return outcomes.Contains(Failed) ? 1 : 0;
        });
        return command;
    }

    private static string OutcomeOf(int seed)
    {
        var trial = new DamageTrial(seed);
        // Replaced only when Run returns, so an exception or a hang counts as failed.
        var outcome = Failed;

        // On a thread of its own, so that a game caught in a loop can be left behind.
        var thread = new Thread(() =>
        {
            try
            {
                outcome = trial.Run();
            }
            catch (Exception problem)
            {
                Console.WriteLine($"Seed {seed}, {trial.Damage}: {(problem is DriveException ? problem.Message : problem)}");
            }
        })
        { IsBackground = true };
        thread.Start();
        // A thread still running after the minute is left to itself; as a background thread it
        // does not keep the process alive.
        if (!thread.Join(LongestTrial))
        {
            Console.WriteLine($"Seed {seed}, {trial.Damage}: The game hangs.");
        }

        return outcome;
    }
}
