/*
 * Holds the path that a login takes on any platform. A subclass builds its own request and calls
 * Login, which sends it through the client, converts the result into a BackendAccount and adds
 * timing and logging. Backend errors and unusable results both reach the listener as
 * BackendAuthenticationException.
 */
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Login;

/// <summary>What the logins of all platforms share.</summary>
public abstract class DeviceAuthenticationConnectionBase(
    IBackendClient client, IBackendModelFactory? backendModelFactory, IPlayFabLogger? logger, IPlayFabRequestFactory? playFabRequestFactory)
    : IDeviceAuthenticationConnection
{
    private readonly IBackendModelFactory _models = backendModelFactory.OrThrowArgumentNull("backendModelFactory");

    protected IPlayFabLogger CallLog { get; } = logger.OrThrowArgumentNull("logger");

    protected IPlayFabRequestFactory Requests { get; } = playFabRequestFactory.OrThrowArgumentNull("playFabRequestFactory");

    public bool IsLoggedIn => client.IsLoggedIn;

    public void Logout() => client.ForgetAllCredentials();

    public abstract IObservable<BackendAccount> LoginWithDeviceId(string deviceId);

    /// <summary>
    /// The conversion comes before TimedAndLogged, so a result without a player id is logged
    /// through logError and not as a successful login.
    /// </summary>
    protected IObservable<BackendAccount> Login<TRequest>(
        TRequest request, Action<TRequest> logRequest, Action<BackendAccount> logResult, Action<Exception> logError)
        where TRequest : LoginRequest => BackendCalls
        .Observe<LoginResult>((ok, fail) => client.Login(request, ok, fail), OnRequestFailed)
        .Select(OnRequestSuccessful)
        .TimedAndLogged(() => logRequest(request), logResult, logError);

    /// <summary>
    /// Only the message is carried on; the backend's error code appears at most in the log line.
    /// </summary>
    private static BackendAuthenticationException OnRequestFailed(BackendError error)
    {
        Log.Info($"[DeviceAuthentication] ERROR {error}");
        return new BackendAuthenticationException(error.Message);
    }

    private BackendAccount OnRequestSuccessful(LoginResult result)
    {
        Log.Info("[DeviceAuthentication] OnRequestSuccessful ");
        Log.Info("[DeviceAuthentication] OnRequestSuccessful TRY");
        try
        {
            // The factory throws for a result that names no player. Inside Select, the exception
            // thrown below becomes an error of the stream, which a retry can act on.
            return _models.CreateBackendAccount(result);
        }
        catch (ArgumentException exception)
        {
            Log.Info($"[DeviceAuthentication] OnRequestSuccessful Catch {exception.Message}");
            throw new BackendAuthenticationException(exception.Message, exception);
        }
    }
}
