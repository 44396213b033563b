/*
 * Requests and answers for the friends list, the friend leaderboard and adding a friend. Profile
 * fields can be null because ProfileConstraints may hold them back, while a leaderboard entry has
 * its own name and score, which the constraints do not touch.
 */
namespace Tarnel.Platform.Backend;

/// <summary>Which parts of a profile an answer should carry.</summary>
public sealed record ProfileConstraints(bool ShowAvatarUrl, bool ShowDisplayName, bool ShowStatistics);

public sealed record PlayerProfile(string? DisplayName, string? AvatarUrl, IReadOnlyList<PlayerStatistic>? Statistics);

public sealed record GetFriendsListRequest(bool IncludeSocialFriends, ProfileConstraints ProfileConstraints);

public sealed record FriendInfo(string PlayerId, PlayerProfile Profile);

public sealed record GetFriendLeaderboardRequest(
    string StatisticName, int MaxResultsCount, bool IncludeSocialFriends, ProfileConstraints ProfileConstraints);

public sealed record FriendLeaderboardEntry(string PlayerId, string? DisplayName, int StatValue, PlayerProfile Profile);

public sealed record AddFriendRequest(string FriendId);

public sealed record AddFriendResult(bool Created);
