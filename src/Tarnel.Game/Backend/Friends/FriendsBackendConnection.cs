/*
 * Turns the backend client's callback calls for friends into observables. Adding a friend goes
 * through AfterLogin, which holds the call back until the device is logged in, while reading the
 * list is sent without that wait. Answers that arrive as successes but report a failure are turned
 * into errors here.
 */
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Savegame.Preferences;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Friends;

/// <inheritdoc/>
public sealed class FriendsBackendConnection(
    IBackendClient client, IPlayFabRequestFactory requests, IDeviceAuthenticationService authentication)
    : AbstractDisposable, IFriendsBackendConnection
{
    private const string AddFriendFunctionName = "addFriend";

    public IObservable<Unit> AddFriendUnidirectional(string friendPlayFabId) =>
        AfterLogin<AddFriendResult>((ok, fail) => client.AddFriend(requests.CreateAddFriendRequest(friendPlayFabId), ok, fail))
            .SelectOrFail(result => result.Created ? Unit.Default : throw new PlayFabErrorException(new(BackendErrorCode.Unknown, "")));

    public IObservable<Unit> AddFriendBidirectional(string friendPlayFabId)
    {
        // The script's own failure comes inside a successful answer, in result.Error, so it has to
        // be checked apart from the fail callback.
        var request = requests.CreateExecuteCloudScriptRequest(AddFriendFunctionName, friendPlayFabId);
        return AfterLogin<ExecuteCloudScriptResult>((ok, fail) => client.ExecuteCloudScript(request, ok, fail))
            .SelectOrFail(result => result.Error is { } script
                ? throw new BackendException($"Backend error for {AddFriendFunctionName}:{script.Message}\n{script.StackTrace}")
                : Unit.Default);
    }

    // Only a count is remembered for the bonus while offline; a fetched list is not.
    public IObservable<int> GetFriendsCount() =>
        GetFriendsList().Select(friends => friends.Count).Do(count => PreferencesManager.Instance.LastFetchedFriendsCount = count);

    public IObservable<IReadOnlyList<FriendInfo>> GetFriendsList() => BackendCalls
        .Observe<IReadOnlyList<FriendInfo>>((ok, fail) => client.GetFriendsList(requests.CreateGetFriendsListRequest(), ok, fail));

    /// <summary>
    /// Take(1) sends the call once per subscription, even if the login is lost and regained later.
    /// The wait belongs to this object's Disposer and not to the listener, so it ends when the
    /// connection is disposed.
    /// </summary>
    private IObservable<T> AfterLogin<T>(BackendCall<T> call) =>
        BackendCalls.Observe<T>(
            (ok, fail) => authentication.IsAuthenticated.IfTrue().Take(1).Subscribe(_ => call(ok, fail)).AddTo(Disposer));
}
