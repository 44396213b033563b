/*
 * Opens each listed factory of a migrated mid-game savegame in a running game and expects no
 * unexpected log entries. The old file is decoded, edited and written back as the main file before
 * the game starts.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Startup;
using Tarnel.Game.Startup.Installers;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Game.Savegame.Migration;

public sealed class MigratedGameTests : SavegameTest
{
    // A migrated savegame lacks records and holds ids that a new one doesn't, so every feature has to cope with it.
    [Theory]
    [InlineData(Factory.GeneralFactory)]
    [InlineData(Factory.AutomotiveFactory)]
    [InlineData(Factory.ToyFactory)]
    [InlineData(Factory.SportFactory)]
    [InlineData(Factory.MusicFactory)]
    [InlineData(Factory.FurnitureFactory)]
    public void Each_factory_of_a_migrated_savegame_opens_and_runs_without_an_error(Factory factory)
    {
        // The edits below go through the live savegame and reach the SavegameData that FileOf
        // writes.
        var savegame = Decode(OldSavegames.MidGameFile());
        savegame.PayloadSavegame.GetFactorySavegame(factory).OwnershipSavegame.IsPurchased.Value = true;
        LastOpenFactory(savegame).Value = factory;
        File.WriteAllText(MainFile, FileOf(savegame.SavegameData));
        // Recording begins before the start, since the event is raised while the game comes up.
        var built = Record(EventBus.Receive<OnFactoryInitializedEvent>());

        using var game = TarnelGame.Start(Stage);
        Play(20);

        Logged.ThrowIfAnyUnexpected();
        Assert.Single(built);
        // Reading the backup shows that the game also saved with this factory open.
        Assert.Equal(factory, LastOpenFactory(Decode(File.ReadAllText(BackupFile))).Value);
    }

    private static ReactiveProperty<Factory> LastOpenFactory(BaseSavegame savegame) =>
        savegame.PayloadSavegame.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory;
}
