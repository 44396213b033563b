namespace Tarnel.EventPipeline.Metadata;

/// <summary>The four descriptions that every event is stamped with. Without an installation the pipeline keeps its own.</summary>
public sealed record MetadataSources(
    IClientMetadata Client, IDeviceMetadata Device, IAttributionMetadata Attribution, IInstallationMetadata? Installation = null);
