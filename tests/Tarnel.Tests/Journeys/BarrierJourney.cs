/*
 * Plays the barriers between groups of workstations from the player's side: level requirement,
 * quests, timed wait, skips by SuperCash or video, opening, and prestige. Most tests edit a named
 * save, start a `TestGame` from it, tap nodes by path and compare what the screen shows with the
 * save, the models and `GameTables`. `AtFirstBarrier` prepares the usual start, `Fill` completes
 * quests in a save, and `QuestsOf` reads progress back from the running game. `Restart` and `Away`
 * come between steps to show that progress, rewards and running waits survive closing the game. A
 * few tests set a model or a label directly to reach cases that play would reach slowly.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Guidance.Barriers.Views;
using Tarnel.Game.Guidance.Quests;
using Tarnel.Game.Guidance.Quests.Views;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Localization;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Skills;
using Tarnel.Game.Startup.Installers;
using Tarnel.Platform.Push;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Journeys;

public sealed class BarrierJourney
{
    /// <summary>
    /// Table rows are looked up by number from 1, while the save's lists count from 0:
    /// `BarrierQuests[1]` belongs to `AllQuestSavegames[0]`, and `Barriers[1]` to `AllBarriers[0]`.
    /// </summary>
    private static readonly double Reward = GameTables.Shared.BarrierQuests[1].SuperCashReward;

    /// <summary>
    /// Follows one barrier from its unmet level requirement to the purchase of the workstation
    /// behind it. The steps build on each other, so each needs the state that the one before it
    /// left, across the restarts as well.
    /// </summary>
    [Fact]
    public void A_barrier_opens_through_level_quests_and_a_skipped_wait()
    {
        // The workstations start one level below the requirement, with cash enough for any
        // upgrade, so that a single level-up makes the difference.
        using var game = AtFirstBarrier(save =>
            save.Workstations(5, GameTables.Shared.Barriers[1].RequiredWorkstationLevel - 1).Cash(1e30));
        Assert.Equal(0, game.Count("Slots/Buy"));
        // Sales made in these 20 seconds must not count, because the quests begin only when the
        // level requirement is met.
        game.Wait(20);
        Assert.Equal(0, QuestsOf(game)[0].CurrentAmount);

        game.ScrollTo("Workstation5/Level");
        game.Tap("Workstation5/Level");
        game.Tap("LevelUpPanel/Upgrade");
        game.Escape();
        game.WaitUntil(() => QuestsOf(game)[0].CurrentAmount > 0, TimeSpan.FromMinutes(1));
        // Sales reach the first quest alone, since the others ask for products that are not being
        // sold yet.
        Assert.All(QuestsOf(game).Skip(1), quest => Assert.Equal(0, quest.CurrentAmount));

        // Leaves the first quest 1000 short and the other three complete, so that ordinary sales
        // finish it within the 300 seconds allowed below.
        game.Restart(save => Fill(save, shortBy: 1e3));
        var before = game.SuperCash;
        game.ScrollTo("Barrier1/Board");
        Assert.False(game.CanTap("Barrier1/Start"));
        // One reward is on show, for the first quest; `Fill` marks the other three as finished
        // before, and such quests pay nothing.
        Assert.Equal(1, game.Count("Quest1/Reward"));
        game.WaitFor("QuestCompletedBanner", seconds: 300);
        Assert.Equal(before + Reward, game.SuperCash);
        // The balance is compared again after a restart, so a reward that was lost on saving, or
        // paid a second time on loading, would show.
        game.Restart();
        Assert.Equal(before + Reward, game.SuperCash);

        game.ScrollTo("Barrier1/Board");
        game.Tap("Barrier1/Start");
        // Worked out right after the tap and kept across the restart, as the moment at which the
        // announcement of the finished wait is due.
        var due = game.Stage.Clock.GetUtcNow().UtcDateTime.AddSeconds(GameTables.Shared.Barriers[1].Duration);
        // Looks the service up on each call, so that after a restart it asks the game that is
        // running then. Five seconds either way allow for the time that the steps themselves take.
        var isAnnounced = () => game.Resolve<LocalPushService>().Pending.Any(message => (message.Due - due).Duration().TotalSeconds < 5);
        game.Wait(1);
        Assert.True(isAnnounced());
        game.Restart();
        game.ScrollTo("Barrier1/Board");
        game.Tap("Barrier1/Unlocking/Skip");
        game.Tap("ConfirmPurchase/Buy");
        // Only a drop in the balance is checked here; the price depends on how much of the wait is
        // left.
        Assert.True(game.SuperCash < before + Reward);
        game.Tap("Barrier1/Finish");
        Assert.False(game.Shows("Slots/Buy"), "The next workstation is offered once the barrier has faded.");
        game.Wait(2);
        // Opening the barrier early must also withdraw the message, or the player would be told
        // later of a wait that is long over.
        Assert.False(isAnnounced());
        game.Tap("Slots/Buy");
        Assert.Equal(1, game.Count("Workstation6"));
        Assert.Equal(1, game.Count("Barrier2/Requirement"));
    }

    /// <summary>
    /// A barrier beyond the next has nothing to say, so it shows its padlock alone and no empty board; the board hangs on every
    /// barrier that has words to show, from the next one to one that waits to be opened.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Japanese)]
    public void A_barrier_beyond_the_next_shows_its_padlock_alone_and_every_board_that_shows_has_words(Language language)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            Language = language,
            Edit = save => save.Workstations(5, level: 20).Recipes(4),
        });
        Assert.Equal((0, 1), (game.Count("Barrier2/Board"), game.Count("Barrier2/Padlock")));
        Assert.All(["Title", "Requirement", "Questing", "Unlocking", "Cleared"], part => Assert.Equal(0, game.Count($"Barrier2/{part}")));
        Assert.Equal((1, 1, 1), (game.Count("Barrier1/Board"), game.Count("Barrier1/Title"), game.Count("Barrier1/Questing")));

        using var fresh = new TestGame(new DriveOptions { Save = "new", Language = language });
        // A new game has barriers ahead but may hang just one board among the first five, the next
        // barrier's, and that board must hold a visible label with more than blanks in it.
        var boards = Enumerable.Range(1, 5).SelectMany(barrier => fresh.Screen.FindAll($"Barrier{barrier}/Board")).ToList();
        Assert.Single(boards);
        Assert.Contains(
            boards[0].SelfAndDescendants().OfType<Label>(), label => label.IsActiveInHierarchy && label.PlainText.Trim().Length > 0);
    }

    /// <summary>
    /// The board follows its barrier through the states in turn: the parts that each shows, the title's words where it has one, the
    /// open padlock with its shine only while the wait may be started, and which button takes a tap. An unlocked barrier shows nothing.
    /// </summary>
    [Fact]
    public void A_barrier_board_shows_the_parts_of_each_state_and_taps_only_its_buttons()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(5, level: 5));
        // The bundles count from 0, so this is the model of `Barrier2`. Setting its state directly
        // lets the board be checked without playing through quests and waits.
        var model = game.Built.Barriers.Bundles[1].Model;
        // Lists the parts that are checked in every state, so a part missing from a row's `Shown`
        // must be absent, not merely unmentioned.
        string[] parts = ["Title", "Requirement", "Questing", "Unlocking", "Cleared", "Shine"];
        (BarrierState State, string? Title, string[] Shown, string? Tappable)[] table =
        [
            (BarrierState.WaitingForWorkstationUnlocked, null, ["Requirement"], null),
            (BarrierState.WaitingForQuests, LocalizationService.BarrierInfo(), ["Title", "Questing"], null),
            (BarrierState.CanStartUnlock, LocalizationService.BarrierInfoQuestsCompleted(), ["Title", "Questing", "Shine"], "Start"),
            (BarrierState.Unlocking, LocalizationService.UnlockingInfo(), ["Title", "Unlocking"], null),
            (BarrierState.CanUnlock, null, ["Cleared"], "Finish"),
        ];
        foreach (var (state, title, shown, tappable) in table)
        {
            model.SetBarrierState(state);
            // The view gets one step to follow the model before its parts are counted.
            game.Step();
            game.ScrollTo("Barrier2/Padlock");
            Assert.All(parts, part => Assert.True(game.Count($"Barrier2/{part}") == (shown.Contains(part) ? 1 : 0), $"{part} in {state}"));
            if (title is not null)
            {
                Assert.Equal(title, game.TextOf("Barrier2/Title"));
            }

            // Each button that shows is brought into view, so that one that takes no tap is told by its own state.
            foreach (var button in new[] { "Start", "Finish" })
            {
                if (game.Count($"Barrier2/{button}") > 0)
                {
                    game.ScrollTo($"Barrier2/{button}");
                }

                // A row without a tappable button has null here, which equals neither name, so
                // both must refuse the tap. In `CanStartUnlock`, "Start" must accept it and
                // "Finish" must not.
                Assert.True(game.CanTap($"Barrier2/{button}") == (button == tappable), $"{button} in {state}");
            }
        }

        model.SetBarrierState(BarrierState.Unlocked);
        // The padlock is given a second to disappear, as the barrier does not vanish in the same
        // step as the state changes.
        game.Wait(1);
        Assert.Equal(0, game.Count("Barrier2/Padlock"));
    }

    /// <summary>
    /// An unknown state must end up in the log as an error with its exception, while the game runs
    /// on and the test can read the entry.
    /// </summary>
    [Fact]
    public void A_barrier_board_reports_a_state_that_it_does_not_know()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(5, level: 5));
        // Climbs from the board to the view that owns it. `OfType` drops the ancestors without
        // such a view, and `Single` fails unless exactly one remains.
        var board = game.Screen.FindAll("Barrier1/Board").Single().SelfAndAncestors()
            .Select(node => node.FindComponent<BarrierUnlockView>()).OfType<BarrierUnlockView>().Single();
        board.Barrier.Model.SetBarrierState((BarrierState)7);
        Assert.Contains(game.Logged.Entries, entry => entry is { Severity: LogSeverity.Error, Exception: ArgumentOutOfRangeException });
    }

    /// <summary>Each new product of the preview comes in front of those before it, so that it reads the quests from the last.</summary>
    [Fact]
    public void A_barrier_that_waits_for_its_workstation_previews_the_products_of_its_quests_from_the_last()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(5, level: 5));
        var board = game.Screen.FindAll("Barrier1/Board").Single().SelfAndAncestors()
            .Select(node => node.FindComponent<BarrierUnlockView>()).OfType<BarrierUnlockView>().Single();
        // Takes the ids in the order in which the cards stand on the board, which is the order
        // that the preview has to mirror.
        int[] quests = [.. board.QuestsParent.Children.Select(card => card.FindComponent<QuestView>()!.Product.Quest.QuestId)];
        var previewed = board.QuestResourceViewsParent.Children
            .Select(picture => picture.FindComponent<QuestResourceView>()!.Product.Quest.QuestId);
        // Shows that level 5 is too low for this barrier, so the preview is checked in the state
        // that displays it.
        Assert.Equal(1, game.Count("Barrier1/Requirement"));
        // Four cards also keep the comparison below from passing on two empty lists.
        Assert.Equal(4, quests.Length);
        Assert.Equal(quests.Reverse(), previewed);
    }

    /// <summary>
    /// A quest's product leads to its research list, owned or not and of any grade; only in the first factory, before research has been
    /// shown, does it take no taps. The middle game's second barrier previews owned products of no grade.
    /// </summary>
    [Theory]
    [InlineData("mid-game", 2, TutorialState.AfterTutorial, true)]
    [InlineData("automated", 1, TutorialState.AfterTutorial, true)]
    [InlineData("automated", 1, TutorialState.BeforeTutorial, false)]
    public void A_quests_product_opens_the_research_list_on_it_once_research_has_been_shown(
        string start, int barrier, TutorialState research, bool opens)
    {
        using var game = TestGame.Load(start, save =>
        {
            // The state of this tutorial arrow decides whether research counts as shown, and so
            // whether a product takes taps.
            save.Payload.AllTutorialsSavegameData.RecipeUpgradesButtonTutorialArrowSavegameData.TutorialState = research;
            // The automated save needs five workstations to have the first barrier next; the
            // middle game already stands before its second.
            if (barrier == 1)
            {
                save.Workstations(5, level: 5);
            }
        });
        game.ScrollTo($"Barrier{barrier}/Board");
        // Pictures that are present but hidden are left out, since a tap could not reach them and
        // they would spoil the count of four.
        var products = game.Screen.FindAll($"Barrier{barrier}/Board").Single().GetComponentsInChildren<QuestResourceView>()
            .Where(picture => picture.Node.IsActiveInHierarchy).ToList();
        Assert.Equal(4, products.Count);
        // Makes sure that the middle game really offers an owned product of the base grade;
        // otherwise that case would go untested without notice.
        Assert.True(barrier == 1
            || products.Exists(product => product.Product is { IsOwned: true, CurrentLevel: RecipeUpgradeLevel.Base }));
        foreach (var product in products)
        {
            game.Tap(product.Node);
            game.Wait(0.5);
            var resource = product.Product.Quest.Resource;
            // The resource stands on both sides so that a failure names the product; what is
            // compared is whether the list is open.
            Assert.Equal((resource, opens), (resource, game.Shows("RecipeUpgradeList")));
            // The list opens for a product that is not owned too, but its own entry shows only
            // when it is owned.
            Assert.Equal((resource, opens && product.Product.IsOwned), (resource, game.Shows($"RecipeUpgradeList/{resource}")));
            if (opens)
            {
                // Closes the list so that the next product can be tapped. Where the tap opened
                // nothing, there is nothing to close.
                game.Escape();
                game.Wait(0.5);
            }
        }
    }

    /// <summary>
    /// The gloom behind a barrier covers its floors and the lanes beside them down to the foot of its segment, where the next
    /// segment's floors begin; under the factory's last floors the lanes run on over the ground, and the gloom with them.
    /// </summary>
    [Fact]
    public void The_gloom_behind_each_barrier_ends_where_the_lanes_beside_its_floors_do()
    {
        using var game = new TestGame(new DriveOptions { Save = "new" });
        // The first `Box` below each barrier is taken as its gloom, so a box placed in front of it
        // in the tree would be measured instead.
        var glooms = game.Screen.FindAll("BarrierUnlockAnimation")
            .Where(node => node.FindComponent<BarrierUnlockAnimationView>() is not null)
            .Select(barrier => barrier.SelfAndDescendants().OfType<Box>().First().WorldRect.Min.Y).Order().ToList();
        // Drops the topmost piece, which has no barrier ending at its foot, and the lowest, whose
        // place the ground takes. Feet at 30, 20, 10 and 0 leave 20 and 10, so the glooms must end
        // at the ground, 10 and 20.
        var stairs = game.Screen.FindAll("Stairs").Select(piece => piece.WorldRect.Min.Y).OrderDescending().Skip(1).SkipLast(1);
        var ground = game.Screen.FindAll("Ground").Single().WorldRect.Min.Y;
        Assert.Equal([ground, .. stairs.Order()], glooms, (one, other) => Math.Abs(one - other) < 0.01f);
    }

    /// <summary>
    /// Watches videos on the fourth barrier until no more are offered, restarting after each one so
    /// that both the shortened wait and the cooldown have to come from the save.
    /// </summary>
    [Fact]
    public void Videos_shorten_the_wait_until_their_cooldown_which_outlasts_a_restart()
    {
        using var game = TestGame.Load("mid-game", save =>
        {
            save.Workstations(20, level: 100);
            // `AllBarriers[3]` is `Barrier4`; a start at the save's present time sets its wait
            // running from the beginning.
            save.Current.AllBarriersSavegameData.AllBarriers[3].UnlockDurationSavegameData.StartAtTicks = save.UtcNow.Ticks;
        });
        // Reads the seconds taken off the wait so far, not those still to go. It starts from
        // `game` each time because the restarts in the loop replace the loaded save.
        var wait = () => game.OpenFactory.AllBarriersSavegame.AllBarriers[3].UnlockDurationSavegame.ReduceBySeconds.Value;
        for (var video = 1; video <= 3; video++)
        {
            game.ScrollTo("Barrier4/Board");
            game.WatchVideo("Barrier4/VideoButton");
            // The reductions add up: after the second video the sum is twice `AdSkipDuration`,
            // even though a restart lies between the two.
            Assert.Equal(video * GameTables.Shared.BarrierParams.ValueOf("AdSkipDuration"), wait());
            game.Restart();
        }

        Assert.Equal((0, 1), (game.Count("Barrier4/VideoButton"), game.Count("Barrier4/Cooldown")));

        // The cooldown's button spins while the next video loads, and stops once there is none to be had.
        game.Services.Offline = true;
        game.Wait(3);
        Assert.Equal((1, 0), (game.Count("Barrier4/Cooldown/Loading"), game.Count("Barrier4/Cooldown/Hourglass")));
        game.Wait(15);
        Assert.Equal((0, 1), (game.Count("Barrier4/Cooldown/Loading"), game.Count("Barrier4/Cooldown/Hourglass")));
        // The network must be back before the cooldown ends, as the video button can return only
        // with a video to offer.
        game.Services.Offline = false;

        game.Away(TimeSpan.FromSeconds(GameTables.Shared.BarrierParams.ValueOf("AdCooldownDuration")));
        Assert.Equal((1, 0), (game.Count("Barrier4/VideoButton"), game.Count("Barrier4/Cooldown")));
    }

    /// <summary>
    /// Covers the button in both conditions: with a video loaded it names the time that it takes
    /// off, and while it waits for one it shows the loading sign in place of text and video icon.
    /// </summary>
    [Fact]
    public void The_video_button_names_its_reward_only_while_a_video_is_ready()
    {
        using var game = TestGame.Load("mid-game", save =>
        {
            save.Workstations(20, level: 100);
            save.Current.AllBarriersSavegameData.AllBarriers[3].UnlockDurationSavegameData.StartAtTicks = save.UtcNow.Ticks;
        });
        game.ScrollTo("Barrier4/VideoButton");
        // The first video takes a while to load, so the text is read only when the button accepts
        // a tap.
        game.WaitUntil(() => game.CanTap("Barrier4/VideoButton"), TimeSpan.FromSeconds(30));
        Assert.StartsWith("-", game.TextOf("Barrier4/VideoButton"), StringComparison.Ordinal);

        // A network that does not answer leaves the video waiting to start.
        game.Services.Set("ads", "silent");
        game.Tap("Barrier4/VideoButton");
        game.Wait(1);
        Assert.Equal(("", 1, 0), (game.TextOf("Barrier4/VideoButton"), game.Count("Barrier4/VideoButton/Loading"),
            game.Count("Barrier4/VideoButton/Video")));
    }

    /// <summary>The last hundred seconds of the first barrier's wait cost the lowest skip price, 5: exactly that is enough.</summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void A_wait_can_be_skipped_with_exactly_its_price(double balance, bool skips)
    {
        using var game = AtFirstBarrier(save =>
        {
            save.SuperCash(balance);
            // Moves the start into the past so that 100 seconds remain: with a duration of 600 the
            // wait would have begun 500 seconds ago.
            save.Current.AllBarriersSavegameData.AllBarriers[0].UnlockDurationSavegameData.StartAtTicks =
                save.UtcNow.AddSeconds(100 - GameTables.Shared.Barriers[1].Duration).Ticks;
        });
        game.ScrollTo("Barrier1/Board");
        game.Tap("Barrier1/Unlocking/Skip");
        game.Wait(0.5);
        // Exactly one of the two panels may open: the confirmation if the balance covers the
        // price, the offer of more SuperCash if it does not.
        Assert.Equal((skips, !skips), (game.Shows("ConfirmPurchase"), game.Shows("NeedMoreSupercash")));
        if (skips)
        {
            game.Tap("ConfirmPurchase/Buy");
        }

        // A balance of 5 is spent to 0 and the barrier can be finished; a balance of 4 stays whole
        // and the wait goes on.
        Assert.Equal((skips ? 0 : balance, skips), (game.SuperCash, game.CanTap("Barrier1/Finish")));
    }

    /// <summary>
    /// The price is offered while the wait still runs but confirmed when it is over, so the
    /// purchase has to look at the wait again instead of charging what the panel was opened for.
    /// </summary>
    [Fact]
    public void A_skip_confirmed_after_the_wait_has_ended_costs_nothing()
    {
        // Leaves 20 seconds of the wait, enough to open the confirmation before the end. The 20
        // seconds waited below then carry the game past it with the panel still open.
        using var game = AtFirstBarrier(
            save => save.Current.AllBarriersSavegameData.AllBarriers[0].UnlockDurationSavegameData.StartAtTicks =
                save.UtcNow.AddSeconds(20 - GameTables.Shared.Barriers[1].Duration).Ticks);
        var before = game.SuperCash;
        game.ScrollTo("Barrier1/Board");
        game.Tap("Barrier1/Unlocking/Skip");
        game.Wait(20);
        game.Tap("ConfirmPurchase/Buy");
        Assert.Equal(before, game.SuperCash);
        Assert.True(game.CanTap("Barrier1/Finish"));
    }

    /// <summary>
    /// Splits the wait into two absences of half its duration each. After the first the bar must
    /// stand at half, after the second the barrier can be finished, and neither costs SuperCash.
    /// </summary>
    [Fact]
    public void A_started_wait_runs_on_while_the_game_is_closed_and_its_bar_counts_what_is_left()
    {
        var duration = GameTables.Shared.Barriers[1].Duration;
        using var game = AtFirstBarrier(
            save => save.Current.AllBarriersSavegameData.AllBarriers[0].UnlockDurationSavegameData.StartAtTicks = save.UtcNow.Ticks);
        var before = game.SuperCash;
        var closed = TimeSpan.FromSeconds(duration / 2);
        game.Away(closed);
        // The panel for the earnings made while away comes up on return and has to be collected
        // before the barrier can be reached.
        game.Tap("IdlePanel/Collect");
        game.Wait(0.5);
        game.ScrollTo("Barrier1/Board");

        var bar = game.Find("Barrier1/Unlocking").SelfAndDescendants().OfType<ProgressBar>().Single();
        // Starting and closing the game take a few seconds of their own.
        var left = Enumerable.Range(0, 8).Select(late => LocalizationService.Time(duration - closed.TotalSeconds - late, 3));
        Assert.Contains(bar.Label.PlainText, left);
        // The bar fills with the time that has passed, so a slightly late reading lies just above
        // a half and never below it.
        Assert.InRange(bar.Value, 0.5, 0.53);

        game.Away(closed);
        game.Tap("IdlePanel/Collect");
        game.Wait(0.5);
        game.ScrollTo("Barrier1/Board");
        Assert.True(game.CanTap("Barrier1/Finish"));
        Assert.Equal(before, game.SuperCash);
    }

    /// <summary>
    /// Covers two quests that were finished once before: the first is filled by sales while its
    /// skip waits for confirmation, and the second is really bought. Neither pays its reward again.
    /// </summary>
    [Fact]
    public void Quests_finished_before_can_be_skipped_and_pay_nothing()
    {
        using var game = AtFirstBarrier(save =>
        {
            // Has to come before the two lines below it, because `Fill` completes the second
            // quest, which is then emptied again. It also marks that quest as finished once, but
            // not the first.
            Fill(save, shortBy: 5e3);
            save.Current.AllQuestsSavegameData.AllQuestSavegames[0].HasFinishedOnceOwnershipSavegameData.IsPurchased = true;
            save.Current.AllQuestsSavegameData.AllQuestSavegames[1].CurrentAmount = 0;
        });
        var before = game.SuperCash;
        game.ScrollTo("Barrier1/Board");
        Assert.Equal(0, game.Count("Quest1/Reward"));

        // Sales fill the first quest while the player is still making up their mind.
        game.Tap("Quest1/Skip");
        game.WaitFor("QuestCompletedBanner", seconds: 1200);
        game.Tap("ConfirmPurchase/Buy");
        // The confirmation charges nothing, since the quest was complete by the time it was given;
        // no reward was added either.
        Assert.Equal(before, game.SuperCash);

        game.Tap("Quest2/Skip");
        game.Tap("ConfirmPurchase/Buy");
        // This time the quest is still open, so the balance falls by its full price, and with that
        // the last of the four quests is done.
        Assert.Equal(before - GameTables.Shared.BarrierQuests[2].SuperCashToSkip, game.SuperCash);
        Assert.True(game.CanTap("Barrier1/Start"));
    }

    /// <summary>
    /// Starts beyond the first barrier, resets the factory by a prestige and then meets the same
    /// barrier again. Its four quests must be open once more, without a reward, and each can be
    /// bought at its table price.
    /// </summary>
    [Fact]
    public void A_prestige_locks_the_barrier_again_and_its_quests_can_be_bought_off()
    {
        // The first four rows of the table are the quests of the first barrier.
        var quests = GameTables.Shared.BarrierQuests.Params.Take(4).ToList();
        using var game = TestGame.Load("automated", save =>
        {
            // Six workstations put the game past the first barrier, and the minimum net worth is
            // what a prestige asks for.
            save.Workstations(6, level: 20)
                .SuperCash(500)
                .Prestiged(stars: 0)
                .Networth(GameTables.Shared.PrestigeParams.ValueOf("MinimumNetWorth"));
            Fill(save, shortBy: 0);
        });
        var before = game.SuperCash;
        game.Tap("OpenPrestige/Open");
        game.Tap("PrestigeSection/Prestige");
        game.Tap("PrestigeConfirmPanel/Confirm");
        game.Tap("PrestigeSuccessful/Continue");

        // The prestige took the workstations, so five are set up again. With this much cash a
        // missing buy button can only mean that the barrier is locked.
        game.Restart(save => save.Workstations(5, level: 20).Cash(1e30));
        game.CloseOffers();
        game.ScrollTo("Barrier1/Board");
        Assert.Equal((0, 0), (game.Count("Slots/Buy"), game.Count("Barrier1/Reward")));
        foreach (var quest in quests)
        {
            // Asked before each purchase, so the barrier must stay shut until the fourth quest has
            // been paid for.
            Assert.False(game.CanTap("Barrier1/Start"));
            game.Tap($"Quest{quest.QuestId}/Skip");
            game.Tap("ConfirmPurchase/Buy");
        }

        Assert.Equal(before - quests.Sum(quest => quest.SuperCashToSkip), game.SuperCash);
        game.Tap("Barrier1/Start");
    }

    /// <summary>
    /// First follows the offer on the board to the prestige section, then puts the trophy into the
    /// save and checks that the running wait has become shorter and the offer is gone.
    /// </summary>
    [Fact]
    public void A_waiting_barrier_leads_to_its_trophy_whose_special_effect_shortens_the_wait()
    {
        const int TrophyLevel = 3;
        using var game = AtFirstBarrier(save =>
        {
            save.Prestiged(stars: 0).Current.PrestigeSavegameData.LevelSavegameData.Level = 10;
            save.Current.AllBarriersSavegameData.AllBarriers[0].UnlockDurationSavegameData.StartAtTicks = save.UtcNow.Ticks;
        });
        var fullWait = GameTables.Shared.Barriers[1].Duration;
        // Reads the whole length of the wait, with any trophy's effect, not the time left. It is
        // looked up on each call, as the restart below builds the models anew.
        var wait = () => game.Built.Barriers.Bundles[0].BarrierDurationModel.DurationSeconds.Value;
        Assert.Equal(fullWait, wait());
        game.ScrollTo("Barrier1/Board");
        game.Tap("Barrier1/TrophyOffer");
        game.WaitFor("PrestigeSection", seconds: 2);

        game.Restart(save => save.Trophy(Trophy.BarrierReduction, TrophyLevel));
        // The effect is stored as a factor above 1 and is taken off as its surplus: an effect of
        // 1.2 leaves 0.8 of the wait, so 600 seconds become 480.
        Assert.Equal(fullWait * (2 - GameTables.Shared.TrophyLevels[TrophyLevel].TrophyEffect10), wait(), tolerance: 0.01);
        Assert.Equal(0, game.Count("Barrier1/TrophyOffer"));
    }

    /// <summary>
    /// Checks the two ways forward that a quest card offers: the research button for a product
    /// whose grade is too low, and the assistant for a product that can be made but is not set up.
    /// </summary>
    [Fact]
    public void A_quest_leads_to_the_research_it_lacks_and_has_the_assistant_set_up_its_product()
    {
        // The assistant's skill has to be learned, or the cards would not show its button.
        using var game = TestGame.Load("automated", save => save.Workstations(10, level: 50).Recipes(9)
            .Skill(SkillsUtil.GetSkillId(Factory.GeneralFactory, FactorySpecificSkill.RecipeLayoutAssistant), 1));
        var quests = GameTables.Shared.BarrierQuests.Params.Where(quest => quest is { FactoryId: 1, BarrierId: 2 }).ToList();
        // A quest above the base grade is needed, since the save has no grades researched and so
        // the card offers research.
        var graded = quests.First(quest => quest.RecipeUpgradeLevelId > (int)RecipeUpgradeLevel.Base);
        game.ScrollTo("Barrier2/Board");
        game.Tap($"Quest{graded.QuestId}/Research");
        game.WaitFor($"RecipeUpgradeList/{(Resource)graded.ResourceId}/Bronze", seconds: 2);
        game.Escape();

        game.Tap($"Quest{quests[0].QuestId}/Assistant");
        game.Tap("RecipeLayoutSkillParentPopup/Setup");
        // Rising progress proves that the assistant's layout really produces and sells the
        // product, which takes some game time.
        game.WaitUntil(() => QuestsOf(game).Single(quest => quest.QuestId == quests[0].QuestId).CurrentAmount > 0, TimeSpan.FromMinutes(5));
    }

    /// <summary>Both ways from a quest to its research open the list at the product, with the sound of a panel opening.</summary>
    [Theory]
    [InlineData("Research")]
    [InlineData("QuestResource/Product")]
    public void A_quest_opens_the_research_of_its_product_as_the_recipe_chooser_does(string button)
    {
        using var game = TestGame.Load("automated", save => save.Workstations(10, level: 50).Recipes(9));
        var graded = GameTables.Shared.BarrierQuests.Params
            .First(quest => quest is { FactoryId: 1, BarrierId: 2 } && quest.RecipeUpgradeLevelId > (int)RecipeUpgradeLevel.Base);
        game.ScrollTo("Barrier2/Board");
        game.Wait(1);

        var heard = new List<AudioName>();
        // Listening starts just before the tap, after the scrolling, so that sounds from the way
        // there are not counted. The list must then hold exactly one sound: a second one would
        // fail as well.
        using var listening = game.Resolve<IEventBus>().Receive<PlayAudioEvent>().Subscribe(sound => heard.Add(sound.Audio));
        game.Tap($"Quest{graded.QuestId}/{button}");
        game.WaitFor($"RecipeUpgradeList/{(Resource)graded.ResourceId}/Bronze", seconds: 2);
        Assert.Equal([AudioName.PanelOpen], heard);
    }

    /// <summary>
    /// What a quest still lacks names its grades in the research's own text colours, the product's grade and the one to reach; the
    /// grade on the banner under the product's picture is written plain, whichever it is.
    /// </summary>
    [Fact]
    public void A_quest_names_the_grades_it_lacks_in_their_colours_and_its_banner_plainly()
    {
        var quests = GameTables.Shared.BarrierQuests.Params.Where(quest => quest is { FactoryId: 1, BarrierId: 3 }).ToList();
        var (bronze, silver) = (quests.First(quest => quest.RecipeUpgradeLevelId == (int)RecipeUpgradeLevel.Bronze),
            quests.First(quest => quest.RecipeUpgradeLevelId == (int)RecipeUpgradeLevel.Silver));
        // The silver quest's product is already Bronze, so its text names both the grade it has
        // and the one to reach. The bronze quest's product is still at the base grade, and its
        // text names only the target.
        using var game = TestGame.Load("automated", save => save.Workstations(15, level: 50).Recipes(14)
            .Grade((Resource)silver.ResourceId, RecipeUpgradeLevel.Bronze));
        var grades = new RecipeUpgradeConfig();
        // Builds the grade's name with its colour markup, just as it should stand inside the text
        // of the missing requirement.
        string Named(RecipeUpgradeLevel grade) => LocalizationService.UpgradeLevel(grade).Colorize(grades.GetTextColor(grade));
        var cases = new (int QuestId, RecipeUpgradeLevel Banner, string Missing)[]
        {
            (bronze.QuestId, RecipeUpgradeLevel.Bronze,
                LocalizationService.QuestRequirementsDescriptionBase((Resource)bronze.ResourceId, Named(RecipeUpgradeLevel.Bronze))),
            (silver.QuestId, RecipeUpgradeLevel.Silver, LocalizationService.QuestRequirementsDescription(
                Named(RecipeUpgradeLevel.Bronze), (Resource)silver.ResourceId, Named(RecipeUpgradeLevel.Silver))),
        };
        game.ScrollTo("Barrier3/Board");

        foreach (var (questId, banner, missing) in cases)
        {
            var labels = game.Screen.FindAll($"Quest{questId}").Single().SelfAndDescendants().OfType<Label>()
                .Where(label => label.IsActiveInHierarchy).ToList();
            // Compares `Text`, which keeps the markup, so a grade in the wrong colour fails here
            // as well.
            Assert.Contains(missing, labels.Select(label => label.Text));
            // The bare name matches only a label without markup, and `Single` demands that the
            // card has exactly one, the banner.
            var grade = labels.Single(label => label.Text == LocalizationService.UpgradeLevel(banner));
            Assert.Equal(TextStyles.Outlined(1).Color, grade.Color);
        }
    }

    /// <summary>
    /// A quest's title beside the skip button has the least room of the card, and a German compound cannot wrap: it shrinks a little
    /// rather than split at a syllable. So in every language, for every quest of every factory at its own sum, in that card: no word
    /// splits or tears, no title shrinks further, and no word stands alone on a line between two longer ones.
    /// </summary>
    [Fact]
    public void Every_quest_title_keeps_its_words_whole_beside_the_skip_button_in_every_language()
    {
        // Sets up the card with the least room: the sixth quest is begun but not complete, was
        // finished once and so can be skipped, and the learned skill adds the assistant button.
        using var game = TestGame.Load("automated", save =>
        {
            save.Workstations(10, level: 50).Recipes(9)
                .Skill(SkillsUtil.GetSkillId(Factory.GeneralFactory, FactorySpecificSkill.RecipeLayoutAssistant), 1);
            var quests = save.Current.AllQuestsSavegameData.AllQuestSavegames;
            (quests[4].CurrentAmount, quests[5].CurrentAmount) = (double.MaxValue, 1e10);
            quests[5].HasFinishedOnceOwnershipSavegameData.IsPurchased = true;
        });
        game.ScrollTo("Barrier2/Board");
        var card = $"Quest{QuestsOf(game)[5].QuestId}";
        Assert.True(game.Shows($"{card}/Skip") && game.Shows($"{card}/Assistant"), $"{card} shows neither skip nor assistant button");
        // This one label serves for all titles. Its text is overwritten in the loop, so each title
        // is measured in the same narrow space, whichever quest it belongs to.
        var narrowest = (Label)game.Find($"{card}/Description");
        var quests = GameTables.Shared.BarrierQuests.Params
            .Select(quest => ((Factory)quest.FactoryId, (Resource)quest.ResourceId, quest.CashRequired)).ToList();
        // Collects the failures instead of stopping at the first, so that one run names every
        // language and title that does not fit.
        var squeezed = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationService.SetLanguage(language);
            // Lets the card take up the new language first; otherwise its own refresh could
            // replace the title written below.
            game.Wait(0.1);
            foreach (var (factory, product, sum) in quests)
            {
                narrowest.Text = LocalizationService.QuestRequirementsTooltip(sum, factory, product);
                game.Step();
                // The smallest size allowed is rounded down: a style of 32 gives 25.6 and so 25,
                // which passes, while 24 is reported.
                if (narrowest.Overflows || narrowest.TearsWords || IsSplit(narrowest) || HasWordAloneBetween(narrowest)
                    || narrowest.FittedSize < MathF.Floor(narrowest.Style.Size * FourFifths))
                {
                    squeezed.Add($"{language}: {string.Join('|', narrowest.Lines)} at {narrowest.FittedSize:0}");
                }
            }
        }

        Assert.Empty(squeezed);
    }

    /// <summary>As far as a wrapping text shrinks before it splits a word.</summary>
    private const float FourFifths = 0.8f;

    /// <summary>Whether a line in the middle holds one short word alone, under a third as long as the lines on either side.</summary>
    private static bool HasWordAloneBetween(Label label) => label.Lines.Count > 2 && Enumerable.Range(1, label.Lines.Count - 2)
        .Any(line => label.Lines[line].Trim() is var words && !words.Contains(' ')
            && words.Length * 3 < Math.Min(label.Lines[line - 1].Trim().Length, label.Lines[line + 1].Trim().Length));

    /// <summary>Whether a word breaks at a syllable, with a hyphen that the text does not have.</summary>
    private static bool IsSplit(Label label) => string.Concat(label.Lines).Count(c => c == '-') > label.PlainText.Count(c => c == '-');

    /// <summary>What the factory sold while the game was closed counts for the quests as it is collected, doubled by a video.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sales_made_while_away_count_for_the_quests_as_much_as_they_pay(bool watchesVideo)
    {
        // Raises the workstations to exactly the required level, at which the quests begin to
        // count sales.
        using var game = AtFirstBarrier(save => save.Workstations(5, GameTables.Shared.Barriers[1].RequiredWorkstationLevel));
        game.Wait(5);
        game.Away(TimeSpan.FromMinutes(5));
        game.Wait(0.5);
        if (watchesVideo)
        {
            game.WatchVideo("IdlePanel/VideoButton");
        }

        // Recording starts and the amount is read after the return but before the collection, so
        // the difference below holds just what collecting adds.
        var gains = game.RecordGains();
        var before = QuestsOf(game)[0].CurrentAmount;
        // After a video the earnings are collected from a panel of its own, which takes the place
        // of the idle one.
        game.Tap(watchesVideo ? "RewardedVideoIdle/Collect" : "IdlePanel/Collect");

        // `Single` demands one payment, so a doubled sum has to arrive at once and not as two
        // separate gains.
        var paid = Assert.Single(gains);
        // The tolerance grows with the sum, because adding large doubles loses their last digits:
        // a payment of 1e12 may differ by 1000.
        Assert.Equal(paid, QuestsOf(game)[0].CurrentAmount - before, paid * 1e-9);
    }

    /// <summary>
    /// Tests the counting rule on a model and controller alone, without starting a game. For a
    /// quest that asks for Bronze, Base sales leave it at 0, while Bronze and Gold both fill it.
    /// </summary>
    [Theory]
    [InlineData(RecipeUpgradeLevel.Base, false)]
    [InlineData(RecipeUpgradeLevel.Bronze, true)]
    [InlineData(RecipeUpgradeLevel.Gold, true)]
    public void A_quest_counts_its_own_grade_and_better(RecipeUpgradeLevel sold, bool counts)
    {
        var row = GameTables.Shared.BarrierQuests.Params.First(quest => quest.RecipeUpgradeLevelId == (int)RecipeUpgradeLevel.Bronze);
        var model = new QuestModel(new(new() { QuestId = row.QuestId }), new BarrierQuestsImporter(GameTables.Shared.BarrierQuests));
        // The largest double is sold, so the result also shows that progress stops at the required
        // sum and does not run past it.
        new QuestController(model).AddResourceAmount((Resource)row.ResourceId, sold, double.MaxValue);
        Assert.Equal(counts ? row.CashRequired : 0, model.CurrentAmount.Value);
    }

    /// <summary>
    /// Starts with five workstations at level 20, four recipes and 500 SuperCash, which puts the
    /// first barrier's quests in play. The caller's edit runs last and can therefore override any
    /// of these.
    /// </summary>
    private static TestGame AtFirstBarrier(Action<SaveEditor> edit) =>
        TestGame.Load("automated", save => edit(save.Workstations(5, level: 20).Recipes(4).SuperCash(500)));

    /// <summary>
    /// Reads the first factory's quests from the running game's data. Call it again after a restart
    /// or a change instead of keeping the list, which may belong to the game before.
    /// </summary>
    private static List<QuestSavegameData> QuestsOf(TestGame game) =>
        game.PayloadData.AllFactoriesSavegameData.AllFactories[0].AllQuestsSavegameData.AllQuestSavegames;

    /// <summary>Fills the first barrier's quests, all but a little of the one for the starting product.</summary>
    private static void Fill(SaveEditor save, double shortBy)
    {
        var quests = save.Current.AllQuestsSavegameData.AllQuestSavegames;
        // Leaves this quest unmarked as finished, so it still pays its reward; a `shortBy` of 0
        // makes it exactly complete.
        quests[0].CurrentAmount = GameTables.Shared.BarrierQuests[1].CashRequired - shortBy;
        // The range takes the second to fourth quests. They get an amount beyond any requirement
        // and the mark of having been finished once, so they are complete and owe no reward.
        quests[1..4].ForEach(quest =>
            (quest.CurrentAmount, quest.HasFinishedOnceOwnershipSavegameData.IsPurchased) = (double.MaxValue, true));
    }
}
