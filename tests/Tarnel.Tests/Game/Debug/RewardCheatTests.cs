/*
 * Runs a loaded game through its debug options and checks what the entries for daily rewards,
 * boosts, bells and super workers do to the savegame and the screen. Each test loads its own
 * DebugGame, in some cases with an edited savegame, fires entries with Cheat, lets game time pass
 * with Wait, and then reads the payload, the built factory or the nodes on screen. The order of
 * the calls matters: entries such as SuperWorker and ClientLocalDayOverride just set a value, and
 * a later entry acts on it.
 */
using Tarnel.Game.Debug.Entries;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.SuperWorkers;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Debug;

public sealed class RewardCheatTests
{
    /// <summary>
    /// The card test relies on this being the worker that the entries act on while no SuperWorker
    /// choice has been made.
    /// </summary>
    private const SuperWorker Epic = SuperWorker.F0_E_Thor;

    [Fact]
    public void Tomorrows_reward_can_be_claimed_once_the_date_is_set_or_by_force()
    {
        using var game = DebugGame.Load();
        var day = game.Payload.DailyRewardsSavegame.Day;
        // Copied as a number, because day is a live property that the claims below move on.
        var first = day.Value;
        game.Cheat(game.Options.ForceClaimCurrentReward);
        game.Cheat(game.Options.ForceClaimCurrentReward);
        Assert.Equal(first + 2, day.Value);
        // After the restart the claims must come from the savegame, so today's reward is still
        // taken and cannot be opened.
        game.Restart();
        game.LoadLocal();
        Assert.False(game.CanTap("DailyReward/Open"));

        // Entering the day does not move the clock yet; ApplyClientLocalOverride does that.
        game.Cheat(game.Options.ClientLocalDayOverride, $"{TimeService.Now.Day + 1}");
        game.Cheat(game.Options.ApplyClientLocalOverride);
        game.WaitFor("DailyReward/Open", seconds: 31);
        game.Wait(1);
        game.Tap("DailyReward/Open");
        game.Tap("Collect");
        // Read through game.Payload again, since day was taken before the restart. Two forced
        // claims and the tapped one make three.
        Assert.Equal(first + 3, game.Payload.DailyRewardsSavegame.Day.Value);
    }

    [Fact]
    public void Boosts_and_the_ad_campaign_are_started_and_ended_for_free()
    {
        using var game = DebugGame.Load();
        var options = game.Options;
        var boost = game.OpenFactory.ActiveBoostSavegame.TimedSavegame;
        game.Cheat(options.AddALotOfConsumableBoosts);
        game.Cheat(options.ActivateConsumableBoost);
        // Read after the activation, so a start that used up a boost of the stock would leave one
        // kind with fewer than the others.
        Assert.All(game.PayloadData.AllConsumableBoostsSavegameData.AllConsumableBoostItems, item => Assert.Equal(10, item.Amount));
        Assert.Equal(10, MinutesLeft(boost));
        game.Cheat(options.RemoveActiveConsumableBoost);
        Assert.Equal(0, MinutesLeft(boost));

        // Kept for the end, where the reset must bring back this very caption.
        var plain = game.TextOf("AdCampaignButton");
        game.Cheat(options.TimeToSetAdBoostDurationTo, "14400");
        game.Cheat(options.AddFourHoursToAdBoostTime);
        // 14400 seconds are four hours, and a moment of them has passed once the caption is read,
        // so it shows 3h 59m.
        Assert.Contains("3h 59m", game.TextOf("AdCampaignButton"));
        game.Cheat(options.ResetAdBoost);
        Assert.Equal(plain, game.TextOf("AdCampaignButton"));

        // Rounding to whole minutes absorbs the seconds that the test itself takes: 9.98 counts as
        // 10, and a timer that ended a few seconds ago counts as 0.
        static double MinutesLeft(TimedSavegame timer) => Math.Round((timer.ExpirationTime.Value - TimeService.UtcNow).TotalMinutes);
    }

    [Theory]
    [InlineData(1001, "RedBell")]
    [InlineData(1002, "YellowBell")]
    public void A_ringing_bell_is_ready_again_after_its_own_timer_is_reset(int skill, string name)
    {
        using var game = DebugGame.Load(edit: save => save.Skill(skill, 1));
        var bell = game.Find($"{name}/Activate").GetComponent<Button>();
        // Pairs the bell with its own reset entry and with that of the other bell: RedBell belongs
        // to the first timer, YellowBell to the second.
        var (own, other) = name == "RedBell"
            ? (game.Options.ResetRunningTimer1, game.Options.ResetRunningTimer2)
            : (game.Options.ResetRunningTimer2, game.Options.ResetRunningTimer1);
        game.Tap(bell);

        // The other timer's reset goes first; after the bell's own reset it could no longer show
        // that it leaves this bell alone.
        game.Cheat(other);
        Assert.False(bell.Interactable);
        game.Cheat(own);
        Assert.True(bell.Interactable);
    }

    [Fact]
    public void Super_workers_are_hurried_unlocked_and_reset()
    {
        const string activate = "Workstation1/SuperWorkerActivation/Activate";
        using var game = DebugGame.Load(edit: save => save.Worker(Epic, level: 1).Staff(1, Epic));
        var saved = game.Payload.SuperWorkerFeatureSavegame;
        var options = game.Options;
        (string Choice, DebugButton Hurry)[] rounds =
            [("C_Can", options.ReduceCooldown), ("Thor", options.ReduceCooldown), ("Thor", options.ReduceAllCooldowns)];
        // The rounds build on each other. In the first, Thor is activated but C_Can is hurried, so
        // Thor's cooldown goes on. The second therefore finds nothing to tap and ends that same
        // cooldown with Thor chosen. The third can tap again and ends the new cooldown through
        // ReduceAllCooldowns.
        foreach (var (choice, hurry) in rounds)
        {
            if (game.CanTap(activate))
            {
                game.Tap(activate);
                // The effect has to run out first, for the length given in the table; the two
                // extra seconds make sure that the cooldown is what gets hurried.
                game.Wait(GameTables.Shared.ChestParams.ValueOf("EpicEffectTimeSeconds") + 2);
            }

            // Only the chosen worker's cooldown ends, and only after five seconds.
            game.Cheat(options.SuperWorker, choice);
            game.Cheat(hurry);
            game.Wait(4);
            Assert.False(game.CanTap(activate));
            game.Wait(3);
            Assert.Equal(choice == "Thor", game.CanTap(activate));
        }

        game.Cheat(game.Options.UnlockAllSuperWorkers);
        Assert.All(saved.AllSuperWorkers, worker => Assert.Equal(1, worker.LevelSavegame.Level.Value));

        // The reset takes the levels as well as the cards, and a worker at level 0 no longer
        // offers an activation at the workstation.
        game.Cheat(game.Options.ResetAllCards);
        Assert.All(saved.AllSuperWorkers, worker => Assert.Equal(0, worker.LevelSavegame.Level.Value));
        Assert.All(saved.SuperWorkerCardSavegames, cards => Assert.Equal(0, cards.CurrencySavegame.Value.Amount.Value));
        Assert.False(game.Shows(activate));

        game.Cheat(game.Options.AddSpecificCards);
        Assert.True(game.Shows("ChestRewardPanel"));
    }

    /// <summary>
    /// Chests opened from a screen on top of the factory open in the factory, on its own panel, with nothing left dimmed.
    /// </summary>
    [Theory]
    [InlineData("MapButton/Open OpenSuperWorkerScreen/Open")]
    [InlineData("OpenSkillTreeButton/Open")]
    public void Chests_opened_on_another_screen_show_their_cards_in_the_factory(string taps)
    {
        using var game = DebugGame.Load("late-game");
        // The test data is a list of paths separated by blanks, tapped in order, with a second
        // after each tap for the next screen to open.
        foreach (var tap in taps.Split(' '))
        {
            game.Tap(tap);
            game.Wait(1);
        }

        game.Cheat(game.Options.AddSpecificCards);
        game.Wait(1);

        Assert.True(game.CanTap("ChestRewardPanel/Continue"));
        // Compared as one tuple, so that a failure shows the state of all three nodes at once.
        Assert.Equal((false, false, false), (game.Shows("PanelShade"), game.Shows("SuperWorkerPanel"), game.Shows("SkillTree")));
    }

    [Fact]
    public void Each_bell_has_its_own_cooldown_reset()
    {
        using var game = DebugGame.Load();
        var timers = new[] { game.Built.WorkFasterSkill.CooldownTimer, game.Built.RaisePricesSkill.CooldownTimer };
        // An hour is far longer than the test takes, so a cooldown found inactive below was ended
        // by an entry and did not run out.
        Array.ForEach(timers, timer => timer.SetExpirationTime(TimeService.UtcNow.AddHours(1)));

        game.Cheat(game.Options.ResetRunningTimer1);
        game.Cheat(game.Options.ResetCooldownSkill2);
        // ResetRunningTimer1 leaves the first skill's cooldown running, while ResetCooldownSkill2
        // ends the second's, hence true and false.
        Assert.Equal([true, false], timers.Select(timer => timer.IsActive.Value));

        game.Cheat(game.Options.ResetCooldownSkill1);
        Assert.False(timers[0].IsActive.Value);
    }

    [Fact]
    public void Cards_are_added_to_and_taken_from_the_chosen_worker_alone()
    {
        const SuperWorker other = SuperWorker.F1_C_Can;
        // The two start with different numbers of cards, none and one, so that a change to the
        // wrong worker shows.
        using var game = DebugGame.Load(edit: save => save.Worker(Epic, level: 1).Worker(other, level: 1, cards: 1));

        game.Cheat(game.Options.AddCards);
        Assert.Equal((10, 1), (Cards(Epic), Cards(other)));

        game.Cheat(game.Options.AddAllCards);
        game.Cheat(game.Options.SuperWorker, "C_Can");
        game.Cheat(game.Options.ResetCard);
        // AddAllCards takes Epic from 10 to 20. The choice of C_Can then points ResetCard at the
        // other worker, whose cards drop to 0 while Epic keeps its 20.
        Assert.Equal((20, 0), (Cards(Epic), Cards(other)));

        double Cards(SuperWorker worker) => game.Built.SuperWorkers[worker].CardMcBundle.Model.Amount.Value;
    }
}
