using Tarnel.Game.Backend.Statistics;
using Tarnel.Game.Production.Factories;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Persons;

/// <summary>Reads persons from the backend's entries. What an entry lacks gets a default; none is refused.</summary>
public static class PersonDtoDataMapper
{
    public const string DefaultAvatarUrl = "invalid";

    public static PersonDto CreatePersonDto(FriendInfo friend)
    {
        var statistics = friend.Profile.Statistics ?? [];
        var progress = CreateProgress(statistics);
        var (bestFactory, bestWorkstation) = GetBestProgress(progress);
        return new PersonDto
        {
            PlayFabId = friend.PlayerId,
            Name = friend.Profile.DisplayName ?? "",
            IconUrl = friend.Profile.AvatarUrl ?? DefaultAvatarUrl,
            Progress = progress,
            BestFactory = bestFactory,
            BestWorkstation = bestWorkstation,
            BestEventWorkstation = ValueOf(LeaderboardKeys.EventUnlockedWorkstation) ?? 1,
            LastEventId = ValueOf(LeaderboardKeys.LastPlayedEventId) ?? -1,
            TotalAmountOfBadges = ValueOf(LeaderboardKeys.AllEventBadges) ?? 0,
        };

        int? ValueOf(string name) => statistics.FirstOrDefault(statistic => statistic.StatisticName == name)?.Value;
    }

    public static PersonDto CreatePersonDto(FriendLeaderboardEntry badgeEntry) => new()
    {
        PlayFabId = badgeEntry.PlayerId,
        Name = badgeEntry.DisplayName ?? "",
        IconUrl = badgeEntry.Profile.AvatarUrl ?? DefaultAvatarUrl,
        TotalAmountOfBadges = badgeEntry.StatValue,
    };

    private static Dictionary<Factory, int> CreateProgress(IEnumerable<PlayerStatistic> statistics)
    {
        var progress = new Dictionary<Factory, int>();
        foreach (var (name, value) in statistics)
        {
            if (LeaderboardKeys.StatisticNameToFactory.TryGetValue(name, out var factory))
            {
                progress[factory] = Math.Max(0, value);
            }
        }

        return progress;
    }

    /// <summary>The latest factory with any workstation in it, however many the earlier ones have.</summary>
    private static KeyValuePair<Factory, int> GetBestProgress(Dictionary<Factory, int> progress) =>
        progress.Where(entry => entry.Value > 0).DefaultIfEmpty(new(Factory.GeneralFactory, 1)).MaxBy(entry => entry.Key);
}
