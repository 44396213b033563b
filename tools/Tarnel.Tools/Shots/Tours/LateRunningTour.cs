using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.EventFactories;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>
/// What only weeks of play bring together, all at once: every super worker found, at his last level and at work, every boost
/// running, the strongest of them in its last seconds, the last day of the daily rewards and the chest it gives to a crew that
/// needs no cards, a prestige with a late game's figures and the factory that it starts afresh, and an event that ends with the
/// best badge won. Its pictures are named <c>late-running-...</c>.
/// </summary>
public sealed class LateRunningTour : ITour
{
    /// <summary>Long enough to look over the yard and the panels, short enough to end while the tour looks on.</summary>
    private static readonly TimeSpan BoostLeft = TimeSpan.FromSeconds(40);

    private static readonly TimeSpan LastMinute = TimeSpan.FromMinutes(1);

    public void Walk(Photographer camera)
    {
        var game = camera.Load("late-game", save => save.Prestiged(9.99e245).Networth(9.99e245).Cash(9.99e245).SuperCash(987654321)
            .SkillPoints(9.99e245).Everything().StaffEveryone().FinishTutorials().LastDailyReward()
            .EveryBoostRunning(adCampaign: TimeSpan.FromHours(12), bells: TimeSpan.FromMinutes(10))
            .RunningBoost(Enum.GetValues<ConsumableBoostType>().Max(), BoostLeft));
        game.Wait(1);
        camera.Watch("late-running-top", 4);
        camera.Shoot("late-running-top", afterSeconds: 0);
        game.ScrollTo("Workstation13/Details");
        camera.Shoot("late-running-middle", afterSeconds: 1);
        game.ScrollTo("Workstation26/Details");
        camera.Shoot("late-running-staffed", afterSeconds: 1);
        game.Wheel(400);
        game.Wait(3);
        Opened(camera, game, "Workstation1/SuperWorker", "late-running-seat");
        Opened(camera, game, "Workstation1/Level", "late-running-level-up");
        Opened(camera, game, "IdleCashCalculation/Amount", "late-running-idle-cash-sum");
        Opened(camera, game, "TopBar/Cash/Caption", "late-running-cash-sum");
        Opened(camera, game, "AdCampaignButton", "late-running-ad-campaign");
        Opened(camera, game, "OpenConsumableBoostInventory", "late-running-boosts");

        // The boost's last seconds, and the bar and the yard once it has run out.
        game.Wait(BoostTimeLeft(game) - TimeSpan.FromSeconds(3));
        camera.Shoot("late-running-boost-ending", afterSeconds: 0);
        game.Wait(6);
        camera.Shoot("late-running-boost-ended", afterSeconds: 0);

        game.Tap("DailyReward/HudBubble/Open");
        camera.Shoot("late-running-daily-rewards");
        game.Tap("DailyRewards/Collect");
        camera.Shoot("late-running-chest", afterSeconds: 2);
        game.Tap("ChestRewardPanel/Continue");
        game.Wait(1);
        camera.Shoot("late-running-daily-rewards-claimed");
        game.Escape();
        game.Wait(0.4);

        game.Tap("OpenPrestige/Open");
        camera.Shoot("late-running-prestige");
        game.Tap("PrestigeSection/Prestige");
        camera.Shoot("late-running-prestige-confirm");
        game.Tap("PrestigeConfirmPanel/Confirm");
        game.WaitFor("PrestigeSuccessful");
        camera.Shoot("late-running-prestige-success");
        game.Escape();
        camera.Shoot("late-running-afresh", afterSeconds: 3);

        EventEnd(camera);
    }

    /// <summary>The event factory in the event's last minute, and the screen that closes it with the best badge.</summary>
    private static void EventEnd(Photographer camera)
    {
        var game = camera.Load("high", save => save.EventBadge(EventBadgeTier.Elite));
        if (game.Shows("IdlePanel"))
        {
            game.Tap("IdlePanel/Collect");
            game.Wait(1);
        }

        if (game.Shows("OfferPopup"))
        {
            game.Escape();
            game.Wait(0.4);
        }

        game.Tap("MapButton/Open");
        game.Wait(1);
        if (game.Shows("EventFactoryStart"))
        {
            game.Tap("EventFactoryStart/Continue");
            game.Wait(1);
        }

        game.ScrollTo("EventIsland/Island");
        game.Tap("EventIsland/Enter");
        game.Wait(0.5);
        if (game.CanTap("CurrentEventFactoryBadges/Enter"))
        {
            game.Tap("CurrentEventFactoryBadges/Enter");
        }

        game.Wait(3);
        var end = new DateTime(game.PayloadData.AllEventsSavegameData.AllEvents[^1].EndTime.ExpirationTimeInTicks, DateTimeKind.Utc);
        game.Sleep(end - game.Host.Clock.GetUtcNow().UtcDateTime - LastMinute);

        // The machine slept, and the game counts the time as time away.
        game.Wait(1);
        if (game.Shows("IdlePanel"))
        {
            game.Tap("IdlePanel/Collect");
        }

        camera.Shoot("late-running-event-last-minute", afterSeconds: 1);
        game.Sleep(LastMinute);
        game.WaitFor("EventFactoryEnd");
        camera.Shoot("late-running-event-end", afterSeconds: 1);
        game.Tap("EventFactoryEnd/Continue");
        camera.Shoot("late-running-event-over", afterSeconds: 3);
    }

    private static TimeSpan BoostTimeLeft(GameDriver game)
    {
        var factories = game.PayloadData.AllFactoriesSavegameData;
        var open = factories.AllFactories.Single(record => record.Factory == factories.OpenFactorySavegameData.LastOpenFactory);
        return new DateTime(open.ActiveBoostSavegameData.TimedSavegameData.ExpirationTimeInTicks, DateTimeKind.Utc)
            - game.Host.Clock.GetUtcNow().UtcDateTime;
    }

    /// <summary>Opens a panel, photographs it and closes it again.</summary>
    private static void Opened(Photographer camera, GameDriver game, string button, string picture)
    {
        game.Tap(button);
        camera.Shoot(picture, afterSeconds: 1);
        game.Escape();
        game.Wait(0.4);
    }
}
