using Tarnel.EventPipeline.Records;

namespace Tarnel.EventPipeline.Metadata;

/// <summary>The values without which no event is sent, and the place of each in a record.</summary>
public sealed class MetadataChecker(
    IClientMetadata client, IDeviceMetadata device, IInstallationMetadata installation, IAttributionMetadata attribution)
{
    private readonly PropertyCheck[] _checks =
    [
        new("AttributionId", () => attribution.Id, dto => dto.AttributionId, (dto, value) => dto.AttributionId = value),
        new("PlayFabId", () => client.PlayFabId, dto => dto.PlayFabId, (dto, value) => dto.PlayFabId = value),
        new("AppBuildNumber", () => client.AppBuildNumber, dto => dto.AppVersionCurrent, (dto, value) => dto.AppVersionCurrent = value),
        new("DeviceId", () => device.DeviceId, dto => dto.DeviceId, (dto, value) => dto.DeviceId = value),
        new("BundleIdentifier", () => device.BundleIdentifier, dto => dto.BundleIdentifier, (dto, value) => dto.BundleIdentifier = value),
        new("OperatingSystem", () => device.OperatingSystem, dto => dto.OperatingSystem, (dto, value) => dto.OperatingSystem = value),
        new("CountryCode", () => installation.CountryCode, dto => dto.CountryCode, (dto, value) => dto.CountryCode = value),
        new(
            "AppBuildNumberAtInstall",
            () => installation.AppBuildNumberAtInstall,
            dto => dto.AppVersionAtInstall,
            (dto, value) => dto.AppVersionAtInstall = value),
    ];

    public IEnumerable<string> GetIncompleteProperties() =>
        _checks.Where(check => string.IsNullOrEmpty(check.Known())).Select(check => check.Name);

    /// <summary>Fills the record's empty essential fields; one that holds a value keeps it.</summary>
    public void UpdateCompleteProperties(EventDto dto)
    {
        foreach (var check in _checks)
        {
            if (string.IsNullOrEmpty(check.Get(dto)) && check.Known() is { Length: > 0 } value)
            {
                check.Set(dto, value);
            }
        }
    }

    private sealed record PropertyCheck(string Name, Func<string?> Known, Func<EventDto, string?> Get, Action<EventDto, string> Set);
}
