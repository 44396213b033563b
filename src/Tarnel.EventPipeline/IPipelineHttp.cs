namespace Tarnel.EventPipeline;

/// <summary>
/// The host's HTTP client. Each stream yields the answer's text once, or fails with a <see cref="PipelineHttpException"/>.
/// </summary>
public interface IPipelineHttp
{
    IObservable<string> Get(string url);

    IObservable<string> Post(string url, string body, IReadOnlyDictionary<string, string> headers);
}
