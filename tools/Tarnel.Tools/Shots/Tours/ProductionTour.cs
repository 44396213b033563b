using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>The factory floor at work, and the panels that open from it.</summary>
public sealed class ProductionTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Load("new", save => save.FinishTutorials().Cash(50));
        camera.Shoot("factory-unmanaged");
        game.Tap("Market/Hire");
        camera.Shoot("manager-panel");

        game = camera.Load("automated");
        camera.Shoot("factory", afterSeconds: 14);
        foreach (var building in new[] { "Warehouse", "Market", "Workstation1" })
        {
            game.Tap($"{building}/Level");
            game.Wait(0.4);
            game.Tap(building == "Market" ? "LevelUpPanel/Max" : "LevelUpPanel/Times10");
            camera.Shoot($"level-up-{building.ToLowerInvariant()}");
            game.Escape();
            game.Wait(0.4);
        }

        game = camera.Load("automated", save => save.Workstations(9, level: 800));
        game.Tap("Workstation1/Level");
        camera.Shoot("level-up-highest");
        game.Escape();
        game.Wait(0.4);
        game.ScrollTo("Workstation6/Pile1");
        camera.Shoot("factory-stairs");
    }
}
