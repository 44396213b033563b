/*
 * Plays through buying recipes and imports, changing a workstation's product and following the
 * tutorial arrows, by tapping nodes by path and reading back both the screen and the live
 * savegame. A test loads a named save, edits it in a callback and then mostly calls OpenChooser,
 * which must come before any path under ChooseRecipe is used. AssertRows and AssertImports compare
 * the whole state of an entry at once, and ActiveRecipes lists the products in workstation order.
 * The short waits give panels time to come and go before the next check.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Journeys;

public sealed class RecipeJourney
{
    [Fact]
    public void A_bought_recipe_is_announced_and_runs_only_in_the_workstation_that_opened_the_chooser()
    {
        // What is left after Can is paid for. Cash starts at the price plus 100, so the exact 100
        // at the end also shows that choosing the owned recipe for a second workstation costs
        // nothing.
        const double Change = 100;
        using var game = TestGame.Load("new", save =>
            save.FinishTutorials().Workstations(2, level: 1).Cash(PriceOf(Resource.Can) + Change));
        // The delivery has 30 seconds to bring iron ore to the first workstation. The test needs
        // that ore later, to see it thrown away when the product changes.
        game.Tap("WarehouseTransporter1/Send");
        game.Wait(30);
        // Fetched once and read before and after the product changes, so the change has to empty
        // this same object.
        var piles = game.OpenFactory.SlotsSavegame.WorkstationsSavegame[0].InputStorageSavegame;
        Assert.True(game.Shows("Workstation2/Recipe/News"));

        OpenChooser(game, slot: 2);
        Assert.StartsWith("Locked", game.TextOf("ChooseRecipe/Drill/Choose"));
        game.Tap("ChooseRecipe/Can/Choose");
        game.Wait(0.5);

        Assert.Equal(Change, game.Cash);
        Assert.Equal([Resource.Steel, Resource.Can], ActiveRecipes(game));
        Assert.Contains("Tin Can", game.TextOf("RecipePurchased"));
        // "Tin Can" is also the start of "Tin Cans", so the check above would let a plural pass.
        Assert.DoesNotContain("Tin Cans", game.TextOf("RecipePurchased"));
        // The rectangle is taken from the first child of the announcement, so the two overlap
        // checks depend on the banner staying that child.
        var banner = game.Find("RecipePurchased").Children[0].ScreenRect;
        Assert.False(banner.Overlaps(game.Find("ChooseRecipe/Close").ScreenRect), "the banner hides the panel's close button");
        Assert.False(banner.Overlaps(game.Find("ChooseRecipe/Title").ScreenRect), "the banner hides the panel's title");
        // Owning Can moves the offer on to Drill, whose label turns from Locked to Buy. The label
        // tells whose turn it is, while CanTap also asks for the money, which the remaining 100
        // does not cover.
        Assert.StartsWith("Buy", game.TextOf("ChooseRecipe/Drill/Choose"));
        Assert.False(game.CanTap("ChooseRecipe/Drill/Choose"));
        // The announcement was up half a second after the purchase, so it has to go between 0.5
        // and 3.5 seconds after the tap.
        game.Wait(3);
        Assert.False(game.Shows("RecipePurchased"));

        game.Escape();
        game.Wait(0.5);
        Assert.Equal(Sprite.Of("resources/", Resource.Can), ((Image)game.Find("Workstation2/Recipe/Icon")).Sprite);
        Assert.False(game.Shows("Workstation2/Recipe/News"));

        OpenChooser(game, slot: 1);
        Assert.True(IsActiveRow(game, "Steel"));
        // If the pile were empty already, the zero after the change would prove nothing.
        Assert.NotEqual(0, piles.GetAmount(Resource.IronOre));
        game.Tap("ChooseRecipe/Can/Choose");
        Assert.Equal([Resource.Can, Resource.Can], ActiveRecipes(game));
        Assert.Equal(0, piles.GetAmount(Resource.IronOre));
        Assert.Equal(Change, game.Cash);
    }

    [Fact]
    public void The_chooser_opens_at_the_import_that_unlocks_the_next_recipes()
    {
        using var game = TestGame.Load("automated", save => save.Recipes(4).Cash(1e30));
        Assert.False(game.Shows("Warehouse/Imports/Copper/Resource"));
        OpenChooser(game, slot: 1);
        // Steel is the first row, so its absence from view shows that the chooser did not open at
        // the top.
        Assert.False(game.Shows("ChooseRecipe/Steel"));
        Assert.Equal(1, game.Count("ChooseRecipe/Battery"));
        // Money is not what holds Battery back, as the same cash pays for Copper and then Battery
        // just below. The missing import is.
        Assert.False(game.CanTap("ChooseRecipe/Battery/Choose"));

        game.Tap("ChooseRecipe/Copper/Buy");
        game.Tap("ChooseRecipe/Battery/Choose");
        game.Escape();
        game.Wait(0.5);

        Assert.Equal(Resource.Battery, ActiveRecipes(game)[0]);
        Assert.True(game.Shows("Warehouse/Imports/Copper/Resource"));
    }

    /// <summary>The active, an owned, the offered and a later recipe of one category.</summary>
    [Fact]
    public void Only_a_recipe_on_offer_says_what_it_sells_for_and_the_others_show_the_bare_amount()
    {
        using var game = TestGame.Load("automated", save =>
        {
            // Ordered by output, the first two recipes are Steel and Can, which keep their
            // ownership. All after them lose it, which makes Drill the one on offer and Toaster a
            // later one, whatever the loaded save owned.
            foreach (var recipe in save.Current.AllRecipesSavegameData.AllRecipes.OrderBy(recipe => recipe.Output).Skip(2))
            {
                recipe.OwnershipSavegameData.IsPurchased = false;
            }

            save.Cash(1e30);
        });
        OpenChooser(game, slot: 1);
        foreach (var (row, isOffered) in new[] { ("Steel", false), ("Can", false), ("Drill", true), ("Toaster", false) })
        {
            var text = game.TextOf($"ChooseRecipe/{row}");
            Assert.True(text.Contains("Sells for", StringComparison.Ordinal) == isOffered, $"{row}: {text}");
            // TextOf returns the bracketed token as it stands in the text, so the amount is
            // recognised by the literal [cash].
            Assert.Contains("[cash]", text, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Each row of the chooser by its state, the active, an owned, the offered and a later recipe, and the offered one again once cash
    /// runs short: which button takes a tap, and whether the super-cash offer, the glow and the sparkle show.
    /// </summary>
    [Fact]
    public void Each_recipe_row_offers_what_its_state_allows()
    {
        using var game = TestGame.Load("automated", save =>
        {
            foreach (var recipe in save.Current.AllRecipesSavegameData.AllRecipes.OrderBy(recipe => recipe.Output).Skip(2))
            {
                recipe.OwnershipSavegameData.IsPurchased = false;
            }

            // Super cash is zero on purpose of the check: Drill is still expected to show its
            // super-cash offer, so that button does not depend on being able to pay.
            save.Workstations(3, level: 200).Buildings(400).Cash(1e30).SuperCash(0);
        });
        OpenChooser(game, slot: 1);
        AssertRows(
            game,
            ("Steel", IsActive: true, Chooses: false, OffersSuperCash: false, Shines: false),
            ("Can", IsActive: false, Chooses: true, OffersSuperCash: false, Shines: false),
            ("Drill", IsActive: false, Chooses: true, OffersSuperCash: true, Shines: true),
            ("Toaster", IsActive: false, Chooses: false, OffersSuperCash: false, Shines: false));

        // Cash is emptied on the live savegame and the game moves on by one step. A longer wait
        // could let the three workstations earn again and blur the state under test. Drill then
        // loses its tap, glow and sparkle but keeps the super-cash offer.
        game.OpenFactory.CashSavegame.Amount.Value = 0;
        game.Step();
        AssertRows(game, ("Drill", IsActive: false, Chooses: false, OffersSuperCash: true, Shines: false));
    }

    [Fact]
    public void A_special_recipe_waits_for_its_workstation_and_is_announced_with_it()
    {
        // Seven workstations leave Speaker one short of the eighth, which is its own. With this
        // much cash, the refusal further down cannot come from the price.
        using var game = TestGame.Load("automated", save => save.Workstations(7, level: 20).Recipes(7).Cash(1e30));
        OpenChooser(game, slot: 1);
        game.ScrollTo("ChooseRecipe/Speaker");
        Assert.Equal("Build workstation 8", game.TextOf("ChooseRecipe/Speaker/Requirement"));
        Assert.False(game.CanTap("ChooseRecipe/Speaker/Choose"));
        game.Escape();
        game.Wait(0.5);

        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.Wait(0.5);
        Assert.Contains("Speaker", game.TextOf("SpecialRecipeAvailable"));
        OpenChooser(game, slot: 8);
        game.Tap("ChooseRecipe/Speaker/Choose");
        // The workstation that is number 8 in the node paths has index 7 in this list.
        Assert.Equal(Resource.Speaker, ActiveRecipes(game)[7]);
    }

    /// <summary>
    /// A recipe that needs more workstations than there are says how many more and is not on offer until they are built; one whose
    /// own workstation is not built names that one alone.
    /// </summary>
    [Theory]
    [InlineData(1, "Needs 1 more workstation", "Build workstation 8")]
    [InlineData(2, null, "Build workstation 8")]
    [InlineData(8, null, null)]
    public void A_recipe_that_needs_more_workstations_says_what_is_missing(int workstations, string? bicycles, string? cruiseShips)
    {
        using var game = TestGame.Load("automated", save =>
            save.Open(Factory.AutomotiveFactory).Workstations(workstations, level: 10).Recipes(2).Cash(1e30));
        OpenChooser(game, slot: 1);
        // Bicycle comes last so that the list is still scrolled to it for the checks after the
        // loop.
        foreach (var (row, missing) in new[] { ("CruiseShip", cruiseShips), ("Bicycle", bicycles) })
        {
            game.ScrollTo($"ChooseRecipe/{row}");
            // A null stands for a row without a requirement, and the text is read only when one
            // shows. With 1 workstation Bicycle asks for 1 more and with 2 it asks for nothing,
            // whereas CruiseShip names workstation 8 in both cases instead of counting the 7 or 6
            // that are missing.
            Assert.Equal(missing, game.Shows($"ChooseRecipe/{row}/Requirement") ? game.TextOf($"ChooseRecipe/{row}/Requirement") : null);
        }

        var isOffered = bicycles is null;
        Assert.Equal(isOffered, game.CanTap("ChooseRecipe/Bicycle/Choose"));
        Assert.StartsWith(isOffered ? "Buy" : "Locked", game.TextOf("ChooseRecipe/Bicycle/Choose"), StringComparison.Ordinal);
    }

    [Fact]
    public void Super_cash_buys_a_recipe_after_a_confirmation_and_a_light_purse_is_told_so()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(3, level: 200).Buildings(400).Cash(0).SuperCash(0));
        OpenChooser(game, slot: 3);
        game.Tap("ChooseRecipe/Toaster/BuyNow");
        game.WaitFor("NeedMoreSupercash", seconds: 1);

        // Restarting clears away the message and the chooser and puts 1000 super cash into the
        // save, so the chooser has to be opened again.
        game.Restart(save => save.SuperCash(1000));
        OpenChooser(game, slot: 3);
        game.Tap("ChooseRecipe/Toaster/BuyNow");
        game.Wait(0.5);
        // The first tap may only bring up the question. Nothing is paid until the confirmation.
        Assert.Equal(1000, game.SuperCash);
        game.Tap("ConfirmPurchase/Buy");

        // Any price from 1 to 1000 passes, so a change to the balancing does not break the test,
        // but a free purchase or a negative balance does.
        Assert.InRange(game.SuperCash, 0, 999);
        // The recipe bought goes straight to work in slot 3, which opened the chooser, and the
        // other two keep Steel.
        Assert.Equal([Resource.Steel, Resource.Steel, Resource.Toaster], ActiveRecipes(game));
    }

    /// <summary>A plain shape, such as a plate, reads as nothing in one flat colour: the glowing promise keeps the picture.</summary>
    [Fact]
    public void An_import_on_offer_glows_on_the_warehouse_board_with_its_own_picture()
    {
        using var game = TestGame.Load("automated", save => save.Recipes(4).Cash(1e30));
        game.Wait(0.5);
        var copper = Sprite.Of("resources/", Resource.Copper);
        var shown = game.Find("Warehouse/Imports/Copper").SelfAndDescendants().OfType<Image>().Where(ScreenReader.IsShown).ToList();

        // This node appears once the import is bought, as the copper purchase in an earlier test
        // shows. Its absence means that the pictures found below belong to the offer.
        Assert.False(game.Shows("Warehouse/Imports/Copper/Resource"));
        // The same sprite is expected twice, once as a silhouette and once without an effect.
        // Comparing sprite and effect as a pair keeps one image from satisfying both checks.
        Assert.Contains((copper, SpriteEffect.Silhouette), shown.Select(image => (image.Sprite, image.Effect)));
        Assert.Contains((copper, SpriteEffect.None), shown.Select(image => (image.Sprite, image.Effect)));
    }

    [Fact]
    public void Super_cash_buys_the_next_import_and_no_later_one()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(8, level: 400).Buildings(800).Cash(0).SuperCash(1000));
        game.Tap("Warehouse/Imports/Open");
        game.Wait(0.5);
        // The path leaves out the import's name, so it counts the super-cash buttons of all
        // imports in the panel together.
        Assert.Equal(1, game.Count("RecipeCategoryParent/BuyNow"));

        game.Tap("RecipeCategoryParent/Copper/BuyNow");
        game.Tap("ConfirmPurchase/Buy");

        Assert.InRange(game.SuperCash, 0, 999);
        Assert.Equal(1, game.Count("Warehouse/Imports/Copper/Resource"));
    }

    /// <summary>An owned import, the next one while cash lasts and once it runs short, and one after it.</summary>
    [Fact]
    public void Each_import_offers_what_its_state_allows()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(8, level: 400).Buildings(800).Cash(1e30).SuperCash(0));
        game.Tap("Warehouse/Imports/Open");
        game.Wait(0.5);
        (string Import, bool IsOwned, bool Buys, bool OffersSuperCash, bool Shines)[] imports =
        [
            ("IronOre", IsOwned: true, Buys: false, OffersSuperCash: false, Shines: false),
            ("Copper", IsOwned: false, Buys: true, OffersSuperCash: true, Shines: true),
            ("Barrel", IsOwned: false, Buys: false, OffersSuperCash: false, Shines: false),
        ];
        AssertImports(game, imports);

        // Copper has neither cash nor super cash behind it now, yet its super-cash offer is
        // expected to stay while the buy button, glow and sparkle give way.
        game.OpenFactory.CashSavegame.Amount.Value = 0;
        game.Step();
        AssertImports(game, ("Copper", IsOwned: false, Buys: false, OffersSuperCash: true, Shines: false));
    }

    [Fact]
    public void An_old_vehicle_factory_is_laid_out_once_for_its_changed_product()
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.Open(Factory.AutomotiveFactory).Workstations(20, level: 10).Recipes(18);
            MakeBusesAtTheTop(save);
            // Clearing this flag makes the save look as if the change had not reached it yet, so
            // loading lays the floor out anew and Bus moves from the first workstation to the
            // last.
            save.Current.BalancingChangeFactory2Migrator12SavegameData.BalancingChangeFixApplied = false;
        });
        Assert.NotEqual(Resource.Bus, ActiveRecipes(game)[0]);
        Assert.Equal(Resource.Bus, ActiveRecipes(game)[^1]);

        // Puts Bus back at the first workstation but leaves the flag alone. The flag was set by
        // the first load, so this time the product must stay where it is.
        game.Restart(MakeBusesAtTheTop);

        Assert.Equal(Resource.Bus, ActiveRecipes(game)[0]);

        static void MakeBusesAtTheTop(SaveEditor save) =>
            save.Current.SlotsSavegameData.WorkstationsSavegameData[0].ActiveRecipeSavegameData.RecipeOutputResource = Resource.Bus;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_arrows_lead_from_the_first_recipe_over_copper_to_the_first_research(bool restartsAtEveryStep)
    {
        using var game = TestGame.Load("new", save => save.FinishFirstSteps().Workstations(2, level: 10).Buildings(11).Cash(1e5));
        // The counts before each step show that a control does not come too early. Workstation 2
        // gets its recipe button after the market upgrade, and workstation 1 gets its own only
        // when Can has been chosen for workstation 2.
        Assert.Equal(0, game.Count("Workstation2/Recipe"));
        game.Tap("Market/Level");
        game.Wait(0.5);
        game.Tap("LevelUpPanel/Upgrade");
        game.Escape();
        Assert.Equal(0, game.Count("Workstation1/Recipe"));
        game.FollowIntoPanel(restartsAtEveryStep, "Workstation2/Recipe", "ChooseRecipe/Can/Choose");
        Assert.Equal(1, game.Count("Workstation1/Recipe"));

        string[] lockedUntilResearch = ["RecipeUpgradeButton", "ChooseRecipe/Toaster/BuyNow"];
        Assert.Equal(0, game.Count("ShopButton"));
        game.Tap("ChooseRecipe/Drill/Choose");
        Assert.All([.. lockedUntilResearch, "Warehouse/Imports/Open"], name => Assert.Equal(0, game.Count(name)));
        // The research button already stands in the row here but takes no tap, as research has not
        // been introduced yet.
        Assert.True(game.Shows("ChooseRecipe/Can/Research") && !game.CanTap("ChooseRecipe/Can/Research"));
        // The shop's button brings the bottom bar, which comes as the panel goes.
        game.Escape();
        game.Wait(0.5);
        Assert.Equal(1, game.Count("ShopButton"));

        game.Restart(save => save.Cash(1e9));
        game.FollowStep(restartsAtEveryStep, "Warehouse/Imports/Open", "RecipeCategoryParent/Copper/Buy");
        game.Escape();
        game.Wait(0.5);
        Assert.False(game.PointsAt("Warehouse/Imports/Open"));
        OpenChooser(game, slot: 1);
        // The order matters, because a recipe cannot be bought before the one ahead of it is
        // owned. Copper, bought just above, is what lets Battery follow Toaster.
        foreach (var recipe in new[] { "Toaster", "Battery", "CoffeeMachine" })
        {
            game.ScrollTo($"ChooseRecipe/{recipe}/Choose");
            game.Tap($"ChooseRecipe/{recipe}/Choose");
        }

        // Even the last of these purchases does not bring the research button. It is expected
        // after the restart below, which raises the floor to six workstations.
        Assert.Equal(0, game.Count("RecipeUpgradeButton"));
        // The steps to the social panel and the map, which a fourth workstation starts, would have the first turn.
        game.Restart(save =>
        {
            var tutorials = save.Workstations(6, level: 10).Payload.AllTutorialsSavegameData;
            tutorials.SocialPanelTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
            tutorials.EnterMapOnceTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
        });
        game.FollowStep(restartsAtEveryStep, "RecipeUpgradeButton/Open", "RecipeUpgradeList/CoffeeMachine/Bronze/Buy");
        // Can's row stays out of the list until the first research is done, which the announcement
        // marks. The 600 seconds are an upper limit, not a fixed wait.
        Assert.Equal(0, game.Count("RecipeUpgradeList/Can"));
        game.WaitFor("RecipeUpgraded", seconds: 600);
        Assert.Equal(1, game.Count("RecipeUpgradeList/Can"));

        game.Escape();
        game.Wait(0.5);
        Assert.False(game.PointsAt("RecipeUpgradeButton/Open"));
        OpenChooser(game, slot: 1);
        Assert.Equal(1, game.Count("ChooseRecipe/Can/Research"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_the_second_factory_the_arrows_lead_to_bicycles_and_the_first_reimport(bool restartsAtEveryStep)
    {
        using var game = TestGame.Load("new", save =>
        {
            save.FinishFirstSteps().Recipes(3).Open(Factory.AutomotiveFactory).Workstations(2, level: 10).Managers().Cash(1e5);
            save.Payload.AllTutorialsSavegameData.FirstOpenRecipePanelTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
        });
        string[] lockedUntilReimport = ["Workstation1/Recipe", "Workstation2/Sell"];
        // The arrow has to wait until Rollerblade has been chosen by hand, and is then followed
        // from this same button to Bicycle.
        Assert.False(game.PointsAt("Workstation2/Recipe"));
        OpenChooser(game, slot: 2);
        game.Tap("ChooseRecipe/Rollerblade/Choose");
        game.Escape();

        game.FollowIntoPanel(restartsAtEveryStep, "Workstation2/Recipe", "ChooseRecipe/Bicycle/Choose");
        game.Escape();
        // Workstation 2 now makes bicycles but lacks their input until workstation 1 is switched
        // to reimport. The hint has to appear first, so that its absence after the switch means
        // something.
        game.WaitFor("Workstation2/InputMissingHint");
        Assert.All(lockedUntilReimport, name => Assert.Equal(0, game.Count(name)));
        game.FollowStep(restartsAtEveryStep, "Workstation1/Reimport");

        Assert.False(game.Shows("Workstation2/InputMissingHint"));
        Assert.All(lockedUntilReimport, name => Assert.True(game.Shows(name), name));
    }

    [Fact]
    public void An_event_teaches_the_reimport_to_a_player_who_has_not_met_it()
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.OpenEventFactory().Workstations(2, level: 10).Managers().Cash(1e4);
            var all = save.Payload.AllTutorialsSavegameData;
            TutorialSavegameData[] steps =
            [
                all.SecondOpenRecipePanelTutorialSavegameData, all.BuyThirdRecipeTutorialSavegameData, all.ChooseOutputTutorialSavegameData,
            ];
            // Puts just these three steps back to unmet in a save that is otherwise far along. The
            // arrows then have to lead through them again, and the last one, ChooseOutput, is
            // checked for its end below.
            Array.ForEach(steps, step => step.TutorialState = TutorialState.BeforeTutorial);
        });

        game.FollowIntoPanel(false, "Workstation2/Recipe", "ChooseRecipe/EF_Resource_03/Choose");
        game.Escape();
        game.Follow("Workstation1/Reimport");

        Assert.Equal(TutorialState.AfterTutorial, game.Payload.AllTutorialsSavegame.ChooseOutputTutorialSavegame.TutorialState.Value);
    }

    /// <summary>
    /// The rows of a category alternate their two colours by their place in it, and the row of the product that the opening
    /// workstation makes takes the active colour instead: a chooser opened by another workstation marks that one's product.
    /// </summary>
    [Fact]
    public void The_chooser_marks_the_opening_workstations_product_and_alternates_the_other_rows()
    {
        using var game = TestGame.Load("new", save =>
        {
            save.FinishTutorials().Workstations(2, level: 1).Recipes(2);
            save.Current.SlotsSavegameData.WorkstationsSavegameData[1].ActiveRecipeSavegameData.RecipeOutputResource = Resource.Can;
        });
        var config = new RecipeConfig();
        // With two equal colours the alternation could not be seen, and the loop would pass for a
        // wrong order.
        Assert.NotEqual(config.OddRow.Face, config.EvenRow.Face);
        foreach (var (slot, active) in (ReadOnlySpan<(int, Resource)>)[(1, Resource.Steel), (2, Resource.Can)])
        {
            OpenChooser(game, slot);
            Resource[] firstRows = [Resource.Steel, Resource.Can, Resource.Drill];
            foreach (var (index, row) in firstRows.Index())
            {
                // Rows count from 1, so index 0 is odd. Opened from slot 1, Steel is active, Can
                // even and Drill odd; opened from slot 2, Steel is odd, Can active and Drill odd
                // again. The active row still takes up its place in the count.
                var expected = row == active ? config.ActiveRow : int.IsOddInteger(index + 1) ? config.OddRow : config.EvenRow;
                Assert.Equal(expected, game.Find($"ChooseRecipe/{row}").Backdrop);
            }

            game.Escape();
        }
    }

    /// <summary>
    /// Uses the enum's number as the index, so the recipe table has to hold its entries in the
    /// order of Resource.
    /// </summary>
    private static double PriceOf(Resource recipe) => GameTables.Shared.Recipes[(int)recipe].RecipeCost;

    /// <summary>A workstation that changes its product throws away the goods it held for the old one, but keeps its cash box.</summary>
    [Fact]
    public void Changing_the_product_empties_the_goods_of_the_old_one_and_keeps_the_cash_box()
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.Open(Factory.AutomotiveFactory).Workstations(2, level: 10).Recipes(3);
            var wheels = save.Current.SlotsSavegameData.WorkstationsSavegameData[0];
            wheels.ActiveRecipeSavegameData.RecipeOutputResource = Resource.SteeringWheel;
            // With selling switched off, the steering wheels go to the reimport storage, the one
            // this test watches being emptied.
            wheels.ChooseOutputStorageSavegameData.UseSellOutput = false;
            wheels.ReimportOutpuStorageSavegameData.ResourceAmounts.Add(new() { ResourceType = Resource.SteeringWheel, Amount = 1e6 });
            wheels.SellOutputCashSavegameData.Amount = 1e6;
        });
        var first = game.OpenFactory.SlotsSavegame.WorkstationsSavegame[0];
        OpenChooser(game, slot: 1);
        game.ScrollTo("ChooseRecipe/Rollerblade/Choose");
        // Read right before the tap and not assumed to be 1e6, because the floor keeps working
        // while the chooser opens. No time is passed between the tap and the second reading
        // either, so the cash box can be compared exactly.
        var (cashBox, passedOn) =
            (first.SellOutputCashSavegame.Amount.Value, first.ReimportOutpuStorageSavegame.GetAmount(Resource.SteeringWheel));
        // Both stores must hold something, or "kept" and "emptied" would look alike.
        Assert.True(cashBox > 0 && passedOn > 0, $"The floor holds {cashBox} in cash and {passedOn} wheels.");

        game.Tap("ChooseRecipe/Rollerblade/Choose");

        Assert.Equal(Resource.Rollerblade, first.ActiveRecipeSavegame.RecipeOutputResource.Value);
        Assert.Equal(
            (cashBox, 0),
            (first.SellOutputCashSavegame.Amount.Value, first.ReimportOutpuStorageSavegame.GetAmount(Resource.SteeringWheel)));
    }

    /// <summary>
    /// Checks the named rows of an open chooser. Shines is compared with both the glow and the
    /// sparkle, so the two must always agree. The row's name is part of the compared value on both
    /// sides, which makes a failure say which row it was.
    /// </summary>
    private static void AssertRows(
        TestGame game, params (string Row, bool IsActive, bool Chooses, bool OffersSuperCash, bool Shines)[] rows)
    {
        foreach (var (row, isActive, chooses, offersSuperCash, shines) in rows)
        {
            var shown = (
                IsActiveRow(game, row),
                game.CanTap($"ChooseRecipe/{row}/Choose"),
                game.Shows($"ChooseRecipe/{row}/BuyNow"),
                game.Shows($"ChooseRecipe/{row}/Glow"),
                game.Shows($"ChooseRecipe/{row}/Sparkle"));
            Assert.Equal((row, (isActive, chooses, offersSuperCash, shines, shines)), (row, shown));
        }
    }

    /// <summary>The active recipe's button stays in its place, out of use, and says so.</summary>
    private static bool IsActiveRow(TestGame game, string row) =>
        game.Shows($"ChooseRecipe/{row}/Choose") && game.TextOf($"ChooseRecipe/{row}/Choose") == "Active";

    /// <summary>
    /// The counterpart of AssertRows for the imports panel, which must be open. Ownership is read
    /// from a node of its own here, not from the button's text.
    /// </summary>
    private static void AssertImports(
        TestGame game, params (string Import, bool IsOwned, bool Buys, bool OffersSuperCash, bool Shines)[] imports)
    {
        foreach (var (import, isOwned, buys, offersSuperCash, shines) in imports)
        {
            var entry = $"RecipeCategoryParent/{import}";
            var shown = (
                game.Shows($"{entry}/Owned"),
                game.CanTap($"{entry}/Buy"),
                game.Shows($"{entry}/BuyNow"),
                game.Shows($"{entry}/Glow"),
                game.Shows($"{entry}/Sparkle"));
            Assert.Equal((import, (isOwned, buys, offersSuperCash, shines, shines)), (import, shown));
        }
    }

    /// <summary>
    /// Slots count from 1, as in the node paths, while the savegame lists start at 0. The chooser
    /// stays open, so a caller has to close it before opening another.
    /// </summary>
    private static void OpenChooser(TestGame game, int slot)
    {
        game.Tap($"Workstation{slot}/Recipe");
        game.Wait(0.5);
    }

    /// <summary>
    /// Reads the live savegame of the open factory on each call, so the result is up to date after
    /// a purchase or a restart.
    /// </summary>
    private static Resource[] ActiveRecipes(TestGame game) =>
    [
        .. game.OpenFactory.SlotsSavegame.WorkstationsSavegame.Select(workstation =>
            workstation.ActiveRecipeSavegame.RecipeOutputResource.Value),
    ];
}
