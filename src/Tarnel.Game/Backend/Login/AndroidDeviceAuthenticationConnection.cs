/*
 * Builds the Android login request and passes it, with the matching log methods, to the shared
 * Login of the base class, which sends it and turns the answer into an account.
 */
using Tarnel.Game.Backend.Calls;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Login;

/// <summary>Logs in with an Android device id.</summary>
public sealed class AndroidDeviceAuthenticationConnection(
    IBackendClient client, IBackendModelFactory? models, IPlayFabLogger? logger, IPlayFabRequestFactory? requests)
    : DeviceAuthenticationConnectionBase(client, models, logger, requests)
{
    /// <summary>
    /// The request is built once per call, so subscribing again to the returned stream sends the
    /// same request without repeating these log lines. They show MaskedId in place of the device
    /// id.
    /// </summary>
    public override IObservable<BackendAccount> LoginWithDeviceId(string deviceId)
    {
        Log.Info($"LoginWithDeviceId {PlayFabLogger.MaskedId}");
        var request = Requests.CreateLoginWithAndroidDeviceIdRequest(deviceId);
        Log.Info(
            $"Request AndroidDeviceId{PlayFabLogger.MaskedId} CreateAccount{request.CreateAccount}  AndroidDevice{request.AndroidDevice}"
            + $"  OS{request.OS}  GetUserAccountInfo{request.InfoRequestParameters?.GetUserAccountInfo}");
        Log.Info("CreateLoginObervable");
        return Login(request, LogAttempt, CallLog.LogLoginWithAndroidDeviceIdResult, CallLog.LogLoginWithAndroidDeviceIdError);
    }

    private void LogAttempt(LoginWithAndroidDeviceIdRequest request)
    {
        CallLog.LogLoginWithAndroidDeviceIdRequest(request);
        Log.Info("CreateLoginObervable->DoRequest");
    }
}
