using Tarnel.EventPipeline.Records;

namespace Tarnel.EventPipeline.Metadata;

/// <summary>Gathers the four metadata sources, and fills in the installation's data at the first run.</summary>
public sealed class MetadataModel : IMetadataModel
{
    private readonly MetadataSources _sources;
    private readonly IInstallationMetadata _installation;
    private readonly MetadataChecker _essentials;
    private readonly BehaviorSubject<bool> _complete = new(false);

    public MetadataModel(MetadataSources sources, IGeoClient geoClient, PipelineHost host)
    {
        _sources = sources;
        _installation = sources.Installation ?? new InstallationDataStore(new PipelinePreferencesManager(host.Preferences));
        _essentials = new MetadataChecker(sources.Client, sources.Device, _installation, sources.Attribution);
        if (string.IsNullOrEmpty(_installation.AppBuildNumberAtInstall))
        {
            _installation.AppBuildNumberAtInstall = sources.Client.AppBuildNumber;
        }

        _installation.Time ??= host.UtcNow;
        if (string.IsNullOrEmpty(_installation.CountryCode))
        {
            geoClient.GetGeoData().Subscribe(OnCountryFound);
        }

        CheckComplete();
    }

    public IObservable<bool> Complete => _complete.DistinctUntilChanged();

    public void Populate(EventDto dto)
    {
        dto.UpdateFromInstallation(_installation);
        dto.UpdateFromAttribution(_sources.Attribution);
        dto.UpdateFromDevice(_sources.Device);
        dto.UpdateFromClient(_sources.Client);
    }

    public void UpdateEssential(EventDto dto) => _essentials.UpdateCompleteProperties(dto);

    public IReadOnlyList<string> CheckComplete()
    {
        var missing = _essentials.GetIncompleteProperties().ToList();
        _complete.OnNext(missing.Count == 0);
        return missing;
    }

    private void OnCountryFound(GeoResult result)
    {
        _installation.CountryCode = result.CountryCode;
        CheckComplete();
    }
}
