using Newtonsoft.Json;

namespace Tarnel.EventPipeline.Metadata;

public sealed record GeoResult(string CountryCode, DateTime Time);

/// <summary>Asks a geolocation service for the country of this machine's address.</summary>
public sealed class IpStackGeoClient(PipelineHost host, DataPlatformConfig config) : IGeoClient
{
    private const string UnknownCountryCode = "XX";

    public IObservable<GeoResult> GetGeoData() => host.Http
        .Get($"{config.GeolocationServer}/check?access_key={Uri.EscapeDataString(config.IpStackAccessKey)}")
        .SelectMany(Read)
        .Catch((Exception failure) => GiveUp("Error encountered when contacting ipstack.", failure));

    private IObservable<GeoResult> Read(string answer)
    {
        try
        {
            var response = JsonConvert.DeserializeObject<IpStackResponse>(answer) ?? throw new JsonException("The answer is empty.");
            return Observable.Return(new GeoResult(response.CountryCode ?? UnknownCountryCode, host.UtcNow));
        }
        catch (JsonException failure)
        {
            return GiveUp("Error encountered when deserializing ipstack result. Response: " + answer, failure);
        }
    }

    private IObservable<GeoResult> GiveUp(string message, Exception failure)
    {
        host.Logger.Critical(message, failure);
        return Observable.Empty<GeoResult>();
    }

    // The service's clock is read too, though not used: an answer whose time zone is no object is no answer of the service.
    private sealed record IpStackResponse(
        [property: JsonProperty("country_code")] string? CountryCode, [property: JsonProperty("time_zone")] IpStackTimeZone? Timezone);

    private sealed record IpStackTimeZone([property: JsonProperty("current_time")] string? CurrentTimeString);
}
