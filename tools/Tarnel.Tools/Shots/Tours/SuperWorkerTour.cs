/*
 * Follows super workers through a single running game, in three stages whose order matters.
 * OpenChests gets workers from the shop, Assign puts them to work and shoots their abilities, and
 * Upgrade goes to the map and the workers' own screen. Each stage begins with a tap in the
 * factory, so the ones before have to close their panels as they end.
 */
using Tarnel.Game.SuperWorkers;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>From the chests of the shop to a staffed workstation, an ability at work, and the upgrades on the map.</summary>
public sealed class SuperWorkerTour : ITour
{
    public void Walk(Photographer camera)
    {
        // The worker is staffed at workstation 2 from the start, so that asking for her at
        // workstation 1 shows her as busy.
        var game = camera.Load("mid-game", save => save
            .Worker(SuperWorker.F0_E_SpeedsterGirl, level: 2, cards: 1).Staff(2, SuperWorker.F0_E_SpeedsterGirl));
        OpenChests(camera, game);
        Assign(camera, game);
        Upgrade(camera, game);
    }

    private static void OpenChests(Photographer camera, GameDriver game)
    {
        game.Tap("ShopButton/Open");
        game.ScrollTo("SmallFreeChest/Buy");
        game.Tap("SmallFreeChest/Buy");
        game.Wait(2.5);
        camera.Shoot("chest-small");
        game.Tap("ChestRewardPanel/Continue");
        camera.Shoot("chest-shop");
        game.ScrollTo("SmallChest/Buy");
        game.Tap("SmallChest/Buy");
        camera.Shoot("confirm-chest");
        game.Tap("ConfirmPurchase/Close");
        game.ScrollTo("ThunderChest/Buy");
        camera.Shoot("chest-offer");
        game.Tap("ThunderChest/Buy");
        // The store's window takes a moment to come, so its button is waited for before it is
        // tapped.
        game.WaitFor("LocalStore/Buy");
        game.Tap("LocalStore/Buy");
        game.Wait(3);
        camera.Shoot("chest-thunder");
        game.Escape();
    }

    private static void Assign(Photographer camera, GameDriver game)
    {
        game.Tap("Workstation1/SuperWorker");
        camera.Shoot("worker-assignment");
        game.Tap("F0_E_ThorEntry/Assign");
        game.Wait(1);
        camera.Shoot("worker-assigned");
        // Workstation 1 already has its worker by now; this tap asks for the one who stands at
        // workstation 2.
        game.ScrollTo("F0_E_SpeedsterGirlEntry/Assign");
        game.Tap("F0_E_SpeedsterGirlEntry/Assign");
        camera.Shoot("worker-busy");
        game.Escape();
        game.Tap("Workstation1/Activate");
        game.Tap("Workstation2/Activate");
        // Waits for the bolt itself and shoots with no delay, because an ability's effect may be
        // gone a moment later.
        game.WaitFor("Bolt");
        camera.Shoot("worker-abilities", afterSeconds: 0);
        game.Tap("Workstation1/Level");
        camera.Shoot("level-up-super-worker");
        game.Escape();
    }

    private static void Upgrade(Photographer camera, GameDriver game)
    {
        game.Tap("MapButton/Open");
        camera.Shoot("worker-map");
        MapTour.Sweep(camera, game, "worker-map");
        MapTour.Sweep(camera, game, "worker-map-left", across: 400);
        MapTour.Sweep(camera, game, "worker-map-right", across: -400);
        // The sweeps have moved the map, so the button is brought back into view first.
        game.ScrollTo("OpenSuperWorkerScreen/Open");
        game.Tap("OpenSuperWorkerScreen/Open");
        camera.Shoot("worker-overview");
        game.Tap("SuperWorkerPanel/F0_E_Thor/Open");
        camera.Shoot("worker-upgrade-epic");
        game.Tap("SuperWorkerUpgradePanel/Close");
        // Negative notches scroll down, here to a worker further along the list, and the wait lets
        // the list come to rest before the tap.
        game.Wheel(-2);
        game.Wait(1);
        game.Tap("SuperWorkerPanel/F1_C_Can/Open");
        camera.Shoot("worker-upgrade-locked");
        game.Tap("SuperWorkerUpgradePanel/Unlock");
        camera.Shoot("worker-locked");
    }
}
