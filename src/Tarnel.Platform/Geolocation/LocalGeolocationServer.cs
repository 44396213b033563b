/*
 * Serves the path "/check" with a country code and the current local time, and answers other paths
 * with 404. The country is worked out from the current culture on each request.
 */
using System.Globalization;
using System.Net;
using Tarnel.Platform.Web;

namespace Tarnel.Platform.Geolocation;

/// <summary>Answers the country lookup with the region that the operating system is set to.</summary>
public sealed class LocalGeolocationServer(PlatformContext context) : ILocalEndpoint
{
    private const string UnknownCountry = "XX";

    public string Host => LocalHosts.Geolocation;

    public OutsideService Service => OutsideService.Geolocation;

    public HttpResponseMessage Answer(HttpRequestMessage request, string body) => request.RequestUri!.AbsolutePath == "/check"
        ? Reply.Json(new { country_code = Country(), time_zone = new { current_time = context.Clock.GetLocalNow() } })
        : Reply.Status(HttpStatusCode.NotFound);

    /// <summary>
    /// Takes the first two-letter part after the language: "zh-Hant-TW" skips "Hant" and gives TW,
    /// while "en" and "es-419" give XX.
    /// </summary>
    private static string Country() =>
        CultureInfo.CurrentCulture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? UnknownCountry;
}
