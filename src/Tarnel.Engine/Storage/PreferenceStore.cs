/*
 * Keeps settings as text in memory, read from a JSON file once at construction and written back
 * whole. Typed getters and setters convert to and from that text in the invariant culture, so the
 * system's locale doesn't matter. Setters and deletes only mark the store as changed; the disk
 * waits for Save, which Stage calls at intervals while frames run, at pause changes and at quit.
 */
using System.Globalization;
using System.Text.Json;

namespace Tarnel.Engine.Storage;

/// <summary>Small settings by key. Changes reach the disk within a second, on <see cref="Save"/>, and at pause and quit.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string _path;
    private readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);
    private bool _hasChanges;
    private bool _isFailing;

    public PreferenceStore(string folder)
    {
        _path = Path.Combine(folder, FileName);
        Load();
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key reads as "", which does not parse, so it gives the fallback just as text that
    /// is no number does.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        // A missing key compares as null, so storing "" under a new key still counts as a change,
        // while storing an equal value causes no write.
        _hasChanges |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>
    /// The |= operator evaluates its right side even when changes are already pending, so the key
    /// is removed either way.
    /// </summary>
    public void DeleteKey(string key) => _hasChanges |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _hasChanges = true;
    }

    /// <summary>Writes the changes, if any. A failure is logged once, and the next call tries again.</summary>
    public void Save()
    {
        if (!_hasChanges)
        {
            return;
        }

        try
        {
            // The flags clear only once the write has returned; if it throws, the changes stay
            // pending.
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Format));
            _hasChanges = _isFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
            {
                Log.Exception(exception, $"The preferences could not be saved: {exception.Message}");
            }

            _isFailing = true;
        }
    }

    private void Load()
    {
        if (!File.Exists(_path))
        {
            return;
        }

        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllBytes(_path)) ?? [];
            foreach (var (key, value) in stored)
            {
                _values[key] = value ?? "";
            }
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read and start afresh: {exception.Message}");
            // Moved aside, the unreadable file is not overwritten by the next save.
            Guard.Run(() => File.Move(_path, _path + ".unreadable", overwrite: true));
        }
    }
}
