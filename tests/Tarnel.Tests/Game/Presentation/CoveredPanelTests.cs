using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.SuperWorkers;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Game.Presentation;

/// <summary>
/// A panel that another opens on top of stays open beneath it, and in view only where it stands clear of the one on top, its roof
/// whole above the other's, whatever kind of panel either is.
/// </summary>
public sealed class CoveredPanelTests
{
    private const string Escape = "escape";
    private const string Confirmation = "ConfirmPurchase/Close";

    public static TheoryData<string, string[], string, string, bool> Stacks => new()
    {
        // The imports under the dialog that confirms a purchase with super cash, offered once the works has a recipe bought.
        {
            "imports",
            [
                "Workstation2/Recipe", "ChooseRecipe/Toaster/Choose", Escape,
                "Warehouse/Imports/Open", "RecipeCategoryParent/List/Copper/BuyNow",
            ],
            Confirmation, "RecipeCategoryParent/Close", true
        },
        // The research list under the same dialog, asking to skip the research that runs.
        {
            "research",
            ["RecipeUpgradeButton/Open", "RecipeUpgradeList/Drill/Gold/Buy", "CurrentResearchStatus/Skip"],
            Confirmation, "RecipeUpgradeList/Close", true
        },
        // The shop, which fills the screen, under the dialog.
        { "shop", ["ShopButton/Open", "ConsumableBoostItems/Factor_5x_3600s/Button"], Confirmation, "Shop/IapShop/Hud/Top/Close", true },
        // The language panel over the settings, nearly as high: two roofs one just above the other would read as one broken panel.
        { "settings", ["SettingsButton/Open", "SettingsPanel/Language"], "LanguagePanel/Close", "SettingsPanel/Close", false },
        // The question before a trophy is salvaged, over the trophy's panel, whose roof would show cut by the question's a little
        // above it.
        {
            "salvage",
            ["OpenPrestige/Open", "MarketCapacity/Upgrade", "TrophySalvage/Salvage"],
            "SalvageConfirmPanel/Close", "TrophyUpgradePanel/Close", false
        },
        // The notice on a card still to find, over that worker's panel: the same.
        {
            "card",
            ["MapButton/Open", "OpenSuperWorkerScreen/Open", $"Locked/{SuperWorker.F1_C_Toaster}/Open", "SuperWorkerUpgradePanel/Unlock"],
            "CardLocked/Close", "SuperWorkerUpgradePanel/Close", false
        },
    };

    [Theory]
    [MemberData(nameof(Stacks))]
    public void A_covered_panel_is_in_view_only_clear_of_the_one_on_top_takes_no_taps_and_comes_back_when_the_top_one_closes(
        string stack, string[] taps, string top, string lower, bool drawn)
    {
        using var game = TestGame.Load("automated", save => Edit(save, stack));
        foreach (var tap in taps)
        {
            if (tap == Escape)
            {
                game.Escape();
                game.Wait(0.5);
                continue;
            }

            game.ScrollTo(tap);
            game.Tap(tap);
            game.Wait(0.5);
        }

        Assert.True(game.CanTap(top));
        Assert.Equal(drawn, game.Shows(lower));
        Assert.False(game.CanTap(lower));

        game.Tap(top);
        game.Wait(1);
        Assert.True(game.CanTap(lower));
    }

    // Five recipes bring their imports with them; without them the second import is still on sale.
    private static void Edit(SaveEditor save, string stack)
    {
        save.Cash(5e6).SuperCash(5000).Boosts(ConsumableBoostType.Factor_5x_3600s, 1);
        if (stack != "imports")
        {
            save.Recipes(5).Grade(Resource.Drill, RecipeUpgradeLevel.Silver);
        }

        if (stack == "salvage")
        {
            save.Prestiged(0).Trophy(Trophy.MarketCapacity, level: 3);
        }
        else if (stack == "card")
        {
            save.Worker(SuperWorker.F1_C_Toaster, level: 0);
        }
    }
}
