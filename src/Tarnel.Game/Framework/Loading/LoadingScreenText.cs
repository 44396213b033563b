using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Localization;

namespace Tarnel.Game.Framework.Loading;

/// <summary>The identification line of the loading screens.</summary>
public sealed class LoadingScreenText(ISystemInfoService system, IBackendPersistence backend)
{
    public string Identification => LocalizationService.SettingsId(
        system.Version,
        system.BuildNumber,
        CurrentVersion.PlatformCode,
        CurrentVersion.BackendConfiguration,
        BackendConfig.GetCloudScriptRevisionToUse(),
        backend.MostRecentBackendId.Value);
}
