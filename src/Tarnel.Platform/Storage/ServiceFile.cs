/*
 * Reads all rows at once and writes batches of changes, opening a connection for each call. Open
 * also creates the table, so both paths can rely on it. IsDamage tells the caller which exceptions
 * mean that the file should be moved away with SetAside before new data is written.
 */
using Microsoft.Data.Sqlite;

namespace Tarnel.Platform.Storage;

/// <summary>The SQLite file behind <see cref="ServiceDatabase"/>. It is open only for the length of one read or write.</summary>
internal sealed class ServiceFile(string path)
{
    /// <summary>
    /// The general error code also covers a missing table or column, so a records table with
    /// another layout counts as damage.
    /// </summary>
    private const int SqlError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>
    /// Without pooling, disposing a connection really closes the file, which SetAside needs in
    /// order to move it on Windows. The timeout is in seconds and limits the wait on a locked file.
    /// </summary>
    private readonly string _connectionString =
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString();

    /// <summary>
    /// The codes for a busy or locked file are left out on purpose: such a file may be intact and
    /// must not be set aside.
    /// </summary>
    public static bool IsDamage(Exception e) =>
        e is SqliteException { SqliteErrorCode: SqlError or Corrupt or NotADatabase } or InvalidOperationException;

    public List<(RowKey Key, string Value)> ReadAll()
    {
        var rows = new List<(RowKey, string)>();
        // Opening would create the file, so a first run reads nothing and leaves the disk alone.
        if (!File.Exists(path))
        {
            return rows;
        }

        using var connection = Open();
        using var command = new SqliteCommand("SELECT collection, key, value FROM records", connection);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            rows.Add((new RowKey(reader.GetString(0), reader.GetString(1)), reader.GetString(2)));
        }

        return rows;
    }

    /// <summary>Writes all changes or none. A null value deletes its row.</summary>
    public void Write(IReadOnlyDictionary<RowKey, string?> changes)
    {
        using var connection = Open();
        // Disposing the transaction without reaching Commit rolls it back, so an exception on any
        // row undoes the whole batch.
        using var transaction = connection.BeginTransaction();
        foreach (var (row, value) in changes)
        {
            using var command = connection.CreateCommand();
            // Collection and key form the primary key, so REPLACE covers both a new row and a
            // changed one.
            command.CommandText = value is null
                ? "DELETE FROM records WHERE collection = $collection AND key = $key"
                : "INSERT OR REPLACE INTO records VALUES ($collection, $key, $value)";
            command.Parameters.AddWithValue("$collection", row.Collection);
            command.Parameters.AddWithValue("$key", row.Key);
            command.Parameters.AddWithValue("$value", value ?? "");
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void SetAside()
    {
        File.Move(path, path + ".damaged", overwrite: true);
        // SQLite would take a leftover journal for that of the next file with this name and roll
        // its old pages into it. Deleting a file that does not exist does nothing.
        File.Delete(path + "-journal");
    }

    private SqliteConnection Open()
    {
        // The journal makes a write safe against a kill. No progress lives here, so waiting for the disk is not worth its time.
        const string Prepare = """
            PRAGMA synchronous = OFF;
            CREATE TABLE IF NOT EXISTS records
                (collection TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (collection, key));
            """;
        var connection = new SqliteConnection(_connectionString);
        try
        {
            connection.Open();
            using var command = new SqliteCommand(Prepare, connection);
            command.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            // On success the caller owns and disposes the connection. On failure it never receives
            // one, so it is closed here.
            connection.Dispose();
            throw;
        }
    }
}

internal readonly record struct RowKey(string Collection, string Key);
