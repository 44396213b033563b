using System.Diagnostics;

namespace Tarnel.Tests.EventPipeline;

public sealed class LoopbackPipelineTests : PipelineTest
{
    private const string Credentials = "/api/AnalyticsEndpoint";
    private const string Hub = "/messages?timeout=60&api-version=2014-01";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly LoopbackServer _server = new();

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_server_that_fails_stalls_and_talks_nonsense_costs_no_event()
    {
        Logged.Expect("deserializing ipstack result");
        Logged.Expect("credentials of the event hub");
        IsOnline.Value = false;
        Start(_server.Address);
        ReportAd("precious");
        Next("/check?access_key=key").Answer(200, "<html>");
        Next(Credentials).Answer(200, "][");
        Settle();
        Assert.Equal(2, Logged.Errors.Count());

        Start(_server.Address);
        Next("/check").Answer(200, "{}");
        Next(Credentials).Answer(
            200, $$"""{"Url":"{{_server.Address}}","Authorization":"token 1","ValidUntilUtc":"2030-01-01T00:00:00Z"}""");
        Settle();
        IsOnline.Value = true;

        // No answer: the request times out after 10 s, and the first retry comes 4.45 s later.
        var stalled = Next(Hub);
        Assert.Contains("Authorization: token 1\n", stalled.Head);
        Assert.Contains("\"CountryCode\":\"XX\"", stalled.Body);
        Play(14.2);
        Assert.Equal(0, OpenRequests);
        Play(0.5);

        // No HTTP at all is a lost request too; an HTTP error is not, and waits for the next pass.
        var garbled = Next(Hub);
        Assert.Equal(stalled.Body, garbled.Body);
        garbled.SendRaw("nonsense\r\n\r\n");
        Settle();
        Play(7.8);
        Assert.Equal(0, OpenRequests);
        Play(0.5);
        Next(Hub).Answer(500);
        Settle();
        Play(20);
        Assert.Equal(0, OpenRequests);
        Assert.Contains("precious", File.ReadAllText(CachePath));

        IsOnline.Value = false;
        IsOnline.Value = true;
        var accepted = Next(Hub);
        Assert.Equal(stalled.Body, accepted.Body);
        accepted.Answer(201, "anything");
        Until(() => !File.Exists(CachePath));
    }

    private LoopbackServer.Call Next(string path)
    {
        Until(() => _server.HasCall(path));
        return _server.Take(path);
    }

    private void Settle() => Until(() => OpenRequests == 0);

    /// <summary>
    /// Game time stands still while the real network works, so that no time-out depends on the machine's speed. The answers ride on
    /// the thread pool, which a machine busy with other tests can keep waiting long: only a network that never gets there waits the
    /// patience out.
    /// </summary>
    private void Until(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        Stage.Time.Scale = 0;
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, "The network never got there.");
            Stage.Step();
            Thread.Sleep(1);
        }

        Stage.Time.Scale = 1;
    }
}
