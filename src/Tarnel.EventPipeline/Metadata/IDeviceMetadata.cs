namespace Tarnel.EventPipeline.Metadata;

/// <summary>What the game runs on.</summary>
public interface IDeviceMetadata
{
    string? BundleIdentifier { get; }

    string? OperatingSystem { get; }

    string? OperatingSystemVersion { get; }

    string? Resolution { get; }

    long RamSizeMb { get; }

    string? DeviceId { get; }

    string? DeviceLanguage { get; }

    string? DeviceModel { get; }

    bool OnWifi { get; }
}
