/*
 * Drives a real friends service against small hand-written fakes: two reactive properties, _online
 * and _linked, that a test flips, and a backend that counts the requests reaching it. Service()
 * wires them together, so a test sets the stored count and the two properties, sends requests,
 * then compares the answer and the counter. Requests that may be refused are materialised first,
 * so a refusal arrives as a notification to inspect and not as an exception. xUnit builds a new
 * instance for each test case, so properties and counter start afresh.
 */
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Friends;
using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Preferences;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Backend;

namespace Tarnel.Tests.Game.Backend;

/// <summary>When the friends service asks the backend, and what it answers by itself instead.</summary>
public sealed class FriendsServiceTests : StageTest
{
    private readonly ReactiveProperty<bool> _online = new(true);
    private readonly ReactiveProperty<bool> _linked = new(true);
    private readonly CountedBackend _backend = new();

    /// <summary>A list is kept for a minute; a forced request, or one made later, asks again. Offline, only a kept list comes.</summary>
    [Theory]
    [InlineData(59, false, true, 1)]
    [InlineData(61, false, true, 2)]
    [InlineData(0, true, true, 2)]
    [InlineData(59, false, false, 1)]
    [InlineData(61, false, false, -1)]
    public void A_list_is_kept_for_a_minute_even_offline(double seconds, bool forceReload, bool online, int calls)
    {
        var friends = Service();
        // Fills the kept list with one backend call. The expected number includes this call: 1
        // means that the second request was served from the kept list, 2 that it went to the
        // backend again.
        Record(friends.GetFriendsList(forceReload: false));
        Play(seconds);
        _online.Value = online;

        var answer = Record(friends.GetFriendsList(forceReload).Materialize());

        // A negative number marks the case with no answer to give: after 61 seconds the kept list
        // is too old, and offline there is no backend to replace it. The counter then still stands
        // at the first call.
        if (calls < 0)
        {
            Assert.Equal(BackendErrorCode.NotAuthenticated, CodeOf(answer));
            Assert.Equal(1, _backend.Calls);
        }
        else
        {
            // Materialize adds a completion notification after the value, so the filter on
            // HasValue leaves the one list of three friends.
            Assert.Equal(3, Assert.Single(answer, note => note.HasValue).Value.Count);
            Assert.Equal(calls, _backend.Calls);
        }
    }

    /// <summary>
    /// Offline, the count falls back on the one stored when it is at least 1, and the list on nothing; unlinked, both are refused.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, "3", "3")]
    [InlineData(false, true, 3, "3", "NotAuthenticated")]
    [InlineData(false, true, 0, "NotAuthenticated", "NotAuthenticated")]
    [InlineData(true, false, 3, "AccountNotLinked", "AccountNotLinked")]
    public void Offline_and_unlinked_requests_are_answered_without_the_backend(
        bool online, bool linked, int stored, string count, string list)
    {
        // The stored count lives in a singleton, outside this test instance, so the test sets it
        // before the service is built.
        PreferencesManager.Instance.LastFetchedFriendsCount = stored;
        (_online.Value, _linked.Value) = (online, linked);
        var friends = Service();

        Assert.Equal(count, Outcome(friends.GetFriendsCount(), number => $"{number}"));
        Assert.Equal(list, Outcome(friends.GetFriendsList(forceReload: false), all => $"{all.Count}"));
        // The count and the list cost one backend call apiece, which also shows that asking for
        // the count does not leave a kept list behind for the next request.
        Assert.Equal(online && linked ? 2 : 0, _backend.Calls);
        if (!linked)
        {
            var refusal = Assert.IsType<PlayFabErrorException>(Record(friends.GetFriendsCount().Materialize()).Single().Exception);
            Assert.Equal("Facebook Account is not linked!", refusal.Message);
        }
    }

    [Fact]
    public void The_count_starts_from_the_stored_one_and_follows_each_link()
    {
        PreferencesManager.Instance.LastFetchedFriendsCount = 2;
        // Starting unlinked keeps Initialize from counting through the backend, so the 2 can come
        // from nowhere but the stored value.
        _linked.Value = false;
        var friends = Service();
        friends.Initialize();
        Assert.Equal(2, friends.FriendsCount.Value);

        // A count that fails keeps the last one and does not stop the next link from counting.
        _backend.Fails = true;
        _linked.Value = true;
        Assert.Equal(2, friends.FriendsCount.Value);

        (_backend.Fails, _linked.Value) = (false, false);
        // A reactive property passes on changes and not repeats, so the link had to drop to false
        // above before this can count as a new link. The fake answers at once, and the new count
        // can be read on the next line.
        _linked.Value = true;
        Assert.Equal(3, friends.FriendsCount.Value);
        friends.Dispose();
    }

    /// <summary>
    /// Requires the error to be the sole notification, so a value sent before it fails the
    /// assertion. An exception of another type gives null.
    /// </summary>
    private static BackendErrorCode? CodeOf<T>(List<Notification<T>> answer) =>
        (Assert.Single(answer).Exception as PlayFabErrorException)?.Error.Code;

    /// <summary>
    /// Reduces a request to one text, so that a row can expect either a value or an error: "3" for
    /// three friends, "NotAuthenticated" for a refusal. The first notification decides which it is.
    /// </summary>
    private static string Outcome<T>(IObservable<T> request, Func<T, string> show)
    {
        var answer = Record(request.Materialize());
        return answer[0].HasValue ? show(answer[0].Value) : $"{CodeOf(answer)}";
    }

    private FriendsService Service() => new(
        new Connection(_online), new AccountLink(_linked), _backend, new Logger(null, [], LogLevel.None));

    private sealed class CountedBackend : IFriendsBackendConnection
    {
        public int Calls { get; private set; }

        public bool Fails { get; set; }

        public IObservable<Unit> AddFriendUnidirectional(string friendPlayFabId) => Observable.Return(Unit.Default);

        public IObservable<Unit> AddFriendBidirectional(string friendPlayFabId) => Observable.Return(Unit.Default);

        public IObservable<int> GetFriendsCount() => GetFriendsList().Select(friends => friends.Count);

        /// <summary>
        /// Defer moves the counting to the subscription, so a request that is built but not
        /// subscribed to is not counted. GetFriendsCount goes through here too and adds one call.
        /// </summary>
        public IObservable<IReadOnlyList<FriendInfo>> GetFriendsList() => Observable.Defer(() =>
        {
            Calls++;
            return Fails
                ? Observable.Throw<IReadOnlyList<FriendInfo>>(new PlayFabErrorException(new(BackendErrorCode.Unknown, "down")))
                : Observable.Return<IReadOnlyList<FriendInfo>>(
                    [.. Enumerable.Range(1, 3).Select(number => new FriendInfo($"{number}", new(null, null, null)))]);
        });
    }

    private sealed class Connection(IReadOnlyReactiveProperty<bool> online) : IConnectivityService
    {
        public IReadOnlyReactiveProperty<bool> IsConnected => online;

        public bool CheckIfConnected() => online.Value;
    }

    private sealed class AccountLink(IReadOnlyReactiveProperty<bool> linked) : IPlayFabAccountLinkService
    {
        public IReadOnlyReactiveProperty<bool> IsLinkedWithFacebook => linked;

        public IObservable<Unit> LinkFacebookAccount() => Observable.Return(Unit.Default);

        public IObservable<Unit> UnlinkFacebookAccount() => Observable.Return(Unit.Default);
    }
}
