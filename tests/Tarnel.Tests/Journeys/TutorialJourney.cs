/*
 * Plays the tutorial's early and middle steps in a driven game and checks which controls exist,
 * which one an arrow points at and what the save holds afterwards. The tests start from a new
 * game, or from a save edited so that the wanted steps are due and rival ones are marked
 * AfterTutorial. Progress comes from following arrows, while WorkByHandUntil earns whatever cash
 * is missing in between. Order matters: a step's control often does not exist until the step
 * before it is done, so moving a call up leaves the next one waiting for an arrow that cannot
 * come.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Steps;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Journeys;

public sealed class TutorialJourney
{
    /// <summary>
    /// Used as cash in edited saves and, in ClearFirstBarrier, as the progress of quests; it only
    /// has to exceed every price and goal met on the way.
    /// </summary>
    private const double Fortune = 1e30;

    /// <summary>
    /// Counts on the game's own stage clock, not on real time, and bounds a single call of
    /// WorkByHandUntil rather than a whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>
    /// One sale's cash is spent by holding the button for three seconds instead of tapping it. The
    /// step has to notice levels gained this way as well, or its arrow would still be pointing at a
    /// button that no longer takes taps.
    /// </summary>
    [Fact]
    public void The_first_levels_end_their_step_even_when_bought_by_holding_the_button()
    {
        using var game = TestGame.New();
        game.FollowStep(false, "WarehouseTransporter1/Send");
        game.FollowStep(false, "Workstation1/Produce");
        game.FollowStep(false, "MarketTransporter1/Send");
        game.FollowStep(false, "Workstation1/Level");
        game.WaitForArrow("LevelUpPanel/Upgrade");
        Assert.True(game.Shows("LevelUpPanel/MultiLevelUp/Times10"));

        game.Hold("LevelUpPanel/Upgrade", TimeSpan.FromSeconds(3));

        Assert.False(game.CanTap("LevelUpPanel/Upgrade"));
        Assert.Empty(game.ArrowTargets);
    }

    [Fact]
    public void The_first_arrows_come_up_to_the_carts_and_leave_the_signs_above_them_readable()
    {
        using var game = TestGame.New();
        // The workstation has to produce between the two carts, because the market's cart is not
        // there before that. After the second cart nothing follows, which the empty string marks.
        foreach (var (cart, next) in new[] { ("WarehouseTransporter1/Send", "Workstation1/Produce"), ("MarketTransporter1/Send", "") })
        {
            game.WaitForArrow(cart);
            var arrow = Assert.Single(game.Screen.Arrows());
            // The last image among the arrow's descendants stands for its body. Y grows downwards
            // on the screen, so a centre with a smaller Y than the target's top edge lies above
            // the target.
            var body = arrow.SelfAndDescendants().OfType<Image>().Last().ScreenRect.Center;
            Assert.True(body.Y < arrow.Target!.ScreenRect.Min.Y, $"The arrow at {cart} comes from above");
            game.Tap(cart);
            if (next.Length > 0)
            {
                game.FollowStep(false, next);
            }
        }
    }

    /// <summary>
    /// Runs the same path twice, once in one sitting and once with restarts around the steps, so
    /// that a step whose progress lives only in memory fails the second run.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_automates_the_factory_by_following_the_arrows(bool restartsAtEveryStep)
    {
        using var game = TestGame.New();
        // Controls that must be absent altogether, not merely disabled, which is why the check
        // counts them instead of asking whether they can be tapped.
        string[] lockedAtFirst =
        [
            "Workstation1/Produce", "MarketTransporter1", "Workstation1/Manager", "Warehouse/Manager", "Market/Manager",
            "Slots/Buy", "Warehouse/Level", "Market/Level", "Workstation1/Recipe", "Workstation1/Reimport", "ShopButton", "MapButton",
        ];
        Assert.All(lockedAtFirst, name => Assert.Equal(0, game.Count(name)));
        AssertLevelPanelWaits(game);

        game.FollowStep(restartsAtEveryStep, "WarehouseTransporter1/Send");
        game.FollowStep(restartsAtEveryStep, "Workstation1/Produce");
        // Producing alone does not bring the market's cart; it is still missing here and comes for
        // the step that follows.
        Assert.Equal(0, game.Count("MarketTransporter1"));
        game.FollowStep(restartsAtEveryStep, "MarketTransporter1/Send");
        AssertLevelPanelWaits(game);
        game.FollowStep(restartsAtEveryStep, "Workstation1/Level", "LevelUpPanel/Upgrade");
        // Buys levels one at a time until the managers unlock. When the cash runs out, the loop
        // closes the panel, earns a little and opens the panel again, so every round starts with
        // the panel open.
        while (game.OpenFactory.SlotsSavegame.WorkstationsSavegame[0].LevelSavegame.Level.Value
            < AbstractManagerTutorialController.UnlockLevel)
        {
            // Checked before each purchase, so a hire button that came even one level too early
            // would be caught.
            Assert.Equal(0, game.Count("Warehouse/Manager"));
            if (game.CanTap("LevelUpPanel/Upgrade"))
            {
                game.Tap("LevelUpPanel/Upgrade");
                continue;
            }

            game.Escape();
            // Read before working, so the work stops at the first sale. That sale need not cover
            // the next level: if it does not, the outer loop simply comes round here again.
            var cash = game.Cash;
            WorkByHandUntil(game, () => game.Cash > cash);
            game.Tap("Workstation1/Level");
        }

        game.Escape();
        // The order is the one in which the arrows ask for the managers. The button for new slots
        // has to stay away until the last of the three is hired, hence the check at the head of
        // each round.
        foreach (var post in new[] { "Warehouse", "Workstation1", "Market" })
        {
            Assert.Equal(0, game.Count("Slots/Buy"));
            // Hiring costs cash, so the player works by hand until an arrow appears; posts that
            // already have a manager need no more taps.
            WorkByHandUntil(game, () => game.ArrowTargets.Count > 0);
            Assert.Single(game.ArrowTargets);
            game.FollowIntoPanel(restartsAtEveryStep, $"{post}/Manager/Hire", "ManagerPanel/Hire");
        }

        // Gives the revealed buttons time to appear, and a surplus arrow time to show itself,
        // before the final checks.
        game.Wait(1);
        Assert.All(["Slots/Buy", "Warehouse/Level", "Market/Level"], name => Assert.True(game.Shows(name), name));
        Assert.Empty(game.ArrowTargets);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_arrows_lead_over_the_social_panel_and_the_map_to_the_second_factory(bool restartsAtEveryStep)
    {
        // Such cash would start the copper imports' step too, whose arrow would go first: this player has done it.
        using var game = TestGame.Load("new", save => save.Workstations(3, level: 1).FinishFirstSteps().Cash(1e9).Payload
            .AllTutorialsSavegameData.WarehouseImportsTutorialSavegameData.TutorialState = TutorialState.AfterTutorial);
        // Three workstations are not enough for the social button. Buying the fourth brings it,
        // and the map's button in turn waits until the social panel has been opened.
        Assert.Equal(0, game.Count("SocialButton"));
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        Assert.Equal(0, game.Count("MapButton"));
        game.FollowStep(restartsAtEveryStep, "SocialButton/Open");
        game.Escape();
        game.FollowStep(restartsAtEveryStep, "MapButton/Open");
        // On this first visit the second factory is on the map, but no arrow leads to it yet. That
        // takes the further workstations and the cash of the restart below.
        game.WaitFor("AutomotiveFactory");
        Assert.Empty(game.ArrowTargets);

        // So much cash opens the skill tree too, and those older steps' arrows would go first.
        game.Restart(save =>
        {
            var tutorials = save.Workstations(8, level: 1).Cash(Fortune).Payload.AllTutorialsSavegameData;
            tutorials.UnlockSkillTreeTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
            tutorials.BuySkillpointTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
        });
        game.FollowStep(restartsAtEveryStep, "MapButton/Open", "AutomotiveFactory/Buy");
        // Checks the purchase and the step separately: the factory could be owned while its step
        // still waited, and the arrow would then come back.
        Assert.True(game.Payload.GetFactorySavegame(Factory.AutomotiveFactory).OwnershipSavegame.IsPurchased.Value);
        Assert.Equal(TutorialState.AfterTutorial, game.Payload.AllTutorialsSavegame.ChooseFactoryPanelSavegame.TutorialState.Value);
    }

    [Fact]
    public void Steps_that_run_at_once_point_one_at_a_time()
    {
        // Twelve levels on the buildings and plenty of cash make the recipe step and the import
        // step due together, so the arrows have to take turns.
        using var game = TestGame.Load("new", save => save.Workstations(3, level: 1).Buildings(12).FinishFirstSteps().Cash(1e9));

        // The fourth workstation starts the social panel's step, which waits behind the recipe and the imports.
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.ScrollTo("Warehouse/Level");
        game.Wait(1);
        // Exactly one arrow is asked for, so both a crowd of arrows and none at all would fail.
        Assert.Single(game.ArrowTargets);
        Assert.False(game.PointsAt("SocialButton/Open"));

        // From here the turns are played out in order: recipe first, then imports, and only then
        // the social panel, with a single arrow after every change.
        game.FollowIntoPanel(false, "Workstation2/Recipe", "ChooseRecipe/Can/Choose");
        game.Escape();
        game.Wait(1);
        Assert.Single(game.ArrowTargets);
        game.Follow("Warehouse/Imports/Open", "RecipeCategoryParent/Copper/Buy");
        game.Escape();
        game.WaitForArrow("SocialButton/Open");
        Assert.Single(game.ArrowTargets);
    }

    /// <summary>
    /// The copper imports' arrow meets the warehouse's board with its tip and leaves the sign above it whole, its plate too, in every
    /// language: the sign's word is longer in some, and the highlighted ingot's glow rises out of the board under the sign. The clocks
    /// on the wall, either side of the sign, leave the arrow no room but over one of them.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Japanese)]
    public void The_imports_arrow_meets_the_board_and_leaves_the_warehouse_sign_whole(Language language)
    {
        // Built from DriveOptions rather than through Load, since the language has to be set along
        // with the save and its edit.
        using var game = new TestGame(new DriveOptions
        {
            Save = "new",
            Language = language,
            Edit = save =>
            {
                save.Workstations(3, level: 1).FinishFirstSteps().Cash(1e9);
                // With the shop come the clocks on the warehouse's wall, either side of the sign.
                var shop = save.Payload.AllTutorialsSavegameData.UnlockSuperCashFeaturesTutorialSavegameData;
                shop.TutorialState = TutorialState.AfterTutorial;
            },
        });
        game.ScrollTo("Warehouse/Imports/Open");
        game.WaitForArrow("Warehouse/Imports/Open");
        // Lets the arrow settle before it is measured; the geometry below is taken once and not
        // refreshed.
        game.Wait(1);

        var arrow = Assert.Single(game.Screen.Arrows());
        var board = game.Find("Warehouse/Imports/Open").VisibleScreenRect;
        var outline = ScreenAudit.SweptOutlineOf(arrow).ToList();
        // The point of the head over the whole bob, whose outline begins a few pixels short of the tip: at its lowest the tip meets
        // the board, where it stopped 14 pixels above it at the top of the glow.
        Assert.True(outline[^1].Overlaps(board.Expand(8)), $"the tip at {outline[^1]} stops off the board at {board}");
        // Under the tip the board's edge still runs: at the corner of the rectangle around it the tip would point past its curve.
        var tip = outline[^1].Center.X;
        var card = game.Find("Warehouse/Imports/Open").SelfAndAncestors().OfType<Button>().First();
        Assert.Contains(ControlFaces.Faces(card), band => band.Min.X <= tip && band.Max.X >= tip
            && band.Max.Y >= board.Max.Y - ControlFaces.RimDepth);
        var sign = game.Find("Warehouse/SignBoard").VisibleScreenRect;
        var words = ((Label)game.Find("Warehouse/Sign")).TextScreenRect;
        // An overlap counts only if it is more than 2 pixels both wide and high: a strip of 40 by
        // 2 passes, a patch of 3 by 3 fails. The words on the sign get no such allowance in the
        // next check.
        Assert.DoesNotContain(outline, part => part.Intersect(sign) is { Width: > 2, Height: > 2 });
        Assert.DoesNotContain(outline, part => part.Overlaps(words));
        Assert.Empty(ScreenAudit.ProblemsOf(game.Screen));

        // Between the sign and the clock at its end there is no room for the arrow: that clock steps aside while it points, and comes
        // back once the copper is bought; the other clock stays all along.
        Assert.False(game.CanTap(SalesClock));
        Assert.True(game.CanTap("PermanentIdleCashBoostClock/Shop"));
        // Opening the imports and buying copper ends the step. Only with the arrow gone can the
        // clock that stepped aside be tapped again.
        game.Tap("Warehouse/Imports/Open");
        game.FollowStep(false, "Copper/Buy");
        game.Escape();
        game.Wait(1);
        Assert.True(game.CanTap(SalesClock));
    }

    private const string SalesClock = "PermanentSalesBoostClock/Shop";

    /// <summary>
    /// The arrow that shows the way into a new event is a hint of no step: it waits while a step points anywhere, even far from it,
    /// and comes once that step is done.
    /// </summary>
    [Fact]
    public void The_way_into_an_event_waits_while_a_step_points_and_comes_once_the_step_is_done()
    {
        // Sets two claims on the arrow against each other: an event whose start screen has not
        // been seen asks for the hint, and the ad campaign put back to BeforeTutorial asks for a
        // step.
        using var game = TestGame.Load("mid-game", save =>
        {
            save.CurrentEvent.HasSeenEventStartScreen = false;
            save.Payload.AllTutorialsSavegameData.AdCampaignTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.WaitForArrow("AdCampaignButton");
        // The pause gives the hint a chance to appear wrongly beside the step's arrow; without it
        // the check could pass merely by being early.
        game.Wait(1);
        Assert.Single(game.ArrowTargets);

        game.Tap("AdCampaignButton");
        game.Escape();
        game.WaitForArrow("MapButton/Open");
        Assert.Single(game.ArrowTargets);
    }

    /// <summary>
    /// Plays from a new game into the second factory through the local helpers below, which end in
    /// a restart. Whatever a step unlocked must therefore come back from the save before the next
    /// helper can find its control.
    /// </summary>
    [Fact]
    public void The_whole_chain_can_be_finished_with_a_restart_right_after_every_step()
    {
        using var game = TestGame.New();
        foreach (var control in new[] { "WarehouseTransporter1/Send", "Workstation1/Produce", "MarketTransporter1/Send" })
        {
            // Waits for the arrow at this very control, not just any arrow, because Step then
            // expects to follow it without further work.
            WorkByHandUntil(game, () => game.PointsAt(control));
            Step(control);
        }

        WorkByHandUntil(game, () => game.PointsAt("Workstation1/Level"));
        Step("Workstation1/Level", "LevelUpPanel/Upgrade");
        // A fortune pays at once for the copper imports, whose arrow comes first, and for the skill tree, the boosts, the calendar, the
        // chests and the workers, whose steps this player has left behind.
        game.Restart(save =>
        {
            var tutorials = save.Cash(Fortune).Payload.AllTutorialsSavegameData;
            TutorialSavegameData[] aside =
            [
                tutorials.UnlockSkillTreeTutorialSavegameData, tutorials.BuySkillpointTutorialSavegameData,
                tutorials.BuyConsumableBoostTutorialSavegameData, tutorials.UseConsumableBoostTutorialSavegameData,
                tutorials.DailyRewardsTutorialSavegameData, tutorials.ChestClaimedOnceTutorialSavegameData,
                tutorials.HasAssignedSuperWorkerTutorialSavegameData,
            ];
            Array.ForEach(aside, step => step.TutorialState = TutorialState.AfterTutorial);
        });
        Step("Warehouse/Imports/Open", "RecipeCategoryParent/Copper/Buy");
        // The step above has already bought one level, taking the workstation from 1 to 2, so two
        // fewer taps than the unlock level remain. An unlock level of 10, for instance, would need
        // 8.
        LevelUp("Workstation1", times: AbstractManagerTutorialController.UnlockLevel - 2);
        StepIntoPanel("Warehouse/Manager/Hire", "ManagerPanel/Hire");
        StepIntoPanel("Workstation1/Manager/Hire", "ManagerPanel/Hire");
        StepIntoPanel("Market/Manager/Hire", "ManagerPanel/Hire");

        // The market gets there before the workstation whose button it reveals is built.
        LevelUp("Market", times: TutorialConstants.BuyRecipeTutorialMarketLevel - 1);
        BuildUpTo(2);
        StepIntoPanel("Workstation2/Recipe", "ChooseRecipe/Can/Choose");
        BuyRecipes(slot: 1, Resource.Drill);
        // Buying the drill is what brings the shop, so this is checked between the two recipe
        // purchases and after a restart.
        Assert.True(game.Shows("ShopButton"));
        BuyRecipes(slot: 1, Resource.Toaster, Resource.Battery, Resource.CoffeeMachine);

        BuildUpTo(4);
        Step("SocialButton/Open");
        Step("MapButton/Open");
        BuildUpTo(5);
        ClearFirstBarrier();
        Assert.Equal(0, game.Count("RecipeUpgradeButton"));
        // Takes the slot from the tutorial's constants, and the factory's slot further down from
        // the game tables, so the journey follows when either number changes.
        BuildUpTo(TutorialConstants.RecipeUpgradeTutorialSlot);
        Step("RecipeUpgradeButton/Open", "RecipeUpgradeList/CoffeeMachine/Bronze/Buy");
        // An hour away lets the recipe upgrade bought just before run on while the game is closed;
        // offers that greet the player on return are closed before building goes on.
        game.Away(TimeSpan.FromHours(1));
        game.CloseOffers();

        BuildUpTo(GameTables.Shared.Factories[(int)Factory.AutomotiveFactory].RequiredSlot);
        Step("MapButton/Open", "AutomotiveFactory/Buy");
        game.TravelTo(Factory.AutomotiveFactory);
        game.Wait(5);
        // Hands out the fortune again after the move, ahead of the building and recipe purchases
        // in the second factory.
        game.Restart(save => save.Cash(Fortune));
        game.CloseOffers();
        BuildUpTo(2);
        BuyRecipes(slot: 2, Resource.Rollerblade);
        StepIntoPanel("Workstation2/Recipe", "ChooseRecipe/Bicycle/Choose");
        Step("Workstation1/Reimport");

        Assert.All(["Workstation1/Recipe", "Workstation2/Sell", "RecipeUpgradeButton"], name => Assert.True(game.Shows(name), name));
        // Reads the states from the running game at the very end, so they have been through the
        // restarts since each step was done.
        var all = game.Payload.AllTutorialsSavegame;
        Assert.All(
            [
                all.BuySecondRecipeTutorialSavegame, all.BuyCopperTutorialSavegame, all.RecipeUpgradesButtonTutorialArrowSavegame,
                all.ChooseFactoryPanelSavegame, all.BuyThirdRecipeTutorialSavegame, all.ChooseOutputTutorialSavegame,
            ],
            step => Assert.Equal(TutorialState.AfterTutorial, step.TutorialState.Value));

        // Closes the offers after each start, because one left open could lie over the control the
        // next helper wants to tap.
        void Restart()
        {
            game.Restart();
            game.CloseOffers();
        }

        // Needs the arrow at each control in turn and restarts only after the last, so a step made
        // of several taps is not cut in half.
        void Step(params string[] controls)
        {
            game.Follow(controls);
            Restart();
        }

        // Passes false since the restart belongs after the step here, not before it.
        void StepIntoPanel(string opener, string button)
        {
            game.FollowIntoPanel(false, opener, button);
            Restart();
        }

        // Taps controls whether or not an arrow points at them, for the work between steps. It
        // scrolls to each one first and restarts once at the end, so a panel opened by the first
        // tap stays open for the rest.
        void Press(params IEnumerable<string> controls)
        {
            foreach (var control in controls)
            {
                game.ScrollTo(control);
                game.Tap(control);
            }

            Restart();
        }

        // Opens the panel once and then repeats the upgrade: "Market" with 3 gives Market/Level
        // followed by three taps on LevelUpPanel/Upgrade.
        void LevelUp(string place, int times) => Press([$"{place}/Level", .. Enumerable.Repeat("LevelUpPanel/Upgrade", times)]);

        // Buys only the difference to what is already built: with 2 workstations, BuildUpTo(4)
        // taps twice. An equal number just restarts, while a smaller one makes Enumerable.Repeat
        // throw, so calls must go upwards.
        void BuildUpTo(int slot) => Press(Enumerable.Repeat("Slots/Buy", slot - game.OpenFactory.SlotsSavegame.WorkstationsSavegame.Count));

        // The slot counts from 1 as in the control names, and each resource's enum name is part of
        // its button's path. All recipes are chosen within one opening of the panel.
        void BuyRecipes(int slot, params Resource[] recipes) =>
            Press([$"Workstation{slot}/Recipe", .. recipes.Select(recipe => $"ChooseRecipe/{recipe}/Choose")]);

        // Fills the first four quests through the save instead of playing them, then starts the
        // barrier, stays away for its full duration from the tables and finishes it. Starting must
        // come before the absence, or no time would count.
        void ClearFirstBarrier()
        {
            game.Restart(save => save.Current.AllQuestsSavegameData.AllQuestSavegames[..4].ForEach(quest => quest.CurrentAmount = Fortune));
            game.CloseOffers();
            Press("Barrier1/Start");
            game.Away(TimeSpan.FromSeconds(GameTables.Shared.Barriers[1].Duration));
            game.CloseOffers();
            Press("Barrier1/Finish");
        }
    }

    /// <summary>
    /// Checks the button from both sides of the threshold: absent after ten seconds with a weak
    /// factory, present with a strong one. After the restart the button has to remain while its
    /// arrow does not return.
    /// </summary>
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
        // Sets the event's own three manager steps running, which are stored apart from the main
        // factory's. Nothing else is held back meanwhile, unlike in a new game, where the slots
        // wait for the managers.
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
            // Restarting before each hire shows that a step saved as running takes up its arrow
            // again.
            game.FollowIntoPanel(restartsFirst: true, $"{post}/Manager/Hire", "ManagerPanel/Hire");
        }

        game.Wait(1);
        Assert.Empty(game.ArrowTargets);
    }

    [Fact]
    public void An_arrow_hides_while_its_target_is_covered_or_scrolled_away()
    {
        using var game = TestGame.New();
        game.WaitForArrow("WarehouseTransporter1/Send");
        // With no panel open, Escape brings up something that covers the cart; the second Escape
        // below removes it and the arrow returns.
        game.Escape();
        game.Wait(0.5);
        Assert.Empty(game.ArrowTargets);

        game.Escape();
        game.WaitForArrow("WarehouseTransporter1/Send");
        // This time nothing covers the cart: scrolling to the barrier moves it out of view, and
        // the arrow must not stay behind pointing at nothing.
        game.ScrollTo("Barrier1/Board");
        Assert.Empty(game.ArrowTargets);
    }

    [Theory]
    [InlineData("mid-game")]
    [InlineData("late-game")]
    public void The_boost_arrow_holds_its_way_while_the_carts_walk_past_it(string save)
    {
        using var game = TestGame.Load(save, edit =>
            edit.Payload.AllTutorialsSavegameData.AdCampaignTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial);
        game.WaitForArrow("AdCampaignButton");
        game.Wait(1);
        // The arrow's first child carries the placement that is compared. Position and rotation
        // are copied as values, so later frames are measured against the first and even a slow
        // drift would show.
        var tip = Assert.Single(game.Screen.Arrows()).Children[0];
        var carts = CartsAt(game);
        var (place, turn) = (tip.Position, tip.Rotation);
        var moved = false;
        // Frame by frame, long enough for the carts of the lower floors to walk behind the bars under the arrow, where their amounts
        // are out of sight.
        for (var frame = 0; frame < 900; frame++)
        {
            game.Step();
            Assert.Equal((place, turn), (tip.Position, tip.Rotation));
            // Remembers whether the carts' rectangles ever differed from the first frame. Without
            // this the test would also pass in a yard where nothing moves.
            moved |= !CartsAt(game).SequenceEqual(carts);
        }

        Assert.True(moved, "The carts walked while the arrow showed");

        // Drops rectangles of 100 pixels or less in height, such as those of carts mostly cut off.
        // A cart entering or leaving the list counts as movement too.
        static List<Rect> CartsAt(TestGame game) =>
            [.. game.Screen.FindShown("Send").Select(send => send.VisibleScreenRect).Where(rect => rect.Height > 100)];
    }

    /// <summary>Taps whoever stands idle and has no manager.</summary>
    /// <summary>The first workstation's level button shows from the start; its panel keeps the upgrade back until the step.</summary>
    private static void AssertLevelPanelWaits(TestGame game)
    {
        Assert.True(game.Shows("Workstation1/Level"));
        Assert.Equal(0, game.Count("Workstation1/Details"));
        game.Tap("Workstation1/Level");
        Assert.True(game.Shows("LevelUpPanel"));
        Assert.Equal(0, game.Count("LevelUpPanel/Upgrade"));
        Assert.Equal(0, game.Count("LevelUpPanel/MultiLevelUp"));
        // Closes the panel again, so the caller can go on with the yard's controls.
        game.Escape();
    }

    /// <summary>
    /// Tests the condition before any tap, so a goal already reached costs no work. Each round taps
    /// those of the three chores that can be tapped and then lets half a second pass, in which
    /// carts and workstation get on. Only the first workstation is worked, and running out of
    /// Patience fails the test instead of looping for ever.
    /// </summary>
    private static void WorkByHandUntil(TestGame game, Func<bool> isDone)
    {
        var giveUpAt = game.Stage.Time.Elapsed + Patience;
        string[] chores = ["WarehouseTransporter1/Send", "Workstation1/Produce", "MarketTransporter1/Send"];
        while (!isDone())
        {
            Assert.True(game.Stage.Time.Elapsed < giveUpAt, "Working by hand gets the player no further.");
            // The filter is evaluated lazily, so whether a chore can be tapped is asked just
            // before its own tap and after the taps before it.
            foreach (var name in chores.Where(game.CanTap))
            {
                game.Tap(name);
            }

            game.Wait(0.5);
        }
    }
}
