/*
 * Bridges HttpClient tasks to observables that report on the given scheduler. Get and Post pass a
 * request factory to Send, which starts a new exchange for each subscription. Exchange does the
 * network work as a task, while Poll checks once per scheduler turn whether it has finished, so
 * observers are not called from a network thread. A subscription ends with one answer and
 * completion, or with a WebCallException from the exchange or the deadline.
 */
using System.Reactive.Concurrency;
using System.Text;

namespace Tarnel.Platform.Web;

/// <summary>Runs requests through an <see cref="HttpClient"/> and looks once a frame whether they have finished.</summary>
public sealed class FrameWebClient(HttpMessageHandler handler, IScheduler scheduler) : IWebClient, IDisposable
{
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    private const int LargestAnswer = 4 * 1024 * 1024;

    /// <summary>
    /// The client's own timeout is off because Send keeps the deadline on the scheduler. An answer
    /// above 4,194,304 bytes makes the request fail.
    /// </summary>
    private readonly HttpClient _client = new(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestAnswer };

    /// <summary>
    /// A factory is passed because an HttpRequestMessage can be sent only once, and each
    /// subscription needs its own.
    /// </summary>
    public IObservable<WebAnswer> Get(string url) => Send(() => new HttpRequestMessage(HttpMethod.Get, url));

    public IObservable<WebAnswer> Post(string url, string body, IReadOnlyDictionary<string, string> headers) => Send(() =>
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = content };
        foreach (var (name, value) in headers)
        {
            // Request headers refuse those that describe the body, such as Content-Type, so these
            // go to the content instead.
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                content.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return request;
    });

    public void Dispose() => _client.Dispose();

    private IObservable<WebAnswer> Send(Func<HttpRequestMessage> createRequest) => Observable.Create<WebAnswer>(observer =>
    {
        var cancellation = new CancellationDisposable();
        var poll = new SerialDisposable();
        // Status 0 means that no HTTP status was received. The error ends the subscription, which
        // disposes the poll and cancels the exchange.
        var deadline = scheduler.Schedule(TimeLimit, () => observer.OnError(new WebCallException(0, "The request timed out.")));
        var exchange = Exchange(createRequest, cancellation.Token);
        poll.Disposable = scheduler.Schedule(TimeSpan.Zero, Poll);
        // Runs on completion, error or unsubscription alike, so no poll, timer or request outlives
        // its subscriber.
        return new CompositeDisposable(poll, deadline, cancellation);

        void Poll()
        {
            if (!exchange.IsCompleted)
            {
                poll.Disposable = scheduler.Schedule(TimeSpan.Zero, Poll);
                return;
            }

            // The task has completed, so this does not block, and Exchange returns its failures as
            // values, so it does not throw.
            var (answer, failure) = exchange.GetAwaiter().GetResult();
            if (answer is null)
            {
                observer.OnError(failure!);
                return;
            }

            observer.OnNext(answer);
            observer.OnCompleted();
        }
    });

    /// <summary>
    /// Returns a pair with exactly one side set, even on cancellation or when the request cannot be
    /// built. Poll relies on this when it passes on the failure.
    /// </summary>
    private async Task<(WebAnswer? Answer, WebCallException? Failure)> Exchange(Func<HttpRequestMessage> create, CancellationToken cancel)
    {
        try
        {
            using var request = create();
            using var response = await _client.SendAsync(request, cancel).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            // A status outside 200 to 299 becomes a failure that carries it, such as 404 with "404
            // Not Found"; the body is not passed on.
            return response.IsSuccessStatusCode
                ? (new WebAnswer(await response.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false)), null)
                : (null, new WebCallException(status, $"{status} {response.ReasonPhrase}"));
        }
        catch (Exception e)
        {
            return (null, new WebCallException(0, e.Message, e));
        }
    }
}
