/*
 * Plays the game against a stage clock and checks when the savegame is written, to which file, and
 * what survives a failure. Start makes the first save to the main file; after that a save falls
 * due about every 15 seconds, by turns to the backup and the main file, while a pause or a quit
 * writes the main file. The tests change the cash, let time pass with Play and read the amount
 * back from disk. A new game holds 10, so 10 in a file means that a later change has not reached
 * it.
 */
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.ClockCheck;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Startup.Events;

namespace Tarnel.Tests.Game.Savegame;

public sealed class SavingTests : SavegameTest
{
    [Fact]
    public void Nothing_is_saved_before_the_first_factory_stands()
    {
        Load();
        // Forty seconds is longer than two save intervals, and a pause and a quit follow. None of
        // them writes, because OnGameSceneIntializedEvent was never published.
        Play(40);
        Stage.SetPaused(true);
        Stage.Quit();
        Assert.Empty(Directory.GetFiles(Stage.DataFolder));
    }

    [Fact]
    public void The_main_file_and_the_backup_are_written_by_turns_and_only_the_main_file_is_uploaded()
    {
        // Recorded before Start so that the first save is counted too.
        var snapshots = Record(EventBus.Receive<BeforeSerializeSavegameEvent>());
        var cash = CashOf(Start());
        // Published a second time on purpose: the three snapshots counted at the end leave no room
        // for an extra save.
        EventBus.Publish(new OnGameSceneIntializedEvent());
        Assert.Equal([File.ReadAllText(MainFile)], Outside.Uploads);

        cash.Value = 20;
        // 14.5 and 15.5 seconds bracket the interval: no backup at the first, a backup at the
        // second.
        Play(14.5);
        Assert.False(File.Exists(BackupFile));
        Play(1);
        Assert.Equal((10, 20), (CashIn(MainFile), CashIn(BackupFile)));

        cash.Value = 30;
        Play(15);
        Assert.Equal((30, 20), (CashIn(MainFile), CashIn(BackupFile)));
        // The three saves went to main, backup and main, and the two uploads belong to the main
        // ones.
        Assert.Equal((3, 2), (snapshots.Count, Outside.Uploads.Count));
    }

    [Fact]
    public void A_pause_and_the_quit_save_the_last_change_and_the_next_run_is_the_same_game()
    {
        var savegame = Start();
        CashOf(savegame).Value = 20;
        Stage.SetPaused(true);
        Assert.Equal(20, CashIn(MainFile));

        Stage.SetPaused(false);
        // Changes the cash from within the event. The 30 found after the load shows that the event
        // comes before the data is serialized.
        EventBus.Receive<BeforeSerializeSavegameEvent>().Subscribe(_ => CashOf(savegame).Value = 30);
        Stage.Quit();

        var loaded = Load();
        Assert.Equal(30, CashOf(loaded).Value);
        Assert.Equal(SavegameJson.Write(savegame.SavegameData), SavegameJson.Write(loaded.SavegameData));
        Assert.False(File.Exists(BackupFile));
        // The one upload is that of Start; the saves on pause and quit wrote the main file without
        // uploading it.
        Assert.Single(Outside.Uploads);
    }

    [Fact]
    public void A_receiver_that_throws_does_not_stop_the_saves()
    {
        Logged.Expect("broken receiver");
        EventBus.Receive<BeforeSerializeSavegameEvent>().Do(_ => throw new InvalidOperationException("broken receiver")).Subscribe();
        CashOf(Start()).Value = 20;
        Assert.Equal(10, CashIn(MainFile));
        // Long enough for a turn of the backup and then one of the main file.
        Play(30);
        Assert.Equal(20, CashIn(MainFile));
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_file_and_the_next_one_tries_again()
    {
        Logged.Expect("Couldn't write savegame to disk");
        CashOf(Start()).Value = 20;
        // A directory under the temporary name blocks the write of the main file. The backup still
        // has its turn within the 30 seconds, hence a single error.
        var obstacle = Directory.CreateDirectory(MainFile + ".tmp");
        Play(30);
        Assert.Equal(10, CashIn(MainFile));
        Assert.Single(Logged.Errors);

        obstacle.Delete();
        Play(30);
        Assert.Equal(20, CashIn(MainFile));
    }

    [Fact]
    public void Saving_goes_on_after_the_folder_could_not_be_made()
    {
        Logged.Expect("Couldn't write savegame to disk");
        CashOf(Start()).Value = 20;
        Directory.Delete(Stage.DataFolder, recursive: true);
        // A plain file under the folder's name keeps the folder from being created until it is
        // deleted again.
        File.WriteAllText(Stage.DataFolder, "in the way");
        Play(30);
        File.Delete(Stage.DataFolder);
        Play(30);
        Assert.Equal((20, 20), (CashIn(MainFile), CashIn(BackupFile)));
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(1.0)]
    public void A_crash_in_the_middle_of_a_save_leaves_the_old_state(double written)
    {
        Start();
        var next = FileWithCash(20);
        // Cuts the new text to none, half or all of its length. Even a complete temporary file
        // must be ignored by the load, which takes only what stands under the main name.
        File.WriteAllText(MainFile + ".tmp", next[..(int)(next.Length * written)]);

        var cash = CashOf(Start());
        Assert.Equal(10, cash.Value);

        cash.Value = 30;
        Stage.Quit();
        // The leftover temporary file must not hinder the next save either.
        Assert.Equal(30, CashIn(MainFile));
    }

    [Fact]
    public void A_prepared_savegame_is_what_the_next_load_finds_but_an_empty_one_is_refused()
    {
        Logged.Expect("serializedSavegame is null or empty");
        Get<SavegameSaver>().SaveSerializedSavegameToDisk(FileWithCash(77));
        // The empty text is logged as an error and leaves the 77 on disk.
        Get<SavegameSaver>().SaveSerializedSavegameToDisk("");
        Assert.Equal(77, CashOf(Load()).Value);
    }

    [Theory]
    [InlineData(23.99, false)]
    [InlineData(24, true)]
    public void A_last_save_a_day_in_the_future_gives_the_clock_away(double hoursBack, bool detected)
    {
        var check = Get<CheatDetectionService>();
        check.Initialize();
        // The savegame is built at the present time, so the check starts out with nothing
        // detected.
        check.SessionSavegame = Decode(FileWithCash(10)).MetaSavegame;
        Assert.False(check.TimeCheatDetected.Value);

        // The clock is moved while the game is paused and checked on return. The first pass turns
        // it back, the second forward by the same span to where it was. With 24 hours the result
        // stays true after the second pass, so a detection is not withdrawn; with 23.99 it is
        // false both times.
        foreach (var hours in (double[])[-hoursBack, hoursBack])
        {
            Stage.SetPaused(true);
            Host.Clock.Advance(TimeSpan.FromHours(hours));
            Stage.SetPaused(false);
            Assert.Equal(detected, check.TimeCheatDetected.Value);
        }
    }
}
