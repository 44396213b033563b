/*
 * Checks services at the core of the game inside a whole running TestGame: the connectivity state,
 * the clock that a bought boost puts on show, and the keys attached to crash reports. Each test
 * changes one condition from outside, such as the network, the savegame or the device clock, and
 * then looks at what the game makes of it. Some values change at once and others only after game
 * time has passed, which is what the calls to Wait are for.
 */
using System.Globalization;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Records;
using Tarnel.Platform.Crashes;

namespace Tarnel.Tests.Game.Framework;

public sealed class CoreServiceTests
{
    /// <summary>
    /// The keys write their timestamps in the German general format, day first and with dots, as in
    /// 05.03.2020 14:07:09.
    /// </summary>
    private static readonly CultureInfo German = CultureInfo.GetCultureInfo("de-DE");

    [Fact]
    public void Going_offline_is_noticed_within_two_seconds()
    {
        using var game = TestGame.New();
        game.Wait(2);
        var connectivity = game.Resolve<IConnectivityService>();
        Assert.True(connectivity.IsConnected.Value);
        game.Services.Offline = true;
        // A direct check sees the loss at once, while the published IsConnected follows only with
        // the next periodic check, hence the wait.
        Assert.False(connectivity.CheckIfConnected());
        game.Wait(2);
        Assert.False(connectivity.IsConnected.Value);
    }

    [Fact]
    public void A_bought_boost_turns_its_hollow_into_a_clock_that_tells_local_time_from_a_second_on()
    {
        using var game = TestGame.New();
        Assert.False(game.Shows("PermanentSalesBoostClock/HourHand"));
        game.Restart(save => save.FinishTutorials().Payload.GlobalSalesModifierListSavegameData.PermanentSalesModifiers
            .ForEach(modifier => modifier.OwnershipSavegameData.IsPurchased = true));
        var time = TimeService.GetInstance();
        // Shifts the offset so that local time reads 15:45 at whatever hour the test runs.
        time.ClientLocalOffset = new TimeSpan(15, 45, 0) - time.ClientLocalNow.TimeOfDay;

        // The clocks hold midnight of the first day until their first tick, a second after the factory is built.
        Assert.Equal(0, game.Find("PermanentSalesBoostClock/HourHand").Rotation);
        Assert.Equal(0, game.Find("PermanentSalesBoostClock/MinuteHand").Rotation);
        game.Wait(1);
        // Clockwise is negative. 15:45 puts the hour hand at 3 * 30 = 90 degrees, without creeping
        // on towards four, and the minute hand at 45 * 6 = 270.
        Assert.Equal(-90, game.Find("PermanentSalesBoostClock/HourHand").Rotation);
        Assert.Equal(-270, game.Find("PermanentSalesBoostClock/MinuteHand").Rotation);
    }

    [Fact]
    public void Crash_reports_name_the_savegame_as_it_was_loaded_and_a_clock_that_was_set_back()
    {
        using var game = TestGame.Load("automated");
        // Fetched once and read again after every step, so this has to be the reporter's live
        // collection.
        var keys = game.Resolve<LocalCrashReporter>().Keys;
        var loaded = game.Resolve<SavegameSaver>().BaseSavegame!.MetaSavegame;
        Assert.Equal(loaded.SavegameId.Value, keys["SavegameId"]);
        Assert.Equal($"{SavegameConfig.CurrentVersion}", keys["SavegameVersion"]);
        Assert.Equal(loaded.SavegameLastSavedTimestamp.Value.ToString("G", German), keys["SavegameLastSavedTimestamp"]);
        Assert.Matches(@"^\d\d\.\d\d\.\d{4} \d\d:\d\d:\d\d$", keys["SavegameCreatedTimestamp"]);
        Assert.Equal("False", keys["TimeCheatedInSession"]);

        game.Wait(31);
        Assert.Equal(loaded.SavegameLastSavedTimestamp.Value.ToString("G", German), keys["SavegameLastSavedTimestamp"]);
        // The game comes back two days earlier than it left, which counts as a clock set back.
        game.Minimise(TimeSpan.FromDays(-2));
        Assert.Equal("True", keys["TimeCheatedInSession"]);

        // 400 days before 5 March 2020 is 30 January 2019, as 2020 has a leap day. The hour stays
        // 14 in the keys, so UTC is written without conversion to local time.
        var march = new DateTime(2020, 3, 5, 14, 7, 9, DateTimeKind.Utc);
        game.Resolve<CrashlyticsInformation>().SetSavegameMeta(new MetaSavegame(new MetaSavegameData
        {
            SavegameId = "b7",
            SavegameVersion = 12,
            CreatedBundleVersion = "1.4.0",
            SavegameCreatedTimestampInTicks = march.AddDays(-400).Ticks,
            SavegameLastSavedTimestampInTicks = march.Ticks,
        }));
        Assert.Equal(
            ("b7", "12", "05.03.2020 14:07:09", "30.01.2019 14:07:09", "1.4.0"),
            (keys["SavegameId"], keys["SavegameVersion"], keys["SavegameLastSavedTimestamp"], keys["SavegameCreatedTimestamp"],
                keys["SavegameCreatedBundleVersion"]));
    }
}
