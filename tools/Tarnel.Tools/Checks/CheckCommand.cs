/*
 * Runs each discovered content check, prints what they find and turns the result into an exit
 * code: 0 with no problems, 1 otherwise.
 */
using System.CommandLine;

namespace Tarnel.Tools.Checks;

/// <summary>The content linter.</summary>
public sealed class CheckCommand : IDevCommand
{
    public Command Describe()
    {
        var command = new Command("check", "Checks the tables, texts and art against the game's rules.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var problems = Discovery.AllOf<IContentCheck>().SelectMany(ProblemsOf).ToList();
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"{problems.Count} problems in the content.");
        return problems.Count == 0 ? 0 : 1;
    }

    private static List<ContentProblem> ProblemsOf(IContentCheck check)
    {
        // The spread runs a lazy check to its end inside the try, so an unreadable file is caught
        // here. It then becomes this check's single problem, in place of any found before it, and
        // the other checks still run.
        try
        {
            return [.. check.Run()];
        }
        catch (ContentException unreadable)
        {
            return [new ContentProblem(unreadable.File, unreadable.Line, unreadable.Problem)];
        }
    }
}
