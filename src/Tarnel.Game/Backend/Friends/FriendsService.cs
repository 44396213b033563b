/*
 * Guards the backend's friend calls with checks for connectivity and the Facebook link, and
 * answers from stored values where it can. The count is stored in the preferences and survives a
 * restart, while the list is held in memory for a short time. Initialize watches the link and
 * refreshes FriendsCount, which direct calls to GetFriendsCount do not touch.
 */
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Preferences;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Friends;

/// <inheritdoc/>
[LogCategory("Friends")]
public sealed class FriendsService(
    IConnectivityService connectivity, IPlayFabAccountLinkService accountLink, IFriendsBackendConnection connection, ILogger logger)
    : AbstractDisposable, IFriendsService, IInitializable
{
    private static readonly TimeSpan CacheLifetime = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Starts from the stored count, so there is a value before the first fetch; a negative one
    /// becomes 0.
    /// </summary>
    private readonly ReactiveProperty<int> _friendsCount = new(Math.Max(0, StoredCount));
    private (IReadOnlyList<FriendInfo> Friends, DateTime Fetched)? _cache;

    public IReadOnlyReactiveProperty<int> FriendsCount => _friendsCount;

    private static int StoredCount => PreferencesManager.Instance.LastFetchedFriendsCount;

    // Each link asks for a count of its own. One that fails keeps the last count and must not end the watch on the link, or no later
    // link would count the friends again.
    public void Initialize() => accountLink.IsLinkedWithFacebook.IfTrue()
        .SelectMany(_ => GetFriendsCount().IgnoreFailure(error => logger.Warning("The friends could not be counted: {0}", error.Message)))
        .Subscribe(count => _friendsCount.Value = count)
        .AddTo(Disposer);

    /// <summary>
    /// Offline, a stored count above 0 is given without looking at the link. A stored 0 is not
    /// used, so the request is refused instead.
    /// </summary>
    public IObservable<int> GetFriendsCount() =>
        !connectivity.IsConnected.Value && StoredCount > 0 ? Observable.Return(StoredCount) : IfPossible(connection.GetFriendsCount());

    /// <summary>
    /// A cached list is given without checking connection or link. At 59 seconds of age it is still
    /// used, at 60 it is fetched again. A forced reload also renews the cache through Remember.
    /// </summary>
    public IObservable<IReadOnlyList<FriendInfo>> GetFriendsList(bool forceReload) =>
        !forceReload && _cache is var (friends, fetched) && TimeService.UtcNow - fetched < CacheLifetime
            ? Observable.Return(friends)
            : IfPossible(connection.GetFriendsList().Do(Remember));

    public IObservable<Unit> AddFriend(string friendPlayFabId, bool bidirectional) =>
        bidirectional ? connection.AddFriendBidirectional(friendPlayFabId) : connection.AddFriendUnidirectional(friendPlayFabId);

    private static IObservable<T> Refuse<T>(BackendErrorCode code, string message) =>
        Observable.Throw<T>(new PlayFabErrorException(new BackendError(code, message)));

    /// <summary>
    /// The checks run when the request is asked for, not when it is subscribed to. Connectivity
    /// comes first, so a player who is both offline and not linked gets NotAuthenticated.
    /// </summary>
    private IObservable<T> IfPossible<T>(IObservable<T> request)
    {
        if (!connectivity.IsConnected.Value)
        {
            return Refuse<T>(BackendErrorCode.NotAuthenticated, "There is no internet connection and no stored value to fall back on.");
        }

        return accountLink.IsLinkedWithFacebook.Value
            ? request
            : Refuse<T>(BackendErrorCode.AccountNotLinked, "Facebook Account is not linked!");
    }

    private void Remember(IReadOnlyList<FriendInfo> friends) => _cache = (friends, TimeService.UtcNow);
}
