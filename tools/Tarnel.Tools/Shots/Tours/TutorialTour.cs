using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>The arrows of a new game.</summary>
public sealed class TutorialTour : ITour
{
    /// <summary>
    /// A young factory whose steps are done up to the boost's: a short line of bubbles stands beside a full rail, the boost's
    /// round button at its end.
    /// </summary>
    public static void YoungFactoryAtBoostStep(SaveEditor save)
    {
        var all = save.Workstations(4, level: 300).Buildings(600).FinishFirstSteps().Payload.AllTutorialsSavegameData;
        TutorialSavegameData[] done =
        [
            all.UnlockSkillTreeTutorialSavegameData, all.BuySkillpointTutorialSavegameData, all.UnlockFirstSkillTutorialSavegameData,
            all.UseFirstSkillTutorialSavegameData, all.SocialPanelTutorialSavegameData, all.ChooseFactoryPanelSavegameData,
            all.EnterMapOnceTutorialSavegameData, all.SlotsTutorialSavegameData, all.WarehouseImportsTutorialSavegameData,
            all.BuyCopperTutorialSavegameData, all.FirstOpenRecipePanelTutorialSavegameData, all.BuySecondRecipeTutorialSavegameData,
            all.WarehouseLevelTutorialSavegameData, all.MarketLevelTutorialSavegameData, all.DailyRewardsTutorialSavegameData,
        ];
        Array.ForEach(done, step => step.TutorialState = TutorialState.AfterTutorial);
    }

    /// <summary>
    /// A young factory whose next step is to use the boost just bought: the Boosts button stands in the bar's middle, under a line
    /// of four bubbles that fills the shelf up to the rail.
    /// </summary>
    public static void YoungFactoryAtUseBoostStep(SaveEditor save)
    {
        YoungFactoryAtBoostStep(save);
        var all = save.Boosts(ConsumableBoostType.Factor_2x_600s, 1).Payload.AllTutorialsSavegameData;
        TutorialSavegameData[] done =
        [
            all.AdCampaignTutorialSavegameData, all.BuyConsumableBoostTutorialSavegameData, all.UnlockSuperCashFeaturesTutorialSavegameData,
        ];
        Array.ForEach(done, step => step.TutorialState = TutorialState.AfterTutorial);
    }

    /// <summary>
    /// A young factory that has used its first boost, with the eighteenth day of the calendar waiting: the next step leads to it.
    /// </summary>
    public static void YoungFactoryAtDailyRewardsStep(SaveEditor save)
    {
        YoungFactoryAtUseBoostStep(save);
        var all = save.Payload.AllTutorialsSavegameData;
        (all.UseConsumableBoostTutorialSavegameData.TutorialState, all.DailyRewardsTutorialSavegameData.TutorialState) =
            (TutorialState.AfterTutorial, TutorialState.BeforeTutorial);
        save.Payload.DailyRewardsSavegameData.Day = 16;
    }

    /// <summary>
    /// A young factory with the shop in its bar whose next step is the Friends panel's: the super cash's video is the only bubble,
    /// too little cash for the Skills button.
    /// </summary>
    public static void YoungFactoryAtFriendsStep(SaveEditor save)
    {
        var all = save.FinishFirstSteps().Workstations(4, level: 10).Cash(1e8).Payload.AllTutorialsSavegameData;
        TutorialSavegameData[] done =
        [
            all.WarehouseImportsTutorialSavegameData, all.BuyCopperTutorialSavegameData, all.FirstOpenRecipePanelTutorialSavegameData,
            all.BuySecondRecipeTutorialSavegameData, all.UnlockSuperCashFeaturesTutorialSavegameData,
        ];
        Array.ForEach(done, step => step.TutorialState = TutorialState.AfterTutorial);
        all.SocialPanelTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
    }

    public void Walk(Photographer camera)
    {
        var game = camera.Load("new");
        game.Follow("WarehouseTransporter1/Send");
        game.WaitForArrow("Workstation1/Produce");
        camera.Shoot("tutorial-worker");
        game.Follow("Workstation1/Produce", "MarketTransporter1/Send");
        game.WaitForArrow("Workstation1/Level");
        camera.Shoot("tutorial-level");
        game.Follow("Workstation1/Level");
        camera.Shoot("tutorial-upgrade");

        // The arrow leads to the recipe button; the panel that it opens shows the way on by itself.
        game = camera.Load("new", save => save.FinishFirstSteps().Workstations(2, level: 10).Buildings(12).Cash(1e9));
        game.WaitForArrow("Workstation2/Recipe");
        camera.Shoot("tutorial-recipe");
        game.Follow("Workstation2/Recipe");
        camera.Shoot("tutorial-recipe-panel", 0.5);

        // The second recipe brings the shop, and with it the bottom bar and the new workstation for super cash: the factory rises to
        // the top of its scroll with its yard and its offer whole between the bars.
        game = camera.Load("new", save => save.FinishFirstSteps().Workstations(3, level: 1).Buildings(12).Cash(1e9).Payload
            .AllTutorialsSavegameData.WarehouseImportsTutorialSavegameData.TutorialState = TutorialState.AfterTutorial);
        foreach (var (workstation, recipe) in new[] { (2, "Can"), (1, "Drill") })
        {
            game.ScrollTo($"Workstation{workstation}/Recipe");
            game.Tap($"Workstation{workstation}/Recipe");
            game.Wait(1);
            game.Tap($"ChooseRecipe/{recipe}/Choose");
            game.Wait(1);
            game.Escape();
            game.Wait(1);
        }

        game.WaitFor("ShopButton/Open");
        camera.Shoot("tutorial-shop-bar", 3);

        // An event has the player hire its managers anew, and its shop button leads to the first chest as elsewhere.
        game = camera.Load("mid-game", save => save.OpenEventFactory().Cash(1e6).Payload.AllEventFactoryTutorialsSavegameData
            .WarehouseManagerTutorialSavegameData.TutorialState = TutorialState.TutorialRunning);
        game.WaitForArrow("Warehouse/Manager/Hire");
        camera.Shoot("tutorial-event-manager");
        game.Follow("Warehouse/Manager/Hire");
        camera.Shoot("tutorial-event-manager-panel", 0.5);
        game.Restart(save =>
            save.Payload.AllTutorialsSavegameData.ChestClaimedOnceTutorialSavegameData.TutorialState = TutorialState.TutorialRunning);
        game.Follow("ShopButton/Open");
        camera.Shoot("tutorial-event-chest", 0.5);

        game = camera.Load("automated", save =>
        {
            save.Workstations(8, level: 10).Cash(1e15);
            save.Payload.AllTutorialsSavegameData.ChooseFactoryPanelSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.Follow("MapButton/Open");
        game.WaitForArrow("AutomotiveFactory/Buy");
        camera.Shoot("tutorial-second-factory", 1);

        // The megaphone stands on the rail beside the market's lane: its arrow leaves the carts that walk down in view.
        foreach (var save in new[] { "mid-game", "late-game" })
        {
            game = camera.Load(save, save =>
                save.Payload.AllTutorialsSavegameData.AdCampaignTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial);
            game.WaitForArrow("AdCampaignButton");
            camera.Watch($"tutorial-boost-{save}", 10);
            camera.Shoot($"tutorial-boost-{save}", 0);
        }

        // In a young factory the rail's buttons slide aside for it, the short line of bubbles and their tray going along with them.
        game = camera.Load("new", YoungFactoryAtBoostStep);
        game.Wait(1);
        if (game.Shows("OfferPopup"))
        {
            game.Escape();
        }

        game.WaitForArrow("AdCampaignButton");
        camera.Watch("tutorial-boost-new", 3);
        camera.Shoot("tutorial-boost-new", 0);

        // The line of bubbles parts for the arrow at the Boosts button under it, every bubble whole.
        game = camera.Load("new", YoungFactoryAtUseBoostStep);
        game.Wait(1);
        if (game.Shows("OfferPopup"))
        {
            game.Escape();
        }

        game.WaitForArrow("OpenConsumableBoostInventory");
        camera.Watch("tutorial-use-boost", 3);
        camera.Shoot("tutorial-use-boost", 0);

        // Once the boost is used, the arrow leads through the shop to the calendar and its Collect button, under the grid of days.
        game = camera.Load("new", YoungFactoryAtDailyRewardsStep);
        game.Wait(1);
        if (game.Shows("OfferPopup"))
        {
            game.Escape();
        }

        game.Follow("ShopButton/Open");
        game.WaitUntil(() => game.ArrowTargets.Any() && !game.PointsAt("ShopButton/Open"), TimeSpan.FromSeconds(10), "an arrow on");
        game.Tap(game.ArrowTargets.First());
        game.WaitForArrow("DailyRewards/Collect");
        camera.Shoot("tutorial-daily-rewards", 1);

        // As the Friends panel closes, the Factories button joins the bar with the map step's arrow, before the Skills button
        // comes: the lone bubble stands beside the rail.
        game = camera.Load("new", YoungFactoryAtFriendsStep);
        game.Wait(2);
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Escape();
            game.Wait(1);
        }

        game.Tap("SocialButton/Open");
        game.Wait(1);
        game.Escape();
        camera.Shoot("tutorial-friends-closed", 0.5);

        // The first ticket of an event leads to the shop and its tab, past the packs and their words.
        game = camera.Load("late-game", save =>
        {
            save.OpenEventFactory().EventTickets(20);
            save.Payload.AllTutorialsSavegameData.EventShopTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.WaitForArrow("ShopButton/Open");
        camera.Shoot("tutorial-event-shop");
        game.Follow("ShopButton/Open");
        game.WaitForArrow("Shop/EventTab");
        camera.Shoot("tutorial-event-tab", 0.5);
    }
}
