using System.CommandLine;
using Tarnel.Tools.Checks.Art;

namespace Tarnel.Tools.Checks;

/// <summary>The content linter.</summary>
public sealed class CheckCommand : IDevCommand
{
    public Command Describe()
    {
        var unusedArt = new Option<bool>("--unused-art") { Description = "Also reports the sprites that nothing shows." };
        var command = new Command("check", "Checks the tables, texts and art against the game's rules.") { unusedArt };
        command.SetAction(result => Run(result.GetValue(unusedArt)));
        return command;
    }

    private static int Run(bool reportsUnusedArt)
    {
        var problems = Discovery.AllOf<IContentCheck>().SelectMany(ProblemsOf).Concat(reportsUnusedArt ? ArtCheck.Unused() : []).ToList();
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"{problems.Count} problems in the content.");
        return problems.Count == 0 ? 0 : 1;
    }

    private static List<ContentProblem> ProblemsOf(IContentCheck check)
    {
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
