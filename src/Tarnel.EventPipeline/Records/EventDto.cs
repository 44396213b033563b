/*
 * Holds the record that is sent to the hub and kept in the cache. Create fixes the identity, time
 * and payload, and the UpdateFrom methods then copy in the metadata, each filling its own group of
 * members. They assign without checking, so a null in the source replaces an earlier value. Member
 * names and their order shape the JSON, so renaming or moving one changes both the wire format and
 * what can be read from existing cache lines.
 */
using Tarnel.EventPipeline.Metadata;
using Tarnel.EventPipeline.Payloads;

namespace Tarnel.EventPipeline.Records;

/// <summary>One event as it travels: its identity, its metadata and its payload. The hub relies on the order of the members.</summary>
public sealed class EventDto
{
    /// <summary>
    /// Identifies the event in the cache and in the retry counts; it is stored with the record, so
    /// it stays the same across runs.
    /// </summary>
    public required string EventId { get; init; }
    /// <summary>
    /// Only a default: a version stored in a cache line overwrites it when the line is read back.
    /// </summary>
    public int EventVersion { get; init; } = 3;
    public required string EventName { get; init; }
    public string? AppVersionCurrent { get; set; }
    public string? BundleIdentifier { get; set; }
    public string? CountryCode { get; set; }
    public string? DeviceLanguage { get; set; }
    public string? DeviceModel { get; set; }
    public string? DeviceResolution { get; set; }
    /// <summary>
    /// LoggedJson masks this value by its JSON name, as it does GooglePlayId and AppleGameCenterId,
    /// so a rename has to be repeated in its pattern.
    /// </summary>
    public string? DeviceId { get; set; }
    public string? PlayFabId { get; set; }
    public string? SavegameId { get; set; }
    public string? GooglePlayId { get; set; }
    public string? AppleGameCenterId { get; set; }
    public string? FacebookId { get; set; }
    public string? OperatingSystem { get; set; }
    public string? OperatingSystemVersion { get; set; }
    public long RamSizeMegabytes { get; set; }
    public string? AppId { get; set; }
    public DateTime CurrentClientTimeUtc { get; init; }
    public bool? OrganicAttribution { get; set; }
    public int SequenceNumber { get; init; }
    public string? AppVersionAtInstall { get; set; }
    public DateTime? InstallationClientTimeUtc { get; set; }
    public bool Cheater { get; init; }
    public bool OnWifi { get; set; }
    /// <summary>
    /// Declared as an interface, which the serializer cannot instantiate; EventEncoding therefore
    /// builds it separately from its tag before filling the other members.
    /// </summary>
    public required IDataPlatformPayload Payload { get; init; }
    public string? AttributionId { get; set; }
    public string? MobileAdvertiserId { get; set; }

    /// <summary>
    /// The time is converted to UTC, so 14:00 at +02:00 is stored as 12:00. Metadata stays unset
    /// until the UpdateFrom methods run.
    /// </summary>
    public static EventDto Create(DateTimeOffset eventTime, IDataPlatformPayload payload, int sequenceNumber) => new()
    {
        EventId = Guid.NewGuid().ToString(),
        EventName = payload.GetEventName(),
        CurrentClientTimeUtc = eventTime.UtcDateTime,
        SequenceNumber = sequenceNumber,
        Payload = payload,
    };

    public void UpdateFromInstallation(IInstallationMetadata installation)
    {
        AppVersionAtInstall = installation.AppBuildNumberAtInstall;
        CountryCode = installation.CountryCode;
        // A missing time stays null. ToUniversalTime treats a time of unspecified kind as local.
        InstallationClientTimeUtc = installation.Time?.ToUniversalTime();
    }

    public void UpdateFromAttribution(IAttributionMetadata attribution)
    {
        OrganicAttribution = attribution.Organic;
        AttributionId = attribution.Id;
    }

    public void UpdateFromClient(IClientMetadata client)
    {
        AppId = client.AppId;
        SavegameId = client.SavegameId;
        AppVersionCurrent = client.AppBuildNumber;
        PlayFabId = client.PlayFabId;
        GooglePlayId = client.GooglePlayId;
        AppleGameCenterId = client.AppleGameCenterId;
        FacebookId = client.FacebookId;
        MobileAdvertiserId = client.MobileAdvertiserId;
    }

    public void UpdateFromDevice(IDeviceMetadata device)
    {
        DeviceId = device.DeviceId;
        DeviceLanguage = device.DeviceLanguage;
        BundleIdentifier = device.BundleIdentifier;
        OperatingSystem = device.OperatingSystem;
        OperatingSystemVersion = device.OperatingSystemVersion;
        DeviceModel = device.DeviceModel;
        DeviceResolution = device.Resolution;
        RamSizeMegabytes = device.RamSizeMb;
        OnWifi = device.OnWifi;
    }
}
