/*
 * Opens the free chest only while its wait is idle, and starts the wait before the chest opens, so
 * that a second click already finds it active and gives nothing.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Shop.ChestItems;

/// <summary>Gives the free chest and starts the wait for the next.</summary>
public sealed class FreeChestRegularRewardShopItemController(
    McBundle<TimedModel, TimedController> wait, ChestCardsDistributionController chests)
{
    public TimedModel Wait => wait.Model;

    public void ClaimFreeChestReward()
    {
        if (!Wait.IsActive.Value)
        {
            wait.Controller.SetExpirationTimeFromNowToMaxDuration();
            chests.OpenChest(ChestType.SmallFree);
        }
    }
}
