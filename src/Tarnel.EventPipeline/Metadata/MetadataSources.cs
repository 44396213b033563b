namespace Tarnel.EventPipeline.Metadata;

/// <summary>Who plays, and which build.</summary>
public interface IClientMetadata
{
    string? PlayFabId { get; }

    string? SavegameId { get; }

    string? GooglePlayId { get; }

    string? AppleGameCenterId { get; }

    string? FacebookId { get; }

    string? AppId { get; }

    string? AppBuildNumber { get; }

    string? MobileAdvertiserId { get; }
}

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

/// <summary>Where the installation came from.</summary>
public interface IAttributionMetadata
{
    /// <summary>Null until the attribution data has arrived.</summary>
    bool? Organic { get; }

    string? Id { get; }
}

/// <summary>How things stood at the first run.</summary>
public interface IInstallationMetadata
{
    string? AppBuildNumberAtInstall { get; set; }

    string? CountryCode { get; set; }

    DateTime? Time { get; set; }
}

/// <summary>The four descriptions that every event is stamped with. Without an installation the pipeline keeps its own.</summary>
public sealed record MetadataSources(
    IClientMetadata Client, IDeviceMetadata Device, IAttributionMetadata Attribution, IInstallationMetadata? Installation = null);
