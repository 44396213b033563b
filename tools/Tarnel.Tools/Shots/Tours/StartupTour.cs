using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Production.Factories;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>The loading screen, what an old or a broken savegame shows after it, and a disk that takes no more saves.</summary>
public sealed class StartupTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Load("automated", save =>
            save.Payload.RegularRewardSavegameData.BigBalanceChangeRewardSavegameData.IsPurchased = false);
        camera.Shoot("rebalance-gift");
        game.Resolve<ISceneManagementService>().LoadFactory(Factory.GeneralFactory);
        camera.Shoot("loading", afterSeconds: 0.9);

        // A file in the data folder's place stands for a full disk or a folder that turned read-only.
        game = camera.Load("automated");
        var (folder, away) = (game.Host.DataFolder, game.Host.DataFolder + "-away");
        game.Logged.Expect(folder);
        Directory.Move(folder, away);
        File.WriteAllText(folder, "");
        camera.Shoot("saving-fails", afterSeconds: 40);
        File.Delete(folder);
        Directory.Move(away, folder);

        camera.Start(new DriveOptions
        {
            Edit = save => save.ImpossibleWarehouse(),
            BeforeStart = game => game.Logged.Expect(""),
        });
        camera.Shoot("build-failure");
    }
}
