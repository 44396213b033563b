/*
 * Builds responses for endpoints and failed services; Json serializes with the default options and
 * passes through Text, which sets status 200.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;

namespace Tarnel.Platform.Web;

/// <summary>The answers that local endpoints give.</summary>
internal static class Reply
{
    public static HttpResponseMessage Status(HttpStatusCode status) => new(status);

    public static HttpResponseMessage Json(object value) => Text(JsonSerializer.Serialize(value), "application/json");

    /// <summary>
    /// The body is encoded as UTF-8, though the header names no charset.
    /// </summary>
    public static HttpResponseMessage Text(string body, string mediaType = "text/plain") =>
        new(HttpStatusCode.OK) { Content = new StringContent(body, new MediaTypeHeaderValue(mediaType)) };
}
