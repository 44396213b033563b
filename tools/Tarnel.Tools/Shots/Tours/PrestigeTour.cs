using Tarnel.Game.Prestige.Trophies;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>
/// A first prestige, the life of a trophy from its research to its salvaging, and the arrows that lead a played game through both.
/// </summary>
public sealed class PrestigeTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Load("mid-game", save => save.Cash(1e30).Networth(4e16).SuperCash(500));
        game.Tap("OpenPrestige/Open");
        camera.Shoot("prestige-locked");
        game.Tap("PrestigePurchase/Unlock");
        game.Tap("PrestigeSection/Prestige");
        camera.Shoot("prestige-confirm");
        game.Tap("PrestigeConfirmPanel/Confirm");
        game.WaitFor("PrestigeSuccessful");
        camera.Shoot("prestige-success");

        game = camera.Load("mid-game", save => save.Prestiged(900).Networth(3e16).SuperCash(500)
            .Trophy(Trophy.MarketWalkingSpeed, 3).Trophy(Trophy.WarehouseCapacity).Trophy(Trophy.PrestigePoints, 12));
        camera.Shoot("prestige-button");
        game.Tap("OpenPrestige/Open");
        camera.Shoot("prestige");
        game.Tap("PrestigeSection/Info");
        camera.Shoot("prestige-info");
        game.Escape();
        game.ScrollTo("PrestigeTrophySection/Research");
        game.Tap("PrestigeTrophySection/Research");
        camera.Shoot("trophy-research");
        game.Tap("TrophyUnlockPanel/Unlock");
        camera.Shoot("trophy-won");
        game.Tap("TrophySuccessful/Continue");
        game.ScrollTo("PrestigePoints/Upgrade");
        camera.Shoot("trophies");
        game.ScrollTo("Locked/BarrierReduction");
        camera.Shoot("trophies-locked");
        game.ScrollTo("MarketWalkingSpeed/Upgrade");
        game.Tap("MarketWalkingSpeed/Upgrade");
        camera.Shoot("trophy-upgrade");
        game.Tap("TrophySalvage/Salvage");
        camera.Shoot("trophy-salvage");
        game.Tap("SalvageConfirmPanel/Confirm");
        camera.Shoot("trophy-salvaged");

        // A played game's first prestige by the arrows alone: each step's arrow at the button it asks for, up to the map's.
        game = camera.Load("high", save => save.EventEndSeen());
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        if (game.Shows("OfferPopup"))
        {
            game.Escape();
        }

        game.Follow("OpenPrestige/Open", "PrestigePurchase/Unlock", "PrestigeSection/Prestige", "PrestigeConfirmPanel/Confirm");
        game.WaitFor("PrestigeSuccessful");
        game.Escape();
        game.WaitForArrow("OpenPrestige/Open");
        camera.Shoot("prestige-trophy-step-arrow", 1);
        game.Follow("OpenPrestige/Open");
        game.WaitForArrow("PrestigeTrophySection/Research");
        camera.Shoot("prestige-first-trophy-arrow");
        game.Follow("PrestigeTrophySection/Research", "TrophyUnlockPanel/Unlock");
        game.Wait(1);
        game.Tap("TrophySuccessful/Continue");
        game.WaitForArrow("PrestigeTrophySection/UpgradeAnchor");
        camera.Shoot("prestige-trophy-upgrade-arrow");
        game.Follow("PrestigeTrophySection/UpgradeAnchor", "TrophyUpgradePanel/Upgrade");
        game.Wait(1);
        game.Escape();
        game.Wait(1);
        game.Escape();
        game.WaitForArrow("MapButton/Open");
        camera.Shoot("prestige-map-arrow");

        game = camera.Load("mid-game", save => save.Prestiged(10).Current.LastPrestigeTimeStamp.ExpirationTimeInTicks = save.UtcNow.Ticks);
        game.Tap("OpenPrestige/Open");
        game.Wait(1);
        // The offers stand between the prestige section and the trophies.
        game.ScrollTo("PrestigeOfferContainer/Buy");
        camera.Shoot("prestige-offer");

        // Far below the best prestige so far, the prompt asks for a little more growth before it names the stars to be had.
        game = camera.Load("mid-game", save =>
        {
            save.Prestiged(5).Networth(1.2e16);
            save.Current.PrestigeSavegameData.BestPrestigeCurrencySavegameData.Amount = 5000;
        });
        game.Tap("OpenPrestige/Open");
        camera.Shoot("prestige-low");
    }
}
