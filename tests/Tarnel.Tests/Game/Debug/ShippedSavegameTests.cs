/*
 * Keeps the shipped savegames in step with the tables, from two sides: SavesCheck compares the
 * files with what the saves command would write, and SavegameInspector looks for flaws in their
 * content. The test of the check itself works on a copy of the files, which it spoils in known
 * ways. When the first or the last test fails after a change of the tables, the savegames have to
 * be written again.
 */
using System.Text.Json.Nodes;
using Tarnel.Game.Debug.Saves;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.Inspection;
using Tarnel.Tools.Checks.Saves;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Debug;

/// <summary>The savegames that a debug run offers are written from the tables, so a change of the tables must write them anew.</summary>
public sealed class ShippedSavegameTests
{
    [Fact]
    public void The_prepared_savegames_are_those_that_the_saves_command_writes_from_the_present_tables() =>
        Assert.Empty(SavesCheck.StaleOf(PredefinedSavegames.Shipped));

    [Fact]
    public void The_content_check_names_a_stale_savegame_and_one_of_an_earlier_version_but_no_savegame_of_ones_own()
    {
        // The files are changed below, so they are copied to a folder that is removed at the end.
        using var folder = new TemporaryFolder();
        foreach (var file in PredefinedSavegames.Shipped.PredefinedSavegamesList)
        {
            File.Copy(file.FilePath, Path.Combine(folder.Path, Path.GetFileName(file.FilePath)));
        }

        // Has to run before 1_mid-game.json is written, which fits the same pattern and would make
        // Single throw.
        var midGame = Directory.GetFiles(folder.Path, "*_mid-game.json").Single();
        var edited = JsonNode.Parse(File.ReadAllText(midGame))!;
        // The file stays readable JSON but differs from what the command writes, so it counts as
        // stale.
        edited["SavegameMetaData"]!["NetWorth"] = 1;
        File.WriteAllText(midGame, edited.ToJsonString());
        File.WriteAllText(Path.Combine(folder.Path, "1_mid-game.json"), "{}");
        // Its name matches none that the command writes, so it must be missing from the problems,
        // although its content is as empty as that of the file before.
        File.WriteAllText(Path.Combine(folder.Path, "1_my-own.json"), "{}");

        Assert.Equal(
            [
                $"saves/{Path.GetFileName(midGame)}: this savegame is stale or missing: run ./dev saves",
                "saves/1_mid-game.json: ./dev saves no longer writes this savegame",
            ],
            SavesCheck.StaleOf(new PredefinedSavegames(folder.Path)).Select(problem => problem.ToString()));
    }

    [Fact]
    public void Every_shipped_savegame_passes_the_inspection_against_the_present_tables()
    {
        using var game = TestGame.Load("new");
        var (deserializer, inspector) = (game.Resolve<EngineJsonSavegameDeserializer>(), game.Resolve<SavegameInspector>());
        var shipped = PredefinedSavegames.Shipped;
        // The three presentation savegames are not part of the list and have to be added by hand.
        PredefinedSavegame[] all =
        [
            .. shipped.PredefinedSavegamesList,
            shipped.PresentationSavegameLow,
            shipped.PresentationSavegameMedium,
            shipped.PresentationSavegameHigh,
        ];

        foreach (var path in all.Select(file => file.FilePath))
        {
            var savegame = deserializer.DeserializeSavegameDto(File.ReadAllText(path), out _);
            // FindFlaw gives null for a sound savegame; otherwise its answer goes into the
            // message, next to the path.
            Assert.True(inspector.FindFlaw(savegame) is null, $"{path}: {inspector.FindFlaw(savegame)}. Run ./dev saves");
        }
    }
}
