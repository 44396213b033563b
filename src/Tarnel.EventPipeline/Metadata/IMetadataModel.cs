using Tarnel.EventPipeline.Records;

namespace Tarnel.EventPipeline.Metadata;

/// <summary>Stamps records with who sent them, and knows whether enough is known to send.</summary>
public interface IMetadataModel
{
    /// <summary>As of the last <see cref="CheckComplete"/>.</summary>
    IObservable<bool> Complete { get; }

    void Populate(EventDto dto);

    void UpdateEssential(EventDto dto);

    /// <summary>Updates <see cref="Complete"/> and returns the names of the essential values that are still missing.</summary>
    IReadOnlyList<string> CheckComplete();
}
