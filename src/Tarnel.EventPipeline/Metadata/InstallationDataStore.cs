namespace Tarnel.EventPipeline.Metadata;

/// <summary>Keeps the installation's data in the preferences.</summary>
public sealed class InstallationDataStore(PipelinePreferencesManager preferences) : IInstallationMetadata
{
    public string? AppBuildNumberAtInstall
    {
        get => preferences.AppBuildNumberAtInstall;
        set => preferences.AppBuildNumberAtInstall = value;
    }

    public string? CountryCode
    {
        get => preferences.CountryCode;
        set => preferences.CountryCode = value;
    }

    public DateTime? Time
    {
        get => preferences.InstallationTime;
        set => preferences.InstallationTime = value;
    }
}
