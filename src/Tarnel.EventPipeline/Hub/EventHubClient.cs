using Tarnel.EventPipeline.Records;
using Tarnel.EventPipeline.Retries;

namespace Tarnel.EventPipeline.Hub;

/// <summary>Posts events to the hub, one a request, and tries again when a request was lost on the way.</summary>
public sealed class EventHubClient(string credentialsUrl, IObservable<bool> isOnline, RetryPolicy retryPolicy, PipelineHost host)
    : IDisposable
{
    private const string SendMessagePath = "/messages?timeout=60&api-version=2014-01";
    private const int Unauthorized = 401;

    private static readonly TimeSpan DefaultOperationTimeout = TimeSpan.FromSeconds(60);

    private readonly EndpointFetcher _fetcher = new(credentialsUrl, isOnline, host);

    /// <summary>Whether there are credentials and a connection.</summary>
    public IObservable<bool> Available =>
        _fetcher.Endpoint.CombineLatest(isOnline, (endpoint, online) => endpoint is not null && online).DistinctUntilChanged();

    /// <summary>Yields the hub's answer once, or fails with the last error.</summary>
    public IObservable<string> SendMessage(EventDto dto) => Send(dto.EventId, EventEncoding.ToWire(dto));

    public void Dispose() => _fetcher.Dispose();

    private static Exception ProcessWwwException(Exception failure) => failure switch
    {
        PipelineHttpException { StatusCode: 0 } => new EventHubsCommunicationException(failure.Message, failure),
        PipelineHttpException { StatusCode: Unauthorized } => new UnauthorizedAccessException(),
        _ => failure,
    };

    private IObservable<string> Send(string eventId, string body)
    {
        var deadline = new TimeoutHelper(DefaultOperationTimeout, host.Clock);
        return Observable.Defer(() => Post(body))
            .Do(_ => retryPolicy.ResetRetryCount(eventId))
            .Catch((Exception failure) =>
            {
                var last = ProcessWwwException(failure);
                retryPolicy.IncrementRetryCount(eventId);
                if (retryPolicy.GetNextRetryInterval(eventId, last, deadline.RemainingTime()) is not { } wait)
                {
                    return Observable.Throw<string>(last);
                }

                var retry = Send(eventId, body);
                return Observable.Timer(wait, host.Scheduler).SelectMany(retry);
            });
    }

    private IObservable<string> Post(string body)
    {
        var endpoint = _fetcher.Current ?? throw new EventHubsException(isTransient: false, "There are no credentials yet.");
        return host.Http.Post(endpoint.Url + SendMessagePath, body, new Dictionary<string, string>
        {
            ["Authorization"] = endpoint.Authorization ?? "",
            ["Content-Type"] = "application/json;type=entry;charset=utf-8",
        });
    }
}
