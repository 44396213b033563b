/*
 * Drives the schedules of limited cash, trophy and boost offers through simulated days and checks
 * which offer is valid, of which kind and for how long. The tests share one new savegame: they
 * write levels, tutorial states and ownership into it, and the schedules read it. Time moves
 * through the offset of TimeService, mostly by way of Pass, which also calls Play. A schedule
 * reports nothing useful until Setup has run, which CashSchedule does for the cash offers and the
 * trophy and boost tests do themselves.
 */
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.LimitedOffers;
using Tarnel.Game.Shop.LimitedOffers.Choosers;
using Tarnel.Tests.Game.Savegame;

namespace Tarnel.Tests.Game.Shop;

public sealed class LimitedOfferTests : SavegameTest
{
    private readonly PayloadSavegame _payload;
    private readonly FactorySavegame _factory;

    public LimitedOfferTests()
    {
        // Every schedule built later reads this same payload, so a value written here changes what
        // it offers. xUnit creates a new instance for each test case, so one case's writes do not
        // reach the next.
        _payload = new BaseSavegame(NewGame()).PayloadSavegame;
        _factory = _payload.GetFactorySavegame(Factory.GeneralFactory);
        // Both introductions begin as finished, so that a test has to deal with a tutorial only
        // where it sets another state itself.
        _payload.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        _payload.AllTutorialsSavegame.UpgradeTrophyTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
    }

    [Fact]
    public void Cash_offers_take_turns_and_none_starts_twice_in_a_day()
    {
        var schedule = CashSchedule();
        Assert.False(schedule.IsCurrentOfferValid.Value);

        // Super cash is offered from the ninth workstation on.
        _factory.SlotsSavegame.LevelSavegame.Level.Value = 8;
        // Passing zero hours leaves the clock offset alone but still calls Play, which lets the
        // schedule that is already set up take in the new level.
        Pass(hours: 0);
        Assert.False(schedule.IsCurrentOfferValid.Value);

        _factory.SlotsSavegame.LevelSavegame.Level.Value = 9;
        Pass(hours: 0);
        Assert.Equal((true, LimitedOfferType.SuperCash), State(schedule));

        // Seven hours outlast the six that super cash runs, and no second offer follows on the
        // same day.
        Pass(hours: 7);
        Assert.False(schedule.IsCurrentOfferValid.Value);

        // 7 + 17 = 24 hours, so the clock is back at the starting time one day later and the turn
        // has passed to the other offer.
        Pass(hours: 17);
        Assert.Equal((true, LimitedOfferType.InstantCash), State(schedule));
    }

    [Theory]
    [InlineData(TutorialState.TutorialRunning, false, false)]
    [InlineData(TutorialState.AfterTutorial, false, true)]
    [InlineData(TutorialState.TutorialRunning, true, true)]
    public void Instant_cash_is_offered_once_super_cash_has_been_introduced_or_after_a_prestige(
        TutorialState introduction, bool prestiged, bool offered)
    {
        // Both values are written before the schedule is built. The level stays that of a new
        // game, at which super cash is not offered.
        _payload.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame.TutorialState.Value = introduction;
        _factory.PrestigeSavegame.PrestigeOwnershipSavegame.IsPurchased.Value = prestiged;
        var schedule = CashSchedule();
        // A full day is needed because the first day is the turn of super cash. The row that
        // expects no offer still expects the type InstantCash, so the type alone does not tell
        // whether an offer is valid.
        Pass(hours: 24);
        Assert.Equal((offered, LimitedOfferType.InstantCash), State(schedule));
    }

    [Fact]
    public void A_purchase_that_ends_after_midnight_uses_up_the_offer_that_it_began_with()
    {
        _factory.SlotsSavegame.LevelSavegame.Level.Value = 9;
        // The level is already 9 when the schedule is set up, so super cash is the offer of the
        // first day, and the 24 hours that follow bring instant cash.
        var schedule = CashSchedule();
        Pass(hours: 24);
        // Recording has to begin before the purchase, because the expected line is written while
        // SetOfferBought runs.
        var logged = Record(Stage.LogEntries);
        // The bought type is passed in and differs from the current one, so the running instant
        // cash offer must stay valid.
        schedule.SetOfferBought(LimitedOfferType.SuperCash);
        Assert.Equal((true, LimitedOfferType.InstantCash), State(schedule));
        Assert.Contains(
            logged, entry => entry.Message == "InstantAndSuperCashLimitedOfferScheduleModel - Just Bought Offer: Small_SuperCashOffer.");

        // The turn comes back to super cash on the third day, but the late purchase has used it
        // up: the type is SuperCash and the offer is not valid.
        Pass(hours: 24);
        Assert.Equal((false, LimitedOfferType.SuperCash), State(schedule));
    }

    /// <summary>Super cash runs for six hours, and at most until a moment before midnight; the next day brings instant cash.</summary>
    [Theory]
    [InlineData("09:00:00", "06:00:00")]
    [InlineData("17:59:59.999", "06:00:00")]
    [InlineData("18:00:00", "05:59:59.999")]
    [InlineData("22:30:00", "01:29:59.999")]
    [InlineData("23:59:59.998", "00:00:00.001")]
    public void An_offer_is_shown_at_once_runs_its_hours_to_the_moment_and_never_into_the_next_day(string start, string length)
    {
        // The length is the smaller of six hours and the time left until 23:59:59.999. From
        // 17:59:59.999 six hours just fit; from 18:00 they would reach midnight, so one
        // millisecond is cut off.
        var (startTime, duration, moment) = (TimeSpan.Parse(start), TimeSpan.Parse(length), TimeSpan.FromMilliseconds(1));
        _factory.SlotsSavegame.LevelSavegame.Level.Value = 9;
        var today = TimeService.Now.Date;
        // This assigns the offset instead of adding to it, which lands on the start time only
        // while the offset is still zero. It must come before CashSchedule, which starts the offer
        // at the current time.
        TimeService.GetInstance().ClientLocalOffset = today + startTime - TimeService.Now;

        var schedule = CashSchedule();
        Assert.Equal((true, duration), (schedule.IsCurrentOfferValid.Value, schedule.CurrentOfferTimeLeft.Value));
        Assert.Equal(today + startTime + duration, _payload.LimitedOfferSavegame.OfferExpirationTimeInTicks.ExpirationTime.Value);

        // The clock is moved by hand and not with Pass, so that no Play comes between the move and
        // the check and exactly one millisecond remains.
        TimeService.GetInstance().ClientLocalOffset += duration - moment;
        schedule.CheckOfferValidity();
        Assert.Equal((true, moment), (schedule.IsCurrentOfferValid.Value, schedule.CurrentOfferTimeLeft.Value));

        TimeService.GetInstance().ClientLocalOffset += moment;
        schedule.CheckOfferValidity();
        Assert.Equal((false, TimeSpan.Zero), (schedule.IsCurrentOfferValid.Value, schedule.CurrentOfferTimeLeft.Value));

        // The difference between the next midnight and now closes the gap whatever the row. After
        // a start at 09:00 the clock stands at 15:00 and moves nine hours.
        TimeService.GetInstance().ClientLocalOffset += today.AddDays(1) - TimeService.Now;
        schedule.CheckOfferValidity();
        Assert.Equal((true, LimitedOfferType.InstantCash), State(schedule));
    }

    // The factory has not prestiged, so its chooser has no offer.
    [Theory]
    [InlineData(TutorialState.AfterTutorial, 0, BundleId.F1_MarketCapacity_TrophyOffer)]
    [InlineData(TutorialState.TutorialRunning, 0, BundleId.F1_WarehouseCapacity_TrophyOffer)]
    [InlineData(TutorialState.BeforeTutorial, 2, BundleId.F1_WarehouseLoadingSpeedTrophyOffer)]
    [InlineData(TutorialState.AfterTutorial, 2, BundleId.F1_MarketCapacity_TrophyOffer)]
    public void The_prestige_screen_offers_the_placeholder_only_once_trophies_can_be_upgraded(
        TutorialState upgradeTutorial, int turn, BundleId expected)
    {
        var tutorials = _payload.AllTutorialsSavegame;
        var schedule = new TrophiesLimitedOfferScheduleModel(_factory, new TrophiesOfferChooser(_factory, tutorials), rhythmInDays: 2);
        tutorials.UpgradeTrophyTutorialSavegame.TutorialState.Value = upgradeTutorial;
        _factory.LastShownTrophyOfferTierSavegame.Level.Value = turn;

        // With the tutorial finished, turns 0 and 2 both give the market capacity placeholder;
        // before that, the turn picks a warehouse trophy.
        Assert.Equal(expected, schedule.GetValidIapPackageName(tutorials.UpgradeTrophyTutorialSavegame));
        // Once all trophies are owned, the answer is the market capacity placeholder in every row,
        // even where the tutorial is unfinished.
        Own(_ => true);
        Assert.Equal(BundleId.F1_MarketCapacity_TrophyOffer, schedule.GetValidIapPackageName(tutorials.UpgradeTrophyTutorialSavegame));
    }

    [Fact]
    public void Trophy_offers_start_with_a_prestige_skip_what_is_owned_and_end_with_the_last_trophy()
    {
        var schedule = new TrophiesLimitedOfferScheduleModel(
            _factory, new TrophiesOfferChooser(_factory, _payload.AllTutorialsSavegame), rhythmInDays: 2);
        schedule.Setup();
        Assert.False(schedule.IsCurrentOfferValid.Value);

        // The net worth and the time stamp together stand for a first prestige. The check follows
        // without Pass, so the schedule has to respond to the saved values themselves.
        _factory.PrestigeSavegame.BestPrestigeNetworthSavegame.Amount.Value = 1;
        _factory.LastPrestigeTimeStamp.ExpirationTime.Value = TimeService.Now;
        Assert.Equal((true, BundleId.F1_MarketCapacity_TrophyOffer), (schedule.IsCurrentOfferValid.Value, schedule.OfferOrPlaceholder));

        // Begun at nine in the morning, it runs for twelve hours.
        Pass(hours: 11.9);
        Assert.True(schedule.IsCurrentOfferValid.Value);
        Pass(hours: 0.2);
        Assert.False(schedule.IsCurrentOfferValid.Value);

        // With a rhythm of two days the next offer is due on the second day after the prestige:
        // 12.1 + 24 = 36.1 hours is too early, 60.1 hours is not. The trophy marked as owned here
        // must not be the one offered.
        Own(trophy => trophy == Trophy.WarehouseLoadingSpeed);
        Pass(hours: 24);
        Assert.False(schedule.IsCurrentOfferValid.Value);
        Pass(hours: 24);
        Assert.Equal((true, BundleId.F1_MarketLoadingSpeed_TrophyOffer), (schedule.IsCurrentOfferValid.Value, schedule.OfferOrPlaceholder));

        Own(_ => true);
        schedule.SetCurrentOfferBought();
        Assert.False(schedule.IsCurrentOfferValid.Value);
    }

    [Theory]
    [InlineData(TutorialState.AfterTutorial, new[] { DayOfWeek.Monday, DayOfWeek.Friday })]
    [InlineData(TutorialState.TutorialRunning, new DayOfWeek[0])]
    public void Boosts_are_offered_on_mondays_and_fridays_until_bought_once_the_player_has_used_one(
        TutorialState useBoost, DayOfWeek[] offerDays)
    {
        var saved = _payload.ConsumableBoostOffersSavegame.SmallConsumableBoostOfferSavegame;
        _payload.AllTutorialsSavegame.UseConsumableBoostTutorialSavegame.TutorialState.Value = useBoost;
        var tutorial = new TutorialModel(_payload.AllTutorialsSavegame.UseConsumableBoostTutorialSavegame, Factory.GeneralFactory);
        var schedule = new ConsumableBoostOfferSchedulerModel(
            saved,
            new ReactiveProperty<DateTime>(TimeService.UtcNow),
            new ConsumableBoostsOfferChooser(BundleId.Boost_Offer_Small, saved, tutorial));
        schedule.Setup();

        var days = new List<DayOfWeek>();
        // Seven steps of 24 hours meet each weekday once, whatever day the clock starts on. Buying
        // at once checks that a purchase ends the offer for that day.
        for (var day = 0; day < 7; day++)
        {
            if (schedule.IsCurrentOfferValid.Value)
            {
                days.Add(TimeService.Now.DayOfWeek);
                schedule.SetCurrentOfferBought();
                Assert.False(schedule.IsCurrentOfferValid.Value);
            }

            Pass(hours: 24);
        }

        // Sorting removes the dependence on the starting day. From a Wednesday the list is Friday,
        // Monday, and it sorts to Monday, Friday because DayOfWeek counts from Sunday as 0.
        Assert.Equal(offerDays, days.Order());
    }

    private static (bool, LimitedOfferType) State(AbstractLimitedOfferScheduleModel schedule) =>
        (schedule.IsCurrentOfferValid.Value, schedule.CurrentOfferType.Value);

    /// <summary>
    /// Setup runs in here, so savegame values and clock must be in place before the call if the
    /// first offer is to depend on them; later changes need a Pass. Both choosers share one config,
    /// and a rhythm of one day makes the turn change daily.
    /// </summary>
    private InstantAndSuperCashLimitedOfferScheduleModel CashSchedule()
    {
        var config = new IapConfig();
        var schedule = new InstantAndSuperCashLimitedOfferScheduleModel(
            _payload.LimitedOfferSavegame,
            new ReactiveProperty<DateTime>(TimeService.UtcNow),
            new SuperCashOfferChooser(_payload.LimitedOfferSavegame, _factory, config),
            new InstantCashOfferChooser(_factory, _factory, _payload.AllTutorialsSavegame, config),
            rhythmInDays: 1);
        schedule.Setup();
        return schedule;
    }

    /// <summary>
    /// The offset moves first and Play runs afterwards, so the schedules see the new time in one
    /// jump and not the hours between.
    /// </summary>
    private void Pass(double hours)
    {
        TimeService.GetInstance().ClientLocalOffset += TimeSpan.FromHours(hours);
        Play(0.5);
    }

    /// <summary>
    /// Writes every trophy, including false for those that do not match, so each call replaces the
    /// ownership set by an earlier one.
    /// </summary>
    private void Own(Func<Trophy, bool> isOwned)
    {
        foreach (var trophy in _factory.AllTrophiesSavegame.AllTrophies)
        {
            trophy.OwnershipSavegame.IsPurchased.Value = isOwned(trophy.Trophy.Value);
        }
    }
}
