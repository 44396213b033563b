namespace Tarnel.Game.Framework.Helpers;

/// <summary>Counting in and taking from dictionaries, and their text for logs.</summary>
public static class DictionaryExtensions
{
    /// <summary>Adds to an entry that starts at zero, and returns the dictionary, so that calls chain.</summary>
    public static IDictionary<TKey, TValue> SafeIncrement<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue amount)
        where TValue : struct, INumber<TValue>
    {
        dictionary[key] = dictionary.TryGetValue(key, out var value) ? value + amount : amount;
        return dictionary;
    }

    public static KeyValuePair<TKey, TValue> TakeAndRemove<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.Remove(key, out var value) ? new(key, value) : throw new KeyNotFoundException($"{key} not found!");

    public static string ToDebugString<TKey, TValue>(this IEnumerable<KeyValuePair<TKey, TValue>> entries) =>
        "{" + string.Join(",", entries.Select(entry => $"{entry.Key}={entry.Value}")) + "}";

    public static string ToPrettyString<TKey, TValue>(this IEnumerable<KeyValuePair<TKey, TValue>> entries, string title) =>
        $"{title}:\n" + string.Concat(entries.Select(entry => $"\t{entry.Key}: {entry.Value}\n"));
}
