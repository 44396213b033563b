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
    }
}
