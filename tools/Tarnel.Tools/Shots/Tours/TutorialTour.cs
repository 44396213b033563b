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
    }
}
