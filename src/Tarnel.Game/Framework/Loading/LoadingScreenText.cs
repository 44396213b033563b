using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Settings;

namespace Tarnel.Game.Framework.Loading;

/// <summary>The identification line of the loading screens, with the platform letter of the feedback mail and the settings.</summary>
public sealed class LoadingScreenText(ISystemInfoService system, IBackendPersistence backend)
{
    public string Identification =>
        $"ID: {system.Version} {system.BuildNumber}{MailController.SystemToken} "
        + $"{char.ToLowerInvariant(CurrentVersion.BackendConfiguration[0])}{BackendConfig.GetCloudScriptRevisionToUse()} "
        + backend.MostRecentBackendId.Value;
}
