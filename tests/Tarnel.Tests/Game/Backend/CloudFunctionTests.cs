/*
 * Tests how a cloud function call turns into a stream, with the test class itself as the backend
 * client. Run subscribes to Connection.Where, which sends the request; it arrives in
 * ExecuteCloudScript, is kept in _requests and handed to _answer, which each test sets to decide
 * how the backend behaves. What the stream then delivers is gathered in an Outcome. _answer has to
 * be set before Run, because it is called as soon as the request arrives.
 */
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Backend;

namespace Tarnel.Tests.Game.Backend;

public sealed class CloudFunctionTests : StageTest, IBackendClient
{
    private readonly List<ExecuteCloudScriptRequest> _requests = [];
    private readonly Connection _connection;
    /// <summary>
    /// Does nothing by default, which to the connection looks like a call without an answer.
    /// </summary>
    private Action<Action<ExecuteCloudScriptResult>, Action<BackendError>> _answer = (_, _) => { };

    public CloudFunctionTests() => _connection = new Connection(
        this, new PlayFabRequestFactory(), new PlayFabLogger(new EngineConsoleLogger(), new EngineDebugService()));

    public bool IsLoggedIn => true;

    public string? AdvertisingId => null;

    [Fact]
    public void A_call_asks_for_the_released_revision_and_reads_the_functions_answer_or_its_silence()
    {
        var answers = new Queue<string?>(["""{"Name":"north"}""", null]);
        // The answer is taken from the queue when it is delivered, a frame after the call, so the
        // first call gets the "north" text and the second gets null.
        _answer = (ok, _) => Timers.NextFrame().Subscribe(_ => ok(new ExecuteCloudScriptResult("where", answers.Dequeue())));

        // Both calls start before time moves on, so they are open together and each must get its
        // own answer.
        var (named, silent) = (Run(), Run());
        Step(2);

        // Distinct folds equal requests into one, so a single one left from two sent shows that
        // both calls asked for the same thing.
        var request = Assert.Single(_requests.Distinct());
        Assert.Equal(2, _requests.Count);
        // The request names revision 26 outright and leaves the revision selection null. The cast
        // unboxes the parameter, so it has to have been passed on as an int and not as text.
        Assert.Equal(
            ("where", 7, true, (int?)26, (CloudScriptRevisionOption?)null),
            (request.FunctionName, (int)request.FunctionParameter!, request.GeneratePlayStreamEvent, request.SpecificRevision,
                request.RevisionSelection));
        Assert.Equal("north", Assert.Single(named.Values)?.Name);
        // A function that returns nothing still yields one value, null, and then completes; it is
        // not treated as an error.
        Assert.Null(Assert.Single(silent.Values));
        Assert.True(named.IsCompleted && silent.IsCompleted);
    }

    /// <summary>A function that failed, a call that failed, and a call that went unanswered: each fails the stream once.</summary>
    [Theory]
    [InlineData("script", "no such place", BackendErrorCode.Success, typeof(BackendException))]
    [InlineData("call", "service down", BackendErrorCode.ServiceUnavailable, typeof(BackendException))]
    [InlineData("silence", null, BackendErrorCode.Success, typeof(TimeoutException))]
    public void A_failure_reaches_the_caller_with_its_message_and_code(
        string failure, string? message, BackendErrorCode code, Type type)
    {
        // Filled in the silence case alone, so that the same call can be answered after it has
        // timed out.
        Action<ExecuteCloudScriptResult>? lateAnswer = null;
        _answer = (ok, fail) =>
        {
            switch (failure)
            {
                case "script":
                    // A failing script comes back through the success callback with the error
                    // inside the result. The caller must still see a BackendException, with the
                    // script's message and the code Success, since the call as such went through.
                    ok(new ExecuteCloudScriptResult("where", null, new ScriptExecutionError("no such place", "")));
                    break;
                case "call":
                    fail(new BackendError(BackendErrorCode.ServiceUnavailable, "service down"));
                    break;
                default:
                    lateAnswer = ok;
                    break;
            }
        };
        // Announced before Run, because the script and call cases are answered while Run is still
        // subscribing.
        Logged.Expect("ExecuteCloudScript failed!");

        var call = Run();
        // The time-out lies between 9.9 and 10.1: at 9.9 a silent call has not failed yet, whereas
        // the two answered cases already have.
        Play(9.9);
        Assert.Equal(failure != "silence", call.Error is not null);
        Play(0.2);
        // Arrives after the time-out and must be ignored; if it got through, Values would hold a
        // place or the stream would count as completed.
        lateAnswer?.Invoke(new ExecuteCloudScriptResult("where", """{"Name":"late"}"""));

        Assert.Equal((type, false), (call.Error?.GetType(), call.Values.Count > 0 || call.IsCompleted));
        // The silence row has no message to compare, and its TimeoutException is not a
        // BackendException that could carry a code.
        if (message is not null)
        {
            var error = Assert.IsType<BackendException>(call.Error);
            Assert.Equal((message, code), (error.Message, error.ErrorCode));
        }
    }

    /// <summary>
    /// Keeps the request before answering, so it is recorded even if the answer fails the call at
    /// once.
    /// </summary>
    void IBackendClient.ExecuteCloudScript(
        ExecuteCloudScriptRequest request, Action<ExecuteCloudScriptResult> onResult, Action<BackendError> onError)
    {
        _requests.Add(request);
        _answer(onResult, onError);
    }

    /// <summary>
    /// Starts a new call with the parameter 7 and returns at once; the outcome fills up later as
    /// the stage's time moves on.
    /// </summary>
    private Outcome Run()
    {
        var outcome = new Outcome();
        _connection.Where(7).Subscribe(outcome.Values.Add, error => outcome.Error = error, () => outcome.IsCompleted = true);
        return outcome;
    }

    /// <summary>
    /// This and the client methods below are no part of a cloud function call, so they throw if the
    /// connection reaches for them.
    /// </summary>
    void IBackendClient.ForgetAllCredentials() => throw new NotSupportedException();

    void IBackendClient.Login(LoginRequest request, Action<LoginResult> onResult, Action<BackendError> onError) =>
        throw new NotSupportedException();

    void IBackendClient.UpdateUserData(UpdateUserDataRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
        throw new NotSupportedException();

    void IBackendClient.UpdatePlayerStatistics(
        UpdatePlayerStatisticsRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
        throw new NotSupportedException();

    void IBackendClient.GetFriendsList(
        GetFriendsListRequest request, Action<IReadOnlyList<FriendInfo>> onResult, Action<BackendError> onError) =>
        throw new NotSupportedException();

    void IBackendClient.GetFriendLeaderboard(
        GetFriendLeaderboardRequest request, Action<IReadOnlyList<FriendLeaderboardEntry>> onResult, Action<BackendError> onError) =>
        throw new NotSupportedException();

    void IBackendClient.AddFriend(AddFriendRequest request, Action<AddFriendResult> onResult, Action<BackendError> onError) =>
        throw new NotSupportedException();

    void IBackendClient.LinkSocialAccount(LinkSocialAccountRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
        throw new NotSupportedException();

    void IBackendClient.UnlinkSocialAccount(
        UnlinkSocialAccountRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
        throw new NotSupportedException();

    void IBackendClient.UpdateAvatarUrl(UpdateAvatarUrlRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
        throw new NotSupportedException();

    void IBackendClient.UpdateDisplayName(UpdateDisplayNameRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
        throw new NotSupportedException();

    void IBackendClient.GetStoreItems(GetStoreItemsRequest request, Action<GetStoreItemsResult> onResult, Action<BackendError> onError) =>
        throw new NotSupportedException();

    void IBackendClient.GetCatalogItems(
        GetCatalogItemsRequest request, Action<IReadOnlyList<CatalogItem>> onResult, Action<BackendError> onError) =>
        throw new NotSupportedException();

    /// <summary>
    /// The shape the function's answer is read into: {"Name":"north"} becomes a Place whose Name is
    /// "north".
    /// </summary>
    public sealed record Place(string Name);

    /// <summary>
    /// Keeps values, error and completion apart, so a test can also see that a failed stream
    /// delivered nothing and did not complete.
    /// </summary>
    private sealed class Outcome
    {
        public List<Place?> Values { get; } = [];

        public Exception? Error { get; set; }

        public bool IsCompleted { get; set; }
    }

    /// <summary>
    /// The smallest connection on top of AbstractBackendConnection: it adds one function to call,
    /// and the handling of answers, errors and time-outs under test comes from the base.
    /// </summary>
    private sealed class Connection(IBackendClient client, IPlayFabRequestFactory requests, IPlayFabLogger log)
        : AbstractBackendConnection(client, requests, log)
    {
        public IObservable<Place?> Where(int parameter) => SendRequest<Place>("where", parameter);
    }
}
