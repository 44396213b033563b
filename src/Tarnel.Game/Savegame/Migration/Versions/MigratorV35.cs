/*
 * Merges the skill points of all regular factories into one balance on the root. For each factory,
 * Refund adds the unspent points to the skill levels bought with them, and Rescale converts the
 * sum to the new scale. The old trees are only read here; MigratorV36 removes them.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Refunds every factory's skill points, spent or not, into one balance at the new scale.</summary>
public sealed class MigratorV35() : Migrator(35)
{
    private const double DefaultSkillPointsMultiplier = 6.0;
    private const double ExceptionFactory2SkillPointsMultiplier = 3.75;

    /// <summary>
    /// In trees 1 to 4, skills 1 and 3 are paid with the points of the tree's own factory, and 2
    /// and 4 with those of one neighbour, so no level is refunded twice.
    /// </summary>
    private static readonly int[] OwnSkills = [1, 3];
    private static readonly int[] NeighbourSkills = [2, 4];

    /// <summary>For each factory's points, the trees in which they were spent and on which skills.</summary>
    private static readonly Dictionary<int, Dictionary<int, int[]>> FactoryRelatedSkills = new()
    {
        [1] = new() { [1] = OwnSkills, [2] = NeighbourSkills },
        [2] = new() { [1] = NeighbourSkills, [2] = OwnSkills, [3] = NeighbourSkills },
        [3] = new() { [3] = OwnSkills, [4] = NeighbourSkills },
        [4] = new() { [4] = OwnSkills },
        [5] = [],
    };

    public override void Migrate(JObject payload)
    {
        var factories = payload.RegularFactories();
        // The sum must be complete before the loop removes the balances that Refund reads.
        payload["SkillPointsSavegameData"] = Currency(factories.Sum(factory => Refund(factory, factories)));
        foreach (var factory in factories)
        {
            factory.Remove("SkillPointSavegameData");
            factory.Object("TotalSkillPointsBoughtWithCashSavegameData").ChangeAmount(bought => Rescale(factory, bought));
            factory.Remove("TierSavegameData");
        }
    }

    /// <summary>
    /// Each level counts as one point. With 5 unspent points and 3 levels, factory 1 gets (5 + 3) *
    /// 6 = 48. A factory number missing from the table throws.
    /// </summary>
    private static double Refund(JObject factory, List<JObject> factories)
    {
        var trees = FactoryRelatedSkills[factory.Number()];
        var spent = factories
            .Where(tree => trees.ContainsKey(tree.Number()))
            .SelectMany(tree => tree.FactorySkills().Where(skill => trees[tree.Number()].Contains(skill.Int("Skill"))))
            .Sum(skill => skill.Level());
        return Rescale(factory, factory.Double("SkillPointSavegameData", "Amount") + spent);
    }

    /// <summary>
    /// Rounds down per factory, before the total is formed: 5 points of factory 2 give 18.75, so
    /// 18.
    /// </summary>
    private static double Rescale(JObject factory, double points) =>
        Math.Floor(points * (factory.Number() == 2 ? ExceptionFactory2SkillPointsMultiplier : DefaultSkillPointsMultiplier));
}
