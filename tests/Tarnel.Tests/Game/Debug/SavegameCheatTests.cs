/*
 * Checks the debug entries that work on the whole savegame: the quick saves, the deletion of the
 * preferences and the override of the local clock. The tests write a state into a slot, change the
 * running game or restart it, and load the slot again to see which state wins. Restart ends at the
 * savegame chooser, so LoadLocal or a quick load has to follow before the payload can be checked.
 * The clock tests read the offset of the TimeService, which is kept with the savegame and so comes
 * back with it.
 */
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Telemetry.GameServices;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Debug;

public sealed class SavegameCheatTests
{
    [Fact]
    public void A_quick_load_from_the_map_brings_the_cash_back_and_what_follows_is_saved()
    {
        // An amount that the factory cannot earn back during the test, so finding it again proves
        // that the slot was loaded.
        using var game = DebugGame.Load(edit: save => save.Cash(1e30));
        game.Cheat(game.Options.SaveQuickSave1);
        game.Cheat(game.Options.CashValue, "0");
        game.Tap("MapButton/Open");
        game.Wait(6);

        game.Cheat(game.Options.LoadQuickSave1);
        Assert.Equal(1e30, game.Cash);
        Assert.True(game.CanTap("MapButton/Open"));

        game.Cheat(game.Options.AddNewEvent);
        game.Wait(60);
        // The seconds are left open, because the play time also counts the steps around the wait
        // of 60 seconds.
        Assert.StartsWith("00:01:", game.Options.OverallPlayTime.Value);
        // The restart shows that the game still saves after a quick load: both the play time and
        // the added event must be read back.
        game.Restart();
        game.LoadLocal();
        Assert.True(game.Payload.SavegameSession.OverallPlaytime.Value >= TimeSpan.FromMinutes(1));
        Assert.Equal(2, game.Payload.AllEventsSavegame.AllEvents.Count);
    }

    [Fact]
    public void A_quick_save_outlasts_an_attempt_to_save_nothing_and_loads_from_the_chooser()
    {
        using var game = DebugGame.Load(edit: save => save.Cash(1e30));
        game.Cheat(game.Options.SaveQuickSave2);
        // The cash of the local savegame is set to 0, so the 1e30 at the end can come from nowhere
        // but the slot.
        game.Restart(save => save.Cash(0));

        // No savegame is loaded at the chooser, so there is nothing to save, and the slot must
        // keep its content. Slot 1 was never written here, so loading it leaves the chooser open.
        game.Cheat(game.Options.SaveQuickSave2);
        game.Cheat(game.Options.LoadQuickSave1);
        Assert.True(game.Shows("SavegameChooser"));

        game.Cheat(game.Options.LoadQuickSave2);
        Assert.False(game.Shows("SavegameChooser"));
        Assert.Equal(1e30, game.Cash);
    }

    [Fact]
    public void Deleting_the_preferences_empties_the_quick_saves_and_resets_the_opt_out()
    {
        using var game = DebugGame.Load();
        var optedOut = game.Resolve<IGooglePlayPersistence>().PlayerOptedOut;
        game.Cheat(game.Options.SaveQuickSave1);
        game.Options.GooglePlayGamesOptedOut.Edit(true);
        Assert.True(optedOut.Value);

        game.Cheat(game.Options.DeletePreferences);
        game.Cheat(game.Options.LoadQuickSave1);
        Assert.False(game.Options.GooglePlayGamesOptedOut.Value);
        // The load finds the slot empty and says so once in the log, which proves that the
        // deletion reached the quick saves.
        Assert.Equal(1, game.CountLogged("because it's empty"));
    }

    [Fact]
    public void The_clock_moves_ahead_by_the_distance_to_the_chosen_date_and_its_offset_follows_the_savegame()
    {
        using var game = DebugGame.Load();
        game.Cheat(game.Options.SaveQuickSave1);
        // The expected values put the present at March 2. The distance counts without its sign, so
        // March 1 moves the clock one day ahead and not back. It is measured from the real date
        // and not from the last override, so March 2 brings the offset back to 0.
        foreach (var (month, day, daysAhead) in new[] { ("3", "1", 1), ("3", "2", 0), ("3", "4", 2), ("2", "31", 2) })
        {
            game.Cheat(game.Options.ClientLocalMonthOverride, month);
            game.Cheat(game.Options.ClientLocalDayOverride, day);
            game.Cheat(game.Options.ApplyClientLocalOverride);
            // Two decimals of a day are about a quarter of an hour, which covers the time that
            // passes between the entries.
            Assert.Equal(daysAhead, DaysAhead(), precision: 2);
        }

        game.Restart();
        game.LoadLocal();
        Assert.Equal(2, DaysAhead(), precision: 2);

        // The slot was written before the clock was moved, so its offset is exactly 0 and needs no
        // tolerance.
        game.Cheat(game.Options.LoadQuickSave1);
        Assert.Equal(0, DaysAhead());

        double DaysAhead() => game.Resolve<TimeService>().ClientLocalOffset.TotalDays;
    }

    [Fact]
    public void Resetting_puts_the_clock_back_and_keeps_the_chosen_date_for_another_go()
    {
        using var game = DebugGame.Load();
        var (options, time) = (game.Options, game.Resolve<TimeService>());
        game.Cheat(options.ClientLocalDayOverride, "4");
        game.Cheat(options.ApplyClientLocalOverride);
        game.Cheat(options.ResetClientLocalOverride);
        Assert.Equal((TimeSpan.Zero, "4"), (time.ClientLocalOffset, options.ClientLocalDayOverride.Text));

        // Applied without entering the day again, which works because the reset left the text "4"
        // in place.
        game.Cheat(options.ApplyClientLocalOverride);
        Assert.Equal(2, time.ClientLocalOffset.TotalDays, precision: 2);
    }

    [Theory]
    [InlineData("7:05:09", "07:05:09")]
    [InlineData("01/02/2027 19:05:09", "19:05:09")]
    [InlineData("2027-01-02 7:05", "07:05:00")]
    [InlineData("soon", "00:00:00")]
    public void The_time_of_the_chosen_date_is_read_as_the_device_writes_a_date_and_time(string entered, string shown)
    {
        using var game = DebugGame.Load();
        // The time of day is what stays of the entry: a date before it is dropped, missing seconds
        // become 00, and text that cannot be read gives midnight.
        game.Cheat(game.Options.ClientLocalTimeOverride, entered);
        Assert.Equal(shown, game.Options.ClientLocalTimeOverride.Text);
    }

    [Fact]
    public void A_quick_load_in_the_middle_of_another_ends_in_one_working_factory()
    {
        using var game = DebugGame.Load(edit: save => save.Cash(1e30));
        game.Cheat(game.Options.SaveQuickSave1);
        game.Cheat(game.Options.CashValue, "1e20");
        game.Cheat(game.Options.SaveQuickSave2);

        game.Options.LoadQuickSave1.Press();
        // A few steps and no full wait, so that the second load is asked for while the first is
        // still under way.
        game.Step(20);
        game.Options.LoadQuickSave2.Press();
        game.Wait(10);

        // A first load that was carried through beside the second would leave two factories, and
        // so two nodes of this name.
        Assert.Equal(1, game.Count("Workstation1"));
        Assert.Equal("Cash 100ab", game.TextOf("TopBar/Cash"));
        // The factory goes on earning during the wait, so the cash may lie above 1e20, yet it
        // stays far below the 1e30 of the first slot.
        Assert.InRange(game.Cash, 1e20, 2e20);
    }
}
