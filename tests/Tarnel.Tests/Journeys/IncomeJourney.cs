/*
 * Plays a loaded game through its interface and checks that the income it reports agrees with the
 * cash that comes in, and that boosts, ad campaigns, research, building levels and the wiring of
 * workstations change it as they should. Each test starts a game of its own from a named save,
 * some with an edit applied to the save data first, then taps and waits, and reads back texts,
 * sprites or the open factory's savegame. The reported income comes from one helper, which the
 * tests compare with earned cash, shown text or an earlier reading. The class itself keeps only
 * the campaign's table row, so the tests need no order among themselves.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Skills;
using Tarnel.Game.Startup.Installers;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Journeys;

public sealed class IncomeJourney
{
    /// <summary>
    /// The row is looked up by the enum's number, so the table must keep its rows at those
    /// positions. Durations are in seconds, and expectations derive from this row rather than from
    /// fixed numbers.
    /// </summary>
    private static readonly SalesModifierEntity.Param Campaign = GameTables.Shared.SalesModifiers[(int)SalesModifierName.AdCampaign];

    [Fact]
    public void The_simulated_income_is_what_the_factory_really_earns()
    {
        using var game = TestGame.Load("automated");
        // Cash is first noted after a minute, so whatever the start of the game pays or delays
        // stays out of the measurement.
        game.Wait(60);
        var cash = game.Cash;

        game.Wait(300);

        // 300 seconds are 5 minutes, so the gain divided by 5 and by the reported income is 1 on a
        // perfect match: a gain of 5000 at a reported 1000 per minute gives 5000 / 5 / 1000 = 1.
        Assert.InRange((game.Cash - cash) / 5 / PerMinute(game), 0.75, 1.1);
    }

    [Fact]
    public void The_idle_income_shows_only_once_the_factory_earns_without_the_player()
    {
        // The inner block disposes of the new game before the second one is loaded.
        using (var fresh = TestGame.New())
        {
            fresh.Wait(2);
            Assert.Equal((true, false), (fresh.Shows("TopBar/Cash"), fresh.Shows("TopBar/IdleCashCalculation")));
        }

        using var game = TestGame.Load("automated");
        game.Wait(2);
        Assert.True(game.Shows("TopBar/IdleCashCalculation"));
    }

    [Fact]
    public void The_cash_explanation_names_a_running_boost_and_counts_it_in_the_total()
    {
        using var game = TestGame.Load("automated", save => save.RunningBoost(ConsumableBoostType.Factor_5x_600s));
        game.Tap("TopBar/Cash/Caption");
        game.Wait(0.5);
        var factor = GameTables.Shared.Boosts[(int)ConsumableBoostType.Factor_5x_600s].BoostFactor;
        // An exact match on the lines also proves that nothing besides the boost is listed; the
        // total is only searched for the factor's text.
        Assert.Equal(LocalizationService.SalesModifierExplanationLine(factor, "Boost"), game.TextOf("SalesModifierCalculation/Lines"));
        Assert.Contains(LocalizationService.SalesModifierTotalBonus(factor), game.TextOf("SalesModifierCalculation/Total"));
    }

    [Fact]
    public void Videos_extend_the_ad_campaign_up_to_its_maximum_and_it_outlasts_a_restart()
    {
        using var game = TestGame.Load("automated");
        game.Wait(2);
        game.Tap("AdCampaignButton");
        // The <= plays one video more than fills the campaign: with a maximum of four times one
        // video's time it runs for 0 to 4, five videos, so the last one pushes against the cap.
        for (var video = 0; video <= Campaign.SaleModifierMaxDuration / Campaign.SaleModifierTime; video++)
        {
            game.Tap("AdCampaign/VideoButton");
            game.Wait(6);
        }

        game.Restart();

        // Read from the restarted game, so the time must have been saved. A negative difference
        // would mean the cap was passed, and up to 30 seconds may have run off since the last
        // video.
        Assert.InRange(Campaign.SaleModifierMaxDuration - CampaignSecondsLeft(game.OpenFactory), 0, 30);
        var idleFactor = GameTables.Shared.Misc.ValueOf("IdleCashFactor");
        // The reported income leaves out the campaign, so its factor is multiplied in here along
        // with the idle share: 1000 per minute, a factor of 2 and an idle share of 0.5 would show
        // 1000.
        Assert.Equal(
            LocalizationService.CashPerMinute(Campaign.SaleModifierSaleFactor * PerMinute(game) * idleFactor),
            game.TextOf("IdleCashCalculation/Amount"));
        Assert.Equal("IDLE CASH", game.TextOf("IdleCashCalculation/Caption"));
        game.Tap("TopBar/Cash/Caption");
        Assert.Equal($"{Campaign.SaleModifierSaleFactor}x Ad Campaign", game.TextOf("SalesModifierCalculation/Lines"));
    }

    [Fact]
    public void The_campaign_panel_measures_the_time_left_against_the_longest_that_videos_can_make_it()
    {
        using var game = TestGame.Load("automated");
        var longest = LocalizationService.Time(Campaign.SaleModifierMaxDuration);
        game.Wait(2);
        game.Tap("AdCampaignButton");
        // The space before the time keeps a longer number with the same ending from passing, as
        // "12h" would for "2h".
        Assert.EndsWith($" {longest}", game.TextOf("AdCampaign/Maximum"), StringComparison.Ordinal);

        game.Tap("AdCampaign/VideoButton");
        game.Wait(6);

        var left = CampaignSecondsLeft(game.OpenFactory);
        Assert.InRange(Campaign.SaleModifierTime - left, 0, 10);
        // The bar is filled against the maximum, not against one video's time: 2 hours left of a
        // possible 8 stand at 0.25.
        Assert.Equal(left / Campaign.SaleModifierMaxDuration, ((ProgressBar)game.Find("AdCampaign/Remaining")).Value, 2);
        Assert.EndsWith($" {longest}", game.TextOf("AdCampaign/Maximum"), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(Factory.ToyFactory, "toy-factory")]
    [InlineData(Factory.MusicFactory, "music-factory")]
    public void The_ad_campaign_s_loudspeaker_pours_out_the_coins_of_its_own_factory(Factory factory, string look)
    {
        using var game = TestGame.Load("automated", save => save.Open(factory));
        var loudspeaker = $"shop/ad-campaign-{look}";
        Assert.Contains(loudspeaker, game.SpritesUnder("AdCampaignButton"));
        game.Tap("AdCampaignButton");
        Assert.Contains(loudspeaker, game.SpritesUnder("AdCampaign"));
        game.Escape();
        game.Wait(0.5);

        // The offline earnings name the campaign's share with it.
        game.Minimise(TimeSpan.FromHours(2));
        game.Wait(0.5);
        Assert.Contains(loudspeaker, game.SpritesUnder("IdlePanel"));
    }

    [Theory]
    [InlineData(Factory.ToyFactory, "toy-factory")]
    [InlineData(Factory.SportFactory, "sport-factory")]
    public void The_panels_that_explain_the_income_picture_the_coin_of_their_own_factory(Factory factory, string look)
    {
        // A market far behind the warehouse holds the factory back.
        using var game = TestGame.Load("automated", save =>
        {
            save.Open(factory).Workstations(3, level: 60);
            save.Current.WarehouseSavegameData.LevelSavegameData.Level = 100;
            save.Current.MarketSavegameData.LevelSavegameData.Level = 5;
        });
        (string Button, string Panel, string Picture)[] panels =
        [
            ("Hud/Top/TopBar/IdleCashCalculation", "SalesModifierCalculation", $"icons/income-{look}"),
            ("Hud/Top/TopBar/Cash", "SalesModifierCalculation", $"icons/market-{look}"),
            ("Hud/Bottom/Rail/OpenProductionBottleneck", "ProductionBottleneck/Market", $"icons/market-{look}"),
            ("Hud/Bottom/Rail/OpenProductionBottleneck", "ProductionBottleneck", $"bottlenecks/market-{look}"),
        ];
        foreach (var (button, panel, picture) in panels)
        {
            game.Tap(button);
            game.Wait(0.5);
            Assert.Contains(picture, game.SpritesUnder(panel));
            // The first two rows open the same panel with different pictures, so each panel is
            // closed before the next button is tapped.
            game.Escape();
            game.Wait(0.5);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_video_multiplies_the_sales_and_reaches_the_other_factories_only_with_the_skill(bool hasSkill)
    {
        var skill = GameTables.Shared.Skills.Params.First(row => (SkillType)row.EffectId == SkillType.BoostAllFactories);
        // Level 0 is the case without the skill; the row is found by its effect, so the test holds
        // whatever its id is.
        using var game = TestGame.Load("automated", save => save.Skill(skill.SkillId, hasSkill ? skill.MaxLevel : 0));
        game.Tap("AdCampaignButton");
        game.WatchVideo("AdCampaign/VideoButton");
        game.Wait(50);
        var cash = game.Cash;

        game.Wait(180);

        // 180 seconds are 3 minutes. Dividing by the sale factor as well leaves 1 when the
        // campaign multiplies sales in full: a gain of 6000 at a reported 1000 and a factor of 2
        // gives 6000 / 3 / 1000 / 2 = 1.
        Assert.InRange((game.Cash - cash) / 3 / PerMinute(game) / Campaign.SaleModifierSaleFactor, 0.7, 1.2);
        Assert.Equal(hasSkill, CampaignSecondsLeft(game.Payload.GetFactorySavegame(Factory.ToyFactory)) > 0);
    }

    [Theory]
    [InlineData(5, 100, "Warehouse")]
    [InlineData(100, 5, "Market")]
    public void The_overview_names_the_building_that_lags_and_levelling_it_raises_the_income(int warehouse, int market, string culprit)
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.Workstations(3, level: 60);
            save.Current.WarehouseSavegameData.LevelSavegameData.Level = warehouse;
            save.Current.MarketSavegameData.LevelSavegameData.Level = market;
        });
        game.Tap("Hud/OpenProductionBottleneck");
        Assert.Contains(culprit, game.TextOf("ProductionBottleneck/Description"), StringComparison.OrdinalIgnoreCase);
        var before = PerMinute(game);

        game.Escape();
        // The culprit's name serves twice, as the word sought in the description and as the node
        // whose level is tapped here, so the test data must suit both.
        game.Tap($"{culprit}/Level");
        game.Tap("LevelUpPanel/Upgrade");

        // There is no wait after the upgrade, so the income must already be recalculated when the
        // tap returns.
        Assert.True(PerMinute(game) > before);
    }

    [Fact]
    public void A_research_that_ran_out_while_the_game_was_closed_raises_the_income()
    {
        // High buildings over level 1 workstations keep warehouse and market from capping the
        // income; otherwise the exact ratio below would not come through.
        using var game = TestGame.Load("automated", save => save.Workstations(3, level: 1).Buildings(200));
        var before = PerMinute(game);

        game.Restart(save =>
        {
            // This is the save's own record, so the assignment below edits it in place. The end
            // lies a minute before the save's clock, so the research is already due when the game
            // starts.
            var steel = save.Current.AllRecipesSavegameData.AllRecipes[0].RecipeUpgradeSavegameData;
            (steel.IsUpgrading, steel.RecipeUpgradeTimedSavegameData.ExpirationTimeInTicks) = (true, save.UtcNow.AddMinutes(-1).Ticks);
        });

        Assert.Equal(1.3, PerMinute(game) / before, precision: 6);
    }

    /// <summary>Its saved research is left as it was: it neither completes nor runs, and the factory builds around it.</summary>
    [Fact]
    public void A_saved_recipe_that_the_factory_does_not_make_has_no_research_timer()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(3, level: 1).Buildings(200));
        var stranger = new RecipeImporter(GameTables.Shared.Recipes, GameTables.Shared.RecipeInputs)
            .GetDefaultRecipeForFactory(Factory.AutomotiveFactory);
        // Declared out here because the edit sets it from the save's clock and the last assertion
        // compares it tick for tick.
        var expiry = 0L;
        game.Restart(save =>
        {
            expiry = save.UtcNow.AddMinutes(-1).Ticks;
            var research = new RecipeUpgradeSavegameData { RecipeUpgradeLevel = RecipeUpgradeLevel.Base, IsUpgrading = true };
            research.RecipeUpgradeTimedSavegameData.ExpirationTimeInTicks = expiry;
            save.Current.AllRecipesSavegameData.AllRecipes.Add(
                new RecipeSavegameData { Output = stranger.Output, RecipeUpgradeSavegameData = research });
            save.Current.AllRecipeCategoriesSavegameData.AllRecipeCategories.Add(
                new RecipeCategorySavegameData { CategoryResource = stranger.RecipeCategory });
        });

        var saved = game.OpenFactory.AllRecipesSavegame.AllRecipes
            .Single(recipe => recipe.Output.Value == stranger.Output).RecipeUpgradeSavegame;
        // The research is a minute overdue, so a timer on it would have time to complete it within
        // this wait and change the level.
        game.Wait(2);
        Assert.Equal(RecipeUpgradeLevel.Base, saved.RecipeUpgradeLevel.Value);
        Assert.Equal(expiry, saved.RecipeUpgradeTimedSavegame.ExpirationTime.Value.Ticks);
    }

    [Fact]
    public void A_reimporting_workstation_earns_nothing_itself_and_feeds_the_one_below()
    {
        var recipes = new RecipeImporter(GameTables.Shared.Recipes, GameTables.Shared.RecipeInputs);
        var part = recipes.GetDefaultRecipeForFactory(Factory.AutomotiveFactory).Output;
        // Picks a recipe that takes the part and otherwise only recipe categories, so the part is
        // the one specific product it has to be fed.
        var product = recipes.AllRecipes.First(recipe => recipe.Input.ContainsKey(part) && recipe.Input.Keys.All(
            input => input == part || recipes.IsRecipeCategory(input)));
        using var game = TestGame.Load("automated", save =>
        {
            save.Open(Factory.AutomotiveFactory).Workstations(2, level: 20).Buildings(200).Managers().Recipes(8);
            Workstation(save, 1).ActiveRecipeSavegameData.RecipeOutputResource = product.Output;
        });
        // While the first workstation still sells its part, the second gets none and earns
        // nothing.
        Assert.Equal(0, CashPerSecondOf(game, product.Output));

        // Turning off selling on the first workstation makes its output available to the second.
        game.Restart(save => Workstation(save, 0).ChooseOutputStorageSavegameData.UseSellOutput = false);

        Assert.Equal(0, CashPerSecondOf(game, part));
        // Per second times 60 over per minute is 1 only if the product brings in the whole income:
        // 20 per second against 1200 per minute.
        Assert.Equal(1, CashPerSecondOf(game, product.Output) * 60 / PerMinute(game), precision: 6);
        game.Tap("Hud/OpenProductionBottleneck");
        Assert.Contains(
            LocalizationService.ResourcePlural(part),
            game.TextOf("ProductionBottleneck/Description"),
            StringComparison.Ordinal);
    }


    /// <summary>
    /// Negative once the campaign has run out, which the check for the other factory relies on.
    /// Single throws unless the factory holds exactly one temporary modifier.
    /// </summary>
    private static double CampaignSecondsLeft(FactorySavegame factory) =>
        (factory.FactorySalesModifierListSavegame.TemporarySalesModifiers.Single().TimedSavegame.ExpirationTime.Value
            - TimeService.UtcNow).TotalSeconds;

    /// <summary>
    /// Works on the factory the editor has current, so any Open call has to come before it.
    /// </summary>
    private static WorkstationSavegameData Workstation(SaveEditor save, int index) =>
        save.Current.SlotsSavegameData.WorkstationsSavegameData[index];

    /// <summary>
    /// Sums the product's entries, so a product with no entry counts as 0 just like one that earns
    /// nothing.
    /// </summary>
    private static double CashPerSecondOf(TestGame game, Resource product) =>
        game.OpenFactory.IdleProductionOutputSavegame.ResourceOutputSavegames
            .Where(output => output.Resource.Value == product).Sum(output => output.CashAmount.Value);

    /// <summary>
    /// Reads the open factory anew on each call, so a value to compare with must be taken before
    /// the restart or upgrade that changes it.
    /// </summary>
    private static double PerMinute(TestGame game) => game.OpenFactory.IdleCashCalculationSavegame.FactoryProductionPerMinute.Value;
}
