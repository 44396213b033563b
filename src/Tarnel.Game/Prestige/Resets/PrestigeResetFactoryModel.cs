/*
 * Writes starting values straight into the factory's savegame records, which PrestigeController
 * then loads the factory from. It must run after the prestige has been recorded, since it sets the
 * net worth that earned the stars to zero. Recipes, workstations and barriers have their own
 * steps; the single values are set in ResetFactory. Whatever is not written here survives the
 * prestige.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Game.Prestige.Resets;

/// <summary>Takes a factory's savegame back to its first day. Managers, research grades and level records stay.</summary>
public sealed class PrestigeResetFactoryModel(FactorySavegame savegame, IRecipeObject defaultRecipe, IFactoryData factoryData)
    : AbstractModel
{
    /// <summary>
    /// Identifies the one workstation that is kept.
    /// </summary>
    private const int FirstSlot = 1;
    private const double MarketStartingCash = 1;

    public void ResetFactory()
    {
        ResetRecipes();
        savegame.WarehouseSavegame.LevelSavegame.Level.Value = 1;
        ResetSlots(savegame.SlotsSavegame);
        savegame.MarketSavegame.LevelSavegame.Level.Value = 1;
        savegame.MarketSavegame.CashSavegame.Amount.Value = MarketStartingCash;
        // Looked up per factory, unlike the market's cash, which starts from the same constant
        // everywhere.
        savegame.CashSavegame.Amount.Value = factoryData.GetFactoryStartingCash(savegame.Factory.Value);
        savegame.FactoryIdleCashSavegame.TotalUnclaimedIdleCashTime.Value = TimeSpan.Zero;
        savegame.IdleCashCalculationSavegame.FactoryProductionPerMinute.Value = 0;
        savegame.NetworthSavegame.Amount.Value = 0;
        ResetBarriers();
    }

    /// <summary>
    /// Takes back ownership only; no other record of a recipe is touched. The first category and
    /// the first recipe are skipped and keep the state they have, so the order of both lists
    /// matters.
    /// </summary>
    private void ResetRecipes()
    {
        foreach (var category in savegame.AllRecipeCategoriesSavegame.AllRecipeCategories.Skip(1))
        {
            category.IsPurchased.Value = false;
        }

        foreach (var recipe in savegame.AllRecipesSavegame.AllRecipes.Skip(1))
        {
            recipe.OwnershipSavegame.IsPurchased.Value = false;
        }
    }

    private void ResetSlots(SlotsSavegame slots)
    {
        slots.LevelSavegame.Level.Value = 1;
        foreach (var workstation in slots.GetWorkstationsSavegameData())
        {
            // Goes by the stored slot number, not by the position in the list. With slots 1, 2 and
            // 3 in use, the first is emptied in place and the other two are removed, which fits
            // the slot level of 1 set above.
            if (workstation.Slot.Value == FirstSlot)
            {
                ResetWorkstation(workstation);
            }
            else
            {
                slots.RemoveWorkstationSavegame(workstation);
            }
        }
    }

    /// <summary>
    /// Clears the goods and cash held at the workstation along with its level, so nothing produced
    /// before the prestige is carried over.
    /// </summary>
    private void ResetWorkstation(WorkstationSavegame workstation)
    {
        workstation.LevelSavegame.Level.Value = 1;
        // The recipe that PrestigeFactory looked up as this factory's default, so the workstation
        // has something to make.
        workstation.ActiveRecipeSavegame.RecipeOutputResource.Value = defaultRecipe.Output;
        workstation.ChooseOutputStorageSavegame.UseSellOutput.Value = true;
        workstation.InputStorageSavegame.Clear();
        workstation.SellOutputCashSavegame.Amount.Value = 0;
        workstation.ReimportOutpuStorageSavegame.Clear();
        workstation.ProductionStorageSavegame.Clear();
        workstation.ProductionOutputSavegame.Clear();
        // Only the assignment is dropped here; the worker's own records are not touched.
        workstation.SuperWorkerId.Value = SuperWorker.None;
    }

    /// <summary>
    /// Quest progress returns to zero together with the barriers, which are locked again with their
    /// timers and ad counts reset.
    /// </summary>
    private void ResetBarriers()
    {
        foreach (var quest in savegame.AllQuestsSavegame.AllQuestsSavegames)
        {
            quest.CurrentAmount.Value = 0;
        }

        foreach (var barrier in savegame.AllBarriersSavegame.AllBarriers)
        {
            barrier.IsUnlockedOwnershipSavegame.IsPurchased.Value = false;
            barrier.UnlockDurationSavegame.Reset();
            // The earliest possible date lies in the past, so no cooldown is left running.
            barrier.BarrierTimeReductionSavegame.CooldownTimedSavegame.ExpirationTime.Value = DateTime.MinValue;
            barrier.BarrierTimeReductionSavegame.WatchedAdsCountSavegame.Count.Value = 0;
        }
    }
}
