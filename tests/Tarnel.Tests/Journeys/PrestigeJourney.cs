using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Localization;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.SuperWorkers;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Journeys;

/// <summary>Trading a factory in for stars.</summary>
public sealed class PrestigeJourney
{
    private static readonly double Minimum = GameTables.Shared.PrestigeParams.ValueOf("MinimumNetWorth");
    private static readonly double StarsAtMinimum = GameTables.Shared.PrestigeParams.ValueOf("PrestigeConvertionStarMultiplier");
    private static readonly double FeatureCost = GameTables.Shared.PrestigeParams.ValueOf("CostToBuyPrestigeFeature");

    [Fact]
    public void A_prestige_leaves_one_workstation_and_keeps_managers_and_research()
    {
        using var game = TestGame.Load("mid-game", save =>
        {
            save.Cash(FeatureCost).Networth(Minimum - 1e7).Grade(Resource.Can, RecipeUpgradeLevel.Silver);
            save.Worker(SuperWorker.F1_C_Toaster, level: 1, cards: 0).Staff(1, SuperWorker.F1_C_Toaster);
            save.Current.SlotsSavegameData.WorkstationsSavegameData[0].ActiveRecipeSavegameData.RecipeOutputResource = Resource.Can;
            save.Current.AllQuestsSavegameData.AllQuestSavegames.ForEach(quest => quest.CurrentAmount = 5);
        });
        Assert.False(game.Shows("OpenPrestige/Open"));
        game.WaitFor("OpenPrestige/Open", seconds: 120);
        game.Tap("OpenPrestige/Open");

        // Before the feature is bought the section stands whole, its button shown but not pressable, beside the offer to unlock it.
        Assert.True(game.Shows("PrestigeSection/Prestige") && !game.CanTap("PrestigeSection/Prestige"));
        Assert.Contains(LocalizationService.YouCanNotPrestigeRightNow(), game.TextOf("PrestigeSection"), StringComparison.Ordinal);
        game.Tap("PrestigePurchase/Unlock");
        Assert.True(game.Cash < FeatureCost / 2);
        Assert.True(game.CanTap("PrestigeSection/Prestige"));
        Assert.DoesNotContain(LocalizationService.YouCanNotPrestigeRightNow(), game.TextOf("PrestigeSection"), StringComparison.Ordinal);
        Assert.False(game.Shows("PrestigePurchase/Unlock"));
        Confirm(game);

        var factory = game.OpenFactory;
        var first = Assert.Single(factory.SlotsSavegame.WorkstationsSavegame);
        Assert.Equal((1, 1, 1), (first.LevelSavegame.Level.Value, factory.WarehouseSavegame.LevelSavegame.Level.Value,
            factory.MarketSavegame.LevelSavegame.Level.Value));
        Assert.Equal(SuperWorker.None, first.SuperWorkerId.Value);
        var recipe = Assert.Single(factory.AllRecipesSavegame.AllRecipes, saved => saved.OwnershipSavegame.IsPurchased.Value);
        Assert.Equal(recipe.Output.Value, first.ActiveRecipeSavegame.RecipeOutputResource.Value);
        Assert.Single(factory.AllRecipeCategoriesSavegame.AllRecipeCategories, category => category.IsPurchased.Value);
        Assert.DoesNotContain(factory.AllBarriersSavegame.AllBarriers, barrier => barrier.IsUnlockedOwnershipSavegame.IsPurchased.Value);
        Assert.All(factory.AllQuestsSavegame.AllQuestsSavegames, quest => Assert.Equal(0, quest.CurrentAmount.Value));
        Assert.InRange(game.Cash, 10, 12);
        Assert.InRange(factory.NetworthSavegame.Amount.Value, 0, 2);
        Assert.True(
            first.ManagerOwnershipSavegame.IsPurchased.Value && factory.WarehouseSavegame.ManagerOwnershipSavegame.IsPurchased.Value);
        Assert.Contains(factory.AllRecipesSavegame.AllRecipes,
            saved => saved.RecipeUpgradeSavegame.RecipeUpgradeLevel.Value == RecipeUpgradeLevel.Silver);
        Assert.Equal(StarsAtMinimum, factory.PrestigeSavegame.PrestigeCurrencySavegame.Amount.Value, tolerance: 0.01);

        game.Restart();
        Assert.Contains($"]{StarsAtMinimum}", game.TextOf("PrestigeSuccessful"));
        game.Tap("PrestigeSuccessful/Continue");
        game.Restart();
        Assert.False(game.Shows("PrestigeSuccessful"));

        // Nothing of the old factory's goods or income arrives late.
        game.Away(TimeSpan.FromMinutes(2));
        game.Wait(60);
        Assert.InRange(game.Cash, 13, 1e3);
    }

    [Fact]
    public void A_smaller_prestige_keeps_the_records_and_the_trophies_and_is_paid_with_its_boost()
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.Prestiged(stars: 7).Workstations(3, 1).Networth(Minimum).Trophy(Trophy.PrestigePoints, level: 2);
            var best = save.Current.PrestigeSavegameData;
            (best.BestPrestigeCurrencySavegameData.Amount, best.BestPrestigeNetworthSavegameData.Amount) = (1e9, 1e99);
        });
        game.Tap("OpenPrestige/Open");

        // The prestige is recorded and the factory reset before the factory is left.
        var seenOnLeaving = (Level: 0, Workstations: -1);
        using var _ = game.Resolve<IEventBus>().Receive<BeforeChangeFactoryEvent>().Subscribe(_ => seenOnLeaving =
            (game.OpenFactory.PrestigeSavegame.LevelSavegame.Level.Value, game.OpenFactory.SlotsSavegame.WorkstationsSavegame.Count));
        Confirm(game);
        Assert.Equal((3, 1), seenOnLeaving);

        var (record, gain) = (game.OpenFactory.PrestigeSavegame, StarsAtMinimum * GameTables.Shared.TrophyLevels[2].TrophyEffect9);
        Assert.Equal(gain, record.LastPrestigeCurrencySavegame.Amount.Value, tolerance: 0.01);
        Assert.Equal(7 + gain, record.PrestigeCurrencySavegame.Amount.Value, tolerance: 0.01);
        Assert.Equal((3, 1e9, 1e99), (record.LevelSavegame.Level.Value, record.BestPrestigeCurrencySavegame.Amount.Value,
            record.BestPrestigeNetworthSavegame.Amount.Value));
        var trophy = Assert.Single(game.OpenFactory.AllTrophiesSavegame.AllTrophies, saved => saved.OwnershipSavegame.IsPurchased.Value);
        Assert.Equal(2, trophy.LevelSavegame.Level.Value);
    }

    /// <summary>
    /// A prestige starts the factory again with its own starting cash: ten in the first, more in the later ones. The one
    /// workstation left goes on selling behind the prestige screen.
    /// </summary>
    [Theory]
    [InlineData(Factory.GeneralFactory, 10)]
    [InlineData(Factory.AutomotiveFactory, 500)]
    public void A_prestige_starts_the_factory_again_with_its_starting_cash(Factory factory, double startingCash)
    {
        using var game = TestGame.Load("automated", save => save.Open(factory).Prestiged(stars: 7).Networth(Minimum).Cash(1e12));
        game.Tap("OpenPrestige/Open");
        Confirm(game);
        Assert.InRange(game.Payload.GetFactorySavegame(factory).CashSavegame.Amount.Value, startingCash, startingCash + 2);
    }

    /// <summary>
    /// A prestige takes the buildings and the floors back to their first level but remembers how far each got: a big upgrade
    /// reached before pays no super cash when it is reached again, also on a floor bought anew, and only one beyond pays.
    /// </summary>
    [Fact]
    public void Big_upgrades_reached_before_a_prestige_pay_again_only_beyond_the_highest_level_reached()
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.Prestiged(stars: 7).Networth(Minimum).SuperCash(0);
            save.Current.SlotsSavegameData.WorkstationsRecordSavegameData.ForEach(record => record.MaxReachedLevelSavegameData.Level = 20);
        });
        Assert.Equal(30, game.OpenFactory.WarehouseSavegame.MaxReachedLevelSavegame.Level.Value);
        game.Tap("OpenPrestige/Open");
        Confirm(game);
        game.Tap("PrestigeSuccessful/Continue");
        game.OpenFactory.CashSavegame.Amount.Value = 1e15;
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");

        // Big upgrades lie at levels 10 and 35 of both: the warehouse passes both, the new second floor only the first.
        foreach (var (opener, levels) in new[] { ("Warehouse/Level", "Times50"), ("Workstation2/Level", "Times10") })
        {
            game.ScrollTo(opener);
            game.Tap(opener);
            game.Wait(0.5);
            game.Tap($"LevelUpPanel/{levels}");
            game.Tap("LevelUpPanel/Upgrade");
            game.Escape();
            game.Wait(0.5);
        }

        var factory = game.OpenFactory;
        Assert.Equal(
            (51, 11),
            (factory.WarehouseSavegame.LevelSavegame.Level.Value, factory.SlotsSavegame.WorkstationsSavegame[1].LevelSavegame.Level.Value));
        Assert.Equal(1, game.SuperCash);
    }

    [Fact]
    public void Cash_earned_behind_the_prestige_screen_counts_once_in_the_net_worth()
    {
        using var game = TestGame.Load("automated", save => save.Prestiged(stars: 0));
        game.Tap("OpenPrestige/Open");
        var (cash, networth) = (game.Cash, game.OpenFactory.NetworthSavegame.Amount.Value);
        game.Wait(30);

        Assert.True(game.Cash > cash);
        Assert.Equal(game.Cash - cash, game.OpenFactory.NetworthSavegame.Amount.Value - networth, tolerance: 1e-6);
        Assert.False(game.CanTap("PrestigeSection/Prestige"));
    }

    [Fact]
    public void The_bar_of_the_prestige_screen_counts_the_stars_alone()
    {
        using var game = TestGame.Load("automated", save => save.Prestiged(stars: 7).SuperCash(500));
        Assert.True(game.Shows("SuperCash"));
        game.Tap("OpenPrestige/Open");

        Assert.Contains("7", game.TextOf("Hud/Prestige"));
        Assert.False(game.Shows("SuperCash"));
        game.Tap("Hud/Close");
        Assert.True(game.Shows("SuperCash"));
    }

    [Fact]
    public void Arrows_lead_from_the_first_prestige_to_the_first_upgraded_trophy()
    {
        using var game = TestGame.Load("automated", save =>
        {
            var all = save.Cash(FeatureCost).Networth(Minimum).Payload.AllTutorialsSavegameData;
            all.UnlockPrestigeTutorialSavegameData.TutorialState = all.PrestigeOnceTutorialSavegameData.TutorialState =
                all.BuyFirstTrophyTutorialSavegameData.TutorialState =
                    all.UpgradeTrophyTutorialSavegamData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.Follow("OpenPrestige/Open", "PrestigePurchase/Unlock", "PrestigeSection/Prestige", "PrestigeConfirmPanel/Confirm");
        game.Tap("PrestigeSuccessful/Continue");
        game.Follow("OpenPrestige/Open", "PrestigeTrophySection/Research", "TrophyUnlockPanel/Unlock");
        game.Wait(1);
        game.Tap("TrophySuccessful/Continue");

        // One arrow, on the level button of the card just won, and the list jumped to just short of halfway down.
        game.WaitForArrow("PrestigeTrophySection/UpgradeAnchor");
        var anchor = Assert.Single(game.ArrowTargets);
        Assert.Same(game.Find("Owned/Upgrade"), anchor.Parent);
        var list = anchor.SelfAndAncestors().OfType<ScrollArea>().First();
        Assert.Equal(0.47f * list.MaxOffset, list.Offset, tolerance: 1f);

        game.Follow("PrestigeTrophySection/UpgradeAnchor");
        Assert.Same(game.Find("TrophyUpgradePanel/Upgrade"), Assert.Single(game.ArrowTargets));
        game.Follow("TrophyUpgradePanel/Upgrade");

        Assert.Empty(game.ArrowTargets);
        Assert.Equal(TutorialState.AfterTutorial, game.Payload.AllTutorialsSavegame.UpgradeTrophyTutorialSavegame.TutorialState.Value);
    }

    [Fact]
    public void The_way_to_prestige_steps_aside_while_a_panel_is_open_and_names_the_trophy_boost_from_the_start()
    {
        using var game = TestGame.Load("automated", save => save.Prestiged(stars: 7));
        Assert.True(game.CanTap("OpenPrestige/Open"));
        Assert.Contains(LocalizationService.IncomeBoostFromTrophy(1), game.TextOf("OpenPrestige"));

        // The button keeps its place in the bar under the panel's fader, and only its pill steps aside.
        game.Tap("SettingsButton/Open");
        Assert.True(game.Shows("OpenPrestige/Open"));
        Assert.False(game.CanTap("OpenPrestige/Open"));
        Assert.False(game.Shows("OpenPrestige/Boost"));
        game.Escape();
        Assert.True(game.CanTap("OpenPrestige/Open"));
    }

    /// <summary>
    /// With every trophy at its last level the income pill over the way to prestige names the largest boost there is, and it keeps
    /// to one line at a readable size in every language: on two it would rise into the round buttons of the shelf above it.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.French)]
    [InlineData(Language.Spanish)]
    public void The_income_pill_of_a_finished_game_keeps_to_one_line(Language language)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "late-game",
            Language = language,
            Edit = save => save.Everything().FinishTutorials().Prestiged(stars: 1e9),
        });
        game.Away(TimeSpan.FromHours(1));
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        if (game.Shows("OfferPopup"))
        {
            game.Escape();
            game.Wait(0.4);
        }

        var pill = Assert.IsType<Pill>(game.Find("OpenPrestige/Boost"));
        Assert.True(pill.IsActiveInHierarchy);
        Assert.Single(pill.Label.Lines);
        Assert.True(pill.Label.FittedSize >= Viewport.SmallestType, $"{pill.Text} at {pill.Label.FittedSize}");
    }

    /// <summary>
    /// The way to prestige shows once the factory is worth the least a prestige needs, or once it has been prestiged; an event
    /// factory's worth alone never brings it.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0.5, false)]
    [InlineData(false, 0, 1, true)]
    [InlineData(false, 7, 0, true)]
    [InlineData(true, 0, 1e14, false)]
    [InlineData(true, 7, 0, true)]
    public void The_way_to_prestige_shows_from_the_least_net_worth_or_the_first_stars(
        bool isEventFactory, double bestStars, double timesMinimum, bool shows)
    {
        using var game = TestGame.Load("automated", save =>
        {
            if (isEventFactory)
            {
                save.OpenEventFactory();
            }

            save.FinishTutorials().Networth(Minimum * timesMinimum);
            save.Current.PrestigeSavegameData.BestPrestigeCurrencySavegameData.Amount = bestStars;
        });
        game.Wait(1);

        Assert.Equal(shows, game.CanTap("OpenPrestige/Open"));
    }

    /// <summary>
    /// What the prestige section offers as the factory grows: nothing before the right to prestige is bought or below the least
    /// net worth, a call to grow while the gain is under half the best, a fine time from there on, and a sparkle on the button once
    /// the gain reaches the goal.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 0, "cannot", false)]
    [InlineData(true, 0.5, 100, "cannot", false)]
    [InlineData(true, 1.2, 5000, "low", false)]
    [InlineData(true, 3, 200, "fine", false)]
    [InlineData(true, 3, 100, "fine", false)]
    [InlineData(true, 1e14, 100, "fine", true)]
    public void The_prestige_section_offers_a_prestige_by_its_gain_against_the_best_and_the_goal(
        bool isBought, double timesMinimum, double bestStars, string prompt, bool shines)
    {
        using var game = TestGame.Load("mid-game", save =>
        {
            if (isBought)
            {
                save.Prestiged(stars: 0);
                save.Current.PrestigeSavegameData.BestPrestigeCurrencySavegameData.Amount = bestStars;
            }

            save.FinishTutorials().Networth(Minimum * timesMinimum);
        });
        game.Tap("OpenPrestige/Open");

        var expected = prompt switch
        {
            "cannot" => LocalizationService.YouCanNotPrestigeRightNow(),
            "low" => LocalizationService.PrestigePromptLowAmount(0, Factory.GeneralFactory, 0),
            _ => LocalizationService.PrestigePromptNormalAmount(0, Factory.GeneralFactory, 0),
        };
        Assert.Equal(expected.Split('\n')[0], game.TextOf("PrestigeSection/Prompt").Split('\n')[0]);
        Assert.Equal(prompt != "cannot", game.CanTap("PrestigeSection/Prestige"));
        Assert.Equal(shines, game.Shows("PrestigeSection/Shine"));
    }

    [Fact]
    public void A_migrated_savegame_can_be_prestiged()
    {
        using var game = TestGame.FromFirstVersion();
        game.Restart(save =>
        {
            save.FinishTutorials().Prestiged(stars: 0).Networth(Minimum);
            save.Payload.RegularRewardSavegameData.SkillPointsUpdateOwnershipSavegameData.IsPurchased = true;
        });
        for (var panels = 0; panels < 5 && !game.CanTap("OpenPrestige/Open"); panels++)
        {
            game.Escape();
            if (game.CanTap("=Claim"))
            {
                game.Tap("=Claim");
            }
        }

        game.Tap("OpenPrestige/Open");
        Confirm(game);
        game.Wait(20);

        Assert.Single(game.OpenFactory.SlotsSavegame.WorkstationsSavegame);
    }

    private static void Confirm(TestGame game)
    {
        game.Tap("PrestigeSection/Prestige");
        game.Tap("PrestigeConfirmPanel/Confirm");
        Assert.True(game.Shows("PrestigeSuccessful"));
    }
}
