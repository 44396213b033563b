/*
 * Rewrites each regular factory in place: buildings and workstations get manager ownership, Cash
 * fields become Amount, and recipes get ownership records. Each helper reads the old field, writes
 * its replacement and then removes the old one.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Turns the manager and recipe flags into ownership records and cash into currency records, and drops the statistics.</summary>
public sealed class MigratorV6() : Migrator(6)
{
    public override void Migrate(JObject payload)
    {
        payload.Remove("StatisticsSavegameData");
        // MigratorV5 creates this record with a Cash field, so it is converted like the cash of
        // the factories.
        MigrateCurrency(payload.Object("SuperCashSavegameData"));
        foreach (var factory in payload.RegularFactories())
        {
            MigrateManager(factory.Object("WarehouseSavegameData"));
            MigrateManager(factory.Object("MarketSavegameData"));
            MigrateCurrency(factory.Object("MarketSavegameData", "CashSavegameData"));
            MigrateCurrency(factory.Object("CashSavegameData"));
            factory.Workstations().ForEach(MigrateWorkstation);
            factory.Recipes().ForEach(MigrateRecipe);
        }
    }

    private static void MigrateWorkstation(JObject workstation)
    {
        MigrateManager(workstation);
        MigrateCurrency(workstation.Object("SellOutputCashSavegameData"));
        // A missing or null active recipe fails this pattern, so a workstation that is not
        // producing is left without one.
        if (workstation["ActiveRecipeSavegameData"] is JObject activeRecipe)
        {
            // The number is kept and only its key changes.
            activeRecipe["RecipeOutputResource"] = activeRecipe.Int("RecipeId");
            activeRecipe.Remove("RecipeId");
        }
    }

    private static void MigrateManager(JObject building)
    {
        // The flag must be read before the next line removes the object that holds it.
        building["ManagerOwnershipSavegameData"] = Ownership(building.Bool("ManagerSavegameData", "IsActive"));
        building.Remove("ManagerSavegameData");
    }

    private static void MigrateCurrency(JObject currency)
    {
        currency["Amount"] = currency.Double("Cash");
        currency.Remove("Cash");
    }

    private static void MigrateRecipe(JObject recipe)
    {
        recipe["OwnershipSavegameData"] = Ownership(recipe.Bool("IsPurchased"));
        recipe.Remove("IsPurchased");
    }
}
