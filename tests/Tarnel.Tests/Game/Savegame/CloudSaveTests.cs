using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Cloud;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Backend;

namespace Tarnel.Tests.Game.Savegame;

public sealed class CloudSaveTests : StageTest, IDeviceAuthenticationService, IConnectivityService, ICloudSaveConnection
{
    private readonly ReactiveProperty<bool> _isAuthenticated = new(true);
    private readonly ReactiveProperty<bool> _isConnected = new(true);
    private readonly List<string> _uploads = [];
    private readonly CloudSaveService _service;
    private bool _refusesKey;

    public CloudSaveTests()
    {
        _service = new CloudSaveService(this, this, this, new EngineConsoleLogger());
        _service.Initialize();
    }

    IReadOnlyReactiveProperty<bool> IDeviceAuthenticationService.IsAuthenticated => _isAuthenticated;

    IReadOnlyReactiveProperty<string?> IDeviceAuthenticationService.BackendId { get; } = new ReactiveProperty<string?>("player");

    IReadOnlyReactiveProperty<bool> IConnectivityService.IsConnected => _isConnected;

    [Fact]
    public void Saves_made_offline_wait_and_only_the_newest_goes_up_once_the_player_is_logged_in_and_online()
    {
        (_isAuthenticated.Value, _isConnected.Value) = (false, false);
        foreach (var save in (string[])["first", "second", "third"])
        {
            _service.SaveToCloud("id", save);
        }

        _isAuthenticated.Value = true;
        Assert.Empty(_uploads);
        _isConnected.Value = true;
        _isConnected.Value = false;
        _isConnected.Value = true;
        Assert.Equal(["id:third"], _uploads);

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

        _isConnected.Value = false;
        _isConnected.Value = true;
        _refusesKey = false;
        Assert.Empty(_uploads);
        _service.SaveToCloud("id", "second");
        Assert.Equal(["id:second"], _uploads);
    }

    [Fact]
    public void An_upload_that_the_backend_refuses_is_logged_once_as_an_error()
    {
        var backend = new RefusingUploads();
        var logger = new EngineConsoleLogger();
        var connection = new CloudSaveConnection(backend, new PlayFabRequestFactory(), new PlayFabLogger(logger, new EngineDebugService()));
        using var service = new CloudSaveService(connection, this, this, logger);
        service.Initialize();
        Logged.Expect("disk full");

        service.SaveToCloud("id", "first");
        Step(3);

        Assert.Single(Logged.Errors, entry => entry.Message.Contains("disk full", StringComparison.Ordinal));
    }

    public override void Dispose()
    {
        _service.Dispose();
        base.Dispose();
    }

    bool IConnectivityService.CheckIfConnected() => _isConnected.Value;

    IObservable<string> ICloudSaveConnection.GetCloudSaveKey(string savegameId) =>
        _refusesKey ? Observable.Throw<string>(new InvalidOperationException("no key today")) : Observable.Return(savegameId);

    IObservable<Unit> ICloudSaveConnection.UploadCloudSave(string key, string serializedSavegame)
    {
        _uploads.Add($"{key}:{serializedSavegame}");
        return Observable.Return(Unit.Default);
    }

    /// <summary>A backend that hands out keys and refuses every upload.</summary>
    private sealed class RefusingUploads : IBackendClient
    {
        public bool IsLoggedIn => true;

        public string? AdvertisingId => null;

        public void ExecuteCloudScript(
            ExecuteCloudScriptRequest request, Action<ExecuteCloudScriptResult> onResult, Action<BackendError> onError) =>
            onResult(new ExecuteCloudScriptResult(request.FunctionName, "key"));

        public void UpdateUserData(UpdateUserDataRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
            onError(new BackendError(BackendErrorCode.Unknown, "disk full"));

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
