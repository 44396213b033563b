namespace Tarnel.EventPipeline.Metadata;

/// <summary>How things stood at the first run.</summary>
public interface IInstallationMetadata
{
    string? AppBuildNumberAtInstall { get; set; }

    string? CountryCode { get; set; }

    DateTime? Time { get; set; }
}
