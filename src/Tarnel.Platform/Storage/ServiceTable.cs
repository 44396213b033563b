/*
 * Gives typed access to one collection of ServiceDatabase by turning values into JSON and back. It
 * holds no rows itself, so tables of the same name share their data.
 */
using System.Text.Json;

namespace Tarnel.Platform.Storage;

/// <summary>One stand-in's records of one kind, by key. A record that cannot be read counts as absent.</summary>
public sealed class ServiceTable<T>
{
    private readonly ServiceDatabase _database;
    private readonly string _name;

    internal ServiceTable(ServiceDatabase database, string name)
    {
        _database = database;
        _name = name;
    }

    /// <summary>In ordinal order.</summary>
    public IReadOnlyCollection<string> Keys => _database.RowsOf(_name).Keys;

    /// <summary>
    /// OfType drops the nulls that Find gives for unreadable records. With a value type the default
    /// stays in the list instead.
    /// </summary>
    public IReadOnlyList<T> Values => [.. Keys.Select(Find).OfType<T>()];

    public bool Contains(string key) => _database.RowsOf(_name).ContainsKey(key);

    /// <summary>
    /// Deserialises anew on each call, so changing a found object does not alter the row until it
    /// is Put back.
    /// </summary>
    public T? Find(string key)
    {
        try
        {
            return _database.RowsOf(_name).TryGetValue(key, out var json)
                ? JsonSerializer.Deserialize<T>(json, RowFormat.Options)
                : default;
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public T FindOrAdd(string key, Func<T> create)
    {
        // A stored default counts as absent: a 0 in a table of int is created again.
        if (Find(key) is { } found && !EqualityComparer<T>.Default.Equals(found, default))
        {
            return found;
        }

        var created = create();
        Put(key, created);
        return created;
    }

    public void Put(string key, T value) => _database.Change(new RowKey(_name, key), JsonSerializer.Serialize(value, RowFormat.Options));

    public void Remove(string key) => _database.Change(new RowKey(_name, key), null);
}

file static class RowFormat
{
    /// <summary>
    /// With these settings a null in a non-nullable property or a missing constructor parameter
    /// raises JsonException, which Find turns into the default.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };
}
