/*
 * Checks which answers of the credentials function the endpoint fetcher keeps. The test class
 * plays the web client and returns an answer whose end of validity is reckoned from the host's
 * clock. After one step the fetcher's current endpoint and the error log show whether the answer
 * was kept, passed over quietly or reported as unreadable.
 */
using System.Globalization;
using System.Text;
using Tarnel.EventPipeline.Hub;
using Tarnel.Game.Telemetry.Analytics.Pipeline;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Web;

namespace Tarnel.Tests.EventPipeline;

public sealed class CredentialsTests : StageTest, IWebClient
{
    private string _answer = "";

    /// <param name="members">The answer's members but its end of validity, which lies the given minutes ahead.</param>
    /// <param name="kept">Null for an answer that is no answer of the credentials function.</param>
    [Theory]
    [InlineData("""{"HttpVerb":"POST","Url":"https://hub","ContentType":"application/atom+xml","Authorization":"t",""", 50, true)]
    [InlineData("""{"Url":"https://hub","Authorization":"t",""", 4, false)]
    [InlineData("""{"HttpVerb":"POST","Url":"https://hub","ContentType":{"type":"entry"},"Authorization":"t",""", 50, null)]
    [InlineData("""{"HttpVerb":["POST"],"Url":"https://hub","Authorization":"t",""", 50, null)]
    public void An_answer_is_kept_while_it_has_more_than_five_minutes_and_one_of_another_shape_is_logged_and_not_kept(
        string members, int minutes, bool? kept)
    {
        if (kept is null)
        {
            Logged.Expect("The credentials of the event hub could not be fetched.");
        }

        var logger = new LoggerFactory(LogLevel.Debug).AddLogger(new EngineConsoleLogger()).CreateLogger("");
        var host = PipelineSetup.HostOn(Stage, this, new DataPlatformLogger(logger));
        // Taken from the host's clock, not the machine's, so that the minutes left are the same on
        // each run.
        var validUntil = host.UtcNow.AddMinutes(minutes).ToString("O", CultureInfo.InvariantCulture);
        // The members end in a comma, so the end of validity and the closing brace complete the
        // JSON object.
        _answer = $$"""{{members}}"ValidUntilUtc":"{{validUntil}}"}""";
        using var fetcher = new EndpointFetcher("https://credentials.tarnel.invalid", Observable.Return(false), host);

        Step();

        // Both false and null expect no endpoint; the count of errors below tells them apart, as
        // credentials about to expire are no error.
        Assert.Equal(kept == true ? "https://hub" : null, fetcher.Current?.Url);
        Assert.Equal(kept is null ? 1 : 0, Logged.Errors.Count());
    }

    IObservable<WebAnswer> IWebClient.Get(string url) => Observable.Return(new WebAnswer(Encoding.UTF8.GetBytes(_answer)));

    IObservable<WebAnswer> IWebClient.Post(string url, string body, IReadOnlyDictionary<string, string> headers) =>
        throw new NotSupportedException();
}
