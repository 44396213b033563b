namespace Tarnel.Platform.Attribution;

/// <summary>The service that tells where an installation came from, and counts what it goes on to do.</summary>
public interface IAttributionSdk
{
    /// <summary>The service's own id of this installation.</summary>
    string InstallationId { get; }

    /// <summary>The latest conversion data as JSON, at once and on every change; null until it has been loaded.</summary>
    IObservable<string?> ConversionData { get; }

    void Initialize(AttributionSetup setup);

    void LoadConversionData();

    void TrackAppLaunch();

    void TrackEvent(string name, IReadOnlyDictionary<string, string> parameters);
}

public sealed record AttributionSetup(string DeveloperKey, string ApplicationId, string CustomerUserId, bool IsDebug);
