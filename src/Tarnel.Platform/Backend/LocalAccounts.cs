using Tarnel.Platform.Social;
using Tarnel.Platform.Storage;

namespace Tarnel.Platform.Backend;

/// <summary>The local backend's players: the accounts made by logins, and the neighbours.</summary>
public sealed class LocalAccounts(ServiceDatabase database, Neighbourhood neighbourhood)
{
    private readonly ServiceTable<LocalAccount> _accounts = database.Table<LocalAccount>("backend.accounts");

    /// <summary>The id follows from the credential, so it outlives even the loss of the services file.</summary>
    public static string PlayerIdFor(string credential) => Digest.Of("player:" + credential)[..16];

    public LocalAccount? Find(string playerId) => _accounts.Find(playerId);

    public void Save(LocalAccount account) => _accounts.Put(account.PlayerId, account);

    public IReadOnlyList<LocalAccount> LinkedTo(string socialUserId) =>
        [.. _accounts.Values.Where(account => account.SocialUserId == socialUserId)];

    public ServiceTable<string> UserDataOf(string playerId) => database.Table<string>("backend.data." + playerId);

    /// <summary>The whole profile of an account or a neighbour; null for an id that nobody has.</summary>
    public PlayerProfile? ProfileOf(string playerId) => Find(playerId) is { } account
        ? new(account.DisplayName, account.AvatarUrl, [.. account.Statistics.Select(pair => new PlayerStatistic(pair.Key, pair.Value))])
        : neighbourhood.ProfileOf(playerId);

    public IEnumerable<string> FriendsOf(LocalAccount account, bool includeSocialFriends) => account.FriendIds.Union(
        includeSocialFriends && account.SocialUserId is not null ? neighbourhood.Friends.Select(friend => friend.PlayerId) : []);

    /// <summary>Adds a friend one way. False when there is nothing new to add.</summary>
    public bool AddFriend(string playerId, string friendId)
    {
        if (Find(playerId) is not { } account || playerId == friendId || account.FriendIds.Contains(friendId))
        {
            return false;
        }

        Save(account with { FriendIds = [.. account.FriendIds, friendId] });
        return true;
    }
}
