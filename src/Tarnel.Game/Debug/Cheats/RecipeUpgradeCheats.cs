using Tarnel.Game.Debug.Options;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Sets the research grade of every recipe of the open factory.</summary>
public sealed class RecipeUpgradeCheats : AbstractCheats
{
    public RecipeUpgradeCheats(DebugOptions options, IEnumerable<RecipeUpgradeModel> researches)
    {
        var grades = options.RandomizeUpgradeLevelsInCurrentFactory
            .Select(_ => RandomGradeBelowRuby())
            .Merge(options.OnUpgradeAllRecipesInCurrentFactory);

        // Each subscription runs the selector itself, so every recipe gets a draw of its own.
        foreach (var research in researches)
        {
            On(grades, research.SetRecipeUpgradeLevel);
        }
    }

    private static RecipeUpgradeLevel RandomGradeBelowRuby() =>
        (RecipeUpgradeLevel)Stage.Current.Random.Next((int)RecipeUpgradeLevel.Base, (int)RecipeUpgradeLevel.Ruby);
}
