/*
 * Shoots the recipe chooser and the imports first, then one recipe upgrade from purchase to
 * finish. Every scene loads the automated save with just the workstations, recipes and cash it
 * needs. Research is one continuous game, where each picture relies on the state the steps before
 * it left.
 */
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>The recipe chooser, the imports and research, with their banners.</summary>
public sealed class RecipeTour : ITour
{
    public void Walk(Photographer camera)
    {
        BuyRecipesAndImports(camera);
        Research(camera);
    }

    private static void BuyRecipesAndImports(Photographer camera)
    {
        var game = camera.Load("automated", save => save.Cash(5e6));
        camera.Shoot("recipes-to-buy");
        game.Tap("Workstation2/Recipe");
        camera.Shoot("recipe-chooser");
        game.Tap("ChooseRecipe/Toaster/Choose");
        camera.Shoot("recipe-bought");
        game.Escape();
        game.Wait(0.4);
        game.Tap("Warehouse/Imports/Open");
        camera.Shoot("imports");

        game = camera.Load("automated", save => save.Workstations(7, level: 20).Recipes(6).Cash(1e12));
        // Brings the top of the factory into view, for the seventh floor's recipe button now and
        // for the purchase of the eighth workstation after it.
        game.ScrollTo("Slots/Buy");
        game.Tap("Workstation7/Recipe");
        camera.Shoot("recipe-chooser-waiting");
        game.Escape();
        game.Wait(0.4);
        game.Tap("Slots/Buy");
        camera.Shoot("recipe-available");

        game = camera.Load("automated", save => save.Workstations(20, level: 400).Recipes(18).Cash(5e26));
        game.Tap("Workstation1/Recipe");
        game.Wait(0.4);
        game.ScrollTo("ChooseRecipe/Car");
        camera.Shoot("recipe-chooser-late");
    }

    private static void Research(Photographer camera)
    {
        // Drill starts at Silver, so Gold is the grade bought below, and the cash is there to pay
        // for it.
        var game = camera.Load("automated", save => save.Recipes(5).Cash(2e5).SuperCash(500)
            .Grade(Resource.Can, RecipeUpgradeLevel.Ruby).Grade(Resource.Drill, RecipeUpgradeLevel.Silver));
        game.Tap("RecipeUpgradeButton/Open");
        camera.Shoot("research");
        game.ScrollTo("RecipeUpgradeList/Drill/Gold/Buy");
        game.Tap("RecipeUpgradeList/Drill/Gold/Buy");
        camera.Shoot("research-running", afterSeconds: 20);
        // Videos are watched until the button is gone, because the cooldown picture needs it out
        // of the way. The research must outlast them, as it is skipped further down.
        while (game.Shows("CurrentResearchStatus/VideoButton"))
        {
            game.WatchVideo("CurrentResearchStatus/VideoButton");
        }

        // Offline holds for the cooldown picture alone and is switched back before the panel
        // closes.
        game.Services.Offline = true;
        camera.Shoot("research-cooldown", afterSeconds: 3);
        game.Services.Offline = false;
        game.Escape();
        camera.Shoot("research-countdown");
        // The countdown was shot with the panel closed, so it is opened again to reach the skip
        // button.
        game.Tap("RecipeUpgradeButton/Open");
        game.Wait(0.4);
        game.Tap("CurrentResearchStatus/Skip");
        camera.Shoot("confirm-research", afterSeconds: 0.4);
        game.Tap("ConfirmPurchase/Buy");
        camera.Shoot("research-finished");
    }
}
