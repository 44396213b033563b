/*
 * Walks the tours whose names match a filter, saves their pictures, and turns whatever is wrong
 * into printed lines and an exit code. Describe passes the parsed options to Shoot, which runs
 * WalkAndLook for each tour and then looks across all the results for picture names used twice and
 * views that no tour showed. With the art option no tour is walked and contact sheets are saved
 * instead. Walk takes a single tour and returns just its problems, without the checks across
 * tours.
 */
using System.CommandLine;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

/// <summary>Saves pictures for a person to look at, and fails on what a machine can see is wrong with them.</summary>
public sealed class ShotsCommand : IDevCommand
{
    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var art = new Option<bool>("--art") { Description = "Contact sheets of all sprites, skins and animations instead." };
        var language = new Option<Language>("--language")
        {
            Description = "Named like its file in content/texts.",
            HelpName = "LANGUAGE",
            DefaultValueFactory = _ => Language.English,
        };
        var only = new Option<string>("--only") { Description = "Only the tours whose name contains this.", DefaultValueFactory = _ => "" };
        var command = new Command("shots", "Saves a picture of every screen, and checks each.") { folder, art, language, only };
        command.SetAction(result =>
        {
            var path = result.GetRequiredValue(folder).FullName;
            if (!result.GetValue(art))
            {
                return Shoot(path, result.GetValue(language), result.GetRequiredValue(only));
            }

            ContactSheets.Save(path);
            return 0;
        });
        return command;
    }

    /// <summary>Walks one tour and returns what was wrong on the way.</summary>
    public static IReadOnlyList<string> Walk(ITour tour, Language language, string? folder = null) =>
        WalkAndLook(tour, language, folder).Problems;

    /// <summary>
    /// A tour that gets stuck still yields what the camera gathered up to then, with the driver's
    /// message as one more problem, so the other tours are still reported. Only DriveException is
    /// handled so; any other exception passes on to the caller.
    /// </summary>
    private static Walked WalkAndLook(ITour tour, Language language, string? folder)
    {
        using var camera = new Photographer(language, folder);
        try
        {
            tour.Walk(camera);
            return new(tour, camera.Problems, camera.Seen, camera.Names);
        }
        catch (DriveException stuck)
        {
            return new(tour, [.. camera.Problems, $"{tour.GetType().Name}: {stuck.Message}"], camera.Seen, camera.Names);
        }
    }

    /// <summary>Pictures saved under one name, which would leave only the last of them in the folder.</summary>
    public static IEnumerable<string> SameNames(IEnumerable<(string Tour, string Name)> shots) => shots
        .GroupBy(shot => shot.Name)
        .Where(group => group.Count() > 1)
        .Select(group => $"{group.Key} is taken {group.Count()} times, by {string.Join(", ", group.Select(shot => shot.Tour).Distinct())}");

    private static int Shoot(string folder, Language language, string only)
    {
        // An empty filter is contained in every name and so selects all tours. They run in
        // parallel, yet AsOrdered lists their problems in discovery order, not in the order they
        // finish.
        var walks = Discovery.AllOf<ITour>()
            .Where(tour => tour.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .AsParallel().AsOrdered()
            .Select(tour => WalkAndLook(tour, language, folder))
            .ToList();
        var problems = walks.SelectMany(walk => walk.Problems).ToList();
        problems.AddRange(SameNames(walks.SelectMany(walk => walk.Names.Select(name => (walk.Tour.GetType().Name, name)))));
        // A filtered run skips this check, as it would report the views that only the skipped
        // tours show.
        if (only.Length == 0)
        {
            var seen = walks.SelectMany(walk => walk.Seen).ToHashSet();
            problems.AddRange(ScreenCatalogue.All().Where(view => !seen.Contains(view)).Select(view => $"no tour shows {view.Name}"));
        }

        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"The pictures are in {folder}; {problems.Count} problems.");
        return problems.Count == 0 ? 0 : 1;
    }

    private sealed record Walked(ITour Tour, IReadOnlyList<string> Problems, IReadOnlySet<Type> Seen, IReadOnlyList<string> Names);
}
