using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Production.Factories;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>The loading screen, and what an old or a broken savegame shows after it.</summary>
public sealed class StartupTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Load("automated", save =>
            save.Payload.RegularRewardSavegameData.BigBalanceChangeRewardSavegameData.IsPurchased = false);
        camera.Shoot("rebalance-gift");
        game.Resolve<ISceneManagementService>().LoadFactory(Factory.GeneralFactory);
        camera.Shoot("loading", afterSeconds: 0.9);

        camera.Start(new DriveOptions
        {
            Edit = save => save.ImpossibleWarehouse(),
            BeforeStart = game => game.Logged.Expect(""),
        });
        camera.Shoot("build-failure");
    }
}
