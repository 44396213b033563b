using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Friends;

/// <summary>The backend's friend calls.</summary>
public interface IFriendsBackendConnection
{
    /// <summary>Waits for the device login if need be; once subscribed to, it is sent whether or not anyone still listens.</summary>
    IObservable<Unit> AddFriendUnidirectional(string friendPlayFabId);

    /// <inheritdoc cref="AddFriendUnidirectional"/>
    IObservable<Unit> AddFriendBidirectional(string friendPlayFabId);

    IObservable<int> GetFriendsCount();

    IObservable<IReadOnlyList<FriendInfo>> GetFriendsList();
}
