/*
 * Checks the path of analytics from the game's events to their receivers. Some tests play a whole
 * game and read what reached the local event hub and the local attribution service, while others
 * build a second analytics service over the running game with fake providers that can be late or
 * throw. Sessions are started by sending the game away or minimising it, and purchases come from
 * the shop or are published on the event bus. Delivery takes time, so the game has to be advanced
 * before the results are read.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Tarnel.Game.Framework.Sessions;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Shop.Ads.Events;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Purchases;
using Tarnel.Game.Shop.Purchases.Events;
using Tarnel.Game.Telemetry.Analytics;
using Tarnel.Game.Telemetry.Analytics.Pipeline;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform;
using Tarnel.Platform.Analytics;
using Tarnel.Platform.Attribution;
using Tarnel.Platform.Backend;
using Tarnel.Platform.Store;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Telemetry;

public sealed class AnalyticsTests
{
    [Fact]
    public void The_hub_hears_of_every_session_but_of_the_installation_only_once()
    {
        using var game = TestGame.New();
        game.Wait(6);
        // Attribution stands for the installation and belongs to the first start only; the return
        // below adds just a session.
        Assert.Equal(["Attribution", "SessionStart"], EventsOf(game, "EventName"));
        Assert.Equal([game.Resolve<LocalBackend>().Account!.PlayerId], EventsOf(game, "PlayFabId").Distinct());
        Assert.DoesNotContain("", EventsOf(game, "CountryCode"));
        // Events that wait for delivery lie in cache files, so an empty result shows that nothing
        // is left to send.
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "event-cache*"));

        game.Away(TimeSpan.FromMinutes(5));
        game.Wait(6);
        Assert.Equal(["Attribution", "SessionStart", "SessionStart"], EventsOf(game, "EventName"));
        // The numbers go on over the sessions instead of starting again at 0.
        Assert.Equal(["0", "1", "2"], EventsOf(game, "SequenceNumber"));
        Assert.Single(EventsOf(game, "DeviceId").Distinct());
    }

    [Fact]
    public void A_session_played_offline_arrives_once_with_the_next_start()
    {
        // The services have to be offline before the game starts, otherwise the first session
        // would be sent at once.
        using var game = new TestGame(new DriveOptions { BeforeStart = game => game.Services.Offline = true });
        game.Wait(6);
        game.Services.Offline = false;
        game.Restart();
        game.Wait(6);

        // The session recorded offline comes first with number 0. The attribution follows it here,
        // unlike in an online start, and the restart does not send the session a second time.
        Assert.Equal(["SessionStart", "Attribution"], EventsOf(game, "EventName"));
        Assert.Equal(["0", "1"], EventsOf(game, "SequenceNumber"));
    }

    [Fact]
    public void A_watched_video_and_a_bought_bundle_arrive_at_the_hub()
    {
        using var game = TestGame.Load("automated");
        // Two hours of absence bring up the idle panel, which offers the video.
        game.Away(TimeSpan.FromHours(2));
        game.WaitFor("IdlePanel");
        game.Wait(1);
        game.Tap("IdlePanel/VideoButton");
        game.Wait(7);
        game.Escape();
        game.Wait(1);
        game.Restart();
        game.Tap("SuperCash/Shop");
        game.Wait(1);
        game.ScrollTo("SuperCashBundleSmall/Buy");
        game.Tap("SuperCashBundleSmall/Buy");
        game.WaitFor("LocalStore/Buy");
        game.Tap("LocalStore/Buy");
        game.Wait(1);

        // Session events come earlier in the list, so only the last two are compared.
        Assert.Equal(["AdWatched", "IapPurchaseSucceeded"], EventsOf(game, "EventName").TakeLast(2));
        Assert.Contains(game.Resolve<LocalAppStore>().Purchases[0].TransactionId, EventsOf(game, "Payload")[^1]);
    }

    [Fact]
    public void A_purchase_without_its_bundle_keeps_no_later_purchase_from_any_receiver()
    {
        using var game = TestGame.Load("automated");
        game.Logged.Expect("handling IapPurchaseCompletedEvent");
        game.Wait(6);
        // The event has no bundle and goes out before the real purchase. A receiver that lost its
        // subscription over it would miss the purchase that follows, which the checks below look
        // for in both the hub and the attribution.
        game.Resolve<IEventBus>().Publish(new IapPurchaseCompletedEvent(
            BundleId.SuperCashBundleSmall, new("", "$4.99", 4.99m, "USD"), null!, "no-bundle", ""));
        game.Tap("SuperCash/Shop");
        game.Wait(1);
        game.ScrollTo("SuperCashBundleSmall/Buy");
        game.Tap("SuperCashBundleSmall/Buy");
        game.WaitFor("LocalStore/Buy");
        game.Tap("LocalStore/Buy");
        game.Wait(1);

        var bought = game.Resolve<LocalAppStore>().Purchases[0].TransactionId;
        Assert.Contains(EventsOf(game, "Payload"), payload => payload.Contains(bought, StringComparison.Ordinal));
        Assert.Contains(game.Resolve<LocalAttribution>().Reports, report => report.Parameters.ContainsValue(bought));
    }

    [Fact]
    public void Videos_and_purchases_reach_their_receivers_with_prices_that_no_culture_changes()
    {
        using var game = TestGame.Load("automated");
        game.Wait(6);
        var culture = CultureInfo.CurrentCulture;
        // German writes 4,99 with a comma, so a price formatted by the current culture would show
        // up in the expected texts.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            game.Resolve<IEventBus>().Publish(new RewardedVideoAdEndedEvent(AdLocation.SkipBarrier, RewardResult.Failed, "test"));
            game.Resolve<AnalyticsService>()
                .TrackPurchase(new PurchaseReport("USD", 4.99m, BundleId.SuperCashBundleSmall, default, "item", "t1", ""));
        }
        finally
        {
            // The test's thread goes on to other tests, which expect the culture pinned for them all.
            CultureInfo.CurrentCulture = culture;
        }

        game.Wait(1);

        Assert.Equal(
            [
                """{"Success":false,"ReasonForAd":"SkipBarrier"}""",
                """{"Type":"SuperCashBundleSmall","ItemStoreId":"item","TransactionId":"t1","LocalPrice":4.99,"CurrencyCode":"USD"}""",
            ],
            EventsOf(game, "Payload").TakeLast(2).Select(payload => JObject.Parse(payload).ToString(Newtonsoft.Json.Formatting.None)));
        // Apart from the launch there is exactly one report, so the failed video sends none to the
        // attribution.
        var report = Assert.Single(game.Resolve<LocalAttribution>().Reports, report => report.Name != LocalAttribution.AppLaunch);
        // The revenue is 70% of the price: 4.99 × 0.7 = 3.493, written with a point and two
        // decimals.
        Assert.Equal("3.49", report.Parameters["af_revenue"]);
    }

    [Fact]
    public void A_purchase_whose_bundle_is_unknown_is_still_revenue_for_every_receiver()
    {
        using var game = TestGame.Load("automated");
        game.Wait(6);
        // Without a bundle there is no store id, so both receivers get an empty one, while the
        // price, currency and transaction still arrive.
        game.Resolve<IEventBus>().Publish(
            new IapPurchaseCompletedEvent(BundleId.SuperCashBundleSmall, new IapMetaData("1.00", "1.00", 1m, "EUR"), null!, "t2", ""));
        game.Wait(1);

        Assert.Equal(
            """{"Type":"SuperCashBundleSmall","ItemStoreId":"","TransactionId":"t2","LocalPrice":1.0,"CurrencyCode":"EUR"}""",
            JObject.Parse(EventsOf(game, "Payload")[^1]).ToString(Newtonsoft.Json.Formatting.None));
        var report = Assert.Single(game.Resolve<LocalAttribution>().Reports, report => report.Name == "af_purchase");
        // The revenue is again 70% of the price, 1.00 × 0.7, and keeps its second decimal.
        Assert.Equal(("0.70", "1", "SuperCashBundleSmall", ""), (report.Parameters["af_revenue"], report.Parameters["af_quantity"],
            report.Parameters["af_content_type"], report.Parameters["af_content_id"]));
    }

    /// <summary>
    /// The backend's name is compared without regard to case, and a name other than these two gives
    /// null instead of a default endpoint.
    /// </summary>
    [Theory]
    [InlineData("development", "dev")]
    [InlineData("Development", "dev")]
    [InlineData("PRODUCTION", "release")]
    [InlineData("staging", null)]
    [InlineData("", null)]
    public void Only_the_two_backends_have_a_hub(string backend, string? endpoint)
    {
        var settings = new ServiceSettings { AnalyticsDevelopmentEndpoint = "dev", AnalyticsReleaseEndpoint = "release" };
        Assert.Equal(endpoint, PipelineSetup.CredentialsUrlFor(backend, settings));
    }

    [Fact]
    public void A_provider_that_throws_or_is_late_keeps_no_other_from_its_report()
    {
        using var game = TestGame.Load("automated");
        game.Logged.Expect("failed to track Session Start");
        game.Logged.Expect("Can't track Session Start because never is not initialized");
        // The first provider throws on a session start, the second becomes ready during the wait
        // and the third only after it.
        FakeProvider[] providers = [new("broken", true), new("late", false), new("never", false)];
        using var analytics = new AnalyticsService(
            providers, game.Resolve<ISessionService>(), game.Resolve<IEventBus>(), game.Resolve<ILogger>());
        analytics.Initialize();

        // Coming back after two minutes starts the session that the providers should hear of.
        game.Minimise(TimeSpan.FromMinutes(2));
        game.Wait(3);
        // Still within the time that the service waits for a provider, so the session start is
        // delivered late.
        providers[1].Ready.Value = true;
        game.Wait(8);
        // By now the service has given up waiting, so becoming ready brings no session start any
        // more.
        providers[2].Ready.Value = true;

        // The broken provider counts the call before it throws, so its 1 shows that it was called,
        // not that it succeeded.
        Assert.Equal([1, 1, 0], providers.Select(provider => provider.Sessions));
        // One error for the exception and one for the provider that never became ready in time;
        // the late one causes none.
        Assert.Equal(2, game.Logged.Errors.Count());
    }

    [Fact]
    public void A_session_start_waits_for_a_late_provider_only_until_the_next_session_starts()
    {
        using var game = TestGame.Load("automated");
        FakeProvider[] providers = [new("ready", true), new("late", false)];
        using var analytics = new AnalyticsService(
            providers, game.Resolve<ISessionService>(), game.Resolve<IEventBus>(), game.Resolve<ILogger>());
        analytics.Initialize();

        game.Minimise(TimeSpan.FromMinutes(2));
        game.Wait(3);
        game.Minimise(TimeSpan.FromMinutes(2));
        game.Wait(3);
        providers[1].Ready.Value = true;
        // Two sessions started while the second provider was not ready. The first wait ended with
        // the second session, so becoming ready delivers one start, not two.
        Assert.Equal([2, 1], providers.Select(provider => provider.Sessions));

        // Nor does a wait that is over stay behind, however often the player comes back.
        Assert.Single(Enumerable.Range(0, 6).Select(_ => OwnedAfterReturn()).Skip(1).Distinct());

        // Returns the number of disposables that the stage owns after one more session. The first
        // of the six readings is skipped and the other five must be equal, so a wait left behind
        // by each return would show as a growing number.
        int OwnedAfterReturn()
        {
            game.Minimise(TimeSpan.FromMinutes(2));
            game.Wait(1);
            return game.Stage.OwnedDisposables;
        }
    }

    /// <summary>A report passes over a provider that is not ready, saying so; a purchase reaches every provider, ready or not.</summary>
    [Fact]
    public void A_provider_that_is_not_ready_misses_reports_but_no_purchase()
    {
        using var game = TestGame.Load("automated");
        game.Logged.Expect("because FacebookAnalytics is not initialized");
        FakeProvider[] providers = [new("FacebookAnalytics", false), new("ready", true)];
        var bus = game.Resolve<IEventBus>();
        using var analytics = new AnalyticsService(providers, game.Resolve<ISessionService>(), bus, game.Resolve<ILogger>());
        analytics.Initialize();
        var bundle = (IapBundleModel)game.Resolve<BundleImporter>().GetBundleModel(BundleId.SuperCashBundleSmall);

        analytics.TrackWorkstationFiveUnlocked();
        // Session time is cut to whole minutes, not rounded: 59 seconds give 0, and 59.9 minutes
        // give 59.
        analytics.TrackOverallSessionTime(TimeSpan.FromSeconds(59));
        analytics.TrackOverallSessionTime(TimeSpan.FromMinutes(59.9));
        bus.Publish(new RewardedVideoAdEndedEvent(AdLocation.SkipBarrier, RewardResult.Rewarded, "network"));
        // The price as shown to the player has a comma and a currency sign, while the report uses
        // the decimal value and the currency code.
        bus.Publish(new IapPurchaseCompletedEvent(bundle.Id, new("", "4,99 €", 4.99m, "EUR"), bundle, "t3", "receipt"));

        var purchase = $"EUR 4.99 SuperCashBundleSmall {bundle.Category} {bundle.AnalyticsId} t3 receipt";
        // The provider that is not ready gets the purchase and nothing else.
        Assert.Equal([purchase], providers[0].Reports);
        Assert.Equal(
            ["orv_workstation5_unlocked 0", "0 minutes", "59 minutes", "SkipBarrier Rewarded network", purchase], providers[1].Reports);
        // Takes the name of the report from between the fixed start and end of each message; other
        // errors are filtered out. The four names are in the order of the calls, and the purchase
        // is missing because it was delivered.
        Assert.Equal(
            ["Progession orv_workstation5_unlocked", "OverallSessionTime", "OverallSessionTime", "Ad Watched"],
            game.Logged.Errors.Select(error => error.Message)
                .Where(message => message.EndsWith(" because FacebookAnalytics is not initialized", StringComparison.Ordinal))
                .Select(message => message["Can't track ".Length..message.IndexOf(" because", StringComparison.Ordinal)]));
    }

    [Fact]
    public void There_is_no_analytics_without_its_collaborators_and_a_provider()
    {
        using var game = TestGame.Load("automated");
        var (session, bus, logger) = (game.Resolve<ISessionService>(), game.Resolve<IEventBus>(), game.Resolve<ILogger>());
        // Each attempt supplies one more argument than the last, so the messages also fix the
        // order of the checks, with the providers last.
        Assert.Equal(
            ["sessionService is null.", "eventBus is null.", "logger is null.", "analyticsProviders is null."],
            new Action[]
            {
                () => _ = new AnalyticsService(null, null, null, null),
                () => _ = new AnalyticsService(null, session, null, null),
                () => _ = new AnalyticsService(null, session, bus, null),
                () => _ = new AnalyticsService(null, session, bus, logger),
            }.Select(create => Assert.Throws<ArgumentException>(create).Message));

        // Assert.Throws accepts only the exact type, so an ArgumentNullException would not do for
        // an empty list.
        var refusal = Assert.Throws<ArgumentException>(() => new AnalyticsService([], session, bus, logger));
        Assert.Equal("analyticsProviders", refusal.ParamName);
        // Only the start is compared because .NET adds the parameter's name to the message of an
        // ArgumentException.
        Assert.StartsWith("Analytics Provider list is empty", refusal.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Reads one member of all events in the order in which the hub holds them. Values come back as
    /// text, so numbers are compared as strings, and an event without the member makes the test
    /// fail with an exception.
    /// </summary>
    private static List<string> EventsOf(GameDriver game, string member) =>
        [.. game.Resolve<LocalEventHub>().Events.Select(json => JObject.Parse(json)[member]!.ToString())];

    private sealed class FakeProvider(string name, bool isReady) : IAnalyticsProvider
    {
        /// <summary>
        /// Writable, so that a test decides when the provider becomes ready; the service sees the
        /// same property through the read-only one below.
        /// </summary>
        public ReactiveProperty<bool> Ready { get; } = new(isReady);

        public int Sessions { get; private set; }

        public string DisplayName => name;

        public IReadOnlyReactiveProperty<bool> IsInitialized => Ready;

        public List<string> Reports { get; } = [];

        public void TrackProgession(string key, int value) => Reports.Add($"{key} {value}");

        public void TrackOverallSessionTime(int timeInMinutes) => Reports.Add($"{timeInMinutes} minutes");

        public void TrackAdWatch(string type, RewardResult result, string adProvider) => Reports.Add($"{type} {result} {adProvider}");

        /// <summary>
        /// Joins the purchase in one line for comparison. The amount is formatted with the
        /// invariant culture so that the text does not depend on the machine.
        /// </summary>
        public void TrackInAppPurchase(PurchaseReport purchase) => Reports.Add(string.Join(
            ' ',
            purchase.Currency,
            purchase.Amount.ToString(CultureInfo.InvariantCulture),
            purchase.BundleId,
            purchase.BundleCategory,
            purchase.ItemId,
            purchase.TransactionId,
            purchase.Receipt));

        public void TrackSessionStart()
        {
            // Counted before the exception, so a test can see that a broken provider was called.
            Sessions++;
            if (name == "broken")
            {
                throw new InvalidOperationException();
            }
        }
    }
}
