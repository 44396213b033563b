/*
 * Checks what a player earns while away: how much time counts, when it is offered or paid
 * silently, and what the map promises for closed factories. Most tests load a prepared save, let
 * time pass with Away, Minimise or Sleep, and then compare the recorded gains with the idle rate
 * through IsWorth, or read the time still owed through Unclaimed. RecordGains has to be called
 * before the payment that it should catch. The map tests clear open panels with
 * CollectWhatIsOffered, read a Promise, Enter the island and compare it with the offer.
 */
using Tarnel.Engine.Input;
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.WorldMap.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Tests.Journeys;

public sealed class OfflineEarningsJourney
{
    /// <summary>
    /// Long enough for the panel, which needs a minute, and twice as long as the 3600-second boost,
    /// so that one absence covers an hour with the boost and an hour without.
    /// </summary>
    private static readonly TimeSpan TwoHours = TimeSpan.FromHours(2);

    [Theory]
    [InlineData("closed")]
    [InlineData("minimised")]
    [InlineData("asleep")]
    public void Two_hours_away_are_offered_and_paid_once(string how)
    {
        using var game = TestGame.Load("automated");
        // Any text other than the first two means asleep. The lambda hands Away the span alone,
        // since other tests also call it with an edit of the save.
        Action<TimeSpan> leave = how switch { "closed" => span => game.Away(span), "minimised" => game.Minimise, _ => game.Sleep };
        leave(TwoHours);
        var gains = game.RecordGains();

        game.Wait(0.5);
        Assert.Contains("2h", game.TextOf("IdlePanel/IdleTime"), StringComparison.Ordinal);
        Assert.Contains($"{LocalizationService.IdleCash()}: ", game.TextOf("IdlePanel"), StringComparison.Ordinal);
        game.Tap("IdlePanel/Collect");

        // Ordinary income may be recorded as well, so the gain is picked by its worth: exactly one
        // has to match 7200 seconds of idle income. The restart that follows shows that the claim
        // was saved and the time is not offered again.
        Assert.Single(gains, gain => IsWorth(game, gain, TwoHours.TotalSeconds));
        game.Restart();
        Assert.False(game.Shows("IdlePanel"));
        Assert.Equal(TimeSpan.Zero, Unclaimed(game));
    }

    [Theory]
    [InlineData(Factory.MusicFactory, "music-factory")]
    [InlineData(Factory.SpaceEventFactory, "space-event-factory")]
    public void The_idle_income_counter_shows_the_factory_s_own_coin(Factory factory, string coin)
    {
        // Values from FoodEventFactory on are event factories. OpenEventFactory isn't told which
        // one to open, so the next assertion confirms that it is the expected one. Assigning to
        // the discard turns the conditional into a statement, which a lambda without a result
        // needs.
        using var game = TestGame.Load(
            "automated", save => _ = factory >= Factory.FoodEventFactory ? save.OpenEventFactory() : save.Open(factory));
        Assert.Equal(factory, game.OpenFactory.Factory.Value);

        // The whole sequence is compared, so a second income icon in the Hud would fail the test
        // just as a wrong coin would.
        Assert.Equal([$"icons/income-{coin}"], Pictures(game, "Hud", "icons/income"));
    }

    [Theory]
    [InlineData(Factory.GeneralFactory, "general-factory")]
    [InlineData(Factory.ToyFactory, "toy-factory")]
    [InlineData(Factory.SportFactory, "sport-factory")]
    public void The_earnings_of_the_time_away_show_the_factory_s_own_coin_before_and_after_the_video(Factory factory, string coin)
    {
        using var game = TestGame.Load("automated", save => save.Open(factory));
        Assert.Equal(factory, game.OpenFactory.Factory.Value);
        game.Minimise(TwoHours);
        game.Wait(0.5);
        Assert.Equal([$"shop/offline-earnings-{coin}"], Pictures(game, "IdlePanel", "shop/offline-earnings"));
        Assert.Equal([$"icons/income-{coin}"], Pictures(game, "IdlePanel", "icons/income"));

        game.WatchVideo("IdlePanel/VideoButton");
        // The prefix is only the folder here, so the doubled cash has to be the one shop picture
        // on the panel; the plain offline picture may not remain beside it.
        Assert.Equal([$"shop/doubled-cash-{coin}"], Pictures(game, "RewardedVideoIdle", "shop/"));
    }

    [Fact]
    public void The_video_is_asked_for_under_its_placement_and_the_engine_s_log_says_so_as_it_stands()
    {
        using var game = TestGame.Load("automated");
        game.Minimise(TwoHours);
        game.Wait(0.5);

        game.WatchVideo("IdlePanel/VideoButton");
        var line = Assert.Single(game.Logged.Entries, entry => entry.Message.Contains("Placement Tag", StringComparison.Ordinal));
        Assert.Equal((LogSeverity.Info, "Showing video for Placement Tag 'IdleDollar'."), (line.Severity, line.Message));
    }

    [Fact]
    public void A_short_absence_is_paid_silently()
    {
        using var game = TestGame.Load("automated");
        // Recording starts before the absence, because a short one is paid on return without any
        // tap.
        var gains = game.RecordGains();

        game.Minimise(TimeSpan.FromSeconds(30));

        Assert.False(game.Shows("IdlePanel"));
        Assert.Single(gains, gain => IsWorth(game, gain, 30));
    }

    /// <summary>Time away from a factory that waits for taps is kept, and paid with the next once the factory runs by itself.</summary>
    [Fact]
    public void Time_away_from_a_factory_that_waits_for_taps_is_kept_until_it_runs_by_itself()
    {
        using var game = TestGame.Load("automated");
        // Without its manager the factory waits for taps, so the 30 seconds are added to the
        // unclaimed time instead of being paid.
        game.Away(TimeSpan.FromSeconds(30), save => save.Current.MarketSavegameData.ManagerOwnershipSavegameData.IsPurchased = false);
        Assert.False(game.Shows("IdlePanel"));
        Assert.InRange(Unclaimed(game).TotalSeconds, 30, 33);

        // Neither absence reaches a minute, but the kept 30 seconds and the new 30 make 60, which
        // is enough for the panel.
        game.Away(TimeSpan.FromSeconds(30), save => save.Managers());
        var unclaimed = Unclaimed(game).TotalSeconds;
        Assert.InRange(unclaimed, 60, 66);
        Assert.True(game.Shows("IdlePanel"));
        var gains = game.RecordGains();
        game.Tap("IdlePanel/Collect");

        // The measured time is used rather than a flat 60 seconds: it may be up to 66, and that is
        // far outside the half percent that IsWorth allows.
        Assert.Single(gains, gain => IsWorth(game, gain, unclaimed));
        Assert.Equal(TimeSpan.Zero, Unclaimed(game));
    }

    /// <summary>A minute away is the shortest absence that the panel offers; a second less is paid at once.</summary>
    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void A_minute_away_is_the_shortest_absence_offered_on_the_panel(int seconds, bool isOffered)
    {
        using var game = TestGame.Load("automated");
        var gains = game.RecordGains();

        game.Minimise(TimeSpan.FromSeconds(seconds));

        Assert.Equal(isOffered, game.Shows("IdlePanel"));
        // At 59 seconds the one matching gain has already been paid; at 60 there is none yet,
        // because the money waits on the panel.
        Assert.Equal(isOffered ? 0 : 1, gains.Count(gain => IsWorth(game, gain, seconds)));
    }

    [Theory]
    [InlineData("collect")]
    [InlineData("fader")]
    [InlineData("escape")]
    [InlineData("minimise")]
    public void A_watched_video_pays_double_once_however_its_panel_is_left(string how)
    {
        using var game = AfterTwoHours();
        var gains = game.RecordGains();
        game.Tap("IdlePanel/VideoButton");
        game.WaitFor("LocalVideo");
        // Escape during the video still leads to the reward panel. The video's own Close button,
        // used in the test of a video closed early, leaves only the plain earnings.
        game.Escape();
        game.WaitFor("RewardedVideoIdle");
        game.Wait(0.5);

        // The tap at 540, 200 lands on the fader outside the panel. The last case leaves the game
        // for a second with the panel still open.
        Action leave = how switch
        {
            "collect" => () => game.Tap("RewardedVideoIdle/Collect"),
            "fader" => () => game.Tap(540, 200),
            "escape" => game.Escape,
            _ => () => game.Minimise(TimeSpan.FromSeconds(1)),
        };
        leave();
        game.Wait(3);

        // Two checks work together. The first counts every gain above 90% of the plain sum, 6480
        // seconds' worth, so a plain payment on top of the doubled one would fail. The second
        // requires the doubled sum itself, worth 14,400 seconds.
        Assert.Single(gains, gain => gain > game.IdleCashPerSecond() * TwoHours.TotalSeconds * 0.9);
        Assert.Single(gains, gain => IsWorth(game, gain, 2 * TwoHours.TotalSeconds));
        Assert.False(game.Shows("IdlePanel") || game.Shows("RewardedVideoIdle"));
    }

    [Fact]
    public void The_video_s_offer_and_the_panel_after_it_show_what_the_video_pays()
    {
        using var game = AfterTwoHours();
        // Both texts are read now, because the panel gives way to the video's reward panel. They
        // are compared later with the money that was really paid.
        var (plain, offer) = (game.TextOf("IdlePanel/Total"), game.TextOf("IdlePanel/VideoButton"));
        game.WatchVideo("IdlePanel/VideoButton");
        var shown = game.TextOf("RewardedVideoIdle/Total");
        var gains = game.RecordGains();

        game.Tap("RewardedVideoIdle/Collect");
        game.Wait(3);

        // The largest gain is the payment, since small ordinary gains may be recorded too. The
        // plain total has to show half of it, and both the video's offer and the reward panel the
        // full amount.
        var paid = LocalizationService.Amount(gains.Max(), false);
        Assert.True(IsWorth(game, gains.Max(), 2 * TwoHours.TotalSeconds));
        Assert.EndsWith(LocalizationService.Amount(gains.Max() / 2, false), plain, StringComparison.Ordinal);
        Assert.Contains(paid, offer, StringComparison.Ordinal);
        Assert.EndsWith(paid, shown, StringComparison.Ordinal);
    }

    [Fact]
    public void A_watched_video_pays_double_when_the_game_is_closed_on_its_panel()
    {
        using var game = AfterTwoHours();
        game.WatchVideo("IdlePanel/VideoButton");
        // Cash is read after the video and before the restart, so the difference holds the doubled
        // earnings. The half percent in IsWorth leaves 72 seconds of ordinary income as slack on
        // 14,400.
        var cash = game.Cash;

        game.Restart();

        Assert.True(IsWorth(game, game.Cash - cash, 2 * TwoHours.TotalSeconds));
        Assert.False(game.Shows("IdlePanel"));
    }

    [Fact]
    public void Earnings_of_an_absence_that_ends_on_the_map_are_offered_back_in_the_factory()
    {
        using var game = TestGame.Load("automated");
        game.Tap("MapButton/Open");
        game.Wait(1);
        // The absence starts and ends with the map open. The panel has to wait until Escape leads
        // back into the factory, and the time must not be lost on the way.
        game.Minimise(TwoHours);

        game.Escape();
        game.Wait(1);

        Assert.True(game.CanTap("IdlePanel/Collect"));
        Assert.InRange(Unclaimed(game).TotalSeconds, 7200, 7201);
    }

    [Fact]
    public void A_research_that_ended_in_the_background_shows_in_the_earnings_on_offer()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(3, level: 1).Buildings(200).Cash(1e9));
        game.Tap("RecipeUpgradeButton/Open");
        game.Wait(0.5);
        game.ScrollTo("RecipeUpgradeList/Steel/Bronze/Buy");
        game.Tap("RecipeUpgradeList/Steel/Bronze/Buy");
        // The research is bought just before leaving and ends during the absence. The total on the
        // panel is read before collecting, and has to equal the sum that collecting then pays.
        game.Minimise(TwoHours);
        game.Wait(2);
        var (shown, gains) = (game.TextOf("IdlePanel/Total"), game.RecordGains());

        game.Tap("IdlePanel/Collect");

        Assert.EndsWith(LocalizationService.Amount(gains.Max(), false), shown, StringComparison.Ordinal);
    }

    [Fact]
    public void A_video_closed_early_leaves_the_plain_earnings_to_collect()
    {
        using var game = AfterTwoHours();
        var gains = game.RecordGains();
        game.Tap("IdlePanel/VideoButton");
        game.WaitFor("LocalVideo");
        game.Tap("LocalVideo/Close");
        game.Wait(5);

        // Nothing taps Collect here: leaving by Escape pays the earnings, worth 7200 seconds and
        // not the doubled 14,400.
        game.Escape();

        Assert.Single(gains, gain => IsWorth(game, gain, TwoHours.TotalSeconds));
    }

    [Fact]
    public void Earnings_dismissed_by_the_fader_wait_for_the_next_return_even_after_a_crash()
    {
        using var game = AfterTwoHours();
        // Unlike Escape, a tap on the fader pays nothing and leaves the time unclaimed. The upper
        // bound of 40 extra seconds makes room for the 35 that pass before the game is killed.
        game.Tap(540, 200);
        game.Wait(35);
        Assert.False(game.Shows("IdlePanel"));

        game.Kill();
        game.Start();

        Assert.True(game.Shows("IdlePanel"));
        Assert.InRange(Unclaimed(game), TwoHours, TwoHours + TimeSpan.FromSeconds(40));
    }

    [Fact]
    public void Time_spent_playing_and_a_clock_set_back_offer_nothing()
    {
        using var game = TestGame.Load("automated");
        game.Wait(120);
        // A negative span moves the clock two hours back while the game sleeps.
        game.Sleep(-TwoHours);
        game.Wait(5);
        var cash = game.Cash;

        game.Restart();
        game.Wait(60);

        Assert.False(game.Shows("IdlePanel"));
        // The cash has to grow, but by no more than two minutes of production. Two hours paid by
        // mistake would be 120 minutes' worth.
        Assert.InRange(game.Cash - cash, 1, 2 * game.OpenFactory.IdleCashCalculationSavegame.FactoryProductionPerMinute.Value);
    }

    [Fact]
    public void A_factory_is_paid_for_the_time_that_was_spent_in_another()
    {
        // The factory opened last is the one that the game starts in, so GeneralFactory is home
        // and the other is already owned for the trip.
        using var game = TestGame.Load("automated", save => save.Open(Factory.AutomotiveFactory).Open(Factory.GeneralFactory));
        game.Wait(10);
        game.TravelTo(Factory.AutomotiveFactory);
        game.Wait(1);
        game.Wait(120);

        game.TravelTo(Factory.GeneralFactory);
        game.Wait(1);

        Assert.True(game.Shows("IdlePanel"));
        // The 120 seconds spent in the other factory are the least that may count; the 12 above
        // them cover the travelling and the short waits.
        Assert.InRange(Unclaimed(game).TotalSeconds, 120, 132);
    }

    /// <summary>A factory bought long after the game began is paid for no time away before it was bought.</summary>
    [Fact]
    public void A_factory_bought_late_counts_its_time_away_from_the_purchase_on()
    {
        // The factory that isn't bought yet gets a session that ended 20 days ago. If time counted
        // from there, entering it would offer those days instead of the seconds since the
        // purchase.
        using var game = TestGame.Load("mid-game", save => save.Payload.AllFactoriesSavegameData.AllFactories
            .Single(record => record.Factory == Factory.AutomotiveFactory)
            .FactorySessionSavegameData.SessionEndTimestampTicks = (save.UtcNow - TimeSpan.FromDays(20)).Ticks);
        game.Tap("MapButton/Open");
        game.Wait(2);
        game.Tap("AutomotiveFactory/Buy");
        game.Wait(30);
        game.Tap("AutomotiveFactory/Enter");
        game.Wait(5);

        Assert.Equal(Factory.AutomotiveFactory, game.OpenFactory.Factory.Value);
        // The 30 seconds between buying and entering fit under the bound of 40, and 40 is still
        // short of the minute that would open the panel.
        Assert.InRange(Unclaimed(game).TotalSeconds, 0, 40);
        Assert.False(game.Shows("IdlePanel"));
    }

    [Fact]
    public void A_boost_counts_for_the_part_of_the_absence_in_which_it_ran_however_long_the_panel_waits()
    {
        using var game = TestGame.Load("automated", save => save.Boosts(ConsumableBoostType.Factor_5x_3600s, 1));
        game.Tap("OpenConsumableBoostInventory");
        game.Tap("Factor_5x_3600s/Button");
        game.Away(TwoHours);
        // Leaving the panel open for two minutes must not change what it pays, although the boost
        // has run out by then.
        game.Wait(120);
        var gains = game.RecordGains();

        game.Tap("IdlePanel/Collect");

        // The boost covers the first hour, 5 times 3600 or 18,000 seconds' worth, and the second
        // hour adds a plain 3600, which makes 21,600.
        Assert.Single(gains, gain => IsWorth(game, gain, (5 * 3600) + 3600));
        Assert.Equal(ConsumableBoostType.None, game.OpenFactory.ActiveBoostSavegame.BoostType.Value);
    }

    [Fact]
    public void Collecting_the_earnings_leaves_a_running_boost_running()
    {
        using var game = TestGame.Load("automated", save => save.Boosts(ConsumableBoostType.Factor_10x_600s, 1));
        game.Tap("OpenConsumableBoostInventory");
        game.Tap("Factor_10x_600s/Button");
        // Only 120 of the boost's 600 seconds pass, so it has to be still active after the
        // earnings are collected.
        game.Minimise(TimeSpan.FromSeconds(120));

        game.Tap("IdlePanel/Collect");
        game.Wait(1);

        Assert.Equal(ConsumableBoostType.Factor_10x_600s, game.OpenFactory.ActiveBoostSavegame.BoostType.Value);
        Assert.True(game.Shows("ConsumableBoostFactory/Running"));
    }

    [Fact]
    public void A_boost_does_not_multiply_time_that_was_left_unclaimed_before_it()
    {
        using var game = TestGame.Load("automated", save => save.Boosts(ConsumableBoostType.Factor_10x_600s, 1));
        game.Away(TwoHours);
        // Dismissing the panel keeps the two hours unclaimed, so they are already owed when the
        // boost starts.
        game.Tap(540, 200);
        game.Wait(0.5);
        game.Tap("OpenConsumableBoostInventory");
        game.Tap("Factor_10x_600s/Button");
        game.Minimise(TimeSpan.FromSeconds(60));
        var gains = game.RecordGains();

        game.Tap("IdlePanel/Collect");

        // Only the boosted minute counts tenfold: 7200 plus 600 is 7800 seconds' worth.
        // Multiplying all the unclaimed time would give 72,600.
        Assert.Single(gains, gain => IsWorth(game, gain, TwoHours.TotalSeconds + (10 * 60)));
    }

    /// <summary>
    /// Forty days away exceed both limits, so the unclaimed time shows the limit itself: 30 days,
    /// or 2,592,000 seconds, once the tutorials are finished, and 3600 seconds before.
    /// </summary>
    [Theory]
    [InlineData(true, 30 * 24 * 3600)]
    [InlineData(false, 3600)]
    public void One_absence_counts_for_a_month_at_most_and_for_an_hour_before_the_first_recipe(bool isPastTutorial, long seconds)
    {
        using var game = TestGame.Load("new", save => (isPastTutorial ? save.FinishTutorials() : save).Managers());

        game.Away(TimeSpan.FromDays(40));

        Assert.InRange(Unclaimed(game).TotalSeconds, seconds, seconds + 2);
    }

    /// <summary>Buying the recipe of cans lifts the hour's cap at once, without waiting for a new start.</summary>
    [Fact]
    public void Buying_the_first_can_recipe_lifts_the_cap_of_an_hour_at_once()
    {
        using var game = TestGame.Load("new", save => save.FinishFirstSteps().Workstations(2, level: 10).Buildings(12).Cash(1e9));
        game.Tap("Workstation2/Recipe");
        game.Wait(0.5);
        game.ScrollTo("ChooseRecipe/Can/Choose");
        game.Tap("ChooseRecipe/Can/Choose");
        // Confirms the purchase first, so that a missed tap fails here and isn't mistaken for a
        // cap that stayed.
        Assert.True(game.OpenFactory.AllRecipesSavegame.AllRecipes.Single(recipe => recipe.Output.Value == Resource.Can)
            .OwnershipSavegame.IsPurchased.Value);
        game.Escape();

        // Three hours are more than the early cap, which would leave 3600 seconds instead of
        // 10,800.
        game.Minimise(TimeSpan.FromHours(3));

        Assert.InRange(Unclaimed(game).TotalSeconds, 3 * 3600, (3 * 3600) + 5);
    }

    [Fact]
    public void The_gift_for_a_rebalanced_savegame_must_be_claimed_before_the_earnings_are_offered()
    {
        using var game = TestGame.Load("automated");
        game.Away(TwoHours, save => save.Payload.RegularRewardSavegameData.BigBalanceChangeRewardSavegameData.IsPurchased = false);
        var superCash = game.SuperCash;

        // Neither Escape nor the fader may get past the gift. The earnings appear only after the
        // claim, which also adds 200 super cash.
        game.Escape();
        game.Tap(540, 200);
        game.Wait(0.5);
        Assert.False(game.Shows("IdlePanel"));
        game.Tap("WorkstationRebalancePanel/Claim");

        Assert.Equal(superCash + 200, game.SuperCash);
        Assert.True(game.Shows("IdlePanel"));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void The_earnings_are_told_apart_by_the_boosts_the_player_has(bool hasSalesBoost, bool hasIdleBoost, bool knowsCampaigns)
    {
        using var game = TestGame.Load("automated", save =>
        {
            // Every permanent modifier in the save is looked up here, and a name without an entry
            // would throw, so a further modifier needs its own line.
            var owned = new Dictionary<SalesModifierName, bool>
            {
                [SalesModifierName.PermanentSalesBoost] = hasSalesBoost,
                [SalesModifierName.PermanentIdleCashBoost] = hasIdleBoost,
            };
            save.Payload.GlobalSalesModifierListSavegameData.PermanentSalesModifiers
                .ForEach(booster => booster.OwnershipSavegameData.IsPurchased = owned[booster.SalesModifierName]);
            save.Payload.AllTutorialsSavegameData.AdCampaignTutorialSavegameData.TutorialState =
                knowsCampaigns ? TutorialState.AfterTutorial : TutorialState.BeforeTutorial;
        });
        game.Minimise(TwoHours);
        game.Wait(2);

        // The captions are listed in the order in which the panel has to show them. With only the
        // sales boost, for example, these are idle cash and then the sales clock.
        List<string> lines = [LocalizationService.IdleCash()];
        lines.AddRange(hasSalesBoost ? [LocalizationService.SalesCashClock()] : []);
        lines.AddRange(hasIdleBoost ? [LocalizationService.IdleCashClock()] : []);
        lines.AddRange(knowsCampaigns ? [LocalizationService.AdCampaign()] : []);
        // A closing colon marks a caption; amounts and other texts on the panel are dropped by the
        // filter.
        var shown = game.Find("IdlePanel").SelfAndDescendants().OfType<Label>()
            .Select(label => label.Text)
            .Where(text => text.EndsWith(':'));
        Assert.Equal(lines.Select(line => line + ":"), shown);
    }

    /// <summary>
    /// Returns with the earnings panel open and nothing collected. The caller owns the game and has
    /// to dispose of it.
    /// </summary>
    private static TestGame AfterTwoHours()
    {
        var game = TestGame.Load("automated");
        game.Minimise(TwoHours);
        game.Wait(2);
        return game;
    }

    /// <summary>
    /// Works whether or not earnings are offered: it collects if it can, then presses Escape until
    /// no panel's fader is left, so that the map or the next island can be tapped.
    /// </summary>
    private static void CollectWhatIsOffered(TestGame game)
    {
        game.Wait(2);
        if (game.CanTap("IdlePanel/Collect"))
        {
            game.Tap("IdlePanel/Collect");
            game.Wait(2);
        }

        while (game.Shows("PanelBackground/Fader"))
        {
            game.Press(Key.Escape);
            game.Wait(1);
        }
    }

    /// <summary>Opens the map past the start of an event.</summary>
    private static void OpenMap(TestGame game)
    {
        MapJourney.OpenMap(game);
        while (game.Shows($"={LocalizationService.TapToContinue()}"))
        {
            game.Tap(540, 960);
            game.Wait(2);
        }
    }

    /// <summary>The offline cash that the map shows, or would show, over an island.</summary>
    private static double Promise(TestGame game, string island) => game.Find($"{island}/Island").SelfAndAncestors()
        .Select(part => part.FindComponent<AbstractMapFactoryView>()).First(view => view is not null)!.IdleModel!
        .TotalIdleCashToCollect.Value;

    /// <summary>
    /// An event is entered through the badge that its island opens, the other factories through the
    /// Enter button of their own island.
    /// </summary>
    private static void Enter(TestGame game, string island)
    {
        game.ScrollTo($"{island}/Island");
        if (island == "EventIsland")
        {
            game.Tap("EventIsland/Enter");
            game.Wait(0.5);
            game.Tap("CurrentEventFactoryBadges/Enter");
            return;
        }

        game.Tap($"{island}/Island");
        game.Wait(1);
        game.Tap($"{island}/Enter");
    }

    /// <summary>
    /// Each factory's offline cash on the map is what entering it then offers, however the boosts that all factories share have moved
    /// on and whatever research has ended since it was left. Each is left for two hours on the map and entered by its island: the one
    /// open when the map opened (whose cash the map keeps to itself), every other that is owned, and the first again after the others,
    /// from an event too. On the high save the vehicle factory's research ended while it was closed; on the late save the other
    /// factories were never opened, and saved no rate at all.
    /// </summary>
    [Theory]
    [InlineData("mid-game", false)]
    [InlineData("late-game", false)]
    [InlineData("automated", false)]
    [InlineData("automated", true)]
    [InlineData("low", false)]
    [InlineData("medium", false)]
    [InlineData("high", false)]
    public void The_map_promises_each_factory_what_entering_it_then_offers(string save, bool fromEvent)
    {
        using var game = TestGame.Load(save, edit => _ = fromEvent ? edit.OpenEventFactory().Workstations(4, 20).Managers() : edit);
        var home = game.OpenFactory.Factory.Value;
        CollectWhatIsOffered(game);
        var others = game.Payload.AllFactoriesSavegame.AllFactories
            .Where(factory => factory.OwnershipSavegame.IsPurchased.Value && factory.Factory.Value != home)
            .Select(factory => factory.Factory.Value);
        // The spread runs the lazy query now, before the first visit, so the list stays fixed
        // while the loop opens factories. Home comes twice: first as the factory open behind the
        // map, then as a closed one.
        List<Factory> visits = [home, .. others, home];
        // Collects the figures of all visits so far, so that a failure also shows how the earlier
        // factories fared.
        var figures = new List<string>();
        foreach (var factory in visits)
        {
            OpenMap(game);
            game.Minimise(TwoHours);
            game.Wait(6);
            var island = factory.IsEventFactory() ? "EventIsland" : factory.ToString();
            var promise = Promise(game, island);
            Enter(game, island);
            // With no promise there is no ratio to compare. Entering then has to open the right
            // factory and show no panel, even after ten seconds.
            if (promise < 1)
            {
                game.Wait(10);
                figures.Add($"{factory}: nothing on the map");
                Assert.True(game.OpenFactory.Factory.Value == factory && !game.Shows("IdlePanel"), string.Join("; ", figures));
                continue;
            }

            game.WaitUntil(() => game.CanTap("IdlePanel/Collect"), TimeSpan.FromSeconds(30), $"the earnings of {factory}");
            var offer = game.Built.Idle.Model.TotalIdleCashToCollect.Value;
            figures.Add($"{factory}: {promise:G4} on the map, {offer:G4} offered");
            // Promise and offer may differ by 0.2%: 1001 against 1000 passes, 1003 doesn't.
            Assert.True(Math.Abs((promise / offer) - 1) < 0.002, string.Join("; ", figures));
            // Clears the panel before the next round, which has to open the map again.
            CollectWhatIsOffered(game);
        }
    }

    /// <summary>
    /// A research of a closed factory that ends while the map is open counts from then on, as it will once the factory opens: the
    /// vehicle factory's, on the high save, is made to end an hour into two hours spent on the map.
    /// </summary>
    [Fact]
    public void A_research_that_ends_while_the_map_is_open_raises_the_promise_to_what_entering_then_offers()
    {
        using var game = TestGame.Load("high", save =>
        {
            // Both calls to Single double as checks of the save: the factory must have exactly one
            // running research. Its end is moved to an hour from now, halfway through the absence.
            var vehicles = save.Payload.AllFactoriesSavegameData.AllFactories.Single(saved => saved.Factory == Factory.AutomotiveFactory);
            var research = vehicles.AllRecipesSavegameData.AllRecipes.Select(recipe => recipe.RecipeUpgradeSavegameData)
                .Single(research => research.IsUpgrading);
            research.RecipeUpgradeTimedSavegameData.ExpirationTimeInTicks = (save.UtcNow + TimeSpan.FromHours(1)).Ticks;
        });
        CollectWhatIsOffered(game);
        OpenMap(game);
        var early = Promise(game, nameof(Factory.AutomotiveFactory));

        game.Minimise(TwoHours);
        game.Wait(6);
        var promise = Promise(game, nameof(Factory.AutomotiveFactory));
        Enter(game, nameof(Factory.AutomotiveFactory));
        game.WaitUntil(() => game.CanTap("IdlePanel/Collect"), TimeSpan.FromSeconds(30), "the earnings");

        var offer = game.Built.Idle.Model.TotalIdleCashToCollect.Value;
        Assert.True(Math.Abs((promise / offer) - 1) < 0.002, $"{early:G4} at first, {promise:G4} later on the map, {offer:G4} offered");
    }

    /// <summary>
    /// A super worker trained on the map raises the promise of the closed factory that it works in, to what entering then pays: the
    /// vehicle factory's one workstation, with buildings that carry all it makes.
    /// </summary>
    [Fact]
    public void A_super_worker_trained_on_the_map_raises_the_promise_to_what_entering_then_offers()
    {
        const SuperWorker toaster = SuperWorker.F1_C_Toaster;
        // The worker gets the number of cards that the table lists as the cost at index 2, to pay
        // for the one LevelUp tapped below.
        var cards = GameTables.Shared.CardLevels[2].CommonCardLevelCost;
        // The edits after Open apply to the factory just opened, so the order matters: the vehicle
        // factory is fitted out first, and opening GeneralFactory last leaves it closed when the
        // game starts.
        using var game = TestGame.Load("mid-game", save => save.Worker(toaster, level: 1, cards)
            .Open(Factory.AutomotiveFactory).Workstations(1, 50).Buildings(200).Managers().Staff(1, toaster).Open(Factory.GeneralFactory));
        CollectWhatIsOffered(game);
        OpenMap(game);
        game.Minimise(TwoHours);
        game.Wait(6);
        var untrained = Promise(game, nameof(Factory.AutomotiveFactory));

        game.Tap("OpenSuperWorkerScreen/Building");
        game.Tap($"Unlocked/{toaster}/Open");
        game.Tap("SuperWorkerUpgradePanel/LevelUp");
        // Closes the worker's panels until the map is free again; an island can't be entered
        // beneath them.
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Press(Key.Escape);
            game.Wait(1);
        }

        game.Wait(6);
        var promise = Promise(game, nameof(Factory.AutomotiveFactory));
        Enter(game, nameof(Factory.AutomotiveFactory));
        game.WaitUntil(() => game.CanTap("IdlePanel/Collect"), TimeSpan.FromSeconds(30), "the earnings");

        var offer = game.Built.Idle.Model.TotalIdleCashToCollect.Value;
        // Agreement alone would also hold if the training counted nowhere, so the promise has to
        // rise by more than 1% as well. That equals 72 seconds of a two-hour absence, more than
        // the short waits in between add.
        Assert.True(
            promise > untrained * 1.01 && Math.Abs((promise / offer) - 1) < 0.002,
            $"{untrained:G4} untrained, {promise:G4} trained, {offer:G4} offered");
    }

    /// <summary>Pricing the closed factories on the map changes nothing in their savegames; opening one works it out anew.</summary>
    [Theory]
    [InlineData("late-game")]
    [InlineData("high")]
    public void The_map_leaves_the_savegames_of_the_factories_it_prices_as_they_were(string save)
    {
        using var game = TestGame.Load(save);
        CollectWhatIsOffered(game);
        var home = game.OpenFactory.Factory.Value;
        var closed = game.PayloadData.AllFactoriesSavegameData.AllFactories.Where(factory => factory.Factory != home).ToList();
        // ToList writes the texts now. Left lazy, the query would run only at the assertion and
        // compare the later state with itself.
        var before = closed.Select(SavegameJson.Write).ToList();

        MapJourney.OpenMap(game);
        // Gives the map time to price the factories. The same record objects are then written
        // again, so any change made to them would show up as different text.
        game.Wait(12);

        Assert.Equal(before, closed.Select(SavegameJson.Write));
    }

    /// <summary>
    /// Reads the open factory only, so a test has to enter a factory before asking what it is owed.
    /// </summary>
    private static TimeSpan Unclaimed(TestGame game) => game.OpenFactory.FactoryIdleCashSavegame.TotalUnclaimedIdleCashTime.Value;

    /// <summary>
    /// Compares by ratio, within half a percent: at 10 a second, 7200 seconds are worth 72,000, and
    /// anything between about 71,640 and 72,360 passes. The rate is the one at the moment of the
    /// call, not the one during the absence, and boosted time is passed as seconds multiplied by
    /// the factor.
    /// </summary>
    private static bool IsWorth(TestGame game, double gain, double seconds) =>
        Math.Abs((gain / (game.IdleCashPerSecond() * seconds)) - 1) < 0.005;

    /// <summary>
    /// Keeps the order of the tree and any duplicates, so comparing with a list of one also proves
    /// that no second picture has the prefix.
    /// </summary>
    private static IEnumerable<string> Pictures(TestGame game, string path, string prefix) => game.Find(path).SelfAndDescendants()
        .OfType<Image>().Select(image => image.Sprite.ToString()).Where(sprite => sprite.StartsWith(prefix, StringComparison.Ordinal));
}
