namespace Tarnel.EventPipeline.Metadata;

/// <summary>Where the installation came from.</summary>
public interface IAttributionMetadata
{
    /// <summary>Null until the attribution data has arrived.</summary>
    bool? Organic { get; }

    string? Id { get; }
}
