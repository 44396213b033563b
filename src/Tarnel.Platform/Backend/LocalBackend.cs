/*
 * Serves the backend calls from the local accounts and remembers who is logged in. They all pass
 * through Call, which hands the work to the service line and turns a Refusal into onError;
 * AsPlayer adds the login check on top, and Update also saves the account that the work returns.
 * The login is checked when the line runs the work, not when the method is called, and the account
 * is read afresh each time.
 */
using System.Text.Json;
using Tarnel.Platform.Social;

namespace Tarnel.Platform.Backend;

/// <summary>The backend and its client in one, over the services file.</summary>
public sealed class LocalBackend(
    PlatformContext context, ServiceLine line, LocalAccounts accounts, CloudFunctions functions, LocalSocialNetwork social) : IBackendClient
{
    private static readonly BackendError Unavailable = new(BackendErrorCode.ServiceUnavailable, "The backend cannot be reached.", 503);
    private static readonly BackendError NoLogin = new(BackendErrorCode.NotAuthenticated, "The call needs a login.", 401);

    /// <summary>
    /// Set by a successful Login and cleared by ForgetAllCredentials. Work still waiting on the
    /// line reads it only when it runs.
    /// </summary>
    private string? _playerId;

    public bool IsLoggedIn => _playerId is not null;

    public string? AdvertisingId => null;

    /// <summary>The account of the present login.</summary>
    public LocalAccount? Account => _playerId is null ? null : accounts.Find(_playerId);

    /// <summary>
    /// Clears the login alone. The accounts stay stored, and the same credential leads back to the
    /// same player, because the id is derived from it.
    /// </summary>
    public void ForgetAllCredentials() => _playerId = null;

    public void Login(LoginRequest request, Action<LoginResult> onResult, Action<BackendError> onError) => Call(onResult, onError, () =>
    {
        var playerId = LocalAccounts.PlayerIdFor(request.Credential);
        var account = accounts.Find(playerId) ?? (request.CreateAccount ? new LocalAccount(playerId, context.UtcNow) : null);
        // An unknown id gets an account only if the request allows it. An empty credential is
        // refused even then, since all devices without an id would share one player. Nothing has
        // been saved yet at this point.
        if (account is null || request.Credential.Length == 0)
        {
            throw new Refusal(BackendErrorCode.Unknown, "There is no such account.");
        }

        accounts.Save(account);
        // Reached only after the checks, so a refused login leaves an earlier one in force.
        _playerId = playerId;
        var wantsInfo = request.InfoRequestParameters is { GetUserAccountInfo: true };
        return new LoginResult(playerId, wantsInfo ? new AccountInfo(account.Created, account.SocialUserId) : null);
    });

    public void ExecuteCloudScript(
        ExecuteCloudScriptRequest request, Action<ExecuteCloudScriptResult> onResult, Action<BackendError> onError)
    {
        // Serialized before the line gets the call, so later changes to the caller's object do not
        // reach the function.
        var parameter = JsonSerializer.SerializeToElement(request.FunctionParameter);
        AsPlayer(onResult, onError, account => functions.Run(account, request.FunctionName, parameter));
    }

    public void UpdateUserData(UpdateUserDataRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
        Update(onResult, onError, account =>
        {
            foreach (var (key, value) in request.Data)
            {
                accounts.UserDataOf(account.PlayerId).Put(key, value);
            }

            // User data has a table of its own, so the account goes back unchanged. Keys that the
            // request does not name keep their values.
            return account;
        });

    public void UpdatePlayerStatistics(
        UpdatePlayerStatisticsRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
        Update(onResult, onError, account =>
        {
            foreach (var (name, value) in request.Statistics)
            {
                // Replaces the value and does not add to it: 5 sent after 3 leaves 5. The
                // dictionary is changed in place, and Update then saves the account that holds it.
                account.Statistics[name] = value;
            }

            return account;
        });

    public void GetFriendsList(GetFriendsListRequest request, Action<IReadOnlyList<FriendInfo>> onResult, Action<BackendError> onError) =>
        AsPlayer(onResult, onError, account =>
        [
            .. Profiles(accounts.FriendsOf(account, request.IncludeSocialFriends))
                .Select(friend => friend with { Profile = Limit(friend.Profile, request.ProfileConstraints) }),
        ]);

    /// <summary>
    /// The score is read before Limit, so it is there even when the constraints leave statistics
    /// out; a player without the statistic counts as 0. The sort is stable and the caller is put in
    /// front, so the caller leads among equals: with the caller at 10, friends at 10 and 30 and a
    /// maximum of 2, the answer is 30, then the caller.
    /// </summary>
    public void GetFriendLeaderboard(
        GetFriendLeaderboardRequest request, Action<IReadOnlyList<FriendLeaderboardEntry>> onResult, Action<BackendError> onError) =>
        AsPlayer(onResult, onError, account =>
        [
            .. Profiles(accounts.FriendsOf(account, request.IncludeSocialFriends).Prepend(account.PlayerId))
                .Select(player => new FriendLeaderboardEntry(
                    player.PlayerId,
                    player.Profile.DisplayName,
                    player.Profile.Statistics?.FirstOrDefault(statistic => statistic.StatisticName == request.StatisticName)?.Value ?? 0,
                    Limit(player.Profile, request.ProfileConstraints)))
                .OrderByDescending(entry => entry.StatValue)
                .Take(request.MaxResultsCount),
        ]);

    /// <summary>
    /// Adds one way, unlike the addFriend cloud function, which tries both. An id without a profile
    /// is refused, while the player's own id or a friend already listed gives Created false.
    /// </summary>
    public void AddFriend(AddFriendRequest request, Action<AddFriendResult> onResult, Action<BackendError> onError) =>
        AsPlayer(onResult, onError, account => accounts.ProfileOf(request.FriendId) is null
            ? throw new Refusal(BackendErrorCode.Unknown, "There is no such player.")
            : new AddFriendResult(accounts.AddFriend(account.PlayerId, request.FriendId)));

    public void LinkSocialAccount(LinkSocialAccountRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
        Update(onResult, onError, account =>
        {
            var userId = social.UserOf(request.AccessToken)
                ?? throw new Refusal(BackendErrorCode.InvalidFacebookToken, "The social network does not know this token.");
            // LinkedTo returns a finished list, so saving inside the loop does not disturb it.
            // Without ForceLink the first other holder ends the call before anything is saved;
            // with it each of them loses the link, so the social id stays with one player. The
            // caller's own account is skipped, so linking the same id again succeeds.
            foreach (var other in accounts.LinkedTo(userId).Where(other => other.PlayerId != account.PlayerId))
            {
                accounts.Save(request.ForceLink
                    ? other with { SocialUserId = null }
                    : throw new Refusal(BackendErrorCode.Unknown, "The social account is linked to another player."));
            }

            return account with { SocialUserId = userId };
        });

    public void UnlinkSocialAccount(UnlinkSocialAccountRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
        Update(onResult, onError, account => account with { SocialUserId = null });

    public void UpdateAvatarUrl(UpdateAvatarUrlRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
        Update(onResult, onError, account => account with { AvatarUrl = request.ImageUrl });

    /// <summary>
    /// A name of 25 characters passes and one of 26 is refused.
    /// </summary>
    public void UpdateDisplayName(UpdateDisplayNameRequest request, Action<Acknowledged> onResult, Action<BackendError> onError) =>
        Update(onResult, onError, account => request.DisplayName.Length > UpdateDisplayNameRequest.LongestName
            ? throw new Refusal(BackendErrorCode.Unknown, "The display name is too long.")
            : account with { DisplayName = request.DisplayName });

    // The game sells through the app store, so nothing is listed here.
    public void GetStoreItems(GetStoreItemsRequest request, Action<GetStoreItemsResult> onResult, Action<BackendError> onError) =>
        AsPlayer(onResult, onError, _ => new GetStoreItemsResult(request.StoreId, []));

    public void GetCatalogItems(
        GetCatalogItemsRequest request, Action<IReadOnlyList<CatalogItem>> onResult, Action<BackendError> onError) =>
        AsPlayer(onResult, onError, _ => []);

    /// <summary>
    /// Parts that were not asked for become null, which looks the same to the caller as a part that
    /// was never set.
    /// </summary>
    private static PlayerProfile Limit(PlayerProfile profile, ProfileConstraints wanted) => new(
        wanted.ShowDisplayName ? profile.DisplayName : null,
        wanted.ShowAvatarUrl ? profile.AvatarUrl : null,
        wanted.ShowStatistics ? profile.Statistics : null);

    /// <summary>
    /// An id with no profile becomes null and OfType drops it, so the answer can be shorter than
    /// the list of friends.
    /// </summary>
    private IEnumerable<FriendInfo> Profiles(IEnumerable<string> playerIds) =>
        playerIds.Select(id => accounts.ProfileOf(id) is { } profile ? new FriendInfo(id, profile) : null).OfType<FriendInfo>();

    /// <summary>
    /// The change gets the stored account and returns the one to save. A Refusal thrown inside it
    /// skips the save.
    /// </summary>
    private void Update(Action<Acknowledged> onResult, Action<BackendError> onError, Func<LocalAccount, LocalAccount> change) =>
        AsPlayer(onResult, onError, account =>
        {
            accounts.Save(change(account));
            return default;
        });

    /// <summary>
    /// A login whose account is no longer in the table is refused in the same way as no login.
    /// </summary>
    private void AsPlayer<T>(Action<T> onResult, Action<BackendError> onError, Func<LocalAccount, T> work) =>
        Call(onResult, onError, () => work(Account ?? throw new Refusal(NoLogin)));

    /// <summary>
    /// Only a Refusal becomes an answer here; other exceptions from the work go on to the line.
    /// onResult is called after the try block, so a result is not followed by onError for the same
    /// work. The last argument is the line's way to report that the backend cannot be reached.
    /// </summary>
    private void Call<T>(Action<T> onResult, Action<BackendError> onError, Func<T> work) => line.Call(
        OutsideService.Backend,
        () =>
        {
            T result;
            try
            {
                result = work();
            }
            catch (Refusal refusal)
            {
                onError(refusal.Error);
                return;
            }

            onResult(result);
        },
        () => onError(Unavailable));

    /// <summary>
    /// Carries a BackendError out of nested work to Call. The constructor with a code sets HTTP
    /// status 400, while a ready-made error such as NoLogin keeps its own 401.
    /// </summary>
    private sealed class Refusal(BackendError error) : Exception(error.Message)
    {
        public Refusal(BackendErrorCode code, string message)
            : this(new BackendError(code, message, 400))
        {
        }

        public BackendError Error { get; } = error;
    }
}
