/*
 * Decides on each visit whether to prestige the open factory, and separately whether there are
 * stars to spend on trophies. IsWorthIt guards the restart, and NextPurchase hands back the best
 * affordable purchase as an action that taps its way through the panels. The restart comes first,
 * so the stars it brings can be spent in the same visit. Event factories are left alone.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Prestige;
using Tarnel.Game.Startup.Build;
using Tarnel.Tools.Balance.Planning;

namespace Tarnel.Tools.Balance.Habits;

/// <summary>
/// Starts a factory anew when that brings several times the stars of the last time, unless the next factory or the last workstation is
/// in sight. Spends the stars on trophies.
/// </summary>
public sealed class Prestiging(Hands hands) : IHabit
{
    private const double WorthwhileGrowth = 4;
    private const int MostPurchases = 60;

    private FactoryBuildContext Built => hands.Game.Built;

    private PrestigeSavegame Saved => Built.FactorySavegame.PrestigeSavegame;

    private double Stars => Saved.PrestigeCurrencySavegame.Amount.Value;

    public void Practise()
    {
        if (Built.Factory.IsEventFactory())
        {
            return;
        }

        // After the restart the player goes back to the floor, and the spending below opens the
        // prestige screen by itself, as it also runs when no restart was due.
        if (IsWorthIt() && hands.Leave("OpenPrestige/Open"))
        {
            // The result is ignored on purpose: once the feature has been bought there is nothing
            // to unlock, and the prestige must still go ahead.
            hands.Tap("PrestigePurchase/Unlock");
            if (hands.Tap("PrestigeSection/Prestige", "PrestigeConfirmPanel/Confirm"))
            {
                hands.Game.Wait(3);
            }

            hands.BackToFloor();
        }

        if (NextPurchase() is not null && hands.Leave("OpenPrestige/Open"))
        {
            // NextPurchase is asked again each round because a purchase changes both the stars and
            // the offers. A purchase that fails ends the loop, or the same one would be tried up
            // to MostPurchases times.
            for (var bought = 0; bought < MostPurchases && NextPurchase() is { } buy && buy(); bought++)
            {
                hands.Game.Wait(0.3);
            }
        }
    }

    private bool IsWorthIt()
    {
        var rules = GameTables.Shared.PrestigeParams;
        // Saving starts one workstation early: if the next factory requires 10, a floor with 9
        // already holds the prestige back. With no factory for sale there is nothing to save for.
        var isSavingForFactory = Built.FactoryForSale is { } next
            && Built.Workstations.Count >= GameTables.Shared.Factories[(int)next].RequiredSlot - 1;
        // The gain is compared with the best star amount in the savegame: after a best of 50 it
        // takes 200. With a best of 0 that test passes by itself, and the net worth and cash rules
        // decide. The cash rule applies only until the feature is owned.
        return !isSavingForFactory
            && Built.NextBarrier is not null
            && hands.Game.NetWorth >= rules.ValueOf("MinimumNetWorth")
            && (Saved.PrestigeOwnershipSavegame.IsPurchased.Value || hands.Game.Cash >= rules.ValueOf("CostToBuyPrestigeFeature"))
            && Built.Prestige.Model.CurrentPrestigeGain.Value >= WorthwhileGrowth * Saved.BestPrestigeCurrencySavegame.Amount.Value;
    }

    /// <summary>The trophy or the trophy level that adds most to the income for its stars.</summary>
    private Func<bool>? NextPurchase()
    {
        var (trophies, levels) = (Built.Prestige.Trophies.All, GameTables.Shared.TrophyLevels);
        // Trophies at their highest level are dropped before the next level is looked up. The gain
        // is only the step between two levels: from a boost of 0.5 to 0.8 it counts as 0.3.
        var offers = trophies.Where(trophy => trophy.IsOwned && !trophy.LevelModel.AtMaxLevel())
            .Select(trophy => new Wish(
                trophy.LevelModel.GetLevelUpCost(1),
                levels[trophy.Level + 1].IncomeBoost - levels[trophy.Level].IncomeBoost,
                () => Upgrade(trophy)))
            .ToList();
        // Research is priced by the number of trophies owned plus one, a row that is read only
        // while some trophy is still locked.
        if (!trophies.AllTrophiesUnlocked)
        {
            // A new trophy counts double, for its special effect.
            var price = GameTables.Shared.TrophyResearch[trophies.OwnedCount + 1].TrophiesResearchCost;
            offers.Add(new Wish(price, levels[1].IncomeBoost * 2, Research));
        }

        // Gain per star decides, not gain alone: 0.3 for 4 stars (0.075) beats 0.5 for 10 stars
        // (0.05). The result is null when no offer is within the stars at hand.
        return offers.Where(offer => offer.Cost <= Stars).MaxBy(offer => offer.Gain / offer.Cost)?.Buy;
    }

    private bool Research()
    {
        // The purchase counts as done only when the success panel has been acknowledged too, so a
        // panel that stays away also ends the spending.
        var isWon = hands.Tap("PrestigeTrophySection/Research", "TrophyUnlockPanel/Unlock");
        hands.Game.Wait(1);
        return isWon && hands.Tap("TrophySuccessful/Continue");
    }

    private bool Upgrade(TrophyEntry trophy)
    {
        if (!hands.Tap($"{trophy.Trophy}/Upgrade", "TrophyUpgradePanel/Upgrade"))
        {
            return false;
        }

        hands.Game.Escape();
        return true;
    }
}
