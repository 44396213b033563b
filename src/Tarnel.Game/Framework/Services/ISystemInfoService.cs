namespace Tarnel.Game.Framework.Services;

/// <summary>Facts about the build and the device.</summary>
public interface ISystemInfoService
{
    int BuildNumber { get; }

    string Version { get; }

    string FullVersionNumber { get; }

    /// <summary>"development" or "production", in any case.</summary>
    string BackendConfiguration { get; }

    bool IsUsingDevelopmentBackend { get; }

    /// <summary>The English name of the device's language.</summary>
    string SystemLanguage { get; }

    IObservable<Unit> OnLowMemory();
}
