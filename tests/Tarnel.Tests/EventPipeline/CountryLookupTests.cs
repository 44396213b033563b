/*
 * Checks what the country lookup makes of good, empty and malformed answers. The test class is
 * itself the web client: it hands over the case's text as the answer, and the lookup's result and
 * the error log are then compared. A null country in a case stands for an answer that cannot be
 * read.
 */
using System.Text;
using Tarnel.EventPipeline;
using Tarnel.EventPipeline.Metadata;
using Tarnel.Game.Telemetry.Analytics.Pipeline;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Web;

namespace Tarnel.Tests.EventPipeline;

public sealed class CountryLookupTests : StageTest, IWebClient
{
    private string _answer = "";

    /// <summary>
    /// A missing or null code still gives a result, "XX". A time zone of the wrong shape spoils the
    /// whole answer, even beside a good code.
    /// </summary>
    [Theory]
    [InlineData("""{"country_code":"DE","time_zone":{"current_time":"2027-01-01T06:00:00+01:00"},"city":"Köln"}""", "DE")]
    [InlineData("""{"country_code":"FR","time_zone":null}""", "FR")]
    [InlineData("""{"country_code":null}""", "XX")]
    [InlineData("{}", "XX")]
    [InlineData("""{"country_code":"DE","time_zone":"Europe/Berlin"}""", null)]
    [InlineData("""{"country_code":"DE","time_zone":{"current_time":{}}}""", null)]
    [InlineData("<html>", null)]
    public void An_answer_names_the_country_or_XX_and_one_of_another_shape_is_logged_and_names_none(string answer, string? country)
    {
        if (country is null)
        {
            Logged.Expect("Error encountered when deserializing ipstack result. Response: " + answer);
        }

        _answer = answer;
        var logger = new LoggerFactory(LogLevel.Debug).AddLogger(new EngineConsoleLogger()).CreateLogger("");
        var client = new IpStackGeoClient(
            PipelineSetup.HostOn(Stage, this, new DataPlatformLogger(logger)),
            new DataPlatformConfig { GeolocationServer = "https://geo.tarnel.invalid", IpStackAccessKey = "key" });

        var found = Record(client.GetGeoData());
        Step();

        // SingleOrDefault gives null when the lookup brought no result and throws if it brought
        // more than one.
        Assert.Equal(country, found.SingleOrDefault()?.CountryCode);
        Assert.Equal(country is null ? 1 : 0, Logged.Errors.Count());
    }

    /// <summary>
    /// Reads the field when asked, so the answer must be set before the lookup starts.
    /// </summary>
    IObservable<WebAnswer> IWebClient.Get(string url) => Observable.Return(new WebAnswer(Encoding.UTF8.GetBytes(_answer)));

    IObservable<WebAnswer> IWebClient.Post(string url, string body, IReadOnlyDictionary<string, string> headers) =>
        throw new NotSupportedException();
}
