using Tarnel.Game.Backend.Persons;

namespace Tarnel.Game.Backend.Statistics;

/// <summary>Publishes the player's statistics and fetches the friends' ranking.</summary>
public interface ILeaderboardService
{
    /// <summary>Fails while the social account is not linked; stays silent while offline.</summary>
    IObservable<IReadOnlyList<PersonDto>> FetchEventBadgesLeaderboard(int maxResultsCount);

    /// <summary>Queues the value for the next batch, in place of any older one.</summary>
    void UpdateStatistic(string statisticName, int value);
}
