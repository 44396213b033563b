/*
 * Walks through the shop in five separately loaded games, because each group of offers needs a
 * savegame of its own: an ordinary one, one with the trophy offer, one with a barrier, one in an
 * event factory and one before the first boost. Each load replaces the game in hand, so nothing
 * bought in one carries into the next. Within a game, offers are scrolled to before they are
 * tapped.
 */
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>The shop from top to bottom, a purchase, and the pop-ups of its offers.</summary>
public sealed class ShopTour : ITour
{
    public void Walk(Photographer camera)
    {
        // The balance has to stay below the price of InstantCash600, or the later tap would buy it
        // instead of showing that more super cash is needed.
        var game = camera.Load("mid-game", save => save.SuperCash(60));
        game.Wait(1);
        camera.Shoot("offer-bubbles");
        game.Tap("StarterPackageAvailable/Open");
        camera.Shoot("offer-starter-package");
        game.Escape();

        game.Tap("ShopButton/Open");
        camera.Shoot("shop-offers");
        game.ScrollTo("ProductionClock/Buy");
        camera.Shoot("shop-super-cash");
        game.Tap("ProductionClock/Buy");
        camera.Shoot("store-checkout");
        game.Tap("LocalStore/Buy");
        game.Wait(0.5);
        game.ScrollTo("InstantCash600/Buy");
        camera.Shoot("shop-instant-cash");
        game.Tap("InstantCash600/Buy");
        camera.Shoot("need-more-super-cash");

        // The time away brings up the idle panel, which is collected before the offer's bubble is
        // tapped.
        game.Away(TimeSpan.FromHours(20));
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        game.Tap("InstantCashOffer/Open");
        camera.Shoot("offer-instant-cash");

        game = camera.Load("automated", save =>
        {
            // These two records set the scene for the trophy offer: a best net worth above zero,
            // and a last prestige stamped with the save's own present.
            save.Current.PrestigeSavegameData.BestPrestigeNetworthSavegameData.Amount = 1;
            save.Current.LastPrestigeTimeStamp.ExpirationTimeInTicks = save.UtcNow.Ticks;
        });
        game.Tap("ShopButton/Open");
        game.ScrollTo("TrophyOffers/Buy");
        camera.Shoot("shop-trophy-offer");
        game.Tap("TrophyOffers/Buy");
        game.Tap("LocalStore/Buy");
        game.WaitFor("TrophySuccessful");
        game.Tap("TrophySuccessful/Continue");
        camera.Shoot("purchase-summary");
        // Goes offline only once the purchase has come through, then gives the game four seconds
        // to notice before the shop is opened again.
        game.Services.Offline = true;
        game.Wait(4);
        game.Tap("ShopButton/Open");
        camera.Shoot("shop-offline");

        // The first barrier starts to unlock at the save's own present, so its duration has barely
        // begun to run when the offer to reduce it is shot.
        game = camera.Load("automated", save => save.Prestiged(0).Workstations(5, level: 20)
            .Current.AllBarriersSavegameData.AllBarriers[0].UnlockDurationSavegameData.StartAtTicks = save.UtcNow.Ticks);
        game.Tap("ShopButton/Open");
        game.ScrollTo("F1_BarrierReduce_TrophyOffer/Buy");
        camera.Shoot("shop-barrier-trophy-offer");

        game = camera.Load("automated", save => save.OpenEventFactory().Workstations(4, level: 5));
        game.Tap("ShopButton/Open");
        camera.Shoot("shop-event-offers");
        game.ScrollTo("Event_Boost_Offer_Space");
        camera.Shoot("shop-event-research");

        // The first boost is free: its arrow leads through the shop to the card's button, clear of the cards around it.
        game = camera.Load("mid-game", save =>
            save.Payload.AllTutorialsSavegameData.BuyConsumableBoostTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial);
        game.Follow("ShopButton/Open");
        game.WaitForArrow("Factor_2x_600s/Button");
        camera.Shoot("shop-free-boost-arrow", 1);
    }
}
