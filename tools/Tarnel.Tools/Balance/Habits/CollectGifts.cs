/*
 * Makes one round of the free gifts, then buys a large chest and an event skill if the player can
 * pay for them. Errands and taps name the buttons by path.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.SuperWorkers.Chests;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Balance.Habits;

/// <summary>Takes all that is free, and turns spare super cash into chests and tickets into event skills.</summary>
public sealed class CollectGifts(Hands hands) : IHabit
{
    /// <summary>Super cash that is kept for whatever a tutorial asks.</summary>
    private const double Reserve = 50;

    /// <summary>
    /// The order must match the event shop's item table, because one index picks both the skill
    /// here and its cost there.
    /// </summary>
    private static readonly (string Tile, int Skill)[] EventSkills =
        [("ProductionAssistant", 9003), ("RedBell", 9001), ("YellowBell", 9002)];

    private GameDriver Game => hands.Game;

    public void Practise()
    {
        hands.Errand("DailyReward/Open", "DailyRewards/Collect");
        hands.Errand("FreeSuperCash/Open", "FreeSuperCashCard/Collect");
        hands.Errand("Facebook/Open", "LikeUsOnFacebookPanel/Open");
        OpenChest("FreeChest/Open", "SmallFreeChest/Buy");
        // A chest at 300 would be bought from 350 super cash on, and only once some super worker
        // is unlocked.
        if (Game.Built.SuperWorkers.All.Any(worker => worker.IsUnlocked)
            && Game.SuperCash >= GameTables.Shared.Chests[(int)ChestType.Large].SuperCashCost + Reserve)
        {
            OpenChest("ShopButton/Open", "LargeChest/Buy", "ConfirmPurchase/Buy");
        }

        // Only the first locked skill is considered, and -1 means none is left.
        var next = Array.FindIndex(EventSkills, item => !Game.Built.Skills[item.Skill].IsUnlocked);
        if (next >= 0 && Game.PayloadData.EventTicketsCurrencySavegameData.Amount >= GameTables.Shared.EventShopItems.Params[next].Cost)
        {
            hands.BackToFloor();
            hands.Tap("ShopButton/Open", "Shop/EventTab", $"EventShop/{EventSkills[next].Tile}/Buy", "ConfirmPurchase/Buy");
        }
    }

    private void OpenChest(params string[] taps)
    {
        hands.BackToFloor();
        // Waits for the chest only when the taps succeeded.
        if (hands.Tap(taps))
        {
            Game.Wait(3);
        }

        hands.BackToFloor();
    }
}
