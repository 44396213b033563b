/*
 * Presses the cheats of the debug options in a running game and checks what they do to factories,
 * balances, barriers, recipes and events. A test loads a save, often edited beforehand, applies an
 * entry through the game's driver and then compares the savegame records, the model or the screen.
 * The money entries act on one chosen factory, which follows the open one until another is chosen,
 * so the order of choosing, entering and typing matters throughout. Event tests also wait, because
 * a start or stop asked for by cheat takes effect about five seconds later.
 */
using Tarnel.Game.Debug.Cheats;
using Tarnel.Game.Debug.Entries;
using Tarnel.Game.Economy.SuperCashPrices;
using Tarnel.Game.EventFactories;
using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Debug;

public sealed class FactoryCheatTests
{
    [Fact]
    public void A_few_taps_max_out_the_factory_and_open_all_others()
    {
        using var game = DebugGame.Load();
        game.Cheat(game.Options.AddALotOfCash);
        game.Cheat(game.Options.UnlockAndMaxOutWorkstations);
        game.Cheat(game.Options.UnlockAll);

        Assert.True(game.Cash >= 1e200);
        // All thirty workstations are there and at level 800, so the button has to open the
        // missing ones as well as raise the levels.
        Assert.Equal(Enumerable.Repeat(800, 30), Levels(game));
        Assert.All(
            game.OpenFactory.AllBarriersSavegame.AllBarriers,
            barrier => Assert.True(barrier.IsUnlockedOwnershipSavegame.IsPurchased.Value));
        var owned = game.PayloadData.AllFactoriesSavegameData.AllFactories.Where(saved => saved.OwnershipSavegameData.IsPurchased);
        // The comparison is exact and in order: each regular factory is owned once, and no event
        // factory is among them.
        Assert.Equal(FactoryUtil.RegularFactories, owned.Select(saved => saved.Factory));

        // A record that says owned is not enough; the factory must also let the player in from the
        // map.
        Enter(game, Factory.FurnitureFactory);
        Assert.Equal(Factory.FurnitureFactory, game.OpenFactory.Factory.Value);
    }

    [Fact]
    public void Workstations_are_set_to_the_chosen_levels()
    {
        using var game = DebugGame.Load();
        // The buttons run one after the other in the same game, so each starts from the levels
        // that the one before left. Three numbers suffice because the save has three workstations
        // and none of these buttons opens another.
        foreach (var (button, levels) in new (DebugButton, int[])[]
        {
            (game.Options.MaxWorkstationsButLast, [800, 800, 799]),
            (game.Options.EqualWorkstations, [688, 669, 655]),
            (game.Options.ResetWorkstations, [1, 1, 1]),
        })
        {
            game.Cheat(button);
            Assert.Equal(levels, Levels(game));
        }
    }

    [Fact]
    public void After_a_switch_the_cheats_act_on_the_new_factory_until_another_is_chosen()
    {
        using var game = DebugGame.Load();
        var (options, first) = (game.Options, game.OpenFactory);
        // The toy factory must be owned before it can be entered from the map.
        game.Cheat(options.UnlockFactory3);
        Enter(game, Factory.ToyFactory);

        game.Cheat(options.CashExponent, "30");
        game.Cheat(options.RemoveAllBarriers);
        Assert.Equal(1e30, game.Cash);
        // The record of the first factory was taken before the switch, so it shows whether a cheat
        // still reached the factory that was left.
        Assert.True(first.CashSavegame.Amount.Value < 1e30);
        Assert.DoesNotContain(first.AllBarriersSavegame.AllBarriers, barrier => barrier.IsUnlockedOwnershipSavegame.IsPurchased.Value);

        game.Cheat(options.ChooseFactory1);
        game.Cheat(options.CashValue, "999");
        // Choosing factory 1 moves the entries but not the player: 999 lands in the first factory
        // and its exponent shows as 2, since 999 lies between 100 and 1000, while the open factory
        // keeps its 1e30.
        Assert.Equal((999, 2, 1e30), (first.CashSavegame.Amount.Value, options.CashExponent.Value, game.Cash));
    }

    [Fact]
    public void An_amount_that_could_not_be_saved_is_ignored()
    {
        using var game = DebugGame.Load(edit: save => save.SuperCash(0));
        // Zero has no logarithm, so its exponent is shown as 0.
        Assert.Equal(0, game.Options.SuperCashExponent.Value);
        // The first two texts can be read as numbers but are not finite, 1e999 is too large for a
        // double, and the last is no number. None may reach the balance.
        Array.ForEach(["NaN", "Infinity", "1e999", "many"], text => game.Cheat(game.Options.SuperCashValue, text));
        Assert.Equal(0, game.SuperCash);
    }

    [Fact]
    public void The_exchange_rate_shows_its_whole_part_which_can_be_entered_and_a_rate_below_one_is_raised_to_one()
    {
        using var game = DebugGame.AtChooser();
        var rates = new SuperCashCalculationModel(secondsRatio: 0.5, superCashRatio: 2.7);
        // The cheats are built by hand around rates known to the test, while the game itself stays
        // at the chooser.
        using var cheats = new CashCheats(game.Options, new(new CurrencySavegame(new())), new(new CurrencySavegame(new())), rates);
        // Showing a rate must not change it: 2.7 appears as 2 but stays 2.7, and 0.5 is not raised
        // until something is entered.
        Assert.Equal((2, 2.7, 0.5), (game.Options.SuperCashRatio.Value, rates.SuperCashRatio.Value, rates.SecondsRatio.Value));

        // The entry already shows 2, so this input changes nothing on display, yet it must still
        // bring the rate from 2.7 down to 2.
        game.Cheat(game.Options.SuperCashRatio, "2");
        Assert.Equal(2, rates.SuperCashRatio.Value);

        game.Cheat(game.Options.SuperCashRatio, "5");
        Assert.Equal(5, rates.SuperCashRatio.Value);

        game.Cheat(game.Options.SuperCashRatio, "0");
        game.Cheat(game.Options.SecondsRatio, "-3");
        Assert.Equal((1, 1), (rates.SuperCashRatio.Value, rates.SecondsRatio.Value));
    }

    [Fact]
    public void A_barriers_quests_and_wait_can_be_cut_short()
    {
        using var game = DebugGame.Load(edit: save => save.Workstations(5, 400));
        // The quests come first, as the barrier can be started only when they are done; its wait
        // begins with the start and is then cut to a few seconds.
        game.Cheat(game.Options.CompleteCurrentQuest);
        game.ScrollTo("Barrier1/Start");
        game.Tap("Barrier1/Start");
        game.Cheat(game.Options.ReduceCurrentBarrierTime);
        game.WaitFor("Barrier1/Finish", seconds: 7);
    }

    [Fact]
    public void Removing_all_barriers_opens_each_one_and_counts_them_all()
    {
        using var game = DebugGame.Load(edit: save => save.Workstations(5, 400));
        game.Cheat(game.Options.RemoveAllBarriers);

        var barriers = game.Built.Barriers;
        Assert.All(barriers.Bundles, barrier => Assert.Equal(BarrierState.Unlocked, barrier.Model.BarrierState.Value));
        Assert.All(barriers.Bundles, barrier => Assert.True(barrier.Ownership.IsPurchased.Value));
        // The counter in the model has to end at the id of the last barrier, not just go up by
        // one.
        Assert.Equal(barriers.Bundles[^1].Model.BarrierId, barriers.Model.UnlockedBarriers.Value);
    }

    [Fact]
    public void The_same_idle_time_can_be_added_again_and_again()
    {
        using var game = DebugGame.Load();
        game.Cheat(game.Options.OfflineTimeHours, "1");
        // The hour is typed once and added twice. Collecting in between empties the total, so the
        // second round must again find one hour, not two.
        for (var round = 0; round < 2; round++)
        {
            game.Cheat(game.Options.AddIdleTime);
            // Two decimals of an hour leave room for about 18 seconds of play on either side.
            Assert.Equal(1, game.OpenFactory.FactoryIdleCashSavegame.TotalUnclaimedIdleCashTime.Value.TotalHours, precision: 2);
            game.Tap("IdlePanel/Collect");
        }
    }

    [Fact]
    public void Research_is_set_for_every_recipe_and_never_drawn_as_ruby()
    {
        using var game = DebugGame.Load();
        // This query runs anew each time it is read, so the checks below see the levels as they
        // are after each cheat, not as they were here.
        var grades = game.OpenFactory.AllRecipesSavegame.AllRecipes
            .Select(saved => saved.RecipeUpgradeSavegame.RecipeUpgradeLevel.Value)
            .Distinct();

        game.Cheat(game.Options.UpgradeAllRecipesInCurrentFactoryToRuby);
        Assert.Equal([RecipeUpgradeLevel.Ruby], grades);

        game.Cheat(game.Options.RandomizeUpgradeLevelsInCurrentFactory);
        Assert.DoesNotContain(RecipeUpgradeLevel.Ruby, grades);
        // More than one grade must turn up, or the draw would be no different from setting them
        // all alike.
        Assert.True(grades.Count() > 1);
    }

    /// <summary>Every event that has been the current one writes its states to the log.</summary>
    [Fact]
    public void The_state_log_follows_the_events_through_a_local_event()
    {
        using var game = DebugGame.Load();
        var options = game.Options;
        OrvDebug.ToggleCategory(OrvDebugCategory.EventFactory);
        game.Cheat(options.AddNewEvent);
        game.Cheat(options.ScheduleEventStart);
        // The start lies about five seconds ahead, so seven seconds carry the event past it; the
        // stop below works the same way.
        game.Wait(7);
        game.Cheat(options.ScheduleEventStop);
        game.Wait(7);
        const string State = "[Event Factory] Event State: ";
        // Only the text behind the marker is kept, so whatever the logger puts in front of it does
        // not matter.
        var states = game.Logged.Entries.Where(entry => entry.Message.Contains(State, StringComparison.Ordinal))
            .Select(entry => entry.Message[(entry.Message.IndexOf(State, StringComparison.Ordinal) + State.Length)..]);
        Assert.Equal(["Running", "Completed", "Scheduled", "Scheduled", "Running", "Running", "Completed"], states);
    }

    [Fact]
    public void A_local_event_replaces_the_running_one_and_can_be_started_and_ended_early()
    {
        using var game = DebugGame.Load();
        var (options, events) = (game.Options, game.Payload.AllEventsSavegame);
        var running = events.GetLatestEvent()!;
        // The running event was not made by a cheat, so the stop must leave it alone and unmarked.
        game.Cheat(options.ScheduleEventStop);
        Assert.False(running.IsCheatModified.Value);

        // Part of a name is enough to choose a theme: medi finds Medieval.
        game.Cheat(options.EventTheme, "medi");
        game.Cheat(options.AddNewEvent);
        var local = events.GetLatestEvent()!;
        Assert.Equal((running.EventID.Value + 1, EventTheme.Medieval), (local.EventID.Value, local.EventTheme.Value));
        // Adding the local event ends the one that was running, so that the two do not overlap.
        Assert.True(running.EndTime.ExpirationTime.Value <= TimeService.UtcNow);

        game.Cheat(options.ScheduleEventStart);
        // The start is set five seconds ahead; the lower bound allows for up to a second gone
        // since the press.
        Assert.InRange((local.StartTime.ExpirationTime.Value - TimeService.UtcNow).TotalSeconds, 4, 5);
        game.Cheat(options.EventBadgeTier, "Gold");
        Assert.Equal(EventBadgeTier.Gold, local.UnlockedBadgeTier.Value);
        game.Cheat(options.ScheduleEventStop);
        game.Wait(5);
        Assert.Null(events.GetCurrentEventSavegame(TimeService.UtcNow));
    }

    /// <summary>
    /// A badge tier set by hand completes no goal and pays nothing, and the panel that celebrates it lists nothing as received.
    /// </summary>
    [Theory]
    [InlineData("Participation")]
    [InlineData("Elite")]
    public void A_badge_tier_set_by_hand_shows_no_rewards_that_were_not_paid(string tier)
    {
        using var game = DebugGame.Load(edit: save => save.OpenEventFactory());
        game.Wait(1);
        // The balance and the number of reward panels are noted just before the cheat, so only
        // what the tier itself brings can make a difference.
        var (superCash, cards) = (game.SuperCash, game.Count("ChestRewardPanel"));
        game.Cheat(game.Options.EventBadgeTier, tier);
        game.WaitFor("EventBadgeReceived", 1);

        // These are the parts of the panel that would list a reward, its heading included.
        string[] lines = ["Received", "SuperCash", "SkillPoints", "Tickets", "Boost", "Chest"];
        Assert.DoesNotContain(lines, line => game.Shows($"EventBadgeReceived/{line}"));
        Assert.Equal((superCash, cards), (game.SuperCash, game.Count("ChestRewardPanel")));
        Assert.DoesNotContain(game.Payload.EventObjectivesSavegame.AllEventObjectives, objective => objective.IsCompleted.Value);
    }

    /// <summary>The player's event factory would be wiped by a new event, so none is added there, nor is the running one ended.</summary>
    [Fact]
    public void No_local_event_is_added_while_the_player_is_in_the_event_factory()
    {
        using var game = DebugGame.Load(edit: save => save.OpenEventFactory());
        var (options, events) = (game.Options, game.Payload.AllEventsSavegame);
        var running = events.GetLatestEvent()!;
        // The end is noted before the cheats, so that a running event cut short would be noticed.
        var end = running.EndTime.ExpirationTime.Value;

        game.Cheat(options.EventTheme, "food");
        game.Cheat(options.AddNewEvent);
        game.Cheat(options.ScheduleEventStart);
        // Longer than the five seconds that a scheduled start takes, so a late effect would show
        // as well.
        game.Wait(6);
        // This compares the record itself, so an equal copy put in its place would fail too.
        Assert.Same(running, events.GetLatestEvent());
        Assert.Equal((end, false), (running.EndTime.ExpirationTime.Value, running.IsCheatModified.Value));
    }

    [Fact]
    public void Each_balance_has_its_own_entries()
    {
        using var game = DebugGame.Load(edit: save => save.OpenEventFactory());
        var (options, first) = (game.Options, game.Payload.GetFactorySavegame(Factory.GeneralFactory));

        // The player is in the event factory, so this first group must reach the general factory
        // without its being open. The later choice sends the cash back to the event factory, where
        // it is read as the open one's balance.
        game.Cheat(options.ChooseFactory1);
        game.Cheat(options.AddALotOfPrestige);
        game.Cheat(options.NetWorthExponent, "40");
        game.Cheat(options.ChooseFactoryEvent);
        game.Cheat(options.CashExponent, "50");
        game.Cheat(options.SkillPointsValue, "77");
        game.Cheat(options.EventTicketsExponent, "3");

        Assert.Equal((1e200, 1e40), (first.PrestigeSavegame.PrestigeCurrencySavegame.Amount.Value, first.NetworthSavegame.Amount.Value));
        // An exponent of 3 stands for ten to the third, hence 1000 tickets.
        Assert.Equal((1e50, 1000), (game.Cash, game.PayloadData.EventTicketsCurrencySavegameData.Amount));
        Assert.Equal(77, game.PayloadData.SkillTreeSavegameData.SkillPointsSavegameData.Amount);
    }

    [Fact]
    public void A_lot_is_added_to_what_the_player_has_and_for_super_cash_a_lot_is_ten_million()
    {
        using var game = DebugGame.Load(edit: save => save.SuperCash(5));

        game.Cheat(game.Options.AddALotOfSuperCash);
        game.Cheat(game.Options.AddALotOfSuperCash);
        game.Cheat(game.Options.AddALotOfSkillPoints);

        // Twice ten million on top of 5 makes 20,000,005, so the amount is added, not set. For
        // skill points 1e200 is so large that an ordinary balance beneath it vanishes in the
        // rounding of a double.
        Assert.Equal((20_000_005, 1e200), (game.SuperCash, game.PayloadData.SkillTreeSavegameData.SkillPointsSavegameData.Amount));
    }

    [Fact]
    public void Choosing_a_factory_never_entered_keeps_the_entries_on_the_open_one_without_a_word()
    {
        using var game = DebugGame.Load();
        // There is no record for this factory, which is what makes the choice below one that
        // cannot be followed.
        Assert.Null(game.Payload.FindFactorySavegame(Factory.FoodEventFactory));

        game.Cheat(game.Options.ChooseFactoryEvent);
        game.Cheat(game.Options.CashValue, "1234");

        // The input went to the open factory, as if nothing had been chosen.
        Assert.Equal(1234, game.Cash);
        Assert.Equal(0, game.CountLogged("No cash model registered"));
    }

    [Fact]
    public void Entering_the_exponent_shown_sets_the_balance_to_that_power_of_ten()
    {
        using var game = DebugGame.Load();
        var (options, first) = (game.Options, game.Payload.GetFactorySavegame(Factory.GeneralFactory));
        var skillPoints = game.PayloadData.SkillTreeSavegameData.SkillPointsSavegameData;
        // Each row pairs the two entries of a balance with a function that reads the saved amount,
        // as a plain number would stay at its value from before the cheats.
        var balances = new (DebugNumber Amount, DebugInteger Exponent, Func<double> Saved)[]
        {
            (options.CashValue, options.CashExponent, () => game.Cash),
            (options.NetworthValue, options.NetWorthExponent, () => first.NetworthSavegame.Amount.Value),
            (options.PrestigeValue, options.PrestigeExponent, () => first.PrestigeSavegame.PrestigeCurrencySavegame.Amount.Value),
            (options.SuperCashValue, options.SuperCashExponent, () => game.SuperCash),
            (options.SkillPointsValue, options.SkillPointsExponent, () => skillPoints.Amount),
            (options.EventTicketsValue, options.EventTicketsExponent, () => game.PayloadData.EventTicketsCurrencySavegameData.Amount),
        };
        game.Cheat(options.ChooseFactory1);

        foreach (var (amount, exponent, saved) in balances)
        {
            // 1500 shows exponent 3. Entering that same 3 must still act and cut the balance to
            // 1000, although the entry's value does not change. 999 then drops the exponent to 2,
            // so it is rounded down, not to the nearest.
            game.Cheat(amount, "1500");
            Assert.Equal((1500, 3), (saved(), exponent.Value));
            game.Cheat(exponent, "3");
            Assert.Equal((1000, 1000, 3), (saved(), amount.Value, exponent.Value));
            game.Cheat(amount, "999");
            Assert.Equal(2, exponent.Value);
        }
    }

    [Fact]
    public void The_events_can_be_listed_unflagged_cleared_and_fetched_again()
    {
        using var game = DebugGame.Load();
        var events = game.Payload.AllEventsSavegame;
        OrvDebug.EnableCategory(OrvDebugCategory.EventFactory);

        // The added event is the one that carries the cheat mark, which the third press then takes
        // away.
        game.Cheat(game.Options.AddNewEvent);
        game.Cheat(game.Options.LogEventsFromSavegame);
        game.Cheat(game.Options.ClearEventCheatFlag);
        Assert.Equal(1, game.CountLogged("[DEV] [EventFactory] [Event Factory] Events from the savegame:"));
        Assert.False(events.GetLatestEvent()!.IsCheatModified.Value);

        game.Cheat(game.Options.ClearAllEventsInSavegame);
        // The list has to be empty here, or the event found at the end could be an old one instead
        // of one that was fetched.
        Assert.Empty(game.PayloadData.AllEventsSavegameData.AllEvents);

        game.Cheat(game.Options.RequestEventsData);
        game.Wait(2);
        Assert.NotNull(events.GetCurrentEventSavegame(TimeService.UtcNow));
    }

    /// <summary>
    /// Read lazily from the open factory's save, one level for each workstation in its order, so
    /// each comparison gets the current levels.
    /// </summary>
    private static IEnumerable<int> Levels(TestGame game) =>
        game.OpenFactory.SlotsSavegame.GetWorkstationsSavegameData().Select(saved => saved.LevelSavegame.Level.Value);

    /// <summary>
    /// Goes the player's way over the map, so the factory must already be owned. The enter button
    /// appears with the tap on the island, and each target is scrolled to first because it may lie
    /// off the screen.
    /// </summary>
    private static void Enter(TestGame game, Factory factory)
    {
        game.Tap("MapButton/Open");
        game.ScrollTo($"{factory}/Island");
        game.Tap($"{factory}/Island");
        game.ScrollTo($"{factory}/Enter");
        game.Tap($"{factory}/Enter");
    }
}
