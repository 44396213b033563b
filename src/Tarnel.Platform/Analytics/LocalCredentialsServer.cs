/*
 * Answers one path with the hub's address and a token, and later checks such tokens through
 * Accepts. No issued token is stored: the expiry stands in the token itself, and TokenFor rebuilds
 * the whole text for comparison.
 */
using System.Globalization;
using System.Net;
using Tarnel.Platform.Web;

namespace Tarnel.Platform.Analytics;

/// <summary>Hands out the event hub's address with a token that is good for a day.</summary>
public sealed class LocalCredentialsServer(PlatformContext context) : ILocalEndpoint
{
    private static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(1);

    /// <summary>
    /// New for each instance, so tokens handed out by an earlier instance are not accepted.
    /// </summary>
    private readonly Guid _signingKey = Guid.NewGuid();

    public string Host => LocalHosts.Credentials;

    public OutsideService Service => OutsideService.Credentials;

    public HttpResponseMessage Answer(HttpRequestMessage request, string body)
    {
        if (request.RequestUri!.AbsolutePath != "/api/AnalyticsEndpoint")
        {
            return Reply.Status(HttpStatusCode.NotFound);
        }

        // The same moment goes into the token as ticks and into the reply as ValidUntilUtc, so the
        // two agree.
        var validUntil = context.UtcNow + TokenLifetime;
        return Reply.Json(new
        {
            HttpVerb = "POST",
            Url = LocalHosts.AddressOf(LocalHosts.Hub),
            ContentType = "application/json",
            Authorization = TokenFor(validUntil.Ticks),
            ValidUntilUtc = validUntil,
        });
    }

    /// <summary>
    /// "Bearer 123.abc" splits into "Bearer", "123" and "abc", and the second part is the expiry. A
    /// text with fewer parts gives null, which does not parse, and the answer is false. A token is
    /// refused from the very tick of its expiry.
    /// </summary>
    internal bool Accepts(string token) =>
        long.TryParse(token.Split(' ', '.').ElementAtOrDefault(1), CultureInfo.InvariantCulture, out var validUntil)
        && token == TokenFor(validUntil)
        && context.UtcNow.Ticks < validUntil;

    private string TokenFor(long validUntil) =>
        string.Create(CultureInfo.InvariantCulture, $"Bearer {validUntil}.{Digest.Of($"{_signingKey}{validUntil}")}");
}
