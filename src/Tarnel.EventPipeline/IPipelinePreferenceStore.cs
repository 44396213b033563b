namespace Tarnel.EventPipeline;

/// <summary>The host's store of small values that outlive a run.</summary>
public interface IPipelinePreferenceStore
{
    /// <summary>Null for a key that is absent; setting null deletes the key.</summary>
    string? this[string key] { get; set; }
}
