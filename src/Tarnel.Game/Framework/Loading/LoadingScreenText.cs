using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Services;

namespace Tarnel.Game.Framework.Loading;

/// <summary>The identification line of the loading screens.</summary>
public sealed class LoadingScreenText(ISystemInfoService system, IBackendPersistence backend)
{
    public string Identification =>
        $"ID: {system.Version} {system.BuildNumber}{CurrentVersion.PlatformCode} "
        + $"{char.ToLowerInvariant(CurrentVersion.BackendConfiguration[0])}{BackendConfig.GetCloudScriptRevisionToUse()} "
        + backend.MostRecentBackendId.Value;
}
