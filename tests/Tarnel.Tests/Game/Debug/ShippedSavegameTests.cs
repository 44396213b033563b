using System.Text.Json.Nodes;
using Tarnel.Game.Debug.Saves;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.Inspection;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Game.Debug;

/// <summary>The savegames that a debug run offers are written from the tables, so a change of the tables must write them anew.</summary>
public sealed class ShippedSavegameTests
{
    [Fact]
    public void The_prepared_savegames_are_those_that_the_saves_command_writes_from_the_present_tables()
    {
        using var folder = new TemporaryFolder();
        SavesCommand.WritePrepared(new PredefinedSavegames(folder.Path));

        var written = Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order().ToList();
        Assert.Equal(written, PredefinedSavegames.Shipped.PredefinedSavegamesList.Select(file => Path.GetFileName(file.FilePath)).Order());
        foreach (var name in written)
        {
            // Each writing draws a new savegame id; the rest must be the same to the byte.
            var expected = ContentOf(Path.Combine(folder.Path, name!));
            var shipped = ContentOf(Path.Combine(PredefinedSavegames.Shipped.Folder, name!));
            Assert.True(expected == shipped, $"{name} is stale: run ./dev saves");
        }
    }

    [Fact]
    public void Every_shipped_savegame_passes_the_inspection_against_the_present_tables()
    {
        using var game = TestGame.Load("new");
        var (deserializer, inspector) = (game.Resolve<EngineJsonSavegameDeserializer>(), game.Resolve<SavegameInspector>());
        var shipped = PredefinedSavegames.Shipped;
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
            Assert.True(inspector.FindFlaw(savegame) is null, $"{path}: {inspector.FindFlaw(savegame)}. Run ./dev saves");
        }
    }

    private static string ContentOf(string path)
    {
        var file = JsonNode.Parse(File.ReadAllText(path))!;
        file["SavegameMetaData"]!.AsObject().Remove("SavegameId");
        return file.ToJsonString();
    }
}
