using Tarnel.Game.Framework.Helpers;
using Newtonsoft.Json;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Calls;

/// <summary>Base of the connections that call cloud functions. A call times out, is logged, and is not repeated.</summary>
public abstract class AbstractBackendConnection(IBackendClient client, IPlayFabRequestFactory? requestFactory, IPlayFabLogger? logger)
{
    private readonly IPlayFabLogger _logger = logger.OrThrowIfNull("logger");
    private readonly IPlayFabRequestFactory _requestFactory = requestFactory.OrThrowIfNull("requestFactory");

    protected IBackendClient Client => client;

    protected IPlayFabRequestFactory RequestFactory => _requestFactory;

    protected IPlayFabLogger CallLog => _logger;

    /// <summary>Calls a function and reads its JSON result; null when it returned nothing.</summary>
    protected IObservable<T?> SendRequest<T>(string functionName, object? parameter) =>
        CallFunction(functionName, parameter).SelectOrFail(result => result is null ? default : JsonConvert.DeserializeObject<T>(result));

    /// <summary>
    /// Calls a function and gives its result as text. A caller that reports a failure itself passes <paramref name="logFailure"/>
    /// false, so that the failure is reported once.
    /// </summary>
    protected IObservable<string?> CallFunction(string functionName, object? parameter, bool logFailure = true)
    {
        var request = _requestFactory.CreateExecuteCloudScriptRequest(functionName, parameter);
        return ExecuteCloudScript(request)
            .TimedAndLogged(
                () => _logger.LogExecuteCloudScriptRequest(request),
                _logger.LogExecuteCloudScriptResult,
                logFailure ? _logger.LogExecuteCloudScriptError : static _ => { })
            .Select(result => result.FunctionResult);
    }

    // A function that ran and failed fails the call like a call that failed; the call's own log reports either once.
    private IObservable<ExecuteCloudScriptResult> ExecuteCloudScript(ExecuteCloudScriptRequest request) => BackendCalls
        .Observe<ExecuteCloudScriptResult>((ok, fail) => client.ExecuteCloudScript(request, ok, fail), error => new BackendException(error))
        .SelectOrFail(result => result.Error is { } script ? throw new BackendException(script.Message) : result);
}
