/*
 * Drives the game through a run of saves and shoots the factory floor and the panels opened from
 * it. Each camera.Load starts a fresh stage with its own edits, and the camera then shoots the
 * game loaded last, so no scene depends on the panels or cash of the one before. Walk takes the
 * plain scenes and ends with ShootChain and ShootNextFactory, which load their own games.
 */
using Tarnel.Engine.Input;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;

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
        // Each pass must close its panel before the next building is tapped, hence the Escape and
        // the short wait. The market's panel is switched to Max, the other two to Times10, and the
        // building's name in lower case ends the picture's name, as in level-up-workstation1.
        foreach (var building in new[] { "Warehouse", "Market", "Workstation1" })
        {
            game.Tap($"{building}/Level");
            game.Wait(0.4);
            game.Tap(building == "Market" ? "LevelUpPanel/Max" : "LevelUpPanel/Times10");
            camera.Shoot($"level-up-{building.ToLowerInvariant()}");
            game.Escape();
            game.Wait(0.4);
        }

        game = camera.Load("automated", save =>
        {
            save.Workstations(9, level: 800).Recipes(24);

            // The only floor of the tour with four inputs.
            save.Current.SlotsSavegameData.WorkstationsSavegameData[5].ActiveRecipeSavegameData.RecipeOutputResource = Resource.Car;
        });
        game.Tap("Workstation1/Level");
        camera.Shoot("level-up-highest");
        game.Escape();
        game.Wait(0.4);
        // The list in the save counts from 0 and the names on the stage from 1, so the floor
        // edited at index 5 is Workstation6.
        game.ScrollTo("Workstation6/Pile1");
        camera.Shoot("factory-stairs", afterSeconds: 20);
        ShootChain(camera);
        ShootNextFactory(camera);
    }

    private static void ShootChain(Photographer camera)
    {
        var game = camera.Load("automated", save =>
        {
            save.Open(Factory.AutomotiveFactory).Workstations(3, level: 60).Buildings(60).Recipes(24).Cash(2e7);
            var floors = save.Current.SlotsSavegameData.WorkstationsSavegameData;
            floors[0].ChooseOutputStorageSavegameData.UseSellOutput = false;
            floors[1].ActiveRecipeSavegameData.RecipeOutputResource = Resource.Bicycle;
            floors[2].ActiveRecipeSavegameData.RecipeOutputResource = Resource.SpaceShuttle;
        });
        camera.Shoot("factory-chain", afterSeconds: 20);
        game.Tap("Workstation3/InputMissingHint");
        camera.Shoot("input-missing");
        game.Escape();
        game.Wait(0.4);
        // The press is queued without a release, so the pointer is still held when the picture is
        // taken 0.8 seconds later. A tap would let go at once.
        game.Stage.Input.Enqueue(new PointerMove(game.Find("Workstation2/Details").ScreenPosition));
        game.Stage.Input.Enqueue(new PointerPress(IsDown: true));
        camera.Shoot("workstation-tooltip", afterSeconds: 0.8);
    }

    private static void ShootNextFactory(Photographer camera)
    {
        // The factory's enum value serves as an index, so the table has to keep the order of the
        // enum.
        var required = GameTables.Shared.Factories[(int)Factory.AutomotiveFactory].RequiredSlot;
        // One workstation short: the markers stand on the floor that the next workstation takes, the lowest one the camera reaches.
        var game = camera.Load("automated", save => save.Workstations(required - 1, level: 20).Cash(1e30).SuperCash(5000));
        game.Tap("FastScroll/Down");
        camera.Shoot("factory-unlock-markers", afterSeconds: 1);
        // The save holds required - 1 workstations, so this one purchase reaches the required
        // number.
        game.Tap("Slots/Buy");
        camera.Shoot("factory-for-sale");

        game = camera.Load("automated", save => save.SuperCash(5000));
        game.ScrollTo("Slots/BuyWithSuperCash");
        game.Tap("Slots/BuyWithSuperCash");
        camera.Shoot("confirm-purchase");
    }
}
