using Tarnel.Game.Framework.Tables;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>Finds the table values that would crash the game, block a player or break a savegame.</summary>
public sealed class TableCheck : IContentCheck
{
    public IEnumerable<ContentProblem> Run() => ProblemsOf(GameTables.Shared);

    public static IReadOnlyList<ContentProblem> ProblemsOf(GameTables tables)
    {
        TableRules[] rules =
        [
            new FactoryRules(tables), new LevelRules(tables), new ResourceRules(tables), new RecipeRules(tables),
            new TutorialRules(tables), new BarrierRules(tables), new TuningRules(tables), new SkillRules(tables),
            new SuperWorkerRules(tables), new ChestRules(tables), new PrestigeRules(tables), new EventRules(tables),
            new RewardRules(tables), new ShopItemRules(tables), new BundleRules(tables),
        ];

        // The thousands of rows expanded from one curve all break a rule at the same line.
        return [.. rules.SelectMany(set => set.Problems()).Distinct()];
    }
}
