using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Completes the research tutorials for players who own the drill recipe.</summary>
public sealed class MigratorV11() : Migrator(11)
{
    private const int Drill = 4;

    private static readonly string[] ResearchTutorials =
    [
        "RecipeUpgradesButtonTutorialArrowSavegameData", "DrillRecipeUpgradeTutorialSavegameData",
        "SkipThirdRecipeResearchTutorialSavegameData", "UnlockSuperCashFeaturesTutorialSavegameData",
    ];

    public override void Migrate(JObject payload)
    {
        // The search stops at the first drill, so what comes after it is not read.
        var recipes = payload.EachObject("AllFactoriesSavegameData", "AllFactories")
            .SelectMany(factory => factory.EachObject("AllRecipesSavegameData", "AllRecipes"));
        var drill = recipes.FirstOrDefault(recipe => recipe.Int("Output") == Drill);
        if (drill is null || !drill.IsOwned())
        {
            return;
        }

        foreach (var tutorial in ResearchTutorials)
        {
            payload.Tutorials()[tutorial] = Tutorial(Completed);
        }
    }
}
