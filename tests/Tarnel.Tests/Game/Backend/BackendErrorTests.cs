/*
 * Covers how failed backend calls are sorted into lost connections and real errors, and what the
 * economy connection makes of each. The first tests work on BackendError and GotStoreItemsEvent
 * directly. The last one drives a LogAndTimeoutEconomyConnection over OfflineCatalogue, a client
 * that counts its calls and fails on demand, while Play moves the stage's time. Answers are
 * collected twice, from the call itself and from the BackendEventStream, so the two can be
 * compared.
 */
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Catalogue;
using Tarnel.Platform.Backend;

namespace Tarnel.Tests.Game.Backend;

public sealed class BackendErrorTests : StageTest
{
    /// <summary>
    /// The first four rows mark the edges of the HTTP range: 500 and 599 count as a lost
    /// connection, 499 and 600 do not. The next rows hold the status at 400, so there the error
    /// code alone decides.
    /// </summary>
    [Theory]
    [InlineData(500, BackendErrorCode.Unknown, true)]
    [InlineData(599, BackendErrorCode.Unknown, true)]
    [InlineData(499, BackendErrorCode.Unknown, false)]
    [InlineData(600, BackendErrorCode.Unknown, false)]
    [InlineData(400, BackendErrorCode.ServiceUnavailable, true)]
    [InlineData(400, BackendErrorCode.DownstreamServiceUnavailable, true)]
    [InlineData(400, BackendErrorCode.NotAuthenticated, false)]
    [InlineData(0, BackendErrorCode.Success, false)]
    public void Only_a_missing_connection_keeps_a_failed_call_quiet(int httpCode, BackendErrorCode code, bool isConnectionError)
    {
        var error = new BackendError(code, "failed", httpCode);
        var failure = new InvalidOperationException("refused");
        // Recording has to start before the call, since the log entry is written while
        // ThrowIfConnected runs.
        var logged = Record(Stage.LogEntries);
        var received = new List<Exception>();

        // A real error hands the failure to the observer and leaves the log alone; a lost
        // connection does the reverse.
        error.ThrowIfConnected(Observer.Create<int>(_ => { }, received.Add), failure);

        Assert.Equal(isConnectionError, error.IsInternetConnectionError());
        Assert.Equal(isConnectionError ? [] : [failure], received);
        // Matching on this very exception instance keeps unrelated log entries out of the
        // comparison.
        Assert.Equal(
            isConnectionError ? ["No Internet Connection"] : [],
            logged.Where(entry => entry.Exception == failure).Select(entry => entry.Message));
    }

    [Fact]
    public void A_store_answer_without_its_store_or_its_items_is_refused()
    {
        Assert.Equal("storeId", Assert.Throws<ArgumentNullException>(() => new GotStoreItemsEvent(null!, [])).ParamName);
        Assert.Equal("items", Assert.Throws<ArgumentNullException>(() => new GotStoreItemsEvent("shop", null!)).ParamName);
        // An empty list of items is a valid answer and counts as a success; null is what gets
        // refused.
        Assert.True(new GotStoreItemsEvent("shop", []).Success);
    }

    /// <summary>
    /// Offline, the store stays silent and is asked again at each time-out until it answers, while the catalogue fails at once and
    /// is not asked again. Each answer also goes out on the stream, to the listeners of its kind.
    /// </summary>
    [Fact]
    public void An_offline_store_is_asked_until_it_answers_and_an_offline_catalogue_fails_at_once()
    {
        // Two silent calls mean that calls 1 and 2 fail and call 3 brings the answer.
        var backend = new OfflineCatalogue(silentStoreCalls: 2);
        using var stream = new BackendEventStream();
        var stores = Record(stream.Receive<GotStoreItemsEvent>());
        var catalogues = Record(stream.Receive<GotCatalogItemsEvent>());
        var connection = new LogAndTimeoutEconomyConnection(new EconomyConnection(backend), stream);

        var answers = Record(connection.GetStoreItems("shop"));
        // By 19 the store has been asked twice without the caller hearing anything, neither answer
        // nor error. The third call falls between 19 and 21 and is answered, which fits calls at
        // 0, 10 and 20.
        Play(19);
        Assert.Equal((2, 0), (backend.StoreCalls, answers.Count));
        Play(2);
        Assert.Equal(3, backend.StoreCalls);
        Assert.Equal("shop", Assert.Single(answers).StoreId);
        // The stream carries the same event object that the caller received, not a second one
        // built from the same answer.
        Assert.Same(answers[0], Assert.Single(stores));

        Exception? failure = null;
        connection.GetCatalogItems().Subscribe(_ => { }, error => failure = error);
        // Longer than the 21 in which the store was asked three times, so a repeated catalogue
        // call would show up in the count.
        Play(30);
        Assert.Equal(1, backend.CatalogueCalls);
        var refusal = Assert.IsType<BackendAuthenticationException>(failure);
        Assert.Equal("Playfab event [GotCatalogItems] result: [False], Error: ServiceUnavailable: offline", refusal.Message);
        // The exception carries the failed event, from which a caller can read what went wrong.
        Assert.False(Assert.IsType<GotCatalogItemsEvent>(refusal.ErrorEvent).Success);
        // The failed catalogue event reaches the caller inside the exception but is not published
        // on the stream.
        Assert.Empty(catalogues);
    }

    /// <summary>A backend out of reach, whose store answers only after a number of calls.</summary>
    private sealed class OfflineCatalogue(int silentStoreCalls) : IBackendClient
    {
        /// <summary>
        /// Code and status both mark this as a lost connection: ServiceUnavailable does so by
        /// itself, and 503 lies within 500 to 599.
        /// </summary>
        private static readonly BackendError Offline = new(BackendErrorCode.ServiceUnavailable, "offline", 503);

        public int StoreCalls { get; private set; }

        public int CatalogueCalls { get; private set; }

        public bool IsLoggedIn => true;

        public string? AdvertisingId => null;

        // Like the real one, it answers in a later frame.
        public void GetStoreItems(GetStoreItemsRequest request, Action<GetStoreItemsResult> onResult, Action<BackendError> onError)
        {
            // Counts first and compares afterwards, so with two silent calls the third gives 3 > 2
            // and answers. The result is fixed at the time of the call, and later calls cannot
            // change it before the callback runs.
            var answers = ++StoreCalls > silentStoreCalls;
            Stage.Current.Scheduler.After(TimeSpan.Zero, () =>
            {
                if (answers)
                {
                    onResult(new GetStoreItemsResult(request.StoreId, []));
                }
                else
                {
                    onError(Offline);
                }
            });
        }

        public void GetCatalogItems(
            GetCatalogItemsRequest request, Action<IReadOnlyList<CatalogItem>> onResult, Action<BackendError> onError)
        {
            CatalogueCalls++;
            Stage.Current.Scheduler.After(TimeSpan.Zero, () => onError(Offline));
        }

        /// <summary>
        /// The economy calls under test need just the two methods above. This one and those below
        /// throw, so that an unexpected call shows up instead of passing unnoticed.
        /// </summary>
        public void ForgetAllCredentials() => throw new NotSupportedException();

        public void Login(LoginRequest request, Action<LoginResult> onResult, Action<BackendError> onError) =>
            throw new NotSupportedException();

        public void ExecuteCloudScript(
            ExecuteCloudScriptRequest request, Action<ExecuteCloudScriptResult> onResult, Action<BackendError> onError) =>
            throw new NotSupportedException();

        public void UpdateUserData(UpdateUserDataRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
            throw new NotSupportedException();

        public void UpdatePlayerStatistics(
            UpdatePlayerStatisticsRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
            throw new NotSupportedException();

        public void GetFriendsList(
            GetFriendsListRequest request, Action<IReadOnlyList<FriendInfo>> onResult, Action<BackendError> onError) =>
            throw new NotSupportedException();

        public void GetFriendLeaderboard(
            GetFriendLeaderboardRequest request, Action<IReadOnlyList<FriendLeaderboardEntry>> onResult, Action<BackendError> onError) =>
            throw new NotSupportedException();

        public void AddFriend(AddFriendRequest request, Action<AddFriendResult> onResult, Action<BackendError> onError) =>
            throw new NotSupportedException();

        public void LinkSocialAccount(
            LinkSocialAccountRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
            throw new NotSupportedException();

        public void UnlinkSocialAccount(
            UnlinkSocialAccountRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
            throw new NotSupportedException();

        public void UpdateAvatarUrl(UpdateAvatarUrlRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
            throw new NotSupportedException();

        public void UpdateDisplayName(
            UpdateDisplayNameRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
            throw new NotSupportedException();
    }
}
