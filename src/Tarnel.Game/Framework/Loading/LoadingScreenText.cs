using Tarnel.Game.Framework.Services;

namespace Tarnel.Game.Framework.Loading;

/// <summary>The identification line of the loading screens.</summary>
public sealed class LoadingScreenText(ISystemInfoService system)
{
    public string Identification =>
        $"ID: {system.Version} {system.BuildNumber}{CurrentVersion.PlatformCode} {char.ToLowerInvariant(CurrentVersion.BackendConfiguration[0])}";
}
