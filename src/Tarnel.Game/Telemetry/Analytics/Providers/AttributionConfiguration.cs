using Tarnel.Game.Framework.Helpers;
using Tarnel.Platform;

namespace Tarnel.Game.Telemetry.Analytics.Providers;

/// <summary>How the attribution service knows the game on one platform.</summary>
public sealed class AttributionConfiguration(string? developerKey, string? applicationId)
{
    public string DeveloperKey { get; } = developerKey.OrThrowArgumentNull(nameof(developerKey));

    public string ApplicationId { get; } = applicationId.OrThrowArgumentNull(nameof(applicationId));

    public static AttributionConfiguration ForAndroid(ServiceSettings settings) =>
        new(settings.AttributionDeveloperKey, settings.AndroidApplicationId);

    public static AttributionConfiguration ForIos(ServiceSettings settings) =>
        new(settings.AttributionDeveloperKey, settings.IosApplicationId);

    /// <summary>Every platform but Android, the desktop included, counts as iOS.</summary>
    public static AttributionConfiguration ForThisPlatform(ServiceSettings settings) =>
        OperatingSystem.IsAndroid() ? ForAndroid(settings) : ForIos(settings);
}
