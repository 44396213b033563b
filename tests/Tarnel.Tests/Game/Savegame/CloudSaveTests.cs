/*
 * Checks when a savegame is uploaded to the cloud and what happens when that fails. The test class
 * itself plays the login, connectivity and connection collaborators of the service, so a test
 * flips a property or a flag and reads the outcome from a list of recorded uploads. One test puts
 * the real connection over a nested backend instead, to follow a refusal from the backend call up
 * to the log.
 */
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Cloud;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Backend;

namespace Tarnel.Tests.Game.Savegame;

/// <summary>
/// xUnit creates a new instance for each test case, so the properties, the list and the service are
/// never shared between cases.
/// </summary>
public sealed class CloudSaveTests : StageTest, IDeviceAuthenticationService, IConnectivityService, ICloudSaveConnection
{
    /// <summary>
    /// Both states start true, so a save goes up at once unless a test switches one of them off
    /// first.
    /// </summary>
    private readonly ReactiveProperty<bool> _isAuthenticated = new(true);
    private readonly ReactiveProperty<bool> _isConnected = new(true);
    /// <summary>
    /// Entries read key:savegame in the order of upload. The key is the savegame id itself, as
    /// GetCloudSaveKey below hands it back.
    /// </summary>
    private readonly List<string> _uploads = [];
    private readonly CloudSaveService _service;
    /// <summary>
    /// Read anew at each request for a key, so a test can change it between saves.
    /// </summary>
    private bool _refusesKey;

    public CloudSaveTests()
    {
        // Passing this from the constructor works because the field initializers have already run,
        // so the service finds both properties in place.
        _service = new CloudSaveService(this, this, this, new EngineConsoleLogger());
        _service.Initialize();
    }

    IReadOnlyReactiveProperty<bool> IDeviceAuthenticationService.IsAuthenticated => _isAuthenticated;

    IReadOnlyReactiveProperty<string?> IDeviceAuthenticationService.BackendId { get; } = new ReactiveProperty<string?>("player");

    IReadOnlyReactiveProperty<bool> IConnectivityService.IsConnected => _isConnected;

    [Theory]
    [InlineData(0, "cloudSaveConnection is null.")]
    [InlineData(1, "deviceAuthenticationService is null.")]
    [InlineData(2, "connectivityService is null.")]
    [InlineData(3, "logger is null.")]
    public void A_missing_collaborator_is_named_in_the_message_alone(int missing, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => new CloudSaveService(
            missing == 0 ? null : this,
            missing == 1 ? null : this,
            missing == 2 ? null : this,
            missing == 3 ? null : new EngineConsoleLogger()));

        // Assert.Throws accepts only the exact type, so an ArgumentNullException would fail. A
        // parameter name would also be appended to the message text, so it has to be null for the
        // message to stand alone.
        Assert.Equal((message, null), (error.Message, error.ParamName));
    }

    [Fact]
    public void Saves_made_offline_wait_and_only_the_newest_goes_up_once_the_player_is_logged_in_and_online()
    {
        (_isAuthenticated.Value, _isConnected.Value) = (false, false);
        // Each save replaces the one waiting before it, so first and second never go up.
        foreach (var save in (string[])["first", "second", "third"])
        {
            _service.SaveToCloud("id", save);
        }

        _isAuthenticated.Value = true;
        // Being logged in is not enough; the waiting save needs the connection too.
        Assert.Empty(_uploads);
        _isConnected.Value = true;
        // Losing and regaining the connection shows that the waiting save was cleared by its
        // upload, or third would be listed twice.
        _isConnected.Value = false;
        _isConnected.Value = true;
        Assert.Equal(["id:third"], _uploads);

        // With both states true again, a save goes up within the call, without waiting for a
        // change of state.
        _service.SaveToCloud("id", "fourth");
        Assert.Equal(["id:third", "id:fourth"], _uploads);
    }

    [Fact]
    public void A_refused_upload_is_logged_and_left_to_the_next_save()
    {
        _refusesKey = true;
        Logged.Expect("no key today");
        _service.SaveToCloud("id", "first");
        Assert.Contains(Logged.Errors, entry => entry.Message == "no key today");

        // The key is still refused during this reconnect; the flag is lifted only afterwards, so
        // that the next save is the first to meet a willing connection.
        _isConnected.Value = false;
        _isConnected.Value = true;
        _refusesKey = false;
        Assert.Empty(_uploads);
        _service.SaveToCloud("id", "second");
        // Only second is listed: the refused save is neither kept nor sent ahead of the newer one.
        Assert.Equal(["id:second"], _uploads);
    }

    [Theory]
    [InlineData(Refusal.KeyScript, "no key today")]
    [InlineData(Refusal.KeyCall, "no key today")]
    [InlineData(Refusal.Upload, "disk full")]
    public void A_cloud_save_that_the_backend_refuses_is_logged_once_as_an_error(Refusal refusal, string message)
    {
        var backend = new RefusingBackend(refusal);
        var logger = new EngineConsoleLogger();
        // The real connection takes the place of the test class here, while login and connectivity
        // still come from it. Its logger wraps the same one that the service gets, so a refusal
        // reported by both would be counted twice below.
        var connection = new CloudSaveConnection(backend, new PlayFabRequestFactory(), new PlayFabLogger(logger, new EngineDebugService()));
        using var service = new CloudSaveService(connection, this, this, logger);
        service.Initialize();
        Logged.Expect(message);

        service.SaveToCloud("id", "first");
        // Stepping on before the count lets a second report that comes late still break the test.
        Step(3);

        // The text is searched for within the entry, so words around the backend's message do no
        // harm, but exactly one entry may carry it.
        Assert.Single(Logged.Errors, entry => entry.Message.Contains(message, StringComparison.Ordinal));
    }

    public override void Dispose()
    {
        // The service is disposed before the base class cleans up what it was created on.
        _service.Dispose();
        base.Dispose();
    }

    bool IConnectivityService.CheckIfConnected() => _isConnected.Value;

    /// <summary>
    /// The refusal arrives as an error in the sequence, not as an exception from the call, so the
    /// service meets it through its subscription.
    /// </summary>
    IObservable<string> ICloudSaveConnection.GetCloudSaveKey(string savegameId) =>
        _refusesKey ? Observable.Throw<string>(new InvalidOperationException("no key today")) : Observable.Return(savegameId);

    IObservable<Unit> ICloudSaveConnection.UploadCloudSave(string key, string serializedSavegame)
    {
        // Recorded on the call itself, not on subscription, so the list counts requests for an
        // upload.
        _uploads.Add($"{key}:{serializedSavegame}");
        return Observable.Return(Unit.Default);
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter, and C# does not allow a less
    /// accessible type there.
    /// </summary>
    public enum Refusal
    {
        KeyScript,
        KeyCall,
        Upload,
    }

    /// <summary>A backend that refuses one call of a cloud save: the key's function fails, or its call, or the upload.</summary>
    private sealed class RefusingBackend(Refusal refusal) : IBackendClient
    {
        public bool IsLoggedIn => true;

        public string? AdvertisingId => null;

        public void ExecuteCloudScript(
            ExecuteCloudScriptRequest request, Action<ExecuteCloudScriptResult> onResult, Action<BackendError> onError)
        {
            switch (refusal)
            {
                case Refusal.KeyScript:
                    // The call counts as answered and the failure sits inside the result, so a
                    // connection that listened only to onError would miss it.
                    onResult(new ExecuteCloudScriptResult(request.FunctionName, null, new ScriptExecutionError("no key today", "")));
                    break;
                case Refusal.KeyCall:
                    onError(new BackendError(BackendErrorCode.Unknown, "no key today"));
                    break;
                default:
                    // The key has to be granted here, or the save would never get as far as the
                    // upload that is to be refused.
                    onResult(new ExecuteCloudScriptResult(request.FunctionName, "key"));
                    break;
            }
        }

        public void UpdateUserData(UpdateUserDataRequest request, Action<Acknowledged> onResult, Action<BackendError> onError)
        {
            if (refusal == Refusal.Upload)
            {
                // Both callbacks run before the method returns, so the refusal reaches the caller
                // during SaveToCloud.
                onError(new BackendError(BackendErrorCode.Unknown, "disk full"));
            }
            else
            {
                onResult(default);
            }
        }

        /// <summary>
        /// This and the members below play no part in a cloud save; they throw so that a stray call
        /// does not pass for a success.
        /// </summary>
        public void ForgetAllCredentials() => throw new NotSupportedException();

        public void Login(LoginRequest request, Action<LoginResult> onResult, Action<BackendError> onError) =>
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

        public void GetStoreItems(GetStoreItemsRequest request, Action<GetStoreItemsResult> onResult, Action<BackendError> onError) =>
            throw new NotSupportedException();

        public void GetCatalogItems(
            GetCatalogItemsRequest request, Action<IReadOnlyList<CatalogItem>> onResult, Action<BackendError> onError) =>
            throw new NotSupportedException();
    }
}
