using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>The arrows of a new game.</summary>
public sealed class TutorialTour : ITour
{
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
