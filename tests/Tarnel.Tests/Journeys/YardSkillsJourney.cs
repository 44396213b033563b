/*
 * Checks the yard's skills: the bells, the price and transporter skills and the assistant that
 * lays out recipes. A test typically loads a save with a skill at some level, acts through the
 * controls and compares the running models or panel texts with the skill tables or with the state
 * before. The private helpers at the end read those models anew on each call, which matters
 * because a restart replaces the running game. Level 0 stands for a skill not owned and serves as
 * the baseline.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Localization;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Production.Workstations.Views;
using Tarnel.Game.Recipes;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Skills.Activation.Views;
using Tarnel.Game.Skills.Controllers;
using Tarnel.Game.Skills.LayoutAssistant.Views;
using Tarnel.Game.Startup.Installers;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Tests.Journeys;

public sealed class YardSkillsJourney
{
    private const string Assistant = "ProductionAssistant/Activate";

    [Fact]
    public void The_red_bell_speeds_work_up_for_its_time_and_stays_grey_through_a_restart_until_its_cooldown_ends()
    {
        // For this skill, Param1 divides the production time, Param3 is how many seconds the bell
        // works, and Param4 is its cooldown in seconds, counted from the tap.
        var level = GameTables.Shared.SkillLevels[1001, 1];
        using var game = TestGame.Load("automated", save => save.Skill(1001, 1));
        var usual = ProductionOf(game).ProductionTime.Value;

        game.Tap("RedBell/Activate");
        Assert.Equal(LocalizationService.DigitalClockTime(level.Param3), game.TextOf("RedBell/ActiveTime"));
        // Stops two seconds before the end, where the effect must still hold; the three seconds
        // waited below then reach one second past it.
        game.Wait(level.Param3 - 2);
        Assert.Equal(usual / level.Param1, ProductionOf(game).ProductionTime.Value, 9);
        Assert.Equal(LocalizationService.DigitalClockTime(2), game.TextOf("RedBell/ActiveTime"));
        game.Wait(3);
        Assert.Equal(usual, ProductionOf(game).ProductionTime.Value);

        // The cooldown runs on while the game is closed, and its label counts what is left of it.
        var closed = TimeSpan.FromMinutes(4);
        game.Away(closed);
        Assert.True(game.Shows("RedBell/CooldownTime"));
        Assert.False(game.Find("RedBell/Activate").GetComponent<Button>().Interactable);
        // The cooldown began with the tap, so the working time, the second beyond it and the four
        // minutes closed are all taken off. With 600 and 60 in the table, 600 - 60 - 1 - 240
        // leaves 299 seconds.
        var left = level.Param4 - level.Param3 - 1 - closed.TotalSeconds;
        // Closing and starting again take a few seconds of their own.
        var shown = Enumerable.Range(0, 5).Select(late => LocalizationService.DigitalClockTime(left - late));
        Assert.Contains(game.TextOf("RedBell/CooldownTime"), shown);

        game.Away(TimeSpan.FromSeconds(left + 1));
        Assert.False(game.Shows("RedBell/CooldownTime"));
        Assert.True(game.Find("RedBell/Activate").GetComponent<Button>().Interactable);
    }

    /// <summary>What a bell shows and whether it takes taps, by its level and which of its two timers run.</summary>
    [Theory]
    [InlineData(1, false, false, "ReadyGlow", true)]
    [InlineData(1, true, true, "ActiveTime", false)]
    [InlineData(1, true, false, "ActiveTime", true)]
    [InlineData(1, false, true, "CooldownTime", false)]
    [InlineData(0, false, true, "", true)]
    public void A_bell_shows_one_state_at_a_time_and_only_its_cooldown_greys_it_out(
        int level, bool isRinging, bool isCoolingDown, string shown, bool isInteractable)
    {
        using var game = TestGame.Load("automated", save => save.Skill(1001, level));
        var bell = (TimedSkillController)game.Find("RedBell").GetComponent<TimedSkillActivationView>().Controller;
        var now = game.Resolve<ITimeService>().ClientUtcNow;
        // Sets the timers directly, as taps could not produce every combination. An end in the
        // past means that the timer is not running.
        bell.ActiveTimer.SetExpirationTime(isRinging ? now.AddMinutes(1) : now.AddMinutes(-1));
        bell.CooldownTimer.SetExpirationTime(isCoolingDown ? now.AddMinutes(2) : now.AddMinutes(-1));
        game.Wait(0.5);

        string[] states = ["ReadyGlow", "ActiveTime", "CooldownTime"];
        // Both sides filter the same list, so exactly the expected state may show and no other;
        // the empty string matches none and demands that all three be hidden.
        Assert.Equal(states.Where(state => state == shown), states.Where(state => game.Shows($"RedBell/{state}")));
        Assert.Equal(isInteractable, game.Find("RedBell/Activate").GetComponent<Button>().Interactable);
    }

    [Fact]
    public void A_bell_that_is_not_owned_leads_to_the_tree_and_what_is_bought_there_works_at_once()
    {
        using var game = TestGame.Load("automated", save => save.SkillPoints(20).Skill(1002, 1));
        // Read before the purchase as the base for the ratio below. The game is not restarted in
        // between, so the bought skill has to reach the running production by itself.
        var batch = ProductionOf(game).BatchSize.Value;

        game.Tap("RedBell/Activate");
        game.Tap("Skill1004/Select");
        game.Tap("SkillUpgradePanel/Buy");
        game.Tap("Hud/Close");

        Assert.Equal(GameTables.Shared.SkillLevels[1004, 1].Param1, ProductionOf(game).BatchSize.Value / batch, 9);
    }

    [Fact]
    public void An_event_factory_has_bells_of_its_own_and_offers_its_package_for_those_not_owned()
    {
        // The yellow bell's skill 1002 is owned in the main game, yet the event's yellow bell must
        // still count as not owned, while the event's skill 9001 makes its red bell ring.
        using var game = TestGame.Load("automated", save => save.Skill(1002, 1).Skill(9001, 1).OpenEventFactory().Workstations(10, 1));
        game.Wait(2);
        game.Tap("RedBell/Activate");
        Assert.True(game.Shows("RedBell/ActiveTime"));

        game.Tap("YellowBell/Activate");

        Assert.True(game.Shows($"{IapUtil.GetStarterPackageBundleId(game.OpenFactory.Factory.Value)}/Buy"));
        // Rules out both wrong outcomes at once: the bell working after all, and the main game's
        // way to the skill tree.
        Assert.False(game.Shows("YellowBell/ActiveTime") || game.Shows("OpenSkillTreeButton"));
    }

    /// <summary>
    /// The last skill belongs to another factory, so its ratio has to stay at 1.
    /// </summary>
    [Theory]
    [InlineData(1002, true)]
    [InlineData(1009, true)]
    [InlineData(2004, true)]
    [InlineData(2005, false)]
    public void Price_and_income_skills_raise_what_the_market_pays_in_their_factory(int id, bool applies)
    {
        var expected = applies ? GameTables.Shared.SkillLevels[id, 2].Param1 : 1;

        Assert.Equal(expected, Earnings(level: 2) / Earnings(level: 0), 6);

        // Measures the first payment after loading, in a fresh game for each level. Skill 1002
        // works only while its bell rings, so the bell is tapped before the cash is noted.
        double Earnings(int level)
        {
            using var game = TestGame.Load("automated", save => save.Cash(0).Skill(id, level));
            if (level > 0 && id == 1002)
            {
                game.Tap("YellowBell/Activate");
            }

            var before = game.Cash;
            game.WaitUntil(() => game.Cash > before, TimeSpan.FromMinutes(1));
            return game.Cash - before;
        }
    }

    /// <summary>
    /// The names after the id are gathered into the expected array. They must keep the order of the
    /// buildings array, since the comparison is by sequence.
    /// </summary>
    [Theory]
    [InlineData(1006, "Warehouse")]
    [InlineData(1008, "Warehouse")]
    [InlineData(1005, "Market")]
    [InlineData(1007, "Market")]
    [InlineData(1018, "Warehouse", "Market")]
    public void Transporter_skills_change_the_figures_of_their_own_building(int id, params string[] expected)
    {
        using var game = TestGame.Load("automated");
        string[] buildings = ["Warehouse", "Market"];
        var before = buildings.ToDictionary(building => building, FiguresOf);

        game.Restart(save => save.Skill(id, 3));

        Assert.Equal(expected, buildings.Where(building => FiguresOf(building) != before[building]));

        // Takes the panel's whole text, so any changed figure counts, and closes the panel again
        // before the other building is opened.
        string FiguresOf(string building)
        {
            game.Tap($"{building}/Level");
            var figures = game.TextOf("LevelUpPanel");
            game.Escape();
            game.Wait(0.3);
            return figures;
        }
    }

    [Fact]
    public void The_assistant_lays_out_the_whole_chain_sells_only_the_product_and_shows_the_bottom()
    {
        using var game = TestGame.Load("late-game", save => save.Open(Factory.AutomotiveFactory).Skill(2003, 1));
        var (product, chain) = LongestChain(game);

        Choose(game, product);
        game.Tap("RecipeLayoutSkillParent/Setup");
        game.Wait(1);

        // Distinct keeps the slots' order, so this demands more than the right set of recipes:
        // they must follow one another from the top in the enum's order, with slots of the same
        // recipe side by side.
        Assert.Equal(chain.Order(), Layout(game).Select(slot => slot.Output).Distinct());
        Assert.All(Layout(game), slot => Assert.Equal(slot.Output == product, slot.Sells));
        Assert.False(game.Shows("RecipeLayoutSkillParent"));
        Assert.True(game.Shows("Workstation30"));
    }

    [Fact]
    public void With_too_few_slots_the_assistant_keeps_the_recipes_but_still_moves_the_super_workers_down()
    {
        // The worker starts in slot 1 and too few slots are open for the longest chain, so a move
        // to the last slot can be told apart from a layout that was left alone.
        using var game = TestGame.Load("automated", save => save.Open(Factory.AutomotiveFactory).Recipes(24).Skill(2003, 1)
            .Worker(SuperWorker.F1_C_Can, level: 1).Staff(1, SuperWorker.F1_C_Can));
        var before = Layout(game);
        var product = LongestChain(game).Product;

        Choose(game, product);
        Assert.True(game.Shows("RecipeLayoutSkillParent/Shortage"));
        Assert.False(game.CanTap("RecipeLayoutSkillParent/Setup"));
        // Calls the controller directly because the button refuses taps during a shortage.
        game.Find("RecipeLayoutSkillParent").GetComponent<RecipeLayoutSkillParentView>().Controller.OptimizeForResource(product);

        Assert.Equal(before, Layout(game));
        Assert.True(game.Shows("RecipeLayoutSkillParent"));
        var staff = game.OpenFactory.SlotsSavegame.GetWorkstationsSavegameData().Select(slot => slot.SuperWorkerId.Value).ToList();
        // All slots but the last must be empty of super workers, which also shows that the worker
        // was moved and not doubled.
        Assert.Equal([.. Enumerable.Repeat(SuperWorker.None, staff.Count - 1), SuperWorker.F1_C_Can], staff);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Only_a_hired_assistant_offers_its_help_after_a_new_slot(int level, bool offers)
    {
        // The cash makes the slot affordable at both levels, so only the skill decides whether the
        // popup comes.
        using var game = TestGame.Load("automated", save => save.Cash(1e12).Skill(1003, level));

        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.Wait(0.5);

        Assert.Equal(offers, game.Shows("RecipeLayoutSkillParentPopup"));
    }

    [Fact]
    public void A_recipe_not_yet_bought_is_a_faint_black_shadow_and_tapping_it_keeps_the_choice()
    {
        using var game = TestGame.Load("automated", save => save.Skill(1003, 1));
        game.Tap(Assistant);
        game.Wait(0.3);
        var entries = game.Find("RecipeLayoutSkillParent").GetComponentsInChildren<RecipeLayoutSkillView>().ToList();
        var locked = entries.First(entry => !entry.Ownership.IsPurchased.Value);
        // Noted before the tap, to be compared with the model afterwards: a tap on a locked recipe
        // must not replace the choice.
        var chosen = locked.Model.OutputResourceToAssign.Value;

        game.Tap($"RecipeLayoutSkillParent/{locked.Output}/Select");

        Assert.Equal(chosen, locked.Model.OutputResourceToAssign.Value);
        var shadow = game.Find($"RecipeLayoutSkillParent/{locked.Output}/Select").GetComponentsInChildren<Image>()
            .Single(image => image.Effect == SpriteEffect.Silhouette);
        Assert.Equal(Color.Black.WithAlpha(0.3f), shadow.Color);
    }

    /// <summary>
    /// Single throws unless the first workstation has exactly one production view, so a changed
    /// yard fails here and not in a later comparison.
    /// </summary>
    private static ProductionModel ProductionOf(TestGame game) =>
        game.Find("Workstation1").GetComponentsInChildren<ProductionView>().Single().Model;

    /// <summary>
    /// Picks the recipe with the most entries among its inputs, the hardest case for the
    /// assistant's layout; on a tie MaxBy keeps the first. The chain is compared with the outputs
    /// of the slots, so it has to include the product itself.
    /// </summary>
    private static (Resource Product, IEnumerable<Resource> Chain) LongestChain(TestGame game)
    {
        var recipes = game.Resolve<RecipeImporter>();
        var product = recipes.AllRecipesInFactory(Factory.AutomotiveFactory).MaxBy(
            recipe => recipes.GetInputsForRecipe(recipe.Output).Count)!.Output;
        return (product, recipes.GetInputsForRecipe(product).Keys);
    }

    private static void Choose(TestGame game, Resource product)
    {
        game.Tap(Assistant);
        // Gives the assistant's panel time to open before a recipe in it is tapped.
        game.Wait(0.3);
        game.Tap($"RecipeLayoutSkillParent/{product}/Select");
    }

    /// <summary>
    /// Returns plain values in slot order, so a layout taken earlier does not change with the game
    /// and two layouts can be compared slot by slot.
    /// </summary>
    private static List<(Resource Output, bool Sells)> Layout(TestGame game) =>
    [
        .. game.OpenFactory.SlotsSavegame.GetWorkstationsSavegameData()
            .Select(slot => (slot.ActiveRecipeSavegame.RecipeOutputResource.Value, slot.ChooseOutputStorageSavegame.UseSellOutput.Value)),
    ];
}
