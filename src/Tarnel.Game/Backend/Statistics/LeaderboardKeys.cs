/*
 * Maps factories to the statistic names under which their progress is published, and back again.
 */
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Backend.Statistics;

/// <summary>The names of the statistics that players publish.</summary>
public static class LeaderboardKeys
{
    public const string EventUnlockedWorkstation = "FE_Unlocked_Workstations";
    public const string LastPlayedEventId = "Last_Played_Event_Id";
    public const string AllEventBadges = "All_Event_Badges_Count";

    /// <summary>
    /// Takes in just the factories from GeneralFactory to FactorySeven. Within that range, a
    /// factory with the number 3 gets F3_Unlocked_Workstations.
    /// </summary>
    public static IReadOnlyDictionary<Factory, string> FactoryToStatisticName { get; } = Enum.GetValues<Factory>()
        .Where(factory => factory is >= Factory.GeneralFactory and <= Factory.FactorySeven)
        .ToDictionary(factory => factory, factory => $"F{(int)factory}_Unlocked_Workstations");

    /// <summary>
    /// Built from the dictionary above, and static initializers run in textual order, so it must
    /// stay below it. The shared event name is not in it.
    /// </summary>
    public static IReadOnlyDictionary<string, Factory> StatisticNameToFactory { get; } =
        FactoryToStatisticName.ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>
    /// All event factories share one name. Any other factory outside the dictionary throws.
    /// </summary>
    public static string FactoryToUnlockedWorkstationsKey(Factory factory) => factory.IsEventFactory()
        ? EventUnlockedWorkstation
        : FactoryToStatisticName.GetValueOrDefault(factory) ?? throw new ArgumentOutOfRangeException(nameof(factory), factory, null);
}
