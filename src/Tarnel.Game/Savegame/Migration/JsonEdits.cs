using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration;

/// <summary>Reads and edits a JSON tree by keys. Whatever is missing or of the wrong kind fails the migration by name.</summary>
internal static class JsonEdits
{
    public static JToken At(this JObject root, params ReadOnlySpan<string> path)
    {
        JToken token = root;
        foreach (var key in path)
        {
            token = As<JObject>(token)[key] ?? throw new MigrationException($"{key} is missing at '{token.Path}'");
        }

        return token;
    }

    public static JObject Object(this JObject root, params ReadOnlySpan<string> path) => As<JObject>(root.At(path));

    public static JArray Array(this JObject root, params ReadOnlySpan<string> path) => As<JArray>(root.At(path));

    public static List<JObject> Objects(this JObject root, params ReadOnlySpan<string> path) => [.. root.EachObject(path)];

    /// <summary>The elements one by one, so that one that is no record fails only when it is reached.</summary>
    public static IEnumerable<JObject> EachObject(this JObject root, params ReadOnlySpan<string> path) =>
        root.Array(path).Select(As<JObject>);

    /// <summary>The elements that are records; the others are passed over.</summary>
    public static IEnumerable<JObject> ObjectsAmong(this JObject root, params ReadOnlySpan<string> path) =>
        root.Array(path).OfType<JObject>();

    public static int Int(this JObject root, params ReadOnlySpan<string> path) => (int)root.At(path);

    public static long Long(this JObject root, params ReadOnlySpan<string> path) => (long)root.At(path);

    public static double Double(this JObject root, params ReadOnlySpan<string> path) => (double)root.At(path);

    public static bool Bool(this JObject root, params ReadOnlySpan<string> path) => (bool)root.At(path);

    /// <summary>Gives a key a new name and keeps its position.</summary>
    public static void Rename(this JObject record, string key, string newKey)
    {
        var value = record.At(key);
        value.Parent!.Replace(new JProperty(newKey, value));
    }

    public static void AddRange(this JArray array, IEnumerable<JObject> entries)
    {
        foreach (var entry in entries)
        {
            array.Add(entry);
        }
    }

    public static T Expect<T>(this JToken? token, string name)
        where T : JToken => token as T ?? throw new MigrationException($"Unable to cast {name} to {typeof(T).Name}!");

    private static T As<T>(JToken token)
        where T : JToken => token as T ?? token.Expect<T>(token.Path);
}
