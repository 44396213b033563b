/*
 * Checks the event pipeline from the report of an event to its arrival at a local hub, including
 * the cache file that holds events while they cannot be sent. Tests shape the surroundings first,
 * such as the player id, the connection or the cache file, then call Start, report, and play time
 * so that the pipeline can work. Calling Start again stands for a restart of the game, after which
 * waiting events come from the cache. Further tests call the hook's factory and the retry policy
 * directly, without a running pipeline.
 */
using Newtonsoft.Json.Linq;
using Tarnel.EventPipeline;
using Tarnel.EventPipeline.Metadata;
using Tarnel.EventPipeline.Payloads;
using Tarnel.EventPipeline.Retries;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Analytics.Pipeline;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform;
using Tarnel.Platform.Analytics;
using Tarnel.Platform.Connectivity;

namespace Tarnel.Tests.EventPipeline;

public sealed class EventQueueTests : PipelineTest
{
    /// <summary>
    /// Parsed anew from the hub on each use, so it shows what has arrived up to that moment.
    /// </summary>
    private List<JObject> Received => [.. Get<LocalEventHub>().Events.Select(JObject.Parse)];

    [Fact]
    public void An_event_waits_across_a_restart_for_the_missing_player_id_and_then_arrives_once_as_it_was_made()
    {
        PlayFabId = null;
        Host.WindowPixels = (721, 1282);
        Start();
        ReportAd("first");
        Play(10);
        Assert.Empty(Received);
        // The cache names classes by these fixed names, not by those of the code. Lines already
        // waiting in a player's cache depend on them.
        Assert.StartsWith("""{"$type":"Framework.DataPlatform.EventHub.EventDto, DataPlatform","EventId":""", File.ReadAllText(CachePath));

        (PlayFabId, AppBuildNumber) = ("late", "2.0");
        Start();
        ReportAd("second");
        Play(1);

        // The first event keeps the version 1.0 it was made under, though it is sent by 2.0, and
        // gains just the missing player id. The sequence goes on from 0 to 1 across the restart.
        Assert.Equal(
            ["0 late 1.0 1.0 first", "1 late 2.0 1.0 second"],
            Received.Select(e => $"{e["SequenceNumber"]} {e["PlayFabId"]} {e["AppVersionCurrent"]} "
                + $"{e["AppVersionAtInstall"]} {e["Payload"]!["ReasonForAd"]}"));
        // Searched in the raw text, because JObject.Parse turns such a time into a date and would
        // hide how it was written.
        Assert.Contains("\"CurrentClientTimeUtc\":\"2027-03-02T09:00:00Z\",\"OrganicAttribution\":null", Get<LocalEventHub>().Events[0]);
        Assert.All(Received, e => Assert.Equal("721x1282", (string?)e["DeviceResolution"]));
        Assert.False(File.Exists(CachePath));
        Assert.DoesNotContain(Logged.Entries, entry => entry.Message.Contains(GooglePlayId));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_pipeline_without_a_credentials_address_is_refused_before_anything_else_is_looked_at(string? url)
    {
        // Other arguments are null too, so the name in the refusal proves that the address is
        // checked first.
        var refusal = Assert.Throws<ArgumentNullException>(() => DataPlatformHook.Create(url!, null!, IsOnline, null!, null!));
        Assert.Equal("dataPlatformUrl", refusal.ParamName);
    }

    [Theory]
    [InlineData("config")]
    [InlineData("client")]
    [InlineData("device")]
    [InlineData("attribution")]
    [InlineData("logger")]
    public void A_pipeline_names_the_first_part_that_it_lacks(string missing)
    {
        // The named part and all that are looked at after it are left out.
        string[] order = ["config", "client", "device", "attribution", "logger"];
        // With "device" missing, config and client are given, while device, attribution and logger
        // are null; the refusal must then name the device.
        bool Has(string part) => Array.IndexOf(order, part) < Array.IndexOf(order, missing);
        var device = new DeviceMetadata(new SystemInfoService(), Get<IReachability>());
        var host = PipelineSetup.HostOn(Stage, this, new DataPlatformLogger(new EngineConsoleLogger()));

        var refusal = Assert.Throws<ArgumentNullException>(() => DataPlatformHook.Create(
            Get<ServiceSettings>().AnalyticsReleaseEndpoint,
            Has("config") ? new DataPlatformConfig { GeolocationServer = "", IpStackAccessKey = "key" } : null!,
            IsOnline,
            new MetadataSources(Has("client") ? this : null!, Has("device") ? device : null!, Has("attribution") ? this : null!),
            Has("logger") ? host : host with { Logger = null! }));
        Assert.Equal(missing, refusal.ParamName);
    }

    [Fact]
    public void Attribution_is_dropped_only_after_the_hub_has_accepted_one()
    {
        Start();
        Play(1);
        Report(new AttributionPayload("{}"));
        Play(1);
        // A new start between the two reports, so the knowledge that one was accepted has to
        // outlast the first pipeline.
        Start();
        Report(new AttributionPayload("{}"));
        Play(1);

        Assert.Equal("Attribution", Assert.Single(Received)["EventName"]);
    }

    [Fact]
    public void A_kill_during_a_rewrite_loses_no_waiting_event()
    {
        CacheOffline("kept");
        // Builds what a kill in mid-rewrite leaves behind: the whole old cache under its backup
        // name and a new file broken off in its first line.
        File.Move(CachePath, CachePath + "_bkp");
        File.WriteAllText(CachePath, """{"$type":"Fra""");

        Start();
        Play(1);

        Assert.Equal("kept", Assert.Single(Received)["Payload"]!["ReasonForAd"]);
        Assert.Empty(Directory.GetFiles(Stage.DataFolder, "event-cache*"));
    }

    [Fact]
    public void Cache_lines_that_are_damaged_doubled_or_name_a_foreign_class_are_dropped_and_the_rest_is_sent()
    {
        Logged.Expect("possible data corruption");
        CacheOffline("good");
        var good = File.ReadAllLines(CachePath)[0];
        // The foreign line gets an id of its own; otherwise it could be dropped as a double and
        // prove nothing about its class.
        var foreign = good.Replace("\"EventId\":\"", "\"EventId\":\"x")
            .Replace(
                "Framework.DataPlatform.EventPayloads.Ads.AdWatchedPayload, DataPlatform", typeof(AdWatchedPayload).AssemblyQualifiedName);
        // Six lines, of which one good one survives: the cut line, the empty one, "null", the
        // foreign class and the second copy make the five errors expected below.
        File.WriteAllLines(CachePath, [good[..^20], "", "null", foreign, good, good]);

        Start();
        Play(1);

        Assert.Single(Received);
        Assert.Equal(5, Logged.Errors.Count());
        // Damaged lines hold the player's data, so the log must not quote that id from them.
        Assert.DoesNotContain(Logged.Errors, entry => entry.Message.Contains(GooglePlayId));
    }

    [Fact]
    public void A_cache_that_cannot_be_written_troubles_nobody_and_the_event_is_still_sent()
    {
        Logged.Expect("The event cache could not be used.");
        // A folder in the place of the cache file makes writing it fail.
        Directory.CreateDirectory(CachePath);
        Start();
        ReportAd("sent");
        Play(1);

        Assert.Single(Received);
    }

    [Fact]
    public void A_disposed_hook_takes_no_more_events_but_still_sends_those_it_has()
    {
        // Offline, so that "before" is still waiting when the sources are detached.
        IsOnline.Value = false;
        Start();
        ReportAd("before");
        DetachSources();
        ReportAd("after");
        IsOnline.Value = true;
        Play(1);

        Assert.Single(Received);
    }

    [Fact]
    public void Credentials_are_renewed_before_they_run_out()
    {
        Start();
        Play(1);
        Host.Clock.Advance(TimeSpan.FromHours(23));
        // Played frame by frame, so that timers can fire and a renewal can be answered in between.
        // With the leaps before and after, the event is reported some 25 and a half hours after
        // the start.
        Play(TimeSpan.FromMinutes(31));
        Host.Clock.Advance(TimeSpan.FromHours(2));
        ReportAd("late");
        Play(1);

        Assert.Single(Received);
    }

    [Fact]
    public void Retries_wait_longer_each_time_and_end_at_the_limit_or_when_time_is_short()
    {
        var policy = new RetryExponential(new DataPlatformConfig { GeolocationServer = "", IpStackAccessKey = "" });
        var lost = new EventHubsCommunicationException("lost", new IOException());
        // Select is lazy: the retries are counted while the assertion below walks the sequence,
        // and walking it again would count on from there.
        var waits = Enumerable.Range(0, 4).Select(_ =>
        {
            policy.IncrementRetryCount("a");
            return policy.GetNextRetryInterval("a", lost, TimeSpan.FromSeconds(60))?.TotalMilliseconds;
        });

        // The waits roughly double, and the fourth is refused although time is left. The exact
        // figures require the policy to give the same spread each time.
        Assert.Equal([4453, 8019, 16768, null], waits);
        policy.IncrementRetryCount("b");
        // A first wait like the 4453 ms of "a" would by itself fit into 4.9 s, so more than the
        // bare wait must be left.
        Assert.Null(policy.GetNextRetryInterval("b", lost, TimeSpan.FromSeconds(4.9)));
        // Here time is ample; the kind of failure alone rules out a retry.
        Assert.Null(policy.GetNextRetryInterval("b", new UnauthorizedAccessException(), TimeSpan.FromSeconds(60)));
    }

    [Fact]
    public void The_retry_policy_refuses_a_negative_backoff_and_a_missing_failure()
    {
        var negative = TimeSpan.FromSeconds(-1);
        // Both limits are negative, so the refusal must come from the sign of the lower one and
        // not from a lower limit above the upper.
        var both = new DataPlatformConfig
        {
            GeolocationServer = "",
            IpStackAccessKey = "",
            DefaultRetryMinimumBackoff = negative,
            DefaultRetryMaximumBackoff = negative,
        };

        var refusal = Assert.Throws<ArgumentOutOfRangeException>(() => new RetryExponential(both));
        // The reported name differs from that of the property and is pinned as it stands.
        Assert.Equal("hubConfig.DefaultRetryMinBackoff", refusal.ParamName);
        Assert.StartsWith("Timeout must be positive", refusal.Message);
        Assert.Equal(
            "exception", Assert.Throws<ArgumentNullException>(() => RetryPolicy.IsRetryableException(null!)).ParamName);
    }

    /// <summary>
    /// Leaves one unsent event in the cache file with no pipeline running. The connection must be
    /// off before Start and come back after Stop, or the event could be sent and leave no file to
    /// work on.
    /// </summary>
    private void CacheOffline(string reason)
    {
        IsOnline.Value = false;
        Start();
        ReportAd(reason);
        Play(1);
        Stop();
        IsOnline.Value = true;
    }
}
