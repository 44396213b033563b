/*
 * Routes each request by its host: a registered endpoint answers as the switchboard's mode for its
 * service allows, and any other host goes out through an invoker made on first use.
 */
using System.Net;

namespace Tarnel.Platform.Web;

/// <summary>Answers the local hosts in process, on the caller's thread. Only an address from the settings goes to the network.</summary>
public sealed class LocalWebHandler(ServiceSwitchboard switchboard, IEnumerable<ILocalEndpoint> endpoints) : HttpMessageHandler
{
    /// <summary>
    /// Two endpoints with the same host make this throw. Uri.Host gives DNS names in lower case and
    /// the lookup is case-sensitive, so a Host with capitals would not match.
    /// </summary>
    private readonly Dictionary<string, ILocalEndpoint> _endpoints = endpoints.ToDictionary(endpoint => endpoint.Host);
    private HttpMessageInvoker? _network;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (switchboard.Offline)
        {
            throw new HttpRequestException("There is no connection.");
        }

        if (!_endpoints.TryGetValue(request.RequestUri!.Host, out var endpoint))
        {
            _network ??= new HttpMessageInvoker(new SocketsHttpHandler());
            return _network.SendAsync(request, cancellationToken);
        }

        // Any mode but Ok and Fail gives a task that ends only when the token is cancelled, so the
        // caller must bring the timeout.
        return switchboard.ModeOf(endpoint.Service) switch
        {
            ServiceMode.Ok => Task.FromResult(endpoint.Answer(request, BodyOf(request))),
            ServiceMode.Fail => Task.FromResult(Reply.Status(HttpStatusCode.ServiceUnavailable)),
            _ => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellationToken),
        };
    }

    protected override void Dispose(bool disposing)
    {
        _network?.Dispose();
        base.Dispose(disposing);
    }

    private static string BodyOf(HttpRequestMessage request)
    {
        // A request without content reads as an empty string.
        using var reader = new StreamReader(request.Content?.ReadAsStream() ?? Stream.Null);
        return reader.ReadToEnd();
    }
}
