/*
 * Requests that change a player's own data and links, with the empty answer they share.
 */
namespace Tarnel.Platform.Backend;

/// <summary>The answer of a call that has nothing to tell but its success.</summary>
public readonly record struct Acknowledged;

public sealed record UpdateUserDataRequest(IReadOnlyDictionary<string, string> Data);

public sealed record PlayerStatistic(string StatisticName, int Value);

public sealed record UpdatePlayerStatisticsRequest(IReadOnlyList<PlayerStatistic> Statistics);

public sealed record LinkSocialAccountRequest(string AccessToken, bool ForceLink)
{
    /// <summary>
    /// The text a record makes by default would include the access token.
    /// </summary>
    public override string ToString() => nameof(LinkSocialAccountRequest);
}

public sealed record UnlinkSocialAccountRequest;

public sealed record UpdateAvatarUrlRequest(string ImageUrl);

public sealed record UpdateDisplayNameRequest(string DisplayName)
{
    /// <summary>
    /// Enforced by the backend when the call runs, not by this record.
    /// </summary>
    public const int LongestName = 25;
}
