using Tarnel.Game.Backend.Calls;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Login;

/// <summary>Logs in with the device id as a custom id. The desktop uses this one.</summary>
public sealed class EditorAuthenticationConnection(
    IBackendClient client, IBackendModelFactory? models, IPlayFabLogger? logger, IPlayFabRequestFactory? requests)
    : DeviceAuthenticationConnectionBase(client, models, logger, requests)
{
    public override IObservable<BackendAccount> LoginWithDeviceId(string deviceId) => Login(
        Requests.CreateLoginWithCustomIdRequest(deviceId),
        CallLog.LogLoginWithCustomIdRequest,
        CallLog.LogLoginWithCustomIdResult,
        CallLog.LogLoginWithCustomIdError);
}
