using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Friends;

/// <summary>The player's friends. Requests fail with a <see cref="PlayFabErrorException"/> while offline or not linked.</summary>
public interface IFriendsService
{
    /// <summary>As of the last fetch, in this run or an earlier one.</summary>
    IReadOnlyReactiveProperty<int> FriendsCount { get; }

    /// <summary>Offline it falls back on the stored count, if that is at least 1.</summary>
    IObservable<int> GetFriendsCount();

    /// <summary>Unless forced, a list fetched within the last minute is given again.</summary>
    IObservable<IReadOnlyList<FriendInfo>> GetFriendsList(bool forceReload);

    IObservable<Unit> AddFriend(string friendPlayFabId, bool bidirectional);
}
