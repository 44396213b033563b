/*
 * Checks that the "late-game" save describes factories that can run, by following the goods from
 * floor to floor. Within the load callback each factory's floors are put in slot order, and a
 * parallel list of their products tells what a floor may receive from those above it. The last
 * floor's product counts as the one sold, and the other floors are judged by it. The crew is then
 * checked against the seats of the current factory only. Faults are gathered through Expect and
 * asserted empty once the save has loaded.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Tests.Tools;

public sealed class PreparedSavesTests
{
    /// <summary>
    /// The late game is one that a player could have played to: in every factory the floors make a product's chain and sell it at
    /// the bottom, each input comes from the warehouse or from a floor above that passes it on, every floor has the inputs of a
    /// cycle at hand and the selling ones some takings in their boxes, the research goes past the base grade, and the crew is found
    /// and at work from the bottom floor up.
    /// </summary>
    [Fact]
    public void The_late_game_runs_every_factory_as_a_player_would_have_left_it()
    {
        var tables = GameTables.Shared;
        var recipes = new RecipeImporter(tables.Recipes, tables.RecipeInputs);
        var faults = new List<string>();
        // Gathers faults rather than stopping at the first, so that a badly prepared save shows
        // what is wrong with it in one run.
        void Expect(bool holds, string fault)
        {
            if (!holds)
            {
                faults.Add(fault);
            }
        }

        using var game = TestGame.Load("late-game", save =>
        {
            for (var factory = Factory.GeneralFactory; factory <= Factory.FurnitureFactory; factory++)
            {
                var record = save.Of(factory);
                // Keyed by product, so two owned recipes for the same product would throw here.
                var owned = record.AllRecipesSavegameData.AllRecipes.Where(recipe => recipe.OwnershipSavegameData.IsPurchased)
                    .ToDictionary(recipe => recipe.Output);
                // Slot order is the order from top to bottom; the checks below rely on it, taking
                // a smaller index for a floor above and the last for the bottom. A factory without
                // floors throws at made[^1].
                var floors = record.SlotsSavegameData.WorkstationsSavegameData.OrderBy(floor => floor.Slot).ToList();
                var made = floors.Select(floor => floor.ActiveRecipeSavegameData.RecipeOutputResource).ToList();
                var sold = made[^1];
                // Fails only when the floors share one product and that product is the factory's
                // default recipe; a single product of another kind passes.
                Expect(made.Distinct().Count() > 1 || sold != recipes.GetDefaultRecipeForFactory(factory).Output,
                    $"{factory} makes its first product on every floor");
                Expect(floors[^1].ChooseOutputStorageSavegameData.UseSellOutput, $"{factory} does not sell at its bottom floor");
                Expect(record.CashSavegameData.Amount > 0, $"{factory} has no cash");
                // Holds for a factory that owns no recipe, but such a factory is caught below,
                // where each floor's product must be owned.
                Expect(owned.Values.All(recipe => recipe.RecipeUpgradeSavegameData.RecipeUpgradeLevel > RecipeUpgradeLevel.Base),
                    $"{factory} has a recipe that was never researched");
                foreach (var (floor, index) in floors.Select((floor, index) => (floor, index)))
                {
                    var product = made[index];
                    var where = $"{factory} floor {floor.Slot} ({product})";
                    Expect(owned.ContainsKey(product), $"{where} makes a recipe that is not owned");
                    var sells = floor.ChooseOutputStorageSavegameData.UseSellOutput;
                    // Must agree both ways: a floor higher up that makes the final product sells
                    // it too, and one that makes an ingredient must pass it on.
                    Expect(sells == (product == sold), $"{where} sends its goods the wrong way");
                    // Reads as (amount > 0) == sells, so a selling floor needs takings and a floor
                    // that passes its goods on must have none.
                    Expect(floor.SellOutputCashSavegameData.Amount > 0 == sells, $"{where} has a box that a player's would not");
                    foreach (var (input, perRun) in recipes.GetRecipe(product).Input)
                    {
                        // Only floors before this one count, and only if they pass their goods on.
                        // The top floor has none above it, so its inputs must come from the
                        // warehouse.
                        var brought = tables.Resources[(int)input].IsAvialableInWarehouse || floors.Take(index).Any(above =>
                            above.ActiveRecipeSavegameData.RecipeOutputResource == input
                            && !above.ChooseOutputStorageSavegameData.UseSellOutput);
                        Expect(brought, $"{where} waits for {input}, which nothing brings");
                        Expect(Stored(floor.InputStorageSavegameData, input) >= perRun, $"{where} has no {input} at hand");
                    }
                }
            }

            var crew = save.Payload.SuperWorkerFeatureSavegameData.AllSuperWorkers;
            var open = save.Current.SlotsSavegameData.WorkstationsSavegameData;
            // Empty seats put None in the set, which does no harm to the lookups by a worker's id.
            var seated = open.Select(floor => floor.SuperWorkerId).ToHashSet();
            // The highest slot number is the lowest floor.
            var bottom = open.MaxBy(floor => floor.Slot)!;
            Expect(bottom.SuperWorkerId != SuperWorker.None, "the bottom floor, which makes the most, has no worker");
            foreach (var worker in crew)
            {
                Expect(worker.LevelSavegameData.Level > 0, $"{worker.Id} was never found");
                Expect(seated.Contains(worker.Id), $"{worker.Id} is not at work in the open factory");
            }
        });

        Assert.Empty(faults);
    }

    /// <summary>
    /// Adds up the entries of one resource, so a split stock counts in full, and one that is absent
    /// gives 0, short of any positive need.
    /// </summary>
    private static double Stored(StorageSavegameData storage, Resource resource) =>
        storage.ResourceAmounts.Where(amount => amount.ResourceType == resource).Sum(amount => amount.Amount);
}
