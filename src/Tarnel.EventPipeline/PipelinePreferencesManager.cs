using System.Globalization;

namespace Tarnel.EventPipeline;

/// <summary>Everything that the pipeline keeps in the host's preferences.</summary>
public sealed class PipelinePreferencesManager(IPipelinePreferenceStore store)
{
    private const string BuildNumberKey = "DataPlatform.Installation.AppBuildNumber";
    private const string CountryCodeKey = "DataPlatform.Installation.CountryCode";
    private const string InstallationTimeKey = "DataPlatform.Installation.Time";
    private const string SequenceNumberKey = "DataPlatform.Event.LastSequenceNumber";
    private const string AttributionSentKey = "AttributionData.Sent";

    public string? AppBuildNumberAtInstall
    {
        get => store[BuildNumberKey];
        set => store[BuildNumberKey] = value;
    }

    public string? CountryCode
    {
        get => store[CountryCodeKey];
        set => store[CountryCodeKey] = value;
    }

    public DateTime? InstallationTime
    {
        get => DateTime.TryParse(store[InstallationTimeKey], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
            ? time
            : null;
        set => store[InstallationTimeKey] = value?.ToString("O", CultureInfo.InvariantCulture);
    }

    public bool AttributionDataSent
    {
        get => GetInt(AttributionSentKey) > 0;
        set => SetInt(AttributionSentKey, value ? 1 : 0);
    }

    /// <summary>Despite its key, the stored number is the next one to give out.</summary>
    public int TakeSequenceNumber()
    {
        var number = GetInt(SequenceNumberKey);
        SetInt(SequenceNumberKey, number + 1);
        return number;
    }

    private int GetInt(string key) => int.TryParse(store[key], CultureInfo.InvariantCulture, out var value) ? value : 0;

    private void SetInt(string key, int value) => store[key] = value.ToString(CultureInfo.InvariantCulture);
}
