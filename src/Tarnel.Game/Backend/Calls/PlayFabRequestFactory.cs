/*
 * Fills in the settings that callers do not choose. Logins create a missing account and ask for
 * the account information, friend queries include social friends, and cloud function calls take
 * their revision from BackendConfig. Each method returns a new request and sends nothing; only the
 * two default parameter objects below are shared between requests.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Calls;

/// <inheritdoc/>
public sealed class PlayFabRequestFactory : IPlayFabRequestFactory
{
    private static readonly LoginInfoParameters LoginInfo = new(GetUserAccountInfo: true);
    private static readonly ProfileConstraints DefaultConstraints = new(ShowAvatarUrl: true, ShowDisplayName: true, ShowStatistics: true);

    /// <summary>
    /// It is read anew at each use, so a current stage must exist when an Android or iOS login is
    /// created, though not yet when the factory is.
    /// </summary>
    private static SystemFacts Device => Stage.Current.Host.Facts;

    public LoginWithAndroidDeviceIdRequest CreateLoginWithAndroidDeviceIdRequest(string deviceId) =>
        new(deviceId, Device.DeviceModel, Device.OperatingSystem) { CreateAccount = true, InfoRequestParameters = LoginInfo };

    public LoginWithCustomIdRequest CreateLoginWithCustomIdRequest(string deviceId) =>
        new(deviceId) { CreateAccount = true, InfoRequestParameters = LoginInfo };

    public LoginWithIosDeviceIdRequest CreateLoginWithIosDeviceIdRequest(string deviceId) =>
        new(deviceId, Device.DeviceModel, Device.OperatingSystem) { CreateAccount = true, InfoRequestParameters = LoginInfo };

    public ExecuteCloudScriptRequest CreateExecuteCloudScriptRequest(string functionName, object? parameter)
    {
        var request = new ExecuteCloudScriptRequest(functionName, parameter) { GeneratePlayStreamEvent = true };
        var revision = BackendConfig.GetCloudScriptRevisionToUse();
        // With the production configuration the revision is 26 and goes into SpecificRevision;
        // with others it is 0, which is below 1 and selects the live revision. Both branches copy
        // the request, so GeneratePlayStreamEvent stays true.
        return revision < 1
            ? request with { RevisionSelection = CloudScriptRevisionOption.Live }
            : request with { SpecificRevision = revision };
    }

    /// <summary>
    /// The data holds a single entry, so saving two keys takes two requests.
    /// </summary>
    public UpdateUserDataRequest CreateUpdateUserDataRequest(string key, string value) =>
        new(new Dictionary<string, string> { [key] = value });

    public LinkSocialAccountRequest CreateLinkWithFacebookAccountRequest(string accessToken) => new(accessToken, ForceLink: true);

    public UnlinkSocialAccountRequest CreateUnlinkFacebookAccountRequest() => new();

    public UpdatePlayerStatisticsRequest CreateUpdatePlayerStatisticsRequest(IReadOnlyList<PlayerStatistic> statistics) => new(statistics);

    public UpdateAvatarUrlRequest CreateUpdateAvatarUrlRequest(string url) => new(url);

    public UpdateDisplayNameRequest CreateUpdateUserTitleDisplayNameRequest(string name) => new(name);

    /// <summary>
    /// Constraints from the caller replace the defaults as a whole and are not merged with them: a
    /// caller that passes its own must ask for the name and avatar again if it needs them.
    /// </summary>
    public GetFriendLeaderboardRequest CreateGetFriendLeaderboardRequest(
        string statisticName, int maxResultsCount, ProfileConstraints? constraints = null) =>
        new(statisticName, maxResultsCount, IncludeSocialFriends: true, constraints ?? DefaultConstraints);

    public GetFriendsListRequest CreateGetFriendsListRequest(ProfileConstraints? constraints = null) =>
        new(IncludeSocialFriends: true, constraints ?? DefaultConstraints);

    public AddFriendRequest CreateAddFriendRequest(string friendPlayFabId) => new(friendPlayFabId);
}
