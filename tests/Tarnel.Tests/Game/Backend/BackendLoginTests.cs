/*
 * Plays the login and the statistics of the backend through a whole running game, with time moved
 * on by Wait, Step and Minimise. Most tests load the "automated" save, switch the backend or the
 * network between working, failing and silent, and then look at the account held by LocalBackend
 * or at the game's log. Where a test needs a part under its own control, it builds that part by
 * hand on services resolved from the game, as SlowLeaderboard does with SlowStatistics. IdOf and
 * CloudSavesOf read the login's result for the tests.
 */
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Catalogue;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Backend.Login.Events;
using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.Backend.Statistics;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Device;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform;
using Tarnel.Platform.Backend;
using Tarnel.Platform.Storage;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Backend;

public sealed class BackendLoginTests
{
    [Fact]
    public void The_player_keeps_one_id_even_after_a_kill_and_the_backend_holds_the_save_and_the_statistics()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(3, 5));
        // Read before the kill, so that there is something to compare the id of the second start
        // with.
        var id = IdOf(game);
        game.Kill();
        // The database file is overwritten with 4096 times "x", so the id found after the restart
        // cannot have been read from it. This has to happen between Kill and Start, while no game
        // is running on the file.
        File.WriteAllText(Path.Combine(game.Host.DataFolder, ServiceDatabase.FileName), new string('x', 4096));
        game.Start();
        // Just over a minute, which gives the session time of 1 expected below and leaves time for
        // the save and the statistics to reach the backend.
        game.Wait(63);

        Assert.NotNull(id);
        Assert.Equal(id, IdOf(game));
        game.Tap("SettingsButton/Open");
        Assert.EndsWith(id, game.TextOf("SettingsPanel/Id"));
        Assert.Contains("PayloadHash", Assert.Single(CloudSavesOf(game)));
        var statistics = game.Resolve<LocalBackend>().Account!.Statistics;
        // Matches the 3 passed to Workstations when the save was made.
        Assert.Equal(3, statistics["F1_Unlocked_Workstations"]);
        Assert.Equal(0, statistics["F2_Unlocked_Workstations"]);
        Assert.Equal(0, statistics["All_Event_Badges_Count"]);
        Assert.Equal(1, statistics["OverallSessionTimeInMinutes"]);
    }

    [Fact]
    public void An_event_factory_publishes_its_workstations_for_friends_to_see()
    {
        using var game = TestGame.Load("automated", save => save.OpenEventFactory().Workstations(2, 5));
        game.Wait(63);

        Assert.Equal(2, game.Resolve<LocalBackend>().Account!.Statistics["FE_Unlocked_Workstations"]);
    }

    [Theory]
    [InlineData(ServiceMode.Fail)]
    [InlineData(ServiceMode.Silent)]
    public void Play_goes_on_while_the_backend_is_down_and_the_login_recovers_with_the_waiting_save(ServiceMode mode)
    {
        // BeforeStart breaks the backend before the game runs, so the very first login already
        // meets the failure. Setting the mode after the start could come too late for that.
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            BeforeStart = game => game.Services.Set(OutsideService.Backend, mode),
        });
        // After 31 seconds without a backend the game is still running and has no id.
        game.Wait(31);
        Assert.Null(IdOf(game));

        game.Services.Set(OutsideService.Backend, ServiceMode.Ok);
        // The login has to recover by itself: nothing but the service mode changes, and the game
        // gets 20 seconds to try again.
        game.WaitUntil(() => IdOf(game) is not null, TimeSpan.FromSeconds(20));
        // The waiting save goes up once the login has succeeded, so it needs a few more steps
        // after the id appears.
        game.Step(3);

        Assert.Single(CloudSavesOf(game));
    }

    [Fact]
    public void Only_a_return_after_a_minute_or_more_logs_in_again()
    {
        using var game = TestGame.Load("automated");
        var logins = 0;
        // Subscribed after loading, so the login of the game's start is not counted and the count
        // begins at 0.
        game.Resolve<IEventBus>().Receive<DeviceLoginSuccessEvent>().Subscribe(_ => logins++);

        // The two absences lie on either side of a minute: 50 seconds bring no login, 61 seconds
        // bring one. The second of waiting after each gives a login time to be answered.
        game.Minimise(TimeSpan.FromSeconds(50));
        game.Wait(1);
        Assert.Equal(0, logins);
        game.Minimise(TimeSpan.FromSeconds(61));
        game.Wait(1);
        Assert.Equal(1, logins);
    }

    [Fact]
    public void A_login_of_a_new_session_runs_beside_one_that_is_still_retrying()
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            BeforeStart = game => game.Services.Set(OutsideService.Backend, ServiceMode.Fail),
        });
        var logins = 0;
        game.Resolve<IEventBus>().Receive<DeviceLoginSuccessEvent>().Subscribe(_ => logins++);
        game.Wait(5);
        // Long enough away to start a login for a new session while the first one, failing since
        // the start, is still being retried.
        game.Minimise(TimeSpan.FromSeconds(61));
        game.Wait(1);
        Assert.Equal(0, logins);

        game.Services.Set(OutsideService.Backend, ServiceMode.Ok);
        game.Wait(25);
        // Both logins succeed once the backend is back. A count of 1 would mean that the newer
        // login had replaced the older one or had not been started.
        Assert.Equal(2, logins);
        Assert.True(game.Resolve<IDeviceAuthenticationService>().IsAuthenticated.Value);
    }

    [Fact]
    public void A_statistic_outlives_a_batch_that_is_never_answered_and_its_newest_value_wins()
    {
        using var game = TestGame.Load("automated");
        var leaderboard = game.Resolve<ILeaderboardService>();
        // Silenced before the value is queued, so that the batch carrying it gets no answer.
        game.Services.Set(OutsideService.Backend, ServiceMode.Silent);
        leaderboard.UpdateStatistic("Test", 3);
        game.Wait(11);
        // 3 was queued at second 0 and 5 follows at second 11, while the batch with 3 may still be
        // waiting. The backend is back by then, and at second 32 the account must hold 5.
        leaderboard.UpdateStatistic("Test", 5);
        game.Services.Set(OutsideService.Backend, ServiceMode.Ok);
        game.Wait(21);

        Assert.Equal(5, game.Resolve<LocalBackend>().Account!.Statistics["Test"]);
    }

    /// <summary>A leaderboard whose batches of statistics are answered only after the given delay.</summary>
    private static LeaderboardService SlowLeaderboard(TestGame game, TimeSpan delay) => new(
        new SlowStatistics(game.Resolve<IBackendClient>(), delay),
        new PlayFabRequestFactory(),
        game.Resolve<IPlayFabAccountLinkService>(),
        game.Resolve<IDeviceAuthenticationService>(),
        game.Resolve<IConnectivityService>(),
        game.Resolve<ILoggerFactory>().CreateLogger("Leaderboard"));

    [Fact]
    public void A_slow_answer_to_a_batch_of_statistics_still_counts_and_is_no_failure()
    {
        using var game = TestGame.Load("automated");
        // Built by hand next to the game's own leaderboard, so the test has to call Initialize and
        // Dispose itself. Its own statistic name keeps the result apart from what the game sends.
        var leaderboard = SlowLeaderboard(game, TimeSpan.FromSeconds(12));
        leaderboard.Initialize();
        leaderboard.UpdateStatistic("Slow", 7);
        // Leaves room for the batch to be sent and for the 12 seconds of delay after it.
        game.Wait(24);
        leaderboard.Dispose();

        Assert.Equal(7, game.Resolve<LocalBackend>().Account!.Statistics["Slow"]);
        // Looks through the whole game's log, so a time-out reported for the slow batch would fail
        // the test even though the value arrived.
        Assert.DoesNotContain(game.Logged.Entries, entry => entry.Severity >= LogSeverity.Warning);
    }

    [Fact]
    public void A_value_queued_while_an_older_one_is_on_its_way_goes_out_with_the_next_batch()
    {
        using var game = TestGame.Load("automated");
        var leaderboard = SlowLeaderboard(game, TimeSpan.FromSeconds(5));
        leaderboard.Initialize();
        leaderboard.UpdateStatistic("Slow", 7);
        // With a delay of 5 seconds, a batch that left after second 7 is still on its way at
        // second 12, when 8 is queued. The answer for 7 must not clear the newer value from the
        // queue.
        game.Wait(12);
        leaderboard.UpdateStatistic("Slow", 8);
        game.Wait(20);
        leaderboard.Dispose();

        Assert.Equal(8, game.Resolve<LocalBackend>().Account!.Statistics["Slow"]);
    }

    [Fact]
    public void Every_platform_logs_in_to_the_same_account_and_none_logs_the_device_id()
    {
        using var game = TestGame.Load("automated");
        var (client, models, requests) = (game.Resolve<IBackendClient>(), new BackendModelFactory(), new PlayFabRequestFactory());
        // The loggers are opened to debug and trace level so that the login lines are written;
        // otherwise the missing device id below would prove nothing.
        var logger = new LoggerFactory(LogLevel.Debug).AddLogger(new EngineConsoleLogger()).CreateLogger("");
        var log = new PlayFabLogger(logger, new DebugRun()) { LogLevel = LogLevel.Trace };
        var deviceId = game.Resolve<IDevicePlatformService>().DeviceId;
        IDeviceAuthenticationConnection[] connections =
        [
            new AndroidDeviceAuthenticationConnection(client, models, log, requests),
            new IosDeviceAuthenticationConnection(client, models, log, requests),
            new EditorAuthenticationConnection(client, models, log, requests),
        ];
        var ids = new List<string?>();
        // Merge runs the three logins side by side. The order of their answers does not matter,
        // because the same id is expected three times.
        connections.Select(connection => connection.LoginWithDeviceId(deviceId)).Merge().Subscribe(account => ids.Add(account.BackendId));
        game.Step(2);

        Assert.Equal(Enumerable.Repeat(IdOf(game), 3), ids);
        // Shows that each connection logged its request, which gives the next check something to
        // search.
        Assert.Equal(3, game.Logged.Entries.Count(entry => entry.Message.Contains("Sending LoginWith")));
        Assert.DoesNotContain(game.Logged.Entries, entry => entry.Message.Contains(deviceId));
    }

    [Fact]
    public void Without_a_connection_a_store_request_is_repeated_until_it_is_answered_while_a_catalogue_request_fails()
    {
        using var game = TestGame.Load("automated");
        // A stream of its own keeps store answers that the game itself asks for out of the
        // outcomes.
        using var events = new BackendEventStream();
        var connection = new LogAndTimeoutEconomyConnection(game.Resolve<IEconomyConnection>(), events);
        var outcomes = new List<string>();
        events.Receive<GotStoreItemsEvent>().Subscribe(store => outcomes.Add(store.StoreId));
        // The connection is cut after loading, so the game has logged in, and before the two
        // requests, so both start offline.
        game.Services.Offline = true;
        connection.GetStoreItems("main").Subscribe();
        connection.GetCatalogItems().Subscribe(_ => { }, error => outcomes.Add(error.GetType().Name));
        // Within these 3 seconds the catalogue fails while the store keeps quiet. The 8 seconds
        // after the connection returns bring the total to 11, enough for the store to be asked
        // again and answered. The list keeps that order: first the exception, then "main".
        game.Wait(3);
        game.Services.Offline = false;
        game.Wait(8);

        Assert.Equal([nameof(BackendAuthenticationException), "main"], outcomes);

        // Asking is a debug line of the static log, which the game does not show.
        Assert.DoesNotContain(game.Logged.Entries, entry => entry.Message.StartsWith("Start getting", StringComparison.Ordinal));
    }

    /// <summary>
    /// Null for as long as no login has succeeded, which the tests use to tell whether the game is
    /// logged in.
    /// </summary>
    private static string? IdOf(GameDriver game) => game.Resolve<IDeviceAuthenticationService>().BackendId.Value;

    /// <summary>
    /// Needs a finished login, because it looks up the user data by the id.
    /// </summary>
    private static IReadOnlyList<string> CloudSavesOf(GameDriver game) => game.Resolve<LocalAccounts>().UserDataOf(IdOf(game)!).Values;

    /// <summary>
    /// Passes calls straight on to the game's client, apart from the batches of statistics, which
    /// it holds back for the delay.
    /// </summary>
    private sealed class SlowStatistics(IBackendClient client, TimeSpan delay) : IBackendClient
    {
        public bool IsLoggedIn => client.IsLoggedIn;

        public string? AdvertisingId => client.AdvertisingId;

        public void ForgetAllCredentials() => client.ForgetAllCredentials();

        public void Login(LoginRequest request, Action<LoginResult> onResult, Action<BackendError> onError) =>
            client.Login(request, onResult, onError);

        public void ExecuteCloudScript(
            ExecuteCloudScriptRequest request, Action<ExecuteCloudScriptResult> onResult, Action<BackendError> onError) =>
            client.ExecuteCloudScript(request, onResult, onError);

        public void UpdateUserData(UpdateUserDataRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
            client.UpdateUserData(request, onResult, onError);

        /// <summary>
        /// The request itself waits, not just its answer, so the account changes after the delay as
        /// well. The caller has no hold on the timer, so a batch already handed over still goes out
        /// if the leaderboard is disposed meanwhile.
        /// </summary>
        public void UpdatePlayerStatistics(
            UpdatePlayerStatisticsRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
            Timers.After(delay).Subscribe(_ => client.UpdatePlayerStatistics(request, onResult, onError));

        public void GetFriendsList(
            GetFriendsListRequest request, Action<IReadOnlyList<FriendInfo>> onResult, Action<BackendError> onError) =>
            client.GetFriendsList(request, onResult, onError);

        public void GetFriendLeaderboard(
            GetFriendLeaderboardRequest request,
            Action<IReadOnlyList<FriendLeaderboardEntry>> onResult,
            Action<BackendError> onError) =>
            client.GetFriendLeaderboard(request, onResult, onError);

        public void AddFriend(AddFriendRequest request, Action<AddFriendResult> onResult, Action<BackendError> onError) =>
            client.AddFriend(request, onResult, onError);

        public void LinkSocialAccount(LinkSocialAccountRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
            client.LinkSocialAccount(request, onResult, onError);

        public void UnlinkSocialAccount(
            UnlinkSocialAccountRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
            client.UnlinkSocialAccount(request, onResult, onError);

        public void UpdateAvatarUrl(UpdateAvatarUrlRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
            client.UpdateAvatarUrl(request, onResult, onError);

        public void UpdateDisplayName(UpdateDisplayNameRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
            client.UpdateDisplayName(request, onResult, onError);

        public void GetStoreItems(GetStoreItemsRequest request, Action<GetStoreItemsResult> onResult, Action<BackendError> onError) =>
            client.GetStoreItems(request, onResult, onError);

        public void GetCatalogItems(
            GetCatalogItemsRequest request, Action<IReadOnlyList<CatalogItem>> onResult, Action<BackendError> onError) =>
            client.GetCatalogItems(request, onResult, onError);
    }

    /// <summary>
    /// Tells the hand-built PlayFabLogger that this is a debug build, however the tests themselves
    /// were compiled.
    /// </summary>
    private sealed class DebugRun : IDebugService
    {
        public bool IsDebugBuild => true;
    }
}
