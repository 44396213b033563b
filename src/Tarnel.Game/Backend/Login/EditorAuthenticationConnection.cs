using Tarnel.Game.Backend.Calls;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Login;

/// <summary>Logs in with the device id as a custom id. The desktop uses this one.</summary>
public sealed class EditorAuthenticationConnection(
    IBackendClient client, IBackendModelFactory models, IPlayFabLogger logger, IPlayFabRequestFactory requests)
    : DeviceAuthenticationConnectionBase(client, models)
{
    public override IObservable<BackendAccount> LoginWithDeviceId(string deviceId) => Login(
        requests.CreateLoginWithCustomIdRequest(deviceId),
        logger.LogLoginWithCustomIdRequest,
        logger.LogLoginWithCustomIdResult,
        logger.LogLoginWithCustomIdError);
}
