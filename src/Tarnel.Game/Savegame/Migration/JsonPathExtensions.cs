/*
 * Replaces or adds single values in a payload, with the path resolved by Json.NET's SelectToken.
 * The overload that takes a serializer turns its value into text first and then goes through the
 * plain one.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnel.Game.Savegame.Format;

namespace Tarnel.Game.Savegame.Migration;

/// <summary>Edits for migrators that address a value by a JSON path. Whatever they write is stored as a string.</summary>
public static class JsonPathExtensions
{
    public static void SetByPath(this JObject obj, string path, string value)
    {
        ArgumentNullException.ThrowIfNull(obj);
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(value);
        JToken? token;
        try
        {
            // A path that is malformed, matches nothing or matches several tokens raises a
            // JsonException here, which is passed on as a failed migration.
            token = obj.SelectToken(path, errorWhenNoMatch: true);
        }
        catch (JsonException exception)
        {
            throw new MigrationException("Json path not valid. Path: " + path, exception);
        }

        (token ?? throw new MigrationException("Token is null")).Replace(value);
    }

    public static void SetByPath(this JObject obj, string path, object? value, ISerializer serializer)
    {
        string text;
        try
        {
            text = serializer.Serialize(value);
        }
        catch (ArgumentException exception)
        {
            throw new MigrationException("Tried to serialize a nonserializable data type or null", exception);
        }

        obj.SetByPath(path, text);
    }

    public static void AddByPath(this JObject obj, string path, string name, string value, ISerializer serializer)
    {
        // The path leads to the record that receives the new key, not to the key itself. An
        // existing key is refused rather than overwritten, and a path without a match leaves as a
        // JsonException.
        if (obj.SelectToken(path, errorWhenNoMatch: true) is not JObject record)
        {
            throw new InvalidOperationException($"Can't add {name} at '{path}'");
        }

        if (record.ContainsKey(name))
        {
            throw new InvalidOperationException();
        }

        record[name] = serializer.Serialize(value);
    }
}
