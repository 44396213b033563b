/*
 * Declares the calls a client can make to the backend, each with one handler for the result and
 * one for the failure. Login comes first: LocalBackend refuses the other calls with
 * NotAuthenticated until one has succeeded, and again after ForgetAllCredentials. The calls return
 * nothing, so a step that depends on an earlier one belongs in that call's result handler.
 */
namespace Tarnel.Platform.Backend;

/// <summary>The client of the game's backend. Every call answers once, on a later frame, through one of its two handlers.</summary>
public interface IBackendClient
{
    bool IsLoggedIn { get; }

    /// <summary>The device's advertising id, once the client has read one.</summary>
    string? AdvertisingId { get; }

    void ForgetAllCredentials();

    void Login(LoginRequest request, Action<LoginResult> onResult, Action<BackendError> onError);

    /// <summary>
    /// A function that fails on the server still reaches onResult, with Error set, so check that
    /// before using FunctionResult.
    /// </summary>
    void ExecuteCloudScript(ExecuteCloudScriptRequest request, Action<ExecuteCloudScriptResult> onResult, Action<BackendError> onError);

    void UpdateUserData(UpdateUserDataRequest request, Action<Acknowledged> onResult, Action<BackendError> onError);

    void UpdatePlayerStatistics(UpdatePlayerStatisticsRequest request, Action<Acknowledged> onResult, Action<BackendError> onError);

    void GetFriendsList(GetFriendsListRequest request, Action<IReadOnlyList<FriendInfo>> onResult, Action<BackendError> onError);

    void GetFriendLeaderboard(
        GetFriendLeaderboardRequest request, Action<IReadOnlyList<FriendLeaderboardEntry>> onResult, Action<BackendError> onError);

    /// <summary>
    /// Adding someone who is already a friend is not an error: the result then has Created false.
    /// </summary>
    void AddFriend(AddFriendRequest request, Action<AddFriendResult> onResult, Action<BackendError> onError);

    void LinkSocialAccount(LinkSocialAccountRequest request, Action<Acknowledged> onResult, Action<BackendError> onError);

    void UnlinkSocialAccount(UnlinkSocialAccountRequest request, Action<Acknowledged> onResult, Action<BackendError> onError);

    void UpdateAvatarUrl(UpdateAvatarUrlRequest request, Action<Acknowledged> onResult, Action<BackendError> onError);

    void UpdateDisplayName(UpdateDisplayNameRequest request, Action<Acknowledged> onResult, Action<BackendError> onError);

    void GetStoreItems(GetStoreItemsRequest request, Action<GetStoreItemsResult> onResult, Action<BackendError> onError);

    void GetCatalogItems(GetCatalogItemsRequest request, Action<IReadOnlyList<CatalogItem>> onResult, Action<BackendError> onError);
}
