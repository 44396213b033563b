/*
 * Plays the skill tree through a driven game: the ways in and out, buying levels and points, the
 * reset, the offers, the tutorial arrows and the layout on screen. A test typically loads a save,
 * edits it through a callback, taps nodes by their path and then reads the screen or the savegame.
 * Small helpers fetch costs, levels, points and colours, while Select and Learn work the tree and
 * its panel. Many expected prices are read from the game tables, so those checks follow a change
 * in the tables. Panels and scenes need time to settle, hence the waits between a tap and the
 * check after it.
 */
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Localization;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Skills;
using Tarnel.Game.Skills.Tree;
using Tarnel.Game.Skills.Tree.Views;
using Tarnel.Game.Startup.Installers;
using Tarnel.Game.SuperWorkers;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Journeys;

public sealed class SkillTreeJourney
{
    /// <summary>
    /// It has to be a constant because it also serves as an argument of an InlineData attribute.
    /// </summary>
    private const string Skills = "OpenSkillTreeButton/Open";
    /// <summary>
    /// The panel hides this button for a skill out of reach, but keeps it on show and refuses the
    /// tap when points are short, so tests use Shows for the first case and CanTap for the second.
    /// </summary>
    private const string Buy = "SkillUpgradePanel/Buy";

    [Fact]
    public void The_arrows_lead_from_the_unlock_cash_over_the_map_to_the_first_point_and_the_first_skill()
    {
        var unlockCash = GameTables.Shared.Misc.ValueOf("SkillTreeUnlockCashAmount");
        using var game = TestGame.Load("automated", save =>
        {
            // Half the unlock amount keeps the tree closed at first, and without points the arrows
            // have to lead through the shop before a skill can be bought.
            var tutorials = save.Cash(unlockCash / 2).SkillPoints(0).Payload.AllTutorialsSavegameData;
            tutorials.UnlockSkillTreeTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
            tutorials.BuySkillpointTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
            tutorials.UnlockFirstSkillTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        // The bells and the bar's button wait for the tree; the assistant's dormer does not.
        Assert.Equal(
            (false, false, false, true),
            (game.Shows("RedBell"), game.Shows("YellowBell"), game.Shows(Skills), game.Shows("ProductionAssistant")));
        // The cash is set to exactly the amount in the table, so the check also covers the
        // boundary: reaching the amount is enough.
        game.Restart(save => save.Cash(unlockCash));
        Assert.True(game.Shows("RedBell"));

        game.Follow("MapButton/Open", Skills, "SkillPointShopButton/Open");
        // Kept as text to show that the offer redraws its price after the purchase.
        var firstPrice = game.TextOf("GeneralFactoryOffer/Buy");
        game.Follow("GeneralFactoryOffer/Buy");
        Assert.NotEqual(firstPrice, game.TextOf("GeneralFactoryOffer/Buy"));
        game.Escape();
        game.Follow("Skill1003/Select", Buy);
        Assert.Empty(game.ArrowTargets);

        // The tree was entered from the map, so its cross has to lead back there and not to the
        // factory.
        game.Tap("Hud/Close");
        Assert.Equal(nameof(Scenes.MapScene), game.Stage.Scenes.Active.Name);
        // Starting again reads the savegame, so both the level and the spent point must have been
        // stored: the point bought in the shop went into skill 1003 and none is left.
        game.Restart();
        Assert.Equal((1, 0), (LevelOf(game, 1003), PointsOf(game)));
    }

    /// <summary>
    /// With a point for sale and points enough for the first skill, the arrows lead through the skill, node and button, before the
    /// shop's; the shop's then comes from beside it, clear of the panel of the skill that stands above the bar.
    /// </summary>
    [Fact]
    public void The_first_skill_is_shown_through_before_the_shop_whose_arrow_then_keeps_off_its_panel()
    {
        using var game = TestGame.Load("new", save =>
        {
            var tutorials = save.FinishFirstSteps().Workstations(4, level: 10).Cash(1e12).SkillPoints(9).Payload.AllTutorialsSavegameData;
            // These three tutorials are marked as finished so that their arrows do not come before
            // the one under test.
            tutorials.UnlockSkillTreeTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
            tutorials.ChooseFactoryPanelSavegameData.TutorialState = TutorialState.AfterTutorial;
            tutorials.EnterMapOnceTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
        });
        game.Tap(Skills);
        game.Follow("Skill1003/Select", Buy);
        // The shop's arrow comes only after the skill is bought; the further second lets it settle
        // before the screen is measured.
        game.WaitForArrow("SkillPointShopButton/Open");
        game.Wait(1);
        Assert.Equal(1, LevelOf(game, 1003));
        // The audit reports on the whole screen, so only the problems that mention an arrow are
        // kept and other findings cannot fail this test.
        var problems = ScreenAudit.ProblemsOf(game.Screen).Where(problem => problem.Contains("arrow", StringComparison.Ordinal));
        Assert.Empty(problems);
    }

    [Fact]
    public void A_path_root_calls_for_its_factory_until_the_factory_is_owned()
    {
        using var game = TestGame.Load("automated", save => save.Open(Factory.AutomotiveFactory).Open(Factory.GeneralFactory));
        game.Tap(Skills);

        // The order here fixes the order of the expected counts: the two factories opened above
        // give 0 each, and the toy factory, not owned, gives 1.
        Factory[] roots = [Factory.GeneralFactory, Factory.AutomotiveFactory, Factory.ToyFactory];
        Assert.Equal([0, 0, 1], roots.Select(root => game.Count($"SkillTree/{root}/Caption")));
        Assert.Equal([0, 0, 1], roots.Select(root => game.Count($"SkillTree/{root}/Banner")));
    }

    /// <summary>
    /// The tree is wider than the window: where it rests, as it opens on a new player's first skill or after a drag, each call to
    /// unlock a factory shows whole on its plate and clear of the window's sides, or not at all, in the languages whose calls are the
    /// longest, and in a game far on, after drags one after the other.
    /// </summary>
    [Theory]
    [InlineData("new", Language.German, 0)]
    [InlineData("new", Language.German, 600)]
    [InlineData("new", Language.Spanish, 0)]
    [InlineData("new", Language.Spanish, 450)]
    [InlineData("high", Language.German, 683)]
    [InlineData("high", Language.German, 400)]
    public void Where_the_tree_rests_the_calls_to_unlock_a_factory_show_whole_or_not_at_all(
        string saveName, Language language, float drag)
    {
        // Built from options because the language has to be set together with the save; the save
        // of the advanced game goes in without an edit.
        using var game = new TestGame(new DriveOptions
        {
            Save = saveName,
            Language = language,
            Edit = saveName != "new" ? null : save =>
            {
                var tutorials = save.FinishFirstSteps().Workstations(4, level: 10).Cash(1e12).SkillPoints(9).Payload
                    .AllTutorialsSavegameData;
                tutorials.UnlockSkillTreeTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
                tutorials.ChooseFactoryPanelSavegameData.TutorialState = TutorialState.AfterTutorial;
                tutorials.EnterMapOnceTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
            },
        });
        // The advanced save comes up with the idle panel, and the button to the tree takes no tap
        // while a panel is open, so the panel is collected and closed first.
        if (saveName != "new")
        {
            game.Tap("IdlePanel/Collect");
            game.Wait(1);
            game.Escape();
            game.Wait(0.5);
        }

        game.Tap(Skills);
        game.Wait(2);
        game.PassEventNews();
        if (drag != 0)
        {
            // The drag is centred on x = 540: a value of 600 runs from 840 to 240, while 0 skips
            // this block and tests the tree as it opens.
            game.Drag(new Vector2(540 + (drag / 2), 900), new Vector2(540 - (drag / 2), 900));
            game.Wait(3);
            // The second drag starts where the first came to rest, so the rule is checked for a
            // tree that has already been moved.
            game.Drag(new Vector2(540 + (drag / 2), 900), new Vector2(540 - (drag / 2), 900));
            game.Wait(3);
        }

        AssertCallsShowWholeOrNotAtAll(game);
    }

    /// <summary>The gift for the old skill points opens with the tree, without a fader: the calls around it read whole too.</summary>
    [Fact]
    public void The_calls_to_unlock_a_factory_show_whole_around_the_gift_that_opens_with_the_tree()
    {
        // Clearing this flag makes the game offer the gift for the old points again, which brings
        // up the panel tapped below.
        using var game = TestGame.Load("automated", save =>
            save.Payload.RegularRewardSavegameData.SkillPointsUpdateOwnershipSavegameData.IsPurchased = false);
        game.Away(TimeSpan.FromHours(1));
        game.Tap("IdlePanel/Collect");
        game.WaitFor("SkillTreeUpdatePanel", 10);
        game.Tap("SkillTreeUpdatePanel/GoToSkillTree");
        game.Wait(2);

        // The gift has to be on screen while the calls are measured, or this would only repeat the
        // check of the plain tree.
        Assert.True(game.Shows("SkillPointsUpdatePanel"));
        AssertCallsShowWholeOrNotAtAll(game);
    }

    /// <summary>
    /// Collects the screen rectangles of the active calls and accepts each one only if it lies
    /// wholly outside the window or wholly inside it with the side room kept. A call from x = -200
    /// to 0 passes as out of sight, while one from -10 to 200 is cut by the edge and fails.
    /// </summary>
    private static void AssertCallsShowWholeOrNotAtAll(TestGame game)
    {
        var calls = game.Find("SkillTree").GetComponentsInChildren<SkillPathRootView>()
            .Where(root => root.Call.IsActiveInHierarchy).Select(root => root.CallScreenRect).ToList();
        // Assert.All passes on an empty list, so at least one call must be in sight for the next
        // check to mean anything.
        Assert.Contains(calls, call => call.Max.X > 0 && call.Min.X < Viewport.Width);
        // The half pixel on either side allows for rounding in the resting position.
        Assert.All(calls, call => Assert.True(call.Max.X <= 0 || call.Min.X >= Viewport.Width
                || (call.Min.X >= SkillTreeCameraController.SideRoom - 0.5f
                    && call.Max.X <= Viewport.Width - SkillTreeCameraController.SideRoom + 0.5f),
            $"a call at {call.Min.X:0}-{call.Max.X:0}"));
    }

    [Fact]
    public void The_panel_sells_only_what_is_reachable_and_affordable_and_reopens_after_the_back_key()
    {
        // The points cover exactly the first level of both skills, so after the two purchases
        // nothing is left for the second level of 1001.
        using var game = TestGame.Load("automated", save => save.SkillPoints(CostOf(1003, 1) + CostOf(1001, 1)));
        game.Tap(Skills);

        // Skill 1001 can be reached only through 1003, so its panel opens without a button to buy,
        // although the points would do.
        Select(game, 1001);
        Assert.False(game.Shows(Buy));
        game.Escape();
        game.Wait(0.3);
        Assert.False(game.Shows("SkillUpgradePanel"));

        Select(game, 1003);
        // The tree lights the ring of a skill that can be unlocked now; the panel leaves that to its button.
        Assert.Equal(
            (game.Resolve<SkillTreeConfig>().UnlockAvailableColor, SkillPathSetting.Disabled.Base),
            (RingOf(game, "Skill1003"), RingOf(game, "SkillUpgradePanel")));
        game.Escape();
        // The same node is chosen again after the back key; it has to open the panel anew and not
        // count as a tap on a node already chosen.
        Select(game, 1003);
        game.Tap(Buy);
        Assert.True(game.Shows("SkillUpgradePanel/MaxLevel"));

        Select(game, 1001);
        Assert.Equal(Color.White, PriceColorOf(game));
        game.Tap(Buy);
        // With no points left the button stays in place and turns its price red, but takes no tap.
        Assert.False(game.CanTap(Buy));
        Assert.Equal(Color.Hex(0xF34545), PriceColorOf(game));
        // Level 1 has just been bought, so the text has to come from the row of level 2.
        Assert.Equal($"Next level: {GameTables.Shared.SkillLevels[1001, 2].Param3}s", game.TextOf("SkillUpgradePanel/NextLevel"));
        // The ring alone tells the level, on the node and on the panel's picture.
        Assert.All(
            new[] { "Skill1001", "SkillUpgradePanel" }.Select(part => game.Find(part).GetComponentsInChildren<SkillMedallion>().First()),
            medallion => Assert.DoesNotContain(medallion.SelfAndDescendants().OfType<Label>(), label => label.IsActiveInHierarchy));

        // A tap beside the nodes closes the panel as the back key does, so the Escape after it
        // leaves the tree itself and ends in the factory.
        game.Tap(60, 1400);
        game.Wait(0.3);
        Assert.False(game.Shows("SkillUpgradePanel"));
        game.Escape();
        Assert.Equal(nameof(Scenes.Game), game.Stage.Scenes.Active.Name);
    }

    /// <summary>
    /// Every skill glows in its path's colour. Each one not yet bought is veiled grey, whether it can be bought now or not; a bought
    /// one shows its picture as it is. A node's ring is lit while the skill is bought or can be bought, the panel's never, and the
    /// outline of either is its ring's colour darkened.
    /// </summary>
    [Fact]
    public void Every_skill_glows_and_every_skill_not_yet_bought_is_veiled_on_the_node_and_on_the_panel()
    {
        // One save gives all three states: 1003 is bought, 1001 is reachable through it, and 1002
        // and 2001 are out of reach. With zero points, the lit ring of 1001 shows that reach
        // decides and not the price.
        using var game = TestGame.Load("automated", save => save.Skill(1003, 1).SkillPoints(0));
        var config = game.Resolve<SkillTreeConfig>();
        game.Tap(Skills);

        (int Id, bool IsBought, bool IsReachable)[] skills =
            [(1003, true, true), (1001, false, true), (1002, false, false), (2001, false, false)];
        foreach (var (id, isBought, isReachable) in skills)
        {
            foreach (var medallion in new[] { $"Skill{id}", "SkillUpgradePanel" })
            {
                // The panel shows the chosen skill, so the node is tapped before either medallion
                // is read; the second tap on the same node leaves the panel open.
                Select(game, id);
                var (icon, outline) = ((Image)game.Find($"{medallion}/Icon"), (Graphic)game.Find($"{medallion}/Outline"));
                var glow = (Image)game.Find($"{medallion}/Glow");
                Assert.True(glow.IsActiveInHierarchy, $"{medallion} of {id}");
                Assert.Equal(config.GetPathSettingForId(id).Glow, glow.Color);
                Assert.Equal(isBought ? SpriteEffect.None : SpriteEffect.TintedGrey, icon.Effect);
                // Only a node can be lit: 1001 gives the available colour on its node and the
                // disabled one on the panel, while 2001 gives the disabled one on both.
                var ring = isReachable && medallion != "SkillUpgradePanel" ? config.UnlockAvailableColor : SkillPathSetting.Disabled.Base;
                Assert.Equal((ring, ring * config.OutlineColorMultiplier), (RingOf(game, medallion), outline.Color));
            }
        }
    }

    [Fact]
    public void A_tap_on_the_chosen_node_makes_no_second_sound()
    {
        using var game = TestGame.Load("automated", save => save.Skill(1003, 1));
        game.Tap(Skills);
        var sounds = new List<AudioName>();
        // Listening starts after the tree is open, so the sound of the tap that opened it is not
        // counted.
        using var listening = game.Resolve<IEventBus>().Receive<PlayAudioEvent>().Subscribe(sound => sounds.Add(sound.Audio));

        Select(game, 1001);
        Select(game, 1001);
        Select(game, 1002);
        // Three taps give two sounds, because the second one falls on the node already chosen.
        Assert.Equal([AudioName.UIInteract, AudioName.UIInteract], sounds);
    }

    [Fact]
    public void Each_level_of_a_skill_costs_the_points_of_its_own_row_as_the_panel_says()
    {
        int[] costs = [CostOf(1001, 1), CostOf(1001, 2), CostOf(1001, 3)];
        // The costs must differ, or a panel that showed the price of the wrong level would go
        // unnoticed.
        Assert.True(costs[0] < costs[1] && costs[1] < costs[2]);
        // The points are the exact sum of the three costs, so the last purchase brings them to
        // zero.
        using var game = TestGame.Load("automated", save => save.Skill(1003, 1).SkillPoints(costs.Sum()));
        game.Tap(Skills);
        Select(game, 1001);

        // Index counts from zero while levels count from one: costs[0] is the price of level 1, so
        // the level reached after the purchase is the index plus one.
        foreach (var (level, cost) in costs.Index())
        {
            var points = PointsOf(game);
            Assert.EndsWith($"{cost}", ((SkinButton)game.Find(Buy)).PriceLabel.Text, StringComparison.Ordinal);
            game.Tap(Buy);
            Assert.Equal((level + 1, points - cost), (LevelOf(game, 1001), PointsOf(game)));
        }

        Assert.False(game.CanTap(Buy));
    }

    [Fact]
    public void The_way_in_marks_an_affordable_point_and_rests_while_a_panel_is_open()
    {
        using var game = TestGame.Load("automated", save => save.Cash(1e15));
        const string Marker = "OpenSkillTreeButton/WhileNoPanel";
        Assert.True(game.Shows(Marker) && game.CanTap(Skills));

        game.Tap("SettingsButton/Open");
        game.Wait(0.5);
        // Both have to be gone: a marker still showing, or a button still taking the tap, is
        // enough to fail.
        Assert.False(game.Shows(Marker) || game.CanTap(Skills));

        game.Escape();
        game.Wait(0.5);
        Assert.True(game.Shows(Marker) && game.CanTap(Skills));
    }

    /// <summary>
    /// Under a panel's fader the bar's ways into other screens ignore a tap, and are drawn as the shop's button beside them is, not
    /// in the grey of a button that can never be used.
    /// </summary>
    [Theory]
    [InlineData(Skills)]
    [InlineData("OpenPrestige/Open")]
    public void A_way_out_of_the_bar_rests_under_a_panel_looking_as_its_neighbours_do(string way)
    {
        using var game = TestGame.Load("high");
        game.Away(TimeSpan.FromHours(1));
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        // The idle panel has to be out of the way first, so that the settings panel is the one
        // that covers the bar.
        game.Escape();
        game.Wait(0.5);
        game.Tap("SettingsButton/Open");
        game.Wait(0.5);

        var button = game.Find(way).GetComponent<Button>();
        // The button stays interactable, which keeps it out of the grey, while the panel over it
        // keeps the tap away.
        Assert.Equal((true, false), (button.Interactable, game.CanTap(way)));
        // Click calls the button directly, past the panel that would stop a tap, so the button's
        // own action also has to do nothing; the bar still being there shows that no other screen
        // opened.
        button.Click();
        game.Wait(1);
        Assert.True(game.Shows(way) && game.Shows("ShopButton/Open"));
    }

    [Fact]
    public void The_first_reset_is_free_and_returns_every_point_but_those_of_the_event_skills()
    {
        var price = GameTables.Shared.SkillParams.ValueOf("ResetPrice");
        // The super cash pays for exactly one reset, and 9001 is the event skill whose two levels
        // have to outlast every reset.
        using var game = TestGame.Load("automated", save => save.SkillPoints(100).SuperCash(price).Skill(9001, 2));
        game.Tap(Skills);
        // The levels of the event skill alone do not bring up the reset button.
        Assert.False(game.Shows("SkillTreeResetButton"));

        // Each value is the super cash expected after that round: the first reset is free and
        // leaves the whole price, the second uses it up.
        foreach (var superCashLeft in new[] { price, 0 })
        {
            // Naming 1001 twice raises it to level 2, so the reset has to return the cost of more
            // than one level.
            Learn(game, 1003, 1001, 1001);
            game.Tap("SkillTreeResetButton/Open");
            var cost = superCashLeft == price ? 0 : (int)price;
            Assert.StartsWith($"Reset all skills for [super-cash]{cost}?", game.TextOf("SkillTreeReset/Instruction"));
            game.Tap("SkillTreeReset/Confirm");
            game.Wait(0.3);
            Assert.Equal((100, superCashLeft, 0, 2), (PointsOf(game), game.SuperCash, LevelOf(game, 1001), LevelOf(game, 9001)));
        }

        // The button needs something to reset, so a skill is learned once more; with the super
        // cash at 0 the third reset can be asked for but not confirmed.
        Learn(game, 1003);
        game.Tap("SkillTreeResetButton/Open");
        Assert.False(game.CanTap("SkillTreeReset/Confirm"));
    }

    [Fact]
    public void The_bubble_opens_the_shop_where_super_cash_buys_a_point_only_after_a_yes()
    {
        using var game = TestGame.Load("mid-game", save => save.SkillPoints(0));
        var superCash = game.SuperCash;
        game.Tap("SkillpointPurchaseable/Open");
        game.Wait(0.3);
        Assert.Equal((1, 0), (game.Count("GeneralFactoryOffer/Buy"), game.Count("ToyFactoryOffer/Buy")));

        game.Tap("SuperCashOffer/Buy");
        // The first tap only opens the question: no point may arrive before it is confirmed.
        Assert.Equal(0, PointsOf(game));
        game.Tap("ConfirmPurchase/Buy");

        Assert.Equal((1, superCash - GameTables.Shared.SkillParams.ValueOf("SkillSuperCash")), (PointsOf(game), game.SuperCash));
        // Coming in through the bubble also counts as a visit to the tree and is stored with the
        // open factory.
        Assert.True(game.OpenFactory.SkillTreeVisitedAtLeastOnceSavegame.IsPurchased.Value);

        // The shop's own bar counts the point in, and its cross leaves the shop for the tree.
        game.Wait(3);
        Assert.EndsWith("1", game.TextOf("SkillPointShop/Hud/SkillPoint"));
        game.Tap("SkillPointShop/Hud/Close");
        game.Wait(0.5);
        Assert.False(game.Shows("SkillPointShop"));
        Assert.Equal(nameof(Scenes.SkillTree), game.Stage.Scenes.Active.Name);
    }

    [Fact]
    public void A_savegame_from_before_the_global_tree_is_led_there_and_paid_once()
    {
        using var game = TestGame.Load("automated", save =>
            save.Payload.RegularRewardSavegameData.SkillPointsUpdateOwnershipSavegameData.IsPurchased = false);
        var superCash = game.SuperCash;
        game.Away(TimeSpan.FromHours(1));
        game.Tap("IdlePanel/Collect");
        game.WaitFor("SkillTreeUpdatePanel", 10);
        // The back key must not dismiss this panel, as the tap on its button right after it needs
        // the panel still there.
        game.Escape();
        game.Wait(0.3);

        game.Tap("SkillTreeUpdatePanel/GoToSkillTree");
        game.Tap("SkillPointsUpdatePanel/Claim");
        game.Wait(4);
        game.Escape();
        game.Wait(0.3);

        Assert.Equal(nameof(Scenes.Game), game.Stage.Scenes.Active.Name);
        // Back in the factory the panel must not come up a second time, and the gain of exactly
        // 200 shows that the gift was paid once.
        Assert.False(game.Shows("SkillTreeUpdatePanel"));
        Assert.Equal(superCash + 200, game.SuperCash);
    }

    [Fact]
    public void The_main_shop_sells_packs_of_points_and_sends_a_player_who_cannot_pay_for_more_super_cash()
    {
        // Five points cost five times the single price, so the balance set from it comes down to
        // exactly 0.
        var price = 5 * GameTables.Shared.SkillParams.ValueOf("SkillSuperCash");
        using var game = TestGame.Load("automated", save => save.SkillPoints(0).SuperCash(price));
        game.Tap("ShopButton/Open");
        game.ScrollTo("SkillPoints5/Buy");

        game.Tap("SkillPoints5/Buy");
        game.Tap("ConfirmPurchase/Buy");
        game.Wait(0.3);
        // With nothing left, this tap leads to the panel for more super cash.
        game.Tap("SkillPoints1/Buy");

        Assert.Equal((5, 0), (PointsOf(game), game.SuperCash));
        Assert.True(game.Shows("NeedMoreSupercash"));
    }

    [Fact]
    public void The_starter_package_bought_in_the_tree_is_granted_once()
    {
        // Starting from 0 makes the balance at the end equal to what was granted, so a bundle paid
        // out twice would show as double the amount.
        using var game = TestGame.Load("automated", save => save.SuperCash(0));
        var bundle = game.Resolve<BundleImporter>().GetBundleModel(IapUtil.GetStarterPackageBundleId(Factory.GeneralFactory));
        game.Tap(Skills);
        game.WaitFor("OfferBubble");

        game.Tap("OfferBubble/Open");
        game.Wait(0.3);
        game.Tap($"{bundle.Id}/Buy");
        game.Tap("LocalStore/Buy");
        game.Wait(1);

        Assert.Equal(bundle.GetAmountOfType(RewardType.SuperCash), game.SuperCash);
        Assert.False(game.Shows("OfferBubble"));
    }

    /// <summary>
    /// The badge on the shop button's corner swells and shrinks, and at its largest keeps clear of the starter pack's bubble beside
    /// the button, as the pieces of the factory's bar keep clear of one another.
    /// </summary>
    [Fact]
    public void The_shops_badge_keeps_clear_of_the_bubble_beside_it_in_the_bar()
    {
        using var game = TestGame.Load("automated", save => save.SuperCash(0).Cash(1e30));
        game.Tap(Skills);
        game.WaitFor("OfferBubble");
        // Single fails on no badge as well as on two, so the measurement cannot run on the wrong
        // one.
        var badge = game.Find("SkillPointShopButton").SelfAndDescendants().OfType<Pill>().Single(pill => pill.Text == "!");
        var bubble = game.Find("OfferBubble/Open");
        // Starting from infinity lets the first frame set the value; the smallest gap of the 90
        // frames is the one at the badge's largest size.
        var nearest = float.PositiveInfinity;
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            Assert.True(ScreenReader.IsShown(badge));
            // The bubble stands to the right of the badge: a badge ending at x = 500 and a bubble
            // starting at 512 leave 12, and an overlap gives a negative gap.
            nearest = Math.Min(nearest, bubble.ScreenRect.Min.X - badge.VisibleScreenRect.Max.X);
        }

        Assert.True(nearest >= HudView.ShelfGap, $"the badge comes within {nearest:0.0} px of the bubble");
    }

    [Fact]
    public void The_tree_of_a_migrated_savegame_opens()
    {
        using var game = TestGame.FromFirstVersion();

        // The scene is loaded directly through the service, so the test does not depend on the bar
        // offering its button for this savegame.
        game.Resolve<ISceneManagementService>()
            .LoadSkillTreeScene(
                Scenes.Game, game.Resolve<SavegameSaver>().BaseSavegame!, Factory.GeneralFactory, SkillTreeSceneAction.None);
        game.Wait(1);

        Assert.True(game.Shows("Skill1003"));
    }

    [Fact]
    public void An_event_that_ends_behind_the_tree_frees_its_workers_and_leads_to_the_first_factory()
    {
        using var game = TestGame.Load("automated", save =>
            save.OpenEventFactory().Workstations(1, 1).Worker(SuperWorker.F1_C_Can, level: 1).Staff(1, SuperWorker.F1_C_Can));
        // Taken while the event factory is still the open one; by the end OpenFactory is another
        // factory, and this reference is the only way to see that the worker was released.
        var workstation = game.OpenFactory.SlotsSavegame.GetWorkstationsSavegameData().First();
        MapJourney.OpenMap(game);
        game.Tap(Skills);

        // The seven days pass while the tree is in front, so the event ends out of the player's
        // sight.
        game.Sleep(TimeSpan.FromDays(7));
        game.WaitFor("EventFactoryEnd/Continue", 5);
        game.Tap("EventFactoryEnd/Continue");
        game.Wait(5);

        Assert.Equal((Factory.GeneralFactory, SuperWorker.None), (game.OpenFactory.Factory.Value, workstation.SuperWorkerId.Value));
        Assert.Equal(nameof(Scenes.Game), game.Stage.Scenes.Active.Name);
    }

    [Fact]
    public void The_bell_tutorial_of_a_factory_waits_for_that_factorys_own_bell()
    {
        using var game = TestGame.Load("automated", save => save.Open(Factory.AutomotiveFactory).Skill(1001, 1)
            .Payload.AllTutorialsSavegameData.UseFirstSkillTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial);
        game.Wait(1);
        // A level of 1001 is not enough to start this factory's tutorial; only 2001, added with
        // the restart below, brings the arrow to the bell.
        Assert.DoesNotContain(game.ArrowTargets, PointsAtBell);

        game.Restart(save => save.Skill(2001, 1));
        game.Wait(1);
        Assert.Contains(game.ArrowTargets, PointsAtBell);

        // An arrow may point at a part inside the bell, so the target's ancestors are searched as
        // well as the target itself.
        static bool PointsAtBell(Node target) => target.SelfAndAncestors().Any(node => node.Name == "RedBell");
    }

    /// <summary>
    /// The price of the single step to that level, with levels counted from 1, and not the sum of
    /// the levels before it.
    /// </summary>
    private static int CostOf(int id, int level) => GameTables.Shared.SkillLevels[id, level].SkillPointsCost;

    /// <summary>
    /// Read from the savegame and not from the screen. Single throws if the skill has no entry or
    /// more than one; a skill that was reset keeps its entry at level 0.
    /// </summary>
    private static int LevelOf(TestGame game, int id) =>
        game.PayloadData.SkillTreeSavegameData.AllSkills.Single(skill => skill.Id == id).LevelSavegameData.Level;

    private static double PointsOf(TestGame game) => game.PayloadData.SkillTreeSavegameData.SkillPointsSavegameData.Amount;

    /// <summary>
    /// Needs the panel open on a skill that shows the button.
    /// </summary>
    private static Color PriceColorOf(TestGame game) => ((SkinButton)game.Find(Buy)).PriceLabel.Style.Color;

    /// <summary>
    /// Works for a node and for the panel alike, because both have a Track below the given name.
    /// </summary>
    private static Color RingOf(TestGame game, string medallion) => ((Graphic)game.Find($"{medallion}/Track")).Color;

    /// <summary>
    /// At the lower end of the scroll, zoomed in, as it opens or zoomed fully out, the banners under the roots clear the bar.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    [InlineData(-20)]
    public void Scrolled_to_its_lower_end_at_any_zoom_the_tree_shows_its_banners_above_the_bottom_bar(int wheel)
    {
        using var game = TestGame.Load("automated", save => save.Open(Factory.AutomotiveFactory).Open(Factory.GeneralFactory));
        game.Tap(Skills);
        game.Wheel(wheel, new Vector2(540, 960));
        // Each drag moves 1400 px up the screen, and twelve of them add up to 16,800 px, meant to
        // bring the tree to its lower end at every zoom tested.
        for (var drag = 0; drag < 12; drag++)
        {
            game.Drag(new Vector2(540, 300), new Vector2(540, 1700));
        }

        game.Wait(2);
        var banners = game.Find("SkillTree").GetComponentsInChildren<SkillPathRootView>()
            .Where(root => root.Call.IsActiveInHierarchy).Select(root => root.CallScreenRect).ToList();
        Assert.NotEmpty(banners);
        // Heights count up from the bottom of the screen, so a banner's foot is its Min.Y and has
        // to lie at or above the top of the bar.
        Assert.All(banners, banner => Assert.True(banner.Min.Y >= HudView.BarHeight, $"a banner's foot at {banner.Min.Y:0}"));
    }

    /// <summary>The paths are of unlike heights: over a short one the view stops where the tallest path in sight ends.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(3, 1)]
    public void Dragged_to_its_top_corners_the_tree_still_fills_the_view(int wheel, int side)
    {
        using var game = TestGame.Load("late-game");
        game.Tap(Skills);
        game.Wheel(wheel, new Vector2(540, 960));
        for (var drag = 0; drag < 12; drag++)
        {
            // With side 1 the pointer runs from (940, 1700) to (140, 300), pulling the tree down
            // and to the left until its top right corner is in view; -1 mirrors this to the top
            // left.
            game.Drag(new Vector2(540 + (side * 400), 1700), new Vector2(540 - (side * 400), 300));
        }

        game.Wait(1);
        // Takes the nodes named Skill followed by digits, so Skill1003 counts and SkillTree does
        // not, and drops those without a visible area.
        var tops = game.Find("SkillTree").SelfAndDescendants()
            .Where(part => part.Name is { } name && name.StartsWith("Skill", StringComparison.Ordinal) && name[5..].All(char.IsAsciiDigit))
            .Select(part => part.VisibleScreenRect).Where(rect => rect is { Width: > 0, Height: > 0 }).Select(rect => rect.Max.Y);
        // The highest visible node has to reach the upper half of the view; with none in sight the
        // value is 0, which fails the range instead of throwing.
        Assert.InRange(tops.DefaultIfEmpty(0).Max(), Viewport.Height / 2f, Viewport.Height);
    }

    /// <summary>
    /// The wait gives the panel time to open or change before the caller reads it.
    /// </summary>
    private static void Select(TestGame game, int id)
    {
        game.Tap($"Skill{id}/Select");
        game.Wait(0.3);
    }

    /// <summary>
    /// Buys one level per id in the order given, so a skill has to come after the one that makes it
    /// reachable, and a repeated id buys its next level. The points must cover them all.
    /// </summary>
    private static void Learn(TestGame game, params int[] ids)
    {
        foreach (var id in ids)
        {
            Select(game, id);
            game.Tap(Buy);
        }
    }
}
