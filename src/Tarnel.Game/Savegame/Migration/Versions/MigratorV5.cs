/*
 * Brings factories, sales modifiers, recipes and tutorials to the shape that MigratorV6 goes on to
 * convert, such as the Cash field of the super cash record.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Copies purchases into ownership records, and adds super cash, the regular rewards and recipe research.</summary>
public sealed class MigratorV5() : Migrator(5)
{
    public override void Migrate(JObject payload)
    {
        var modifiers = payload.Objects("GlobalSalesModifierListSavegameData", "PermanentSalesModifiers");
        foreach (var owner in payload.RegularFactories().Concat(modifiers))
        {
            // Newtonsoft clones a token that already has a parent, so the two records are separate
            // and the purchase record stays in place.
            owner["OwnershipSavegameData"] = owner["PurchaseSavegameData"];
        }

        payload["SuperCashSavegameData"] = new JObject { ["Cash"] = 0 };
        payload["RegularRewardSavegameData"] = new JObject
        {
            ["FreeSuperCashTimedSavegameData"] = Timed(),
            ["VideoSuperCashTimedSavegameData"] = Timed(),
            ["VideoSuperCashOwnershipSavegameData"] = Ownership(true),
        };

        foreach (var recipe in payload.RegularFactories().SelectMany(factory => factory.Recipes()))
        {
            recipe["RecipeUpgradeSavegameData"] = new JObject { ["RecipeUpgradeLevel"] = 1 };
        }

        // Players who have completed the second recipe tutorial get the upgrades tutorial Running;
        // for all others it waits as NotStarted.
        var boughtSecondRecipe = payload.StateOf("BuySecondRecipeTutorialSavegameData") == Completed;
        payload.Tutorials()["RecipeUpgradesTutorialSavegameData"] = Tutorial(boughtSecondRecipe ? Running : NotStarted);
    }
}
