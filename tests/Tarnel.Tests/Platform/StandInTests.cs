using Tarnel.Engine.Hosting;
using Tarnel.Game.Backend.SocialBoost;
using Tarnel.Game.Framework.Tables;
using Tarnel.Platform;
using Tarnel.Platform.Ads;
using Tarnel.Platform.Avatars;
using Tarnel.Platform.Backend;
using Tarnel.Platform.Crashes;
using Tarnel.Platform.Social;
using Tarnel.Platform.Store;
using Tarnel.Platform.Web;

namespace Tarnel.Tests.Platform;

public sealed class StandInTests : StandInTest, IStoreListener
{
    /// <summary>
    /// Belongs to the test and not to the container, so it keeps its order across a Restart and
    /// shows the answers of several runs in a row.
    /// </summary>
    private readonly List<string> _storeAnswers = [];
    /// <summary>
    /// While set, ProcessPurchase throws before it notes anything, so the purchase stays
    /// unfinished.
    /// </summary>
    private bool _crashOnPurchase;

    [Fact]
    public void A_coupon_is_accepted_once_even_across_a_restart()
    {
        Assert.Contains("\"status\":0", Redeem("NOPE"));
        // The code is matched without regard to case or surrounding spaces. The same coupon gives
        // status 0 after the restart, so its use has to be read back from the files.
        Assert.Contains("\"status\":1,\"superCashAmount\":50", Redeem(" welcome "));
        Restart();
        Assert.Contains("\"status\":0", Redeem("WELCOME"));
    }

    /// <summary>
    /// A failing service answers 503, a silent one gives status 0 after 10 seconds, and being
    /// offline gives status 0 even though the service's own mode is Ok.
    /// </summary>
    [Theory]
    [InlineData(ServiceMode.Fail, false, 503, 0)]
    [InlineData(ServiceMode.Silent, false, 0, 10)]
    [InlineData(ServiceMode.Ok, true, 0, 0)]
    public void A_web_request_fails_on_a_later_frame_when_its_service_is_down(ServiceMode mode, bool offline, int status, int seconds)
    {
        Switchboard.Set(OutsideService.Avatars, mode);
        Switchboard.Offline = offline;
        // Materialize turns the error into an ordinary element, because Record collects values
        // only.
        var outcome = Record(Get<IWebClient>().Get(LocalAvatarServer.AddressOf(1)).Materialize());

        // For the silent service this plays 9.9 seconds without an outcome, and the next 0.2 pass
        // the 10-second mark. For 0 seconds, Max keeps the span from becoming negative, and the
        // empty list shows that nothing arrives within the call itself.
        Play(Math.Max(0, seconds - 0.1));
        Assert.Empty(outcome);
        Play(0.2);
        Assert.Equal(status, Assert.IsType<WebCallException>(Assert.Single(outcome).Exception).StatusCode);
    }

    [Fact]
    public void The_calendar_gives_one_id_from_an_events_announcement_to_its_end_and_then_the_next_theme()
    {
        var calendar = Get<EventCalendar>();
        var current = calendar.At(WindowlessHost.DefaultStart.UtcDateTime);
        var next = calendar.At(current.End);

        // The event is already current 23 hours before its start and still is one tick before its
        // end. The end itself belongs to the next event, which starts a day later. Themes go round
        // in threes, so theme 2 is followed by 0.
        Assert.Equal(current, calendar.At(current.Start.AddHours(-23)));
        Assert.Equal(current, calendar.At(current.End.AddTicks(-1)));
        Assert.Equal((current.Id + 1, (current.Theme + 1) % 3, current.End.AddDays(1)), (next.Id, next.Theme, next.Start));
    }

    [Fact]
    public void Neighbours_advance_with_the_calendar_and_invites_bring_more_up_to_the_bonus_cap()
    {
        var neighbourhood = Get<Neighbourhood>();
        var first = neighbourhood.Friends[0];
        // Must be summed before the clock moves, as the later comparison needs the old value.
        var today = neighbourhood.WorkstationsOf(first).Sum();
        Host.Clock.Advance(TimeSpan.FromDays(30));
        Step();
        // Thirty invites are enough to reach the cap, so the count must equal it rather than grow
        // past it.
        Enumerable.Range(0, 30).ToList().ForEach(_ => neighbourhood.AcceptInvite());

        Assert.True(neighbourhood.WorkstationsOf(first).Sum() > today + 10);
        Assert.Equal(new SocialImporter(GameTables.Shared.Misc).GetMaxFriendForBonus(), neighbourhood.Friends.Count);
    }

    [Theory]
    [InlineData(ServiceMode.Ok, true, "bought pack_small")]
    [InlineData(ServiceMode.Ok, false, "UserCancelled")]
    [InlineData(ServiceMode.Fail, true, "PurchasingUnavailable")]
    [InlineData(ServiceMode.Silent, true, "Unknown")]
    public void Every_purchase_ends_in_exactly_one_answer(ServiceMode mode, bool confirm, string answer)
    {
        var store = Get<LocalAppStore>();
        store.Initialize(this, ["pack_small"]);
        Step();
        store.InitiatePurchase(store.Products[0]);
        Step();
        // Switched only now, so that the store starts up and opens the purchase normally and the
        // mode affects just the answer to it.
        Switchboard.Set(OutsideService.Store, mode);
        (confirm ? store.Confirm : (Action)store.Cancel)();
        // Comes after the purchase was already confirmed or cancelled and must change nothing; a
        // second answer would lengthen the list. The 11 seconds then give the silent store time to
        // end with Unknown.
        store.Confirm();
        Play(11);

        Assert.Equal(["ready", answer], _storeAnswers);
    }

    [Fact]
    public void A_purchase_that_the_game_does_not_finish_is_delivered_again_on_the_next_start()
    {
        var store = Get<LocalAppStore>();
        store.Initialize(this, ["pack_small"]);
        Step();
        store.InitiatePurchase(store.Products[0]);
        Step();
        _crashOnPurchase = true;
        // Has to be registered before the frame that logs the error, and must match the text
        // thrown in ProcessPurchase, or Dispose fails the test.
        Logged.Expect("The game stopped while it granted the purchase.");
        store.Confirm();
        Step();
        Assert.Empty(store.Purchases);

        // The second start delivers the unfinished purchase and completes it. The third shows that
        // a completed one does not come again, hence a last "ready" with no "bought" after it.
        Restart();
        _crashOnPurchase = false;
        Get<LocalAppStore>().Initialize(this, ["pack_small"]);
        Step();
        Restart();
        Get<LocalAppStore>().Initialize(this, ["pack_small"]);
        Step();

        Assert.Equal(["ready", "ready", "bought pack_small", "ready"], _storeAnswers);
        Assert.Single(Get<LocalAppStore>().Purchases);
    }

    /// <summary>
    /// The video ends somewhere between these two times. Closing at 4.5 seconds gives no reward, at
    /// 5.5 one, and both give a single Closed.
    /// </summary>
    [Theory]
    [InlineData(4.5, 0)]
    [InlineData(5.5, 1)]
    public void Only_a_video_watched_to_its_end_is_rewarded(double secondsWatched, int rewards)
    {
        var ads = Get<LocalVideoAds>();
        var (rewarded, closed) = (Record(ads.Rewarded), Record(ads.Closed));
        ads.ShowRewardedVideo("AdBoost");
        Play(secondsWatched);
        ads.Close();
        // Plays past the point where the video would have ended, so a late reward or a second
        // closing would be counted.
        Play(6);

        Assert.Equal((rewards, 1), (rewarded.Count, closed.Count));
    }

    [Fact]
    public void The_crash_log_stays_small_and_a_fatal_report_ends_the_process()
    {
        var exitCode = 0;
        // The exit is passed in as a delegate that stores the code, so a fatal report does not end
        // the test process.
        var reporter = new LocalCrashReporter(Get<PlatformContext>(), code => exitCode = code);
        // Logs 2,000,000 characters, while the files in the folder may come to 600,000 bytes at
        // most, so old entries have to go.
        Enumerable.Range(0, 100).ToList().ForEach(_ => reporter.Log(new string('x', 20_000)));
        reporter.SetKeyValue("SavegameId", "abc");
        reporter.Crash();

        Assert.NotEqual(0, exitCode);
        Assert.Contains("SavegameId=abc", File.ReadAllText(Path.Combine(Stage.DataFolder, LocalCrashReporter.FileName)));
        Assert.InRange(new DirectoryInfo(Stage.DataFolder).GetFiles().Sum(file => file.Length), 0, 600_000);
    }

    void IStoreListener.OnInitialized(IAppStore store) => _storeAnswers.Add("ready");

    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason) => _storeAnswers.Add($"{reason}");

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) => _storeAnswers.Add($"{reason}");

    /// <summary>
    /// Complete tells the store that the purchase is granted. An exception instead leaves it open
    /// for the next start.
    /// </summary>
    PurchaseProcessingResult IStoreListener.ProcessPurchase(StorePurchase purchase)
    {
        if (_crashOnPurchase)
        {
            throw new InvalidOperationException("The game stopped while it granted the purchase.");
        }

        _storeAnswers.Add($"bought {purchase.Product}");
        return PurchaseProcessingResult.Complete;
    }

    /// <summary>
    /// Posts the code, lets one frame pass for the answer and insists on exactly one. The code goes
    /// into the JSON unescaped, so it must not hold quotes or backslashes.
    /// </summary>
    private string Redeem(string code)
    {
        var url = Get<ServiceSettings>().CouponServer + "/api/Coupon";
        var answers = Record(Get<IWebClient>().Post(url, $$"""{"token":"{{code}}"}""", new Dictionary<string, string>()));
        Step();
        return Assert.Single(answers).Text;
    }
}
