/*
 * Uses the state of the output tutorial to decide which tutorials start over, then adjusts factory
 * 1 and the tutorials that depend on it.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Moves players onto the reordered early tutorials.</summary>
public sealed class MigratorV75() : Migrator(75)
{
    private const int Drill = 4;

    public override void Migrate(JObject payload)
    {
        // Read once, before the state is reset below, because the last step needs the answer as
        // well.
        var knowsReimport = payload.StateOf("ChooseOutputTutorialSavegameData") == Completed;
        if (!knowsReimport)
        {
            payload.SetState("ChooseOutputTutorialSavegameData", NotStarted);
            payload.SetState("SecondOpenRecipePanelTutorialSavegameData", NotStarted);
            payload.SetState("BuyThirdRecipeTutorialSavegameData", NotStarted);
        }

        // A payload without factory 1, or a factory 1 without the drill recipe, ends the migration
        // with an exception after some tutorials may already have changed.
        var factory = payload.EachObject("AllFactoriesSavegameData", "AllFactories").FirstOrDefault(factory => factory.Number() == 1)
            ?? throw new ArgumentException("Failed to find Factory 1 savegmedata", "payloadSavegameData");
        factory.Workstations().ForEach(workstation => workstation.Object("ChooseOutputStorageSavegameData")["UseSellOutput"] = true);

        var drill = factory.EachObject("AllRecipesSavegameData", "AllRecipes").FirstOrDefault(recipe => recipe.Int("Output") == Drill)
            ?? throw new ArgumentException("Failed to find RecipeSavegmeData for Drill", "factorySavegameData");
        // Owning the drill counts as having completed the super cash tutorial.
        if (drill.IsOwned())
        {
            payload.SetState("UnlockSuperCashFeaturesTutorialSavegameData", Completed);
        }

        payload.Tutorials()["UnlockRecipesAfterReimportTutorialSavegameData"] = Tutorial(knowsReimport ? Completed : NotStarted);
    }
}
