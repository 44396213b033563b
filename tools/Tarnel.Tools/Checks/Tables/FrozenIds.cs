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

    /// <summary>
    /// The resources of each playable factory: its products, and the categories that are named after their first product. The first
    /// four factories got a second, short block of ids after the first blocks were taken. A new product appends its id here.
    /// </summary>
    public static IReadOnlyDictionary<int, int[]> Resources { get; } = new Dictionary<int, int[]>
    {
        [1] =
        [
            1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15,
            16, 17, 18, 19, 20, 21, 22, 23, 24, 97, 98, 99, 100, 101, 102,
        ],
        [2] =
        [
            25, 26, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36, 37, 38, 39,
            40, 41, 42, 43, 44, 45, 46, 47, 48, 103, 104, 105, 106, 107, 108,
        ],
        [3] =
        [
            49, 50, 51, 52, 53, 54, 55, 56, 57, 58, 59, 60, 61, 62, 63,
            64, 65, 66, 67, 68, 69, 70, 71, 72, 109, 110, 111, 112, 113, 114,
        ],
        [4] =
        [
            73, 74, 75, 76, 77, 78, 79, 80, 81, 82, 83, 84, 85, 86, 87,
            88, 89, 90, 91, 92, 93, 94, 95, 96, 115, 116, 117, 118, 119, 120,
        ],
        [5] =
        [
            121, 122, 123, 124, 125, 126, 127, 128, 129, 130, 131, 132, 133, 134, 135,
            136, 137, 138, 139, 140, 141, 142, 143, 144, 145, 146, 147, 148, 149, 150,
        ],
        [6] =
        [
            151, 152, 153, 154, 155, 156, 157, 158, 159, 160, 161, 162, 163, 164, 165,
            166, 167, 168, 169, 170, 171, 172, 173, 174, 175, 176, 177, 178, 179, 180,
        ],
        [EventFactory] =
        [
            1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008, 1009, 1010, 1011, 1012, 1013, 1014, 1015,
            1016, 1017, 1018, 1019, 1020, 1021, 1022, 1023, 1024, 1025, 1026, 1027, 1028, 1029, 1030,
        ],
    };

    public static IEnumerable<int> ResourcesOf(int factory) => Resources[factory];

    public static IEnumerable<int> RecipesOf(int factory) => ResourcesOf(factory).Except(Categories[factory]);

    /// <summary>The barrier quests of each playable factory, four a barrier. A new quest appends its id here.</summary>
    public static IReadOnlyDictionary<int, int[]> Quests { get; } = new Dictionary<int, int[]>
    {
        [1] = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20],
        [2] = [21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36, 37, 38, 39, 40],
        [3] = [41, 42, 43, 44, 45, 46, 47, 48, 49, 50, 51, 52, 53, 54, 55, 56, 57, 58, 59, 60],
        [4] = [61, 62, 63, 64, 65, 66, 67, 68, 69, 70, 71, 72, 73, 74, 75, 76, 77, 78, 79, 80],
        [5] = [81, 82, 83, 84, 85, 86, 87, 88, 89, 90, 91, 92, 93, 94, 95, 96, 97, 98, 99, 100],
        [6] = [101, 102, 103, 104, 105, 106, 107, 108, 109, 110, 111, 112, 113, 114, 115, 116, 117, 118, 119, 120],
        [EventFactory] =
        [
            1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008, 1009, 1010, 1011, 1012, 1013, 1014, 1015, 1016, 1017, 1018, 1019, 1020,
        ],
    };

    public static IEnumerable<int> QuestsOf(int factory) => Quests[factory];
}
