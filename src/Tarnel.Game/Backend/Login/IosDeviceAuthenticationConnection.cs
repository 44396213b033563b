using Tarnel.Game.Backend.Calls;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Login;

/// <summary>Logs in with an iOS device id.</summary>
public sealed class IosDeviceAuthenticationConnection(
    IBackendClient client, IBackendModelFactory models, IPlayFabLogger logger, IPlayFabRequestFactory requests)
    : DeviceAuthenticationConnectionBase(client, models)
{
    public override IObservable<BackendAccount> LoginWithDeviceId(string deviceId) => Login(
        requests.CreateLoginWithIosDeviceIdRequest(deviceId),
        logger.LogLoginWithIosDeviceIdRequest,
        logger.LogLoginWithIosDeviceIdResult,
        logger.LogLoginWithIosDeviceIdError);
}
