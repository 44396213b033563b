using System.Text.Json.Nodes;
using Tarnel.Game.Debug.Saves;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Checks.Saves;

/// <summary>
/// The savegames that a debug run offers are written from the tables, so a change of the tables must write them anew. The three
/// presentation savegames come from days of play; only the tests hold them against the tables.
/// </summary>
public sealed class SavesCheck : IContentCheck
{
    public IEnumerable<ContentProblem> Run() => StaleOf(PredefinedSavegames.Shipped);

    /// <summary>The prepared savegames of <paramref name="shipped"/> that differ from those the saves command writes today.</summary>
    public static IEnumerable<ContentProblem> StaleOf(PredefinedSavegames shipped)
    {
        using var folder = new TemporaryFolder();
        SavesCommand.WritePrepared(new PredefinedSavegames(folder.Path));

        var written = NamesIn(folder.Path);
        var present = shipped.PredefinedSavegamesList.Select(file => Path.GetFileName(file.FilePath)).ToHashSet();
        var prepared = shipped.PredefinedSavegamesList.Where(file => PreparedSaves.Names.Contains(file.Description))
            .Select(file => Path.GetFileName(file.FilePath));
        var problems = new List<ContentProblem>();
        foreach (var name in written)
        {
            var stale = !present.Contains(name)
                || ContentOf(Path.Combine(folder.Path, name)) != ContentOf(Path.Combine(shipped.Folder, name));
            if (stale)
            {
                problems.Add(new ContentProblem(FileOf(name), 0, "this savegame is stale or missing: run ./dev saves"));
            }
        }

        // Files of other names are the developers' own, and offered as they are.
        var gone = prepared.Except(written).Order();
        problems.AddRange(gone.Select(name => new ContentProblem(FileOf(name), 0, "./dev saves no longer writes this savegame")));
        return problems;
    }

    private static List<string> NamesIn(string folder) =>
        [.. Directory.GetFiles(folder, "*.json").Select(path => Path.GetFileName(path)).Order()];

    private static string FileOf(string name) => $"saves/{name}";

    /// <summary>Each writing draws a new savegame id; the rest must be the same to the byte.</summary>
    private static string ContentOf(string path)
    {
        var file = JsonNode.Parse(File.ReadAllText(path))!;
        file["SavegameMetaData"]!.AsObject().Remove("SavegameId");
        return file.ToJsonString();
    }
}
