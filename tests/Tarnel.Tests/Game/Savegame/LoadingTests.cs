/*
 * Checks what the loader does when the main savegame file or its backup is damaged, flawed,
 * locked, missing or from a later build. A test writes one or both files, starts or loads the
 * game, and then looks at the cash, the files on disk and the copies set aside. Cash is the marker
 * for where a game came from: files get amounts of their own, such as 700 in the main file and 500
 * in the backup, while a new game shows 10. Copies bear the name of the file they came from plus a
 * suffix, and Copies lists them.
 */
using System.Text.RegularExpressions;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Files;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Startup.Events;

namespace Tarnel.Tests.Game.Savegame;

public sealed class LoadingTests : SavegameTest
{
    /// <summary>
    /// The time part in the names of kept copies. Tests that spell out a full name rely on the
    /// host's clock standing at this second when the copy is named.
    /// </summary>
    private const string Stamp = "20270302T090000Z";

    /// <summary>
    /// Each name is passed to Damaged. "garbage" and "null" have no case there and become the whole
    /// text of the file; "null" is valid JSON that holds no savegame.
    /// </summary>
    public static TheoryData<string> Damages => ["empty", "truncated", "garbage", "null", "hash", "ticks", "repeated key", "migration"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_main_file_falls_back_to_the_backup_and_is_kept(string damage)
    {
        Logged.Expect("Couldn't");
        var damaged = Damaged(damage);
        File.WriteAllText(MainFile, damaged);
        File.WriteAllText(BackupFile, FileWithCash(500));

        Assert.Equal(500, CashOf(Start()).Value);

        // The main file has been rewritten from the backup by now, so the damaged text survives
        // only in the copy. Assert.Single also fails if the backup, which was sound, had been
        // copied too.
        Assert.Equal(500, CashIn(MainFile));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Copies())));
    }

    /// <summary>A read ahead that fails, for a file empty or locked for a moment, leaves the load to read the file itself.</summary>
    [Theory]
    [InlineData("sound", "kept", 700)]
    [InlineData("sound", "replaced", 900)]
    [InlineData("sound", "damaged", 500)]
    [InlineData("empty", "replaced", 900)]
    [InlineData("locked", "kept", 700)]
    public void A_main_file_decoded_ahead_is_loaded_as_it_reads_at_the_load(string ahead, string change, double cash)
    {
        Logged.Expect("Couldn't");
        File.WriteAllText(MainFile, ahead == "empty" ? "" : FileWithCash(700));
        File.WriteAllText(BackupFile, FileWithCash(500));
        var loader = Get<SavegameLoader>();
        // The lock lasts only as long as the read ahead and is gone before the load. In the other
        // cases the resource is null, which a using statement accepts and skips.
        using (ahead == "locked" ? File.Open(MainFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null)
        {
            var read = loader.ReadMainAhead();
            // The read waits for a worker thread, which a machine busy with other tests can keep waiting for a long time.
            Assert.True(SpinWait.SpinUntil(() => read.IsCompleted, TimeSpan.FromSeconds(120)), "The read ahead never ended.");
        }

        // The file changes only after the read ahead has ended. A load that trusted the decoded
        // result blindly would give 700 here instead of 900 or 500.
        if (change != "kept")
        {
            File.WriteAllText(MainFile, change == "replaced" ? FileWithCash(900) : Damaged("truncated"));
        }

        Assert.Equal(cash, CashOf(loader.LoadSavegame()).Value);
        // Errors may appear only where the backup had to step in, which is the one case with 500.
        // A failed read ahead alone must log none, as the "empty" and "locked" cases show.
        Assert.Equal(cash == 500, ErrorLines.Any());
    }

    /// <summary>
    /// The verdict depends on how each file fails: a file with text that can't be decoded and a
    /// file without text lead to different last lines.
    /// </summary>
    [Theory]
    [InlineData("truncated", "hash", "Couldn't deserialize backup savegame. No more fallbacks. Creating new savegame..")]
    [InlineData("empty", "hash", "Couldn't deserialize savegame. No more fallbacks. Creating new savegame..")]
    [InlineData("empty", "empty", "Couldn't read savegame from disk. No more fallback paths. Creating new savegame..")]
    public void With_both_files_damaged_a_new_game_starts_and_both_are_kept_byte_for_byte(string main, string backup, string verdict)
    {
        Logged.Expect("Couldn't");
        File.WriteAllText(MainFile, Damaged(main));
        File.WriteAllText(BackupFile, Damaged(backup));
        // The bytes are taken before the start, because the running game writes its own savegames
        // to these paths.
        var before = (Main: File.ReadAllBytes(MainFile), Backup: File.ReadAllBytes(BackupFile));

        Assert.Equal(10, CashOf(Start()).Value);
        Play(60);

        // Earlier fallbacks log errors of their own, so only the last line carries the verdict.
        // EndsWith leaves room for whatever the log puts in front.
        Assert.EndsWith(verdict, ErrorLines.Last());
        Assert.Equal(before.Main, File.ReadAllBytes($"{MainFile}.unreadable-{Stamp}"));
        Assert.Equal(before.Backup, File.ReadAllBytes($"{BackupFile}.unreadable-{Stamp}"));
        Assert.Equal(2, Copies().Count);
    }

    /// <summary>
    /// A flawed main file with 700 loses only to a sound backup with 500. With a backup that is
    /// flawed, damaged or missing, the main file is played despite its flaw.
    /// </summary>
    [Theory]
    [InlineData("sound", 500)]
    [InlineData("flawed", 700)]
    [InlineData("damaged", 700)]
    [InlineData("missing", 700)]
    public void A_flawed_main_file_gives_way_to_a_sound_backup_or_else_is_played_and_both_are_kept(string backup, double cash)
    {
        Logged.Expect("Couldn't deserialize backup savegame");
        var main = FlawedFileWithCash(700);
        // The null of the last arm stands for "missing": no backup file is written at all.
        var second = backup switch
        {
            "sound" => FileWithCash(500),
            "flawed" => FlawedFileWithCash(500),
            "damaged" => Damaged("truncated"),
            _ => null,
        };
        File.WriteAllText(MainFile, main);
        if (second is not null)
        {
            File.WriteAllText(BackupFile, second);
        }

        Assert.Equal(cash, CashOf(Start()).Value);

        // The main file is kept in each case, even when it is the one played. The backup gets a
        // copy only if it was flawed or damaged, not if it was sound.
        List<(string, string)> kept = [($"{MainFile}.unreadable-{Stamp}", main)];
        if (backup is "flawed" or "damaged")
        {
            kept.Add(($"{BackupFile}.unreadable-{Stamp}", second!));
        }

        // Both sides are sorted by path, so names and contents are compared in pairs, and a
        // surplus copy fails the test as well.
        Assert.Equal(kept.Order(), Copies().Select(copy => (copy, File.ReadAllText(copy))));
    }

    [Theory]
    [InlineData("empty", "is file existent: True, has file content: False reason: Valid")]
    [InlineData("missing", "is file existent: False, has file content: False reason: Valid")]
    [InlineData("no folder", "is file existent: False, has file content: False reason: NotExistent")]
    public void A_file_without_text_says_whether_it_exists_whether_it_has_content_and_how_its_path_is(string file, string verdict)
    {
        // The folder "gone" is not created, so the path itself is reported as NotExistent. A file
        // missing from a folder that exists still has a Valid path.
        var path = file == "no folder" ? Path.Combine(Stage.DataFolder, "gone", "savegame.dat") : MainFile;
        if (file == "empty")
        {
            File.WriteAllText(path, "");
        }

        var failure = Assert.Throws<SavegameReadException>(() => SavegameReader.Read(new SavegamePath(path)));
        Assert.Equal($"Couldn't access save file. path: {path}, {verdict}", failure.Message);
    }

    [Fact]
    public void A_main_file_that_is_locked_for_a_moment_is_kept()
    {
        Logged.Expect("Couldn't read savegame file from disk");
        File.WriteAllText(MainFile, FileWithCash(900));
        File.WriteAllText(BackupFile, FileWithCash(500));
        using (File.Open(MainFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            // The lock is held during the load, so the backup with 500 is loaded although the main
            // file is sound.
            Assert.Equal(500, CashOf(Load()).Value);
        }

        // Load alone writes nothing, so the event and one step are needed to bring about the copy.
        // The lock has been released by then and the file can be read.
        EventBus.Publish(new OnGameSceneIntializedEvent());
        Step();

        Assert.Equal(900, CashIn(Assert.Single(Copies())));
    }

    [Fact]
    public void Without_a_main_file_a_new_game_starts_and_the_backup_is_kept()
    {
        File.WriteAllText(BackupFile, FileWithCash(500));

        // A missing main file means a new game: the backup isn't loaded, hence 10 and not 500.
        Assert.Equal(10, CashOf(Start()).Value);
        Play(16);

        // The new game has saved over the backup by now, so the old 500 can be found only in the
        // orphaned copy.
        Assert.Equal(10, CashIn(BackupFile));
        Assert.Equal(500, CashIn($"{BackupFile}.orphaned-{Stamp}"));
    }

    [Fact]
    public void A_second_copy_within_the_same_second_gets_a_name_of_its_own()
    {
        Logged.Expect("Couldn't");
        foreach (var text in (string[])["first", "second"])
        {
            // No play time passes between the two starts, so both copies get the same stamp. The
            // second needs another name, and one that sorts after the first for the assertion
            // below.
            File.WriteAllText(MainFile, text);
            Start();
        }

        Assert.Equal(["first", "second"], Copies().Select(File.ReadAllText));
    }

    [Fact]
    public void A_file_that_can_not_be_copied_is_not_written_over_until_it_can()
    {
        Logged.Expect("Couldn't");
        File.WriteAllText(MainFile, "damaged");
        File.WriteAllText(BackupFile, FileWithCash(500));
        // A folder that bears the name of the copy makes the copying fail. Copies doesn't count
        // it, because Directory.GetFiles lists files only.
        var obstacle = Directory.CreateDirectory($"{MainFile}.unreadable-{Stamp}");

        // 600 tells what the running game saves from the 500 it was loaded with.
        CashOf(Start()).Value = 600;
        Play(61);
        // While the copy fails, progress goes to the backup alone and the main file keeps its
        // damaged text.
        Assert.Equal(("damaged", 600), (File.ReadAllText(MainFile), CashIn(BackupFile)));

        obstacle.Delete();
        Play(30);
        Assert.Equal(("damaged", 600), (File.ReadAllText(Assert.Single(Copies())), CashIn(MainFile)));
    }

    [Fact]
    public void A_file_of_a_later_build_loads_and_its_first_copy_is_never_replaced()
    {
        var version = SavegameConfig.CurrentVersion + 5;
        var later = WithVersion(FileWithCash(500), version);
        File.WriteAllText(MainFile, later);

        var savegame = Start();
        // The loaded savegame carries the current version, not the later one that the file states.
        Assert.Equal((500, SavegameConfig.CurrentVersion), (CashOf(savegame).Value, savegame.MetaSavegame.SavegameVersion.Value));
        Assert.Contains(Logged.Entries, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains($"version {version}"));

        // The copy is named by version alone, so this second file would claim the same name. The
        // first text has to stay.
        File.WriteAllText(MainFile, WithVersion(FileWithCash(1), version));
        Start();
        Assert.Equal(later, File.ReadAllText(MainFile + $".v{version}"));
    }

    [Fact]
    public void Loading_writes_nothing_and_a_sound_game_leaves_no_copies()
    {
        Load();
        Assert.Empty(Directory.GetFiles(Stage.DataFolder));

        Start();
        Play(16);
        Start();
        Assert.Empty(Copies());
    }

    /// <summary>A file that reads well but holds a skill level that the tables lack, as a change of the tables can leave it.</summary>
    private string FlawedFileWithCash(double cash)
    {
        var savegame = new BaseSavegame(NewGame());
        CashOf(savegame).Value = cash;
        // The level is changed in the data before FileOf writes it, so the flaw lies in the
        // payload and not in the form of the file.
        savegame.SavegameData.PayloadSavegameData.SkillTreeSavegameData.AllSkills[0].LevelSavegameData.Level = 999;
        return FileOf(savegame.SavegameData);
    }

    /// <summary>
    /// Relies on compact JSON at the current version, as FileOf writes it. If the pattern isn't
    /// found, the text comes back unchanged.
    /// </summary>
    private static string WithVersion(string text, int version) =>
        text.Replace($"\"SavegameVersion\":{SavegameConfig.CurrentVersion}", $"\"SavegameVersion\":{version}");

    private List<string> Copies() => [.. Directory.GetFiles(Stage.DataFolder, "savegame.*").Except([MainFile, BackupFile]).Order()];

    /// <summary>
    /// Damages a new game either in its data before it is written, or in the finished text. Ticks
    /// of -1 lie below what a DateTime can hold.
    /// </summary>
    private string Damaged(string damage)
    {
        var data = NewGame();
        var text = FileOf(data);
        switch (damage)
        {
            case "ticks":
                data.MetaSavegameData.SavegameCreatedTimestampInTicks = -1;
                return FileOf(data);
            case "repeated key":
                var distribution = data.PayloadSavegameData.SuperWorkerFeatureSavegameData.ChestCardsDistributionSavegameData;
                distribution.DistributionIndicesByChestType.Add(new());
                return FileOf(data);
            default:
                // "hash" swaps only the first character of the stored hash and leaves the payload
                // alone. "migration" labels a current payload as version 8, so migrators run over
                // records that already have today's shape.
                return damage switch
                {
                    "empty" => "",
                    "truncated" => text[..(text.Length / 2)],
                    "hash" => Regex.Replace(text, "(?<=\"PayloadHash\":\").", "x"),
                    "migration" => WithVersion(text, 8),
                    _ => damage,
                };
        }
    }
}
