namespace Tarnel.EventPipeline;

/// <summary>The host's store of small values that outlive a run, by key and kind.</summary>
public interface IPipelinePreferenceStore
{
    bool HasKey(string key);

    /// <summary>The text stored under the key; only asked for a key that exists.</summary>
    string GetString(string key);

    void SetString(string key, string value);

    /// <summary>The number stored under the key, or 0 for a key that does not exist.</summary>
    int GetInt(string key);

    void SetInt(string key, int value);

    void DeleteKey(string key);
}
