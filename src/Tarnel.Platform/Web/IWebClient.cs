using System.Text;

namespace Tarnel.Platform.Web;

/// <summary>HTTP for the game thread. A request starts on subscription, is answered on a later frame and fails after 10 s.</summary>
public interface IWebClient
{
    /// <summary>Yields the body of a successful answer once, or fails with a <see cref="WebCallException"/>.</summary>
    IObservable<WebAnswer> Get(string url);

    /// <inheritdoc cref="Get"/>
    IObservable<WebAnswer> Post(string url, string body, IReadOnlyDictionary<string, string> headers);
}

/// <summary>The body of a successful answer.</summary>
public sealed record WebAnswer(byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}
