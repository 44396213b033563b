/*
 * Writes the backend calls to the log, each as a header line with its details below. Requests and
 * results all end in Trace, which writes only in a debug build with trace logging enabled, while
 * errors go through Failure without that test. Details are passed as functions, so no text is
 * built for an entry that is dropped. The login requests print MaskedId where the device id would
 * stand, and a new login message has to do the same.
 */
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Calls;

/// <inheritdoc/>
[LogCategory("Playfab")]
public sealed class PlayFabLogger(ILogger? logger, IDebugService? debugService) : IPlayFabLogger
{
    /// <summary>Stands for the device id, which is the player's only credential.</summary>
    public const string MaskedId = "********";

    private readonly ILogger _logger = logger.OrThrowArgumentNull("logger");
    private readonly IDebugService _debugService = debugService.OrThrowArgumentNull("debugService");

    /// <summary>
    /// Nothing is stored here: setting the level changes it on the logger that was passed in.
    /// </summary>
    public LogLevel LogLevel { get => _logger.LogLevel; set => _logger.LogLevel = value; }

    public void LogLoginWithAndroidDeviceIdRequest(LoginWithAndroidDeviceIdRequest request) =>
        Request("LoginWithAndroidDeviceID", () => DeviceDetail(request.OS, request.AndroidDevice, request));

    public void LogLoginWithAndroidDeviceIdResult(BackendAccount account) => LoggedIn("LoginWithAndroidDeviceID", account);

    public void LogLoginWithAndroidDeviceIdError(Exception exception) => Failure("LoginWithAndroidDeviceId", exception);

    /// <summary>
    /// A custom id request is created from the id alone, so there is no system or device name to
    /// give to DeviceDetail.
    /// </summary>
    public void LogLoginWithCustomIdRequest(LoginWithCustomIdRequest request) =>
        Request("LoginWithCustomIDRequest", () => $"Device Id: {MaskedId}, Create Account: {request.CreateAccount}");

    public void LogLoginWithCustomIdResult(BackendAccount account) => LoggedIn("LoginWithCustomID", account);

    public void LogLoginWithCustomIdError(Exception exception) => Failure("LoginWithCustomId", exception);

    public void LogLoginWithIosDeviceIdRequest(LoginWithIosDeviceIdRequest request) =>
        Request("LoginWithIosDeviceID", () => DeviceDetail(request.OS, request.DeviceModel, request));

    public void LogLoginWithIosDeviceIdResult(BackendAccount account) => LoggedIn("LoginWithIosDeviceID", account);

    public void LogLoginWithIosDeviceIdError(Exception exception) => Failure("LoginWithIosDeviceId", exception);

    public void LogExecuteCloudScriptRequest(ExecuteCloudScriptRequest request) => Request("ExecuteCloudScript", () =>
        $"Function Name: {request.FunctionName}, FunctionParameter: {request.FunctionParameter}, "
        + $"GeneratePlayStreamEvent: {request.GeneratePlayStreamEvent}, RevisionSelection: {request.RevisionSelection}, "
        + $"Specific Revision: {request.SpecificRevision}");

    public void LogExecuteCloudScriptResult(ExecuteCloudScriptResult result) =>
        Result("ExecuteCloudScript", () => $"Function Name: {result.FunctionName}, Function Result: {result.FunctionResult}");

    public void LogExecuteCloudScriptError(Exception exception) => Failure("ExecuteCloudScript", exception);

    public void LogUpdateUserDataRequest(UpdateUserDataRequest request) =>
        Request("UpdateUserData", () => $"Data: {request.Data.ToDebugString()}");

    /// <summary>
    /// Success is all there is to tell, so the entry is just the header and an empty line.
    /// </summary>
    public void LogUpdateUserDataResult() => Result("UpdateUserData", () => "");

    public void LogUpdateUserDataError(Exception exception) => Failure("UpdateUserData", exception);

    /// <summary>
    /// The request is passed only for its account flag. The device name comes separately, because
    /// the Android and iOS requests keep it under different properties.
    /// </summary>
    private static string DeviceDetail(string system, string device, LoginRequest request) =>
        $"Device Id: {MaskedId}, OS: {system}, DeviceName: {device}, Create Account: {request.CreateAccount}";

    private void LoggedIn(string name, BackendAccount account) => Result(name, () => $"Playfab Id: {account.BackendId}");

    private void Request(string name, Func<string> detail) => Trace($"Sending {name}...", detail);

    private void Result(string name, Func<string> detail) => Trace($"{name} successful!", detail);

    private void Trace(string header, Func<string> detail)
    {
        // Both conditions must hold, so lowering the level to Trace in a release build still
        // writes no requests or results. The test has to come before detail() is called, or the
        // text would be built for nothing.
        if (_debugService.IsDebugBuild && _logger.LogEnabled(LogLevel.Trace))
        {
            _logger.Trace($"{header}\n{detail()}");
        }
    }

    /// <summary>
    /// A BackendException puts its error code before the message; other exceptions,
    /// PlayFabErrorException among them, give the message alone.
    /// </summary>
    private void Failure(string name, Exception exception) =>
        _logger.Error($"{name} failed!\n{(exception is BackendException known ? $"{known.ErrorCode} " : "")}{exception.Message}");
}
