using System.Globalization;

namespace Tarnel.EventPipeline;

/// <summary>
/// Everything that the pipeline keeps in the host's preferences. Its keys begin with <see cref="Prefix"/>, but for the
/// flags, which live under their bare keys. Every read goes to the store.
/// </summary>
public sealed class PipelinePreferencesManager(IPipelinePreferenceStore store)
{
    public const string Prefix = "DataPlatform.";

    private const string BuildNumberKey = "Installation.AppBuildNumber";
    private const string CountryCodeKey = "Installation.CountryCode";
    private const string InstallationTimeKey = "Installation.Time";
    private const string SequenceNumberKey = "Event.LastSequenceNumber";
    private const string AttributionSentKey = "AttributionData.Sent";

    public string? AppBuildNumberAtInstall
    {
        get => GetString(BuildNumberKey);
        set => SetString(BuildNumberKey, value);
    }

    public string? CountryCode
    {
        get => GetString(CountryCodeKey);
        set => SetString(CountryCodeKey, value);
    }

    public DateTime? InstallationTime
    {
        get => GetDateTime(InstallationTimeKey);
        set => SetDateTime(InstallationTimeKey, value);
    }

    /// <summary>Despite its key, the number that the next event will receive.</summary>
    public int SequenceNumber
    {
        get => GetInt(SequenceNumberKey);
        set => SetInt(SequenceNumberKey, value);
    }

    public bool AttributionDataSent
    {
        get => GetBool(AttributionSentKey);
        set => SetBool(AttributionSentKey, value);
    }

    /// <summary>Null for a key that does not exist.</summary>
    public string? GetString(string key) => store.HasKey(Prefix + key) ? store.GetString(Prefix + key) : null;

    /// <summary>Null deletes the key.</summary>
    public void SetString(string key, string? value)
    {
        if (value is null)
        {
            store.DeleteKey(Prefix + key);
        }
        else
        {
            store.SetString(Prefix + key, value);
        }
    }

    public int GetInt(string key) => store.GetInt(Prefix + key);

    public void SetInt(string key, int value) => store.SetInt(Prefix + key, value);

    /// <summary>Null for a key that does not exist or whose text is no time.</summary>
    public DateTime? GetDateTime(string key) =>
        DateTime.TryParse(GetString(key), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time) ? time : null;

    /// <summary>Stores the time's round-trip text, which keeps its kind; null deletes the key.</summary>
    public void SetDateTime(string key, DateTime? value) => SetString(key, value?.ToString("O", CultureInfo.InvariantCulture));

    /// <summary>A flag under the bare key.</summary>
    public bool GetBool(string key) => store.GetInt(key) > 0;

    public void SetBool(string key, bool value) => store.SetInt(key, value ? 1 : 0);
}
