/*
 * Reports each kind of backend call in up to three steps: the request as it goes out, then its
 * result or its error. AbstractBackendConnection hands the cloud script methods to TimedAndLogged,
 * which calls them at those moments.
 */
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Calls;

/// <summary>The log of backend calls: requests and results in debug runs, failures always.</summary>
public interface IPlayFabLogger
{
    /// <summary>Requests and results are written only at <see cref="LogLevel.Trace"/>.</summary>
    LogLevel LogLevel { get; set; }

    void LogLoginWithAndroidDeviceIdRequest(LoginWithAndroidDeviceIdRequest request);

    void LogLoginWithAndroidDeviceIdResult(BackendAccount account);

    void LogLoginWithAndroidDeviceIdError(Exception exception);

    void LogLoginWithCustomIdRequest(LoginWithCustomIdRequest request);

    void LogLoginWithCustomIdResult(BackendAccount account);

    void LogLoginWithCustomIdError(Exception exception);

    void LogLoginWithIosDeviceIdRequest(LoginWithIosDeviceIdRequest request);

    void LogLoginWithIosDeviceIdResult(BackendAccount account);

    void LogLoginWithIosDeviceIdError(Exception exception);

    void LogExecuteCloudScriptRequest(ExecuteCloudScriptRequest request);

    void LogExecuteCloudScriptResult(ExecuteCloudScriptResult result);

    /// <summary>
    /// A function that ran but failed arrives here too, already turned into a BackendException.
    /// </summary>
    void LogExecuteCloudScriptError(Exception exception);

    void LogUpdateUserDataRequest(UpdateUserDataRequest request);

    /// <summary>
    /// It takes no argument, so it needs a lambda where a callback with a result is expected.
    /// </summary>
    void LogUpdateUserDataResult();

    void LogUpdateUserDataError(Exception exception);
}
