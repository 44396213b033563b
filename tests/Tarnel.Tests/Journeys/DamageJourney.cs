/*
 * Damages savegames, scenes and the data folder, and checks that the game still starts or says
 * what is wrong, and that the player's progress is kept. Each test first lets a sound game run or
 * prepares a flawed save, then causes the failure and looks at the screen, the files or the next
 * start. Errors that a test provokes are announced to the log through Expect beforehand.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Files;
using Tarnel.Game.Savegame.Records;
using Tarnel.Tools.Monkeys.Damage;

namespace Tarnel.Tests.Journeys;

public sealed class DamageJourney
{
    /// <summary>
    /// The seed is handed to the trial, so a failing number can be run again by itself. Assert.All
    /// goes through all 24 seeds even after a failure.
    /// </summary>
    [Fact]
    public void No_damaged_file_hangs_the_start_or_is_destroyed() =>
        Assert.All(Enumerable.Range(1, 24), seed => new DamageTrial(seed).Run());

    [Fact]
    public void A_flaw_in_a_factory_that_is_not_open_does_not_reach_the_backup()
    {
        using var game = TestGame.Load("automated", save => save.SuperCash(700));
        game.Wait(16);
        // The flawed save also carries 1 instead of 700, which tells the two apart: reading 700
        // afterwards proves that the earlier state was loaded. The flawed file must remain beside
        // it under another name.
        game.Restart(save => save.SuperCash(1).Of(Factory.ToyFactory).MarketSavegameData.LevelSavegameData.Level = 9999);

        Assert.Equal(700, game.SuperCash);
        Assert.Single(Directory.GetFiles(game.Host.DataFolder, "savegame.json.unreadable-*"));
    }

    [Fact]
    public void A_savegame_that_builds_no_factory_ends_in_a_notice_and_stays_as_it_is()
    {
        using var game = TestGame.New();
        game.Logged.Expect("");
        game.Restart(save => save.ImpossibleWarehouse());
        var path = game.Resolve<SavegamePathResolver>().GetSavegameFilePath();
        var file = File.ReadAllBytes(path);

        // Long enough for a periodic save to come round, so the comparison of bytes below would
        // catch one that overwrote the file.
        game.Wait(40);
        Assert.Contains($"{game.Host.DataFolder} In GeneralFactory, the warehouse has no such level", game.TextOf("BuildFailure"));
        game.Tap("BuildFailure/Close");

        Assert.False(game.IsRunning);
        Assert.Equal(file, File.ReadAllBytes(path));
    }

    [Fact]
    public void After_a_switch_to_a_broken_factory_the_next_start_opens_the_one_before()
    {
        // The order matters: the impossible warehouse goes to the factory opened last before it,
        // and the sound factory is opened after that, so the game starts there.
        using var game = TestGame.Load("mid-game", save =>
            save.Open(Factory.AutomotiveFactory).ImpossibleWarehouse().Open(Factory.GeneralFactory));
        game.Logged.Expect("");
        game.TravelTo(Factory.AutomotiveFactory);
        game.Tap("BuildFailure/Close");

        game.Start();
        Assert.True(game.CanTap("MapButton/Open"));
    }

    [Fact]
    public void A_scene_that_can_not_be_built_leads_back_to_the_factory()
    {
        using var game = TestGame.Load("automated");
        game.Logged.Expect("ToyFactory");

        // Whatever in a savegame breaks the map has broken the factory before, so this has to happen while the game runs.
        game.Payload.GetFactorySavegame(Factory.ToyFactory).Factory.Value = 0;
        game.Tap("MapButton/Open");

        Assert.NotEmpty(game.Logged.Errors);
        game.Escape();
        Assert.True(game.Shows("QuitApp"));
    }

    [Fact]
    public void Play_goes_on_while_nothing_can_be_written_and_saving_resumes()
    {
        using var game = TestGame.Load("automated");
        var (folder, away) = (game.Host.DataFolder, game.Host.DataFolder + "-away");
        game.Logged.Expect(folder);
        game.Wait(16);
        Assert.False(game.Shows("SavingFailsNotice"));

        // Permissions do not bind an administrator, but a file in the folder's place does.
        Directory.Move(folder, away);
        File.WriteAllText(folder, "");
        // Saving is tried again within this time and fails, as a file stands where the folder was.
        game.Wait(40);
        Assert.Contains("can't be saved", game.TextOf("SavingFailsNotice"), StringComparison.Ordinal);
        game.Tap("Warehouse/Level");
        game.Tap("LevelUpPanel/Upgrade");
        game.Tap("LevelUpPanel/Close");
        game.Tap("MapButton/Open");
        Assert.True(game.Shows("SavingFailsNotice"));
        game.Escape();
        game.Wait(40);
        // The file has to go first, since a folder can't be moved to a path that is taken.
        File.Delete(folder);
        Directory.Move(away, folder);

        game.Wait(30);
        Assert.False(game.Shows("SavingFailsNotice"));
        game.Start();
        // The upgrade was made while nothing could be written, so finding it after a new start
        // shows that the later save caught up.
        Assert.Equal(31, game.OpenFactory.WarehouseSavegame.LevelSavegame.Level.Value);
    }
}
