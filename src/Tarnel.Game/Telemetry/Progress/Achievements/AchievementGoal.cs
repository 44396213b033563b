using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Telemetry.Progress.Achievements;

/// <summary>What an achievement asks for: so many workstations in a factory or, with none named, to own it.</summary>
public sealed record AchievementGoal(Achievement Achievement, Factory Factory, int? Workstations)
{
    /// <summary>In the order in which a player meets them.</summary>
    public static IReadOnlyList<AchievementGoal> All { get; } =
    [
        .. Of(Factory.GeneralFactory, null, Achievement.GeneralFactoryWorkstation5Unlocked),
        .. Of(Factory.AutomotiveFactory, Achievement.TransportFactoryUnlocked, Achievement.TransportFactoryWorkstation5Unlocked),
        .. Of(Factory.ToyFactory, Achievement.ToyFactoryUnlocked, Achievement.ToyFactoryWorkstation5Unlocked),
        .. Of(Factory.SportFactory, Achievement.SportFactoryUnlocked, Achievement.SportFactoryWorkstation5Unlocked),
        .. Of(Factory.MusicFactory, Achievement.MusicFactoryUnlocked, Achievement.MusicFactoryWorkstation5Unlocked),
        .. Of(Factory.FurnitureFactory, Achievement.FurnitureFactoryUnlocked, Achievement.FurnitureFactoryWorkstation5Unlocked),
    ];

    // A factory's four workstation achievements are numbered in a row.
    private static IEnumerable<AchievementGoal> Of(Factory factory, Achievement? bought, Achievement fiveWorkstations)
    {
        var slotGoals = Enumerable.Range(0, 4).Select(step => new AchievementGoal(fiveWorkstations + step, factory, 5 * (step + 1)));
        return bought is { } achievement ? slotGoals.Prepend(new AchievementGoal(achievement, factory, null)) : slotGoals;
    }
}
