/*
 * Follows three ways to get boosts: a pack from the Friday offer bubble, a single boost from the
 * shop, and the pack offered in an event factory. The first two share one game, while the event
 * offer needs a save of its own. The purchases go through in full, so each reward screen depends
 * on the taps before it.
 */
using Tarnel.Game.Framework.Time;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>Buying one boost, a pack of them on a Friday, and the pack of an event.</summary>
public sealed class BoostShopTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Load("automated", save => save.Current.StarterPackageOwnershipSavegameData.IsPurchased = true);
        // Subtracting weekdays gives a number of days: from a Monday it is 5 - 1 = 4, and on a
        // Friday 0.
        game.Away(TimeSpan.FromDays(DayOfWeek.Friday - TimeService.Now.DayOfWeek));
        game.Escape();
        camera.Shoot("boost-offer-bubble", afterSeconds: 3);
        game.Tap("ConsumableBoostOfferBubble");
        camera.Shoot("boost-offers", afterSeconds: 1);

        game.Tap("Boost_Offer_Big");
        camera.Shoot("boost-offer");
        game.Tap("ConsumableBoostOfferPanel/Buy");
        game.WaitFor("LocalStore/Buy");
        game.Tap("LocalStore/Buy");
        game.WaitFor("ConsumableBoostOfferReward");
        camera.Shoot("boost-offer-reward");
        game.Tap("ConsumableBoostOfferReward/Close");

        game.ScrollTo("ConsumableBoostItems/Factor_5x_3600s/Button");
        camera.Shoot("boost-shop");
        game.Tap("ConsumableBoostItems/Factor_5x_3600s/Button");
        camera.Shoot("confirm-boost");
        game.Tap("ConfirmPurchase/Buy");
        camera.Shoot("boost-received");

        game = camera.Load("automated", save => save.OpenEventFactory().Workstations(6, level: 20).Managers().Cash(1e30));
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.WaitFor("ConsumableBoostOfferPopup");
        camera.Shoot("boost-event-offer", afterSeconds: 4);
    }
}
