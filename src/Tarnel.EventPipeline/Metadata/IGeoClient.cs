namespace Tarnel.EventPipeline.Metadata;

public interface IGeoClient
{
    /// <summary>Yields the country once, or completes without a value when the lookup fails.</summary>
    IObservable<GeoResult> GetGeoData();
}
