using Newtonsoft.Json;

namespace Tarnel.EventPipeline.Hub;

/// <summary>Fetches the hub's credentials, and fresh ones before they run out.</summary>
public sealed class EndpointFetcher : IDisposable
{
    private static readonly TimeSpan MinimalTokenTimeUntilUpdate = TimeSpan.FromHours(1);
    private static readonly TimeSpan MinimalTimeRemainingUntilInvalid = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan TokenCheckTimeout = TimeSpan.FromMinutes(30);
    private static readonly JsonSerializerSettings AnswerFormat = new() { DateTimeZoneHandling = DateTimeZoneHandling.Utc };

    private readonly PipelineHost _host;
    private readonly BehaviorSubject<EndpointModel?> _endpoint = new(null);
    private readonly IDisposable _checks;

    public EndpointFetcher(string endpointUrl, IObservable<bool> clientIsOnline, PipelineHost host)
    {
        _host = host;
        _checks = Observable.Timer(TimeSpan.Zero, TokenCheckTimeout, host.Scheduler).Select(_ => true)
            .Merge(clientIsOnline.Where(isOnline => isOnline))
            .Where(_ => !Outlasts(_endpoint.Value, MinimalTokenTimeUntilUpdate))
            .SelectMany(_ => GetEndpoint(endpointUrl))
            .Where(endpoint => Outlasts(endpoint, MinimalTimeRemainingUntilInvalid))
            .Subscribe(host.Logger, "the credentials of the event hub", _endpoint.OnNext);
    }

    /// <summary>The latest answer that was valid when it came; null before the first.</summary>
    public IObservable<EndpointModel?> Endpoint => _endpoint;

    public EndpointModel? Current => _endpoint.Value;

    public void Dispose() => _checks.Dispose();

    private bool Outlasts(EndpointModel? endpoint, TimeSpan span) =>
        endpoint is { Url.Length: > 0 } && endpoint.ValidUntilUtc > _host.UtcNow + span;

    private IObservable<EndpointModel?> GetEndpoint(string url) => _host.Http.Get(url)
        .Select(answer => JsonConvert.DeserializeObject<EndpointModel>(answer, AnswerFormat))
        .Catch((Exception failure) =>
        {
            _host.Logger.Error("The credentials of the event hub could not be fetched.", failure);
            return Observable.Empty<EndpointModel?>();
        });
}
