using Tarnel.Game.Backend.Login;
using Tarnel.Game.Backend.Persons;
using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.Backend.Statistics;
using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Backend.BadgeLeaderboard;

/// <summary>One line of the badge leaderboard.</summary>
public sealed record LeaderboardItemModel(PersonDto Person, int Rank, bool IsLocalPlayer);

/// <summary>Ranks the player among the friends by the badges of all events.</summary>
public sealed class EventBadgesLeaderboardController(
    IPlayFabAccountLinkService accountLink,
    ILeaderboardService leaderboard,
    IDeviceAuthenticationService authentication,
    PlayfabSocialConfig config) : AbstractController
{
    /// <summary>The whole ranking, fetched each time the account is linked. A fetch made offline brings nothing.</summary>
    public IObservable<IReadOnlyList<LeaderboardItemModel>> Rankings => accountLink.IsLinkedWithFacebook
        .IfTrue()
        .Select(_ => leaderboard.FetchEventBadgesLeaderboard(config.MaxNumberOfEventLeaderboardEntries)
            .IgnoreFailure(error => Log.Warning($"The badge leaderboard could not be fetched: {error.Message}")))
        .Switch()
        .Select(persons => Rank(persons, authentication.BackendId.Value));

    /// <summary>
    /// Equal totals share a rank and the next one is skipped: 1, 1, 3. Among equals the player stands first, and the others in the
    /// order of the names in the player's language.
    /// </summary>
    public static IReadOnlyList<LeaderboardItemModel> Rank(IReadOnlyList<PersonDto> persons, string? localPlayerId) =>
    [
        .. persons
            .Select(person => new LeaderboardItemModel(
                person,
                Rank: 1 + persons.Count(other => other.TotalAmountOfBadges > person.TotalAmountOfBadges),
                IsLocalPlayer: IsLocalPlayer(person, localPlayerId)))
            .OrderBy(item => item.Rank)
            .ThenByDescending(item => item.IsLocalPlayer)
            .ThenBy(item => item.Person.Name, StringComparer.CurrentCulture),
    ];

    private static bool IsLocalPlayer(PersonDto person, string? localPlayerId)
    {
        if (string.IsNullOrEmpty(localPlayerId))
        {
            Log.Warning("BackendId was not set but you are comparing it with the PlayFabId");
        }

        return person.PlayFabId == localPlayerId;
    }
}
