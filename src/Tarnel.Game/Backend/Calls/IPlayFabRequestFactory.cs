/*
 * Creates the request objects for logins, cloud functions, player data and friends, and leaves
 * sending them to the caller. AbstractBackendConnection, for example, asks for a cloud script
 * request, then logs it and passes it to the client.
 */
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Calls;

/// <summary>Fills every request that the game sends to the backend.</summary>
public interface IPlayFabRequestFactory
{
    LoginWithAndroidDeviceIdRequest CreateLoginWithAndroidDeviceIdRequest(string deviceId);

    LoginWithCustomIdRequest CreateLoginWithCustomIdRequest(string deviceId);

    LoginWithIosDeviceIdRequest CreateLoginWithIosDeviceIdRequest(string deviceId);

    /// <summary>
    /// The parameter may be null, for a function that needs none.
    /// </summary>
    ExecuteCloudScriptRequest CreateExecuteCloudScriptRequest(string functionName, object? parameter);

    UpdateUserDataRequest CreateUpdateUserDataRequest(string key, string value);

    LinkSocialAccountRequest CreateLinkWithFacebookAccountRequest(string accessToken);

    UnlinkSocialAccountRequest CreateUnlinkFacebookAccountRequest();

    UpdatePlayerStatisticsRequest CreateUpdatePlayerStatisticsRequest(IReadOnlyList<PlayerStatistic> statistics);

    UpdateAvatarUrlRequest CreateUpdateAvatarUrlRequest(string url);

    UpdateDisplayNameRequest CreateUpdateUserTitleDisplayNameRequest(string name);

    /// <summary>
    /// Without constraints, PlayFabRequestFactory asks for each friend's avatar address, display
    /// name and statistics.
    /// </summary>
    GetFriendLeaderboardRequest CreateGetFriendLeaderboardRequest(
        string statisticName, int maxResultsCount, ProfileConstraints? constraints = null);

    GetFriendsListRequest CreateGetFriendsListRequest(ProfileConstraints? constraints = null);

    AddFriendRequest CreateAddFriendRequest(string friendPlayFabId);
}
