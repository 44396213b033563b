using Tarnel.Game.Backend.Calls;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Login;

/// <summary>Logs in with an iOS device id.</summary>
public sealed class IosDeviceAuthenticationConnection(
    IBackendClient client, IBackendModelFactory? models, IPlayFabLogger? logger, IPlayFabRequestFactory? requests)
    : DeviceAuthenticationConnectionBase(client, models, logger, requests)
{
    public override IObservable<BackendAccount> LoginWithDeviceId(string deviceId) => Login(
        Requests.CreateLoginWithIosDeviceIdRequest(deviceId),
        CallLog.LogLoginWithIosDeviceIdRequest,
        CallLog.LogLoginWithIosDeviceIdResult,
        CallLog.LogLoginWithIosDeviceIdError);
}
