using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;

namespace Tarnel.Platform.Web;

/// <summary>A web service that is answered in process.</summary>
public interface ILocalEndpoint
{
    string Host { get; }

    OutsideService Service { get; }

    HttpResponseMessage Answer(HttpRequestMessage request, string body);
}

/// <summary>The answers that local endpoints give.</summary>
internal static class Reply
{
    public static HttpResponseMessage Status(HttpStatusCode status) => new(status);

    public static HttpResponseMessage Json(object value) => Bytes(JsonSerializer.SerializeToUtf8Bytes(value), "application/json");

    public static HttpResponseMessage Bytes(byte[] body, string mediaType) =>
        new(HttpStatusCode.OK) { Content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue(mediaType) } } };
}
