/*
 * Looks up factory 5, stocks it with its imports and recipes, and replaces its quest and barrier
 * lists outright.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Fills the music factory.</summary>
public sealed class MigratorV69() : Migrator(69)
{
    private const int MusicFactory = 5;
    private static readonly int[] Imports = [121, 126, 131, 136, 141, 146];

    private static readonly int[] Recipes =
        [122, 123, 124, 125, 127, 128, 129, 130, 132, 133, 134, 135, 137, 138, 139, 140, 142, 143, 144, 145, 147, 148, 149, 150];

    /// <summary>
    /// The second argument is a count, so the ids run from 81 to 180, matching the last run in
    /// MigratorV44.
    /// </summary>
    private static readonly int[] QuestIds = [.. Enumerable.Range(81, 100)];
    private static readonly int[] BarrierIds = [1, 2, 3, 4, 5];

    public override void Migrate(JObject payload)
    {
        var factory = payload.FirstFactoryNumbered(MusicFactory, nameof(MusicFactory));
        Stock(factory, Imports, Recipes, ResearchableRecipe);
        factory.Object("AllQuestsSavegameData")["AllQuestSavegames"] = new JArray(QuestIds.Select(Quest));
        factory.Object("AllBarriersSavegameData")["AllBarriers"] = new JArray(BarrierIds.Select(LockedBarrier));
    }
}
