/*
 * Runs the service database and the settings loader against real files in the test's temporary
 * data folder. The database tests write through one instance or prepare the file by hand, then
 * read back, from a second instance where the point is what reached the disk. Warnings collect in
 * a list that starts empty for each test, so a test can tell a quiet success from a fallback that
 * was reported.
 */
using Microsoft.Data.Sqlite;
using Tarnel.Platform;
using Tarnel.Platform.Backend;
using Tarnel.Platform.Storage;

namespace Tarnel.Tests.Platform;

public sealed class ServiceDatabaseTests : StageTest
{
    private readonly List<string> _warnings = [];

    /// <summary>
    /// Builds a new context on each access, but over the same folder, clock and warning list, so a
    /// database opened later finds the earlier one's file.
    /// </summary>
    private PlatformContext Context => new(Stage.Clock, Stage.Scheduler, Stage.DataFolder, _warnings.Add);

    private string FilePath => Context.PathOf(ServiceDatabase.FileName);

    [Fact]
    public void Records_outlive_a_run_whatever_their_keys_hold_and_journals_keep_only_their_newest()
    {
        // Holds a path step, a quote and a whole SQL statement, so the record is found again only
        // if the key is handled as plain data.
        const string Key = "../x'); DROP TABLE records; --";
        using (var database = new ServiceDatabase(Context))
        {
            database.Table<string>("saves").Put(Key, "kept");
            database.Table<string>("saves").Put("other", "gone");
            database.Table<string>("saves").Remove("other");
            // Appends 1 to 12 under a limit of 3: 1 to 9 drop out, and 10, 11, 12 remain, oldest
            // first.
            Enumerable.Range(1, 12).ToList().ForEach(database.Journal<int>("log", limit: 3).Append);
        }

        using var reopened = new ServiceDatabase(Context);
        Assert.Equal(["kept"], reopened.Table<string>("saves").Values);
        Assert.Equal("kept", reopened.Table<string>("saves").Find(Key));
        Assert.Equal([10, 11, 12], reopened.Journal<int>("log", limit: 3).Entries);
        // A record asked for as a type it does not hold gives null, and no warning.
        Assert.Null(reopened.Table<LocalAccount>("saves").Find(Key));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_a_new_one_is_started()
    {
        // The odd length of 5000 identifies the file later: the one set aside must still be this
        // one, not the new database.
        File.WriteAllText(FilePath, new string('x', 5000));
        using (var database = new ServiceDatabase(Context))
        {
            database.Table<int>("counts").Put("a", 1);
        }

        using var reopened = new ServiceDatabase(Context);
        Assert.Equal(1, reopened.Table<int>("counts").Find("a"));
        Assert.Equal(5000, new FileInfo(FilePath + ".damaged").Length);
        Assert.Contains("damaged", Assert.Single(_warnings));
    }

    [Fact]
    public void A_locked_file_is_reported_and_left_alone_while_the_services_work_from_memory()
    {
        // Without pooling, disposing the connection really closes the file, so the temporary
        // folder can be deleted afterwards.
        using var other = new SqliteConnection($"Data Source={FilePath};Pooling=false");
        other.Open();
        // The exclusive transaction stays open until the connection closes, so the lock lasts
        // through the whole test.
        using var hold = new SqliteCommand("CREATE TABLE mine (x); BEGIN EXCLUSIVE", other);
        hold.ExecuteNonQuery();

        using var database = new ServiceDatabase(Context);
        database.Table<int>("counts").Put("a", 1);

        Assert.Equal(1, database.Table<int>("counts").Find("a"));
        Assert.Contains("cannot be used", Assert.Single(_warnings));
        Assert.False(File.Exists(FilePath + ".damaged"));
    }

    /// <summary>
    /// Camel case, a comment and a trailing comma are all accepted. A null name counts as
    /// unreadable, just like text that is no JSON: the default applies, with one warning.
    /// </summary>
    [Theory]
    [InlineData("""{ "playerName": "Ida", /* mine */ }""", "Ida", 0)]
    [InlineData("""{ "PlayerName": null }""", "Works Owner", 1)]
    [InlineData("not json", "Works Owner", 1)]
    public void A_settings_file_overrides_the_defaults_unless_it_cannot_be_read(string text, string name, int warnings)
    {
        File.WriteAllText(Context.PathOf(ServiceSettings.FileName), text);

        Assert.Equal(name, ServiceSettings.Load(Context).PlayerName);
        Assert.Equal(warnings, _warnings.Count);
    }
}
