using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Steps;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Startup.Installers;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Journeys;

public sealed class TutorialJourney
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_automates_the_factory_by_following_the_arrows(bool restartsAtEveryStep)
    {
        using var game = TestGame.New();
        string[] lockedAtFirst =
        [
            "Workstation1/Produce", "MarketTransporter1", "Workstation1/Level", "Workstation1/Manager", "Warehouse/Manager", "Market/Manager",
            "Slots/Buy", "Warehouse/Level", "Market/Level", "Workstation1/Recipe", "Workstation1/Reimport", "ShopButton", "MapButton",
        ];
        Assert.All(lockedAtFirst, name => Assert.Equal(0, game.Count(name)));

        game.FollowStep(restartsAtEveryStep, "WarehouseTransporter1/Send");
        game.FollowStep(restartsAtEveryStep, "Workstation1/Produce");
        Assert.Equal(0, game.Count("MarketTransporter1"));
        game.FollowStep(restartsAtEveryStep, "MarketTransporter1/Send");
        Assert.Equal(0, game.Count("Workstation1/Level"));
        game.FollowStep(restartsAtEveryStep, "Workstation1/Level", "LevelUpPanel/Upgrade");
        while (game.OpenFactory.SlotsSavegame.WorkstationsSavegame[0].LevelSavegame.Level.Value < AbstractManagerTutorialController.UnlockLevel)
        {
            Assert.Equal(0, game.Count("Warehouse/Manager"));
            if (game.CanTap("LevelUpPanel/Upgrade"))
            {
                game.Tap("LevelUpPanel/Upgrade");
                continue;
            }

            game.Escape();
            var cash = game.Cash;
            WorkByHandUntil(game, () => game.Cash > cash);
            game.Tap("Workstation1/Level");
        }

        game.Escape();
        foreach (var post in new[] { "Warehouse", "Workstation1", "Market" })
        {
            Assert.Equal(0, game.Count("Slots/Buy"));
            WorkByHandUntil(game, () => game.ArrowTargets.Count > 0);
            Assert.Single(game.ArrowTargets);
            game.FollowStep(restartsAtEveryStep, $"{post}/Manager/Hire", "ManagerPanel/Hire");
        }

        game.Wait(1);
        Assert.All(["Slots/Buy", "Warehouse/Level", "Market/Level"], name => Assert.True(game.Shows(name), name));
        Assert.Empty(game.ArrowTargets);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_arrows_lead_over_the_social_panel_and_the_map_to_the_second_factory(bool restartsAtEveryStep)
    {
        using var game = TestGame.Load("new", save => save.Workstations(3, level: 1).FinishFirstSteps().Cash(1e9));
        Assert.Equal(0, game.Count("SocialButton"));
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        Assert.Equal(0, game.Count("MapButton"));
        game.FollowStep(restartsAtEveryStep, "SocialButton/Open");
        game.Escape();
        game.FollowStep(restartsAtEveryStep, "MapButton/Open");
        game.WaitFor("AutomotiveFactory");
        Assert.Empty(game.ArrowTargets);

        game.Restart(save => save.Workstations(8, level: 1).Cash(2e12));
        game.FollowStep(restartsAtEveryStep, "MapButton/Open", "AutomotiveFactory/Buy");
        Assert.True(game.Payload.GetFactorySavegame(Factory.AutomotiveFactory).OwnershipSavegame.IsPurchased.Value);
        Assert.Equal(TutorialState.AfterTutorial, game.Payload.AllTutorialsSavegame.ChooseFactoryPanelSavegame.TutorialState.Value);
    }

    [Fact]
    public void The_ad_campaign_appears_once_the_factory_earns_enough()
    {
        using var game = TestGame.Load("new", save => save.Workstations(3, level: 1).FinishFirstSteps());
        game.Wait(10);
        Assert.Equal(0, game.Count("AdCampaignButton"));

        game.Restart(save => save.Workstations(3, level: 300).Buildings(600));
        game.Follow("AdCampaignButton");
        game.Restart();
        game.Wait(10);
        Assert.True(game.Shows("AdCampaignButton"));
        Assert.False(game.PointsAt("AdCampaignButton"));
    }

    [Fact]
    public void An_event_asks_only_for_its_own_managers()
    {
        using var game = TestGame.Load("mid-game", save =>
        {
            var managers = save.OpenEventFactory().Cash(1e6).Payload.AllEventFactoryTutorialsSavegameData;
            managers.WarehouseManagerTutorialSavegameData.TutorialState = TutorialState.TutorialRunning;
            managers.WorkstationManagerTutorialSavegameData.TutorialState = TutorialState.TutorialRunning;
            managers.MarketManagerTutorialSavegameData.TutorialState = TutorialState.TutorialRunning;
        });
        Assert.All(["Slots/Buy", "MarketTransporter1", "Workstation1/Level"], name => Assert.True(game.Shows(name), name));
        foreach (var post in new[] { "Warehouse", "Workstation1", "Market" })
        {
            game.FollowStep(restartsFirst: true, $"{post}/Manager/Hire", "ManagerPanel/Hire");
        }

        game.Wait(1);
        Assert.Empty(game.ArrowTargets);
    }

    [Fact]
    public void An_arrow_hides_while_its_target_is_covered_or_scrolled_away()
    {
        using var game = TestGame.New();
        game.WaitForArrow("WarehouseTransporter1/Send");
        game.Escape();
        game.Wait(0.5);
        Assert.Empty(game.ArrowTargets);

        game.Escape();
        game.WaitForArrow("WarehouseTransporter1/Send");
        game.ScrollTo("Barrier1/Board");
        Assert.Empty(game.ArrowTargets);
    }

    /// <summary>Taps whoever stands idle and has no manager.</summary>
    private static void WorkByHandUntil(TestGame game, Func<bool> isDone)
    {
        var giveUpAt = game.Stage.Time.Elapsed + Patience;
        while (!isDone())
        {
            Assert.True(game.Stage.Time.Elapsed < giveUpAt, "Working by hand gets the player no further.");
            foreach (var name in new[] { "WarehouseTransporter1/Send", "Workstation1/Produce", "MarketTransporter1/Send" }.Where(game.CanTap))
            {
                game.Tap(name);
            }

            game.Wait(0.5);
        }
    }
}
