using Tarnel.Game.Production.Factories;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>
/// The ids that savegames and migrators hold. Saved lists are never reconciled with the tables, so changing one of these sets takes a
/// new migrator.
/// </summary>
internal static class FrozenIds
{
    public const int EventFactory = (int)Factory.FoodEventFactory;
    public const int Slots = 30;
    public const int SlotsPerBarrier = 5;
    public const int Barriers = 5;
    public const int WorkstationLevels = 800;
    public const int BuildingLevels = 2400;
    public const int EventObjectives = 12;

    private const int QuestsPerFactory = 20;

    /// <summary>The categories of each playable factory, in the order in which they are bought.</summary>
    public static IReadOnlyDictionary<int, int[]> Categories { get; } = new Dictionary<int, int[]>
    {
        [1] = [1, 6, 11, 16, 21, 98],
        [2] = [25, 30, 35, 40, 45, 104],
        [3] = [49, 54, 59, 64, 69, 110],
        [4] = [73, 78, 83, 88, 93, 116],
        [5] = [121, 126, 131, 136, 141, 146],
        [6] = [151, 156, 161, 166, 171, 176],
        [EventFactory] = [1001, 1006, 1011, 1016, 1021, 1026],
    };

    public static IEnumerable<int> Factories => Categories.Keys;

    public static IEnumerable<int> Skills =>
        new[] { (1001, 19), (2001, 18), (3001, 18), (4001, 17), (5001, 13), (6001, 8), (9001, 3) }
            .SelectMany(path => Enumerable.Range(path.Item1, path.Item2));

    /// <summary>The first four factories each got a second, short block of resources after the first blocks were taken.</summary>
    public static IEnumerable<int> ResourcesOf(int factory) =>
        factory <= 4
            ? Enumerable.Range(Categories[factory][0], 24).Concat(Enumerable.Range(91 + (6 * factory), 6))
            : Enumerable.Range(Categories[factory][0], 30);

    public static IEnumerable<int> RecipesOf(int factory) => ResourcesOf(factory).Except(Categories[factory]);

    public static IEnumerable<int> QuestsOf(int factory) =>
        Enumerable.Range(factory == EventFactory ? EventFactory + 1 : ((factory - 1) * QuestsPerFactory) + 1, QuestsPerFactory);
}
