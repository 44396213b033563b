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
