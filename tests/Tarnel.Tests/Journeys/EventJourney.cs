/*
 * Drives a simulated game through taps, waits and clock jumps to check the life of a timed event:
 * unlocking, announcement, entry, badges, tickets and shop, its end, and the event that follows.
 * Each test builds and disposes its own game, so nothing but constants is shared, and most edit
 * the "automated" save before the game starts. Expectations are read both from the screen and from
 * the payload behind it. Map trips go through MapJourney.OpenMap, after which Enter takes the two
 * taps into the event's factory. The latest event is replaced only once the old one's end screen
 * is dismissed, so tests that compare the two capture the old one first.
 */
using Tarnel.Game.EventFactories;
using Tarnel.Game.EventFactories.Badges;
using Tarnel.Game.EventFactories.Badges.Views;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.EventFactories.Schedule.Events;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.WorldMap.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.EventFactories;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Chests;
using Tarnel.Game.Telemetry.Push;
using Tarnel.Platform.Push;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Journeys;

/// <summary>The tests start two days and three hours before the end of a space event; a medieval one follows a day later.</summary>
public sealed class EventJourney
{
    /// <summary>
    /// The other instants are derived from this: the medieval event starts at 51 + 24 = 75 hours.
    /// Literals such as the 52 hours of the scheduled case and the text "Ends in 2d 2h" depend on
    /// it too, so they have to change together with it.
    /// </summary>
    private static readonly TimeSpan TimeToEnd = TimeSpan.FromHours(51);

    /// <summary>
    /// Locked and unlocked are checked in one run: the bubble, the start screen and the way in must
    /// all be missing with eight workstations, and buying one more must bring the bubble without a
    /// restart.
    /// </summary>
    [Fact]
    public void The_ninth_workstation_unlocks_events()
    {
        using var game = TestGame.Load("automated", save =>
        {
            // Eight workstations leave the player one purchase short of the unlock, and the cash
            // makes sure that this purchase can be paid for.
            save.ForgetEvents().Workstations(8, 1).Cash(1e18);
            // The tutorial state must go back as well, because a save whose unlock tutorial has
            // already begun would not count as locked.
            save.Payload.AllTutorialsSavegameData.EventFactoryUnlockedTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.Wait(2);
        Assert.False(game.Shows("EventFactoryBubble"));
        MapJourney.OpenMap(game);
        Assert.False(game.Shows("EventFactoryStart") || game.Count("EventIsland/Enter") > 0);
        // The island of a locked event still shows the badges there are to win.
        game.ScrollTo("EventIsland/Island");
        game.Tap("EventIsland/Island");
        game.Wait(0.5);
        Assert.True(game.Shows("EventBadgesPanel"));
        // One escape closes the badges panel and the other leaves the map, so that the buy button
        // of the factory can be reached.
        game.Escape();
        game.Escape();

        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.WaitFor("EventFactoryBubble", 2);
    }

    /// <summary>
    /// The event's island says where the event stands: open until its end with a way in, counting down to its start without one, or,
    /// with no event at all, coming soon under the name of events; while events are locked it shows its lock and what opens them.
    /// </summary>
    [Theory]
    [InlineData("running", 0)]
    [InlineData("scheduled", 52)]
    [InlineData("none", 0)]
    [InlineData("locked", 0)]
    public void The_event_island_shows_where_the_event_stands(string state, int hoursAway)
    {
        // With no event saved and the backend out of reach, there is no event at all.
        var isNone = state is "none" or "locked";
        // The connection has to be cut before the start, since the game already asks the backend
        // for events as it logs in. Cutting it later could let an event into the cases that need
        // none.
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            Edit = save =>
            {
                _ = isNone ? save.ForgetEvents() : save;
                if (state == "locked")
                {
                    // This is the only difference between "none" and "locked": both run without an
                    // event, but only the latter has its unlock still ahead.
                    save.Payload.AllTutorialsSavegameData.EventFactoryUnlockedTutorialSavegameData.TutorialState =
                        TutorialState.BeforeTutorial;
                }
            },
            BeforeStart = game => game.Services.Offline = isNone,
        });
        if (hoursAway > 0)
        {
            // 52 hours is one hour past the end of the space event and 23 hours before the
            // medieval one starts, so the island has a start to count down to but nothing to
            // enter.
            game.Away(TimeSpan.FromHours(hoursAway));
        }

        game.CloseOffers();
        MapJourney.OpenMap(game);
        game.ScrollTo("EventIsland/Island");
        // The tuple holds the expected name, whether there is a way in, whether a countdown runs,
        // and whether the lock shows. A locked island shares its name with the one that has no
        // event.
        var (name, isOpen, counts, isLocked) = state switch
        {
            "running" => (LocalizationService.GetEventFactoryTitle(EventTheme.Space), true, true, false),
            "scheduled" => (LocalizationService.GetEventFactoryTitle(EventTheme.Medieval), false, true, false),
            "none" => (LocalizationService.EventFactory(), false, false, false),
            _ => (LocalizationService.EventFactory(), false, false, true),
        };
        Assert.Equal(name, game.TextOf("EventIsland/Name"));
        Assert.Equal(isOpen, game.Shows("EventIsland/Enter"));
        Assert.Equal(!isLocked, game.Shows("EventIsland/Timer") && game.Shows("EventIsland/BadgesSign"));
        Assert.Equal(isLocked, game.Shows("EventIsland/Lock") && game.Shows("EventIsland/LockedNote"));
        if (!isLocked)
        {
            // Checked in both directions: with a countdown the text must differ from "coming
            // soon", and without one it must be exactly that. A locked island is left out because
            // its timer is not expected to show.
            Assert.Equal(!counts, game.TextOf("EventIsland/Timer/TimeLeft") == LocalizationService.EventFactoryComingSoon());
        }
    }

    [Fact]
    public void The_skill_tree_opens_from_the_map_while_it_looks_at_an_event_that_was_never_entered()
    {
        using var game = TestGame.Load("automated");
        // Forty seconds before the medieval event starts, the bubble already announces it while it
        // cannot have been entered. The skill tree therefore opens over an event that has no visit
        // behind it.
        game.Away(TimeToEnd + TimeSpan.FromHours(24) - TimeSpan.FromSeconds(40));
        game.CloseOffers();
        game.WaitFor("EventFactoryBubble");
        game.Tap("EventFactoryBubble/Open");
        game.Tap("OpenSkillTreeButton/Open");
        Assert.Equal("SkillTree", game.Stage.Scenes.Active.Name);
    }

    [Fact]
    public void A_scheduled_event_counts_down_is_announced_once_and_opens_with_ten_cash_and_the_elite_timer()
    {
        using var game = TestGame.Load("automated");
        // The forty seconds leave room to read the countdown and visit the map before the start,
        // and still let the test wait for the start in real steps rather than by another jump.
        game.Away(TimeToEnd + TimeSpan.FromHours(24) - TimeSpan.FromSeconds(40));
        game.CloseOffers();
        game.WaitFor("EventFactoryBubble");
        game.Wait(1);
        Assert.StartsWith("Starts in", game.TextOf("EventFactoryBubble/Timer"));
        game.Tap("EventFactoryBubble/Open");
        game.Wait(1);
        Assert.Equal(0, game.Count("EventIsland/Enter"));
        game.Escape();
        game.Wait(1);
        // Looking at the event on the map uses up the announcement, so the bubble has to be gone
        // although the event has still not started.
        Assert.False(game.Shows("EventFactoryBubble"));

        // The bubble returns when the event starts, this time as the way into a running event. The
        // wait covers what is left of the forty seconds.
        game.WaitFor("EventFactoryBubble");
        MapJourney.OpenMap(game);
        game.Tap("EventFactoryStart/Continue");
        Enter(game);
        Assert.Equal((Factory.MedievalEventFactory, 10), (game.OpenFactory.Factory.Value, game.Cash));
        // The elite badge's day is counted from the first entry, not from the start of the event.
        // The few seconds that Enter waits have already gone by, hence 23h 59m and not 24h.
        Assert.Equal("Elite Badge: 23h 59m", game.TextOf("EventFactoryHudTimer/Timer"));
        // The very first entry already reminds of the elite badge two hours before its day is over.
        var (now, elite) = (game.Host.Clock.GetUtcNow().UtcDateTime, game.Resolve<PushTemplates>().IdOf(new(PushKind.EliteBadge)));
        // 24 hours less the two of advance notice is 22. The tolerance of 0.01 hours is 36
        // seconds, which absorbs the 5 seconds that Enter waits after the entry.
        Assert.Contains(game.Resolve<LocalPushService>().Pending,
            push => push.TemplateId == elite && Math.Abs((push.Due - now).TotalHours - 22) < 0.01);

        MapJourney.OpenMap(game);
        Assert.False(game.Shows("EventFactoryStart"));
    }

    /// <summary>
    /// The bubble over a regular factory leads to a running event until the player has been inside it; from then on the event's own
    /// timer greets every entry, however many trips there are.
    /// </summary>
    [Fact]
    public void The_bubble_leads_into_a_running_event_until_its_first_entry_and_the_timer_greets_every_entry()
    {
        using var game = TestGame.Load("automated");
        game.Away(TimeToEnd + TimeSpan.FromHours(24) - TimeSpan.FromSeconds(40));
        game.CloseOffers();
        // The event starts within the first forty of these sixty seconds, so the bubble counts to
        // the end from the first trip on.
        game.Wait(60);
        // These two trips reach the map but do not enter the event, which must leave the bubble in
        // place. The start screen is dismissed only if it shows, because it need not come up on
        // both trips.
        for (var trip = 0; trip < 2; trip++)
        {
            Assert.StartsWith("Ends in", game.TextOf("EventFactoryBubble/Timer"));
            MapJourney.OpenMap(game);
            if (game.Shows("EventFactoryStart"))
            {
                game.Tap("EventFactoryStart/Continue");
            }

            game.Escape();
            game.Wait(2);
        }

        // Three entries tell a greeting that comes back from one that shows only the first time.
        // After each return the regular factory must have no bubble, since the player has now been
        // inside.
        for (var trip = 0; trip < 3; trip++)
        {
            MapJourney.OpenMap(game);
            game.ScrollTo("EventIsland/Enter");
            Enter(game);
            Assert.Equal(Factory.MedievalEventFactory, game.OpenFactory.Factory.Value);
            Assert.StartsWith("Elite Badge", game.TextOf("EventFactoryHudTimer/Timer"));
            game.TravelTo(Factory.GeneralFactory);
            game.Wait(5);
            game.CloseOffers();
            Assert.Equal((Factory.GeneralFactory, false), (game.OpenFactory.Factory.Value, game.Shows("EventFactoryBubble")));
        }
    }

    [Fact]
    public void Badges_and_milestones_pay_once_and_the_first_tickets_reveal_the_event_shop()
    {
        using var game = TestGame.Load("automated", save =>
        {
            // Five workstations at 24 are one level short of the objective that wants slot 5 at
            // 25. Super cash starts at zero so that the whole balance after hiring can be compared
            // with a single reward.
            save.OpenEventFactory().Workstations(5, 24).Managers().Cash(1e15).SuperCash(0);
            // With the manager unhired, the hire below is what completes the first objective and
            // brings the participation badge.
            save.Current.MarketSavegameData.ManagerOwnershipSavegameData.IsPurchased = false;
            // The shop's event tab stays hidden until the first tickets arrive, which the check
            // after the badge needs: that badge pays super cash and not tickets.
            save.Payload.AllTutorialsSavegameData.EventShopTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.Tap("Market/Hire");
        game.Wait(0.5);
        game.Tap("ManagerPanel/Hire");
        game.WaitFor("EventBadgeReceived", 1);
        Assert.Equal((RewardOf(objective: 0), EventBadgeTier.Participation), (game.SuperCash, Event(game).UnlockedBadgeTier.Value));
        Assert.False(game.Shows("CurrencyReceived"));
        game.Escape();
        game.Wait(0.5);
        game.Tap("ShopButton/Open");
        game.Wait(0.5);
        Assert.False(game.Shows("Shop/EventTab"));
        game.Escape();
        game.Wait(0.5);

        // A milestone's tickets are shown as they come; a badge has its own panel.
        UpgradeWorkstation(game, 5);
        // The upgrade took slot 5 from 24 to 25, which completes the objective at index 1 and pays
        // its tickets.
        Assert.Equal(RewardOf(objective: 1), Tickets(game));
        Assert.EndsWith($"]{RewardOf(objective: 1)}", game.TextOf("CurrencyReceived"));
        var superCash = game.SuperCash;
        // As the factory is built again, the workstation already stands at its objective's level.
        // The balances must stay the same, which shows that completion is remembered and not paid
        // a second time.
        game.Restart();
        Assert.Equal((RewardOf(objective: 1), superCash), (Tickets(game), game.SuperCash));
        Assert.False(game.Shows("EventBadgeReceived"));

        // The purse holds exactly the price of the first item, so the production assistant can be
        // bought down to zero while the red bell stays out of reach.
        game.Restart(save => save.EventTickets(GameTables.Shared.EventShopItems.Params[0].Cost));
        game.CloseOffers();
        OpenEventShop(game);
        Assert.False(game.CanTap("EventShop/RedBell/Buy"));
        string[] skills = ["ProductionAssistant", "RedBell", "YellowBell"];
        Assert.Equal([false, false, false], skills.Select(skill => game.Shows($"EventShop/{skill}Owned")));
        game.Tap("EventShop/ProductionAssistant/Buy");
        Assert.Equal((0, "Owned"), (Tickets(game), game.TextOf("EventShop/ProductionAssistant/Buy")));
        // Only the bought skill may change its mark. Checking the three together catches a
        // purchase that marks a neighbour as owned.
        Assert.Equal([true, false, false], skills.Select(skill => game.Shows($"EventShop/{skill}Owned")));
    }

    /// <summary>
    /// Workstations that already stand at their levels complete their objectives as the factory is built: slot 5 at 25, slot 10
    /// at 50 and slot 15 bought, which is the bronze badge. Slot 18 is not yet bought.
    /// </summary>
    [Fact]
    public void Workstations_already_at_their_levels_complete_their_objectives_on_entry()
    {
        using var game = TestGame.Load("automated", save => save.OpenEventFactory().Workstations(15, 100));
        game.Wait(1);
        var completed = game.Payload.EventObjectivesSavegame.AllEventObjectives.Where(objective => objective.IsCompleted.Value);
        // The hire of a manager, at index 0, is not among them because this save has not made it.
        // Bronze is thus reached without that objective.
        Assert.Equal([1, 2, 3], completed.Select(objective => objective.ObjectiveId));
        Assert.Equal(EventBadgeTier.Bronze, Event(game).UnlockedBadgeTier.Value);
    }

    /// <summary>A milestone wears the colours of the badge it leads to, done or not; only its tick tells the two apart.</summary>
    [Fact]
    public void Milestones_wear_the_colours_of_their_badge_and_a_tick_once_done()
    {
        // Slot 5 at 25 completes the first milestone, while the second, which wants slot 10 at 50,
        // stays open.
        using var game = TestGame.Load("automated", save => save.OpenEventFactory().Workstations(5, 25));
        game.Wait(1);
        game.Tap("EventFactoryHudTimer/Badges");
        game.Wait(0.5);
        var config = game.Resolve<EventBadgesConfig>();
        var milestones = game.Find("CurrentEventFactoryBadges").GetComponentsInChildren<EventBadgeMilestoneView>().ToList();
        // Each view is compared as a pair of plate and tick: the plate must follow from the tier
        // alone and the tick from completion alone.
        Assert.Equal(
            milestones.Select(view => (RowOf(view.Objective.BadgeTier), view.Objective.IsCompleted.Value)),
            milestones.Select(view => ((Plate)view.Node.Backdrop!, IsTicked(view))));
        // The first two milestones lead to the same badge, one done and one not. Without such a
        // pair, the comparison above could not tell a colour that depends on completion from one
        // that does not.
        var (first, second) = (milestones[0].Objective, milestones[1].Objective);
        Assert.Equal((first.BadgeTier, true, false), (second.BadgeTier, first.IsCompleted.Value, second.IsCompleted.Value));
        // With a single tier on show, one fixed colour for all milestones would pass as well.
        Assert.True(milestones.Select(view => view.Objective.BadgeTier).Distinct().Count() > 1);

        Plate RowOf(EventBadgeTier tier) => EventBadgeMilestoneView.RowOf(config.GetColors(tier));

        static bool IsTicked(EventBadgeMilestoneView view) =>
            view.Node.SelfAndDescendants().Any(part => part.Name == "Tick" && part.IsActiveInHierarchy);
    }

    [Fact]
    public void A_badge_offers_its_first_prizes_and_once_won_names_the_boost_it_paid()
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.OpenEventFactory().Workstations(5, 24).Managers().Cash(1e15);
            save.Current.MarketSavegameData.ManagerOwnershipSavegameData.IsPurchased = false;
        });
        game.Tap("EventFactoryHudTimer/Badges");
        game.Wait(0.5);
        // Before anything is won, the goals already name the bronze badge's prizes. The
        // participation badge won below differs: it names a boost but no chest.
        Assert.Equal(
            (LocalizationService.BoostName(2), LocalizationService.ChestTypeBanner(ChestType.Small)),
            (game.TextOf("CurrentEventFactoryBadges/Bronze/Boost"), game.TextOf("CurrentEventFactoryBadges/Bronze/Chest")));
        game.Escape();
        game.Wait(0.5);

        game.Tap("Market/Hire");
        game.Wait(0.5);
        game.Tap("ManagerPanel/Hire");
        game.WaitFor("EventBadgeReceived", 1);
        var boost = game.TextOf("EventBadgeReceived/Boost");
        // Only the bracket at the start and the boost's name at the end are fixed; what stands
        // between them is left open. The text is passed along so that a failure prints it.
        Assert.True(boost.StartsWith('[') && boost.EndsWith(" " + LocalizationService.BoostName(2), StringComparison.Ordinal), boost);
        Assert.False(game.Shows("EventBadgeReceived/Chest"));
    }

    /// <summary>
    /// The event's goals carry its countdown and, on the map, the way into its factory: there both show only while the event runs,
    /// and go when it ends under them. In the event's factory the way in never shows, and the countdown stays to the end.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_goals_show_the_way_in_on_the_map_only_and_there_only_while_the_event_runs(bool onMap)
    {
        // The discard turns the conditional into a statement that a lambda may consist of. On the
        // map the save stays as it is; otherwise the game opens inside the event's factory.
        using var game = TestGame.Load("automated", save => _ = onMap ? save : save.OpenEventFactory());
        game.CloseOffers();
        if (onMap)
        {
            MapJourney.OpenMap(game);
            game.ScrollTo("EventIsland/Enter");
            game.Wait(0.6);
            game.Tap("EventIsland/Enter");
        }
        else
        {
            game.Tap("EventFactoryHudTimer/Badges");
        }

        game.Wait(0.5);
        Assert.Equal((onMap, true), (game.Shows("CurrentEventFactoryBadges/Enter"), game.Shows("CurrentEventFactoryBadges/Timer")));

        // The panel stays open during the sleep, so the event ends while its goals are on screen.
        game.Sleep(TimeToEnd);
        game.Wait(1);
        // The title proves that the panel is still there. Without this check, a panel that had
        // closed would also pass as one without its way in.
        Assert.True(game.Shows("CurrentEventFactoryBadges/Title"));
        Assert.Equal((false, !onMap), (game.Shows("CurrentEventFactoryBadges/Enter"), game.Shows("CurrentEventFactoryBadges/Timer")));
    }

    [Fact]
    public void Tickets_buy_a_thunder_chest()
    {
        var price = GameTables.Shared.EventShopItems.Params[^1].Cost;
        // Twice the price leaves exactly one price after the purchase, which shows that the chest
        // was charged once. The chest is the last item in the table, hence the index from the end.
        using var game = TestGame.Load("automated", save => save.EventTickets(2 * price));
        OpenEventShop(game);
        var cards = Cards();

        game.Tap("EventShop/ThunderChest/Buy");

        Assert.Equal((price, cards + 100), (Tickets(game), Cards()));

        // The sum runs over the cards of all super workers, so the check holds whichever of them
        // the chest's hundred cards go to.
        double Cards() =>
            game.PayloadData.SuperWorkerFeatureSavegameData.SuperWorkerCardSavegameData.Sum(cards => cards.CurrencySavegameData.Amount);
    }

    [Fact]
    public void A_migrated_savegame_opens_the_map_and_enters_the_event()
    {
        using var game = TestGame.FromFirstVersion();
        game.CloseOffers();
        game.Tap("=Claim");
        game.CloseOffers();
        game.Tap("SkillTreeUpdatePanel/GoToSkillTree");
        game.Wait(1);
        game.Tap("SkillPointsUpdatePanel/Claim");
        // Nine workstations are what unlocks events, so the migrated save is lifted to that number
        // before the map is opened.
        game.Restart(save => save.Workstations(9, 50));
        game.CloseOffers();
        MapJourney.OpenMap(game);
        game.Tap("EventFactoryStart/Continue");
        Enter(game);
        Assert.Equal(Factory.SpaceEventFactory, game.OpenFactory.Factory.Value);
    }

    /// <summary>
    /// Both cases make the same last upgrade and differ only in how long ago the event was entered,
    /// on either side of the 24 hours that the elite badge allows.
    /// </summary>
    [Theory]
    [InlineData(23, EventBadgeTier.Elite)]
    [InlineData(25, EventBadgeTier.Gold)]
    public void Maxing_the_first_workstation_last_earns_gold_and_within_a_day_elite(int hoursPlayed, EventBadgeTier expected)
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.OpenEventFactory()
                .Workstations(30, 800)
                .Buildings(GameTables.Shared.Warehouses.For(Factory.SpaceEventFactory).Count)
                .Cash(1e200);
            // Workstation 1 of the screen is entry 0 of the save. At 799 it is one upgrade short
            // of the 800 that the others have, so a single tap finishes the factory.
            save.Current.SlotsSavegameData.WorkstationsSavegameData[0].LevelSavegameData.Level = 799;
            // The last two objectives stay open because they are the ones under test: the upgrade
            // must complete them, or only the gold one when the day is over.
            save.Payload.EventObjectivesSavegameData.AllEventObjectives.SkipLast(2)
                .ToList()
                .ForEach(objective => objective.IsCompleted = true);
            save.CurrentEvent.UnlockedBadgeTier = EventBadgeTier.Silver;
            // The entry time is moved back instead of the clock. At 23 hours the elite timer has
            // just under an hour left; at 25 it has run out, and the timer shows the event's own
            // end, just under 51 hours away.
            save.CurrentEvent.EventEnteredTime.ExpirationTimeInTicks = save.UtcNow.AddHours(-hoursPlayed).Ticks;
        });
        Assert.StartsWith(hoursPlayed < 24 ? "Elite Badge: 59m " : "Ends in 2d 2h", game.TextOf("EventFactoryHudTimer/Timer"));
        UpgradeWorkstation(game, 1);
        Assert.Equal(expected, Event(game).UnlockedBadgeTier.Value);

        game.Restart();
        MapJourney.OpenMap(game);
        // The step to the first upgrade of a super worker, who has the cards for it, turns the map to their building.
        Assert.True(game.PointsAt("OpenSuperWorkerScreen/Open"));
        game.ScrollTo("EventIsland/Island");
        game.Tap("EventIsland/Island");
        game.Wait(0.5);
        // The tier's number in the enum must equal the number of tiers that show an amount. The
        // check therefore depends on the order of the enum: a new tier in between shifts both
        // sides.
        Assert.Equal((int)expected, Enum.GetValues<EventBadgeTier>().Count(tier => game.Shows($"EventBadgesPanel/Space/{tier}/Amount")));
        Assert.Contains(hoursPlayed < 24 ? "23h" : "1d 1h", game.TextOf("EventBadgesPanel/Space/FastestTime"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_event_that_ends_under_the_player_leads_to_the_first_factory_and_the_next_one_is_fresh(bool onMap)
    {
        using var game = TestGame.Load("automated", save =>
        {
            // Slot 5 at 25 completes its objective on entry and pays tickets, which are compared
            // at the end of the test.
            save.OpenEventFactory().Workstations(5, 25);
            save.Current.SlotsSavegameData.WorkstationsSavegameData[0].SuperWorkerId = SuperWorker.F1_C_Toaster;
            save.CurrentEvent.UnlockedBadgeTier = EventBadgeTier.Bronze;
        });
        // Both are kept now, because later lookups return the next event and the general factory,
        // while the test still has to read what became of these two.
        var (ended, eventFactory) = (Event(game), game.OpenFactory);
        if (onMap)
        {
            MapJourney.OpenMap(game);
        }

        // Waking up asks the backend, which already tells of the next event.
        game.Sleep(TimeToEnd + TimeSpan.FromHours(25));
        game.Wait(3);
        // The old event must still be the latest one. Were it replaced at once, there would be
        // nothing left for its end screen to show.
        Assert.Same(ended, Event(game));
        if (onMap)
        {
            // The finished event's island wears the first event's look, under the banner of its own factory.
            var island = game.Find("EventIsland/MapEventFactory").GetComponent<MapEventFactoryView>();
            Assert.Equal(EventFactoryState.Completed, island.Events.CurrentEvent.Value!.EventState.Value);
            Assert.Equal(Sprite.Of("banners/", Factory.SpaceEventFactory), ((Image)game.Find("EventIsland/Banner")).Sprite);
            Assert.Equal(Sprite.Of("buildings/", Factory.FoodEventFactory), ((Image)game.Find("EventIsland/Building")).Sprite);
        }

        game.Tap("EventFactoryEnd/Continue");
        game.Wait(5);
        Assert.Equal(Factory.GeneralFactory, game.OpenFactory.Factory.Value);
        Assert.True(ended.HasSeenEventEndScreen.Value);
        // The super worker set on the first workstation must be released, or they would stay bound
        // to a factory that is over.
        Assert.Equal(SuperWorker.None, eventFactory.SlotsSavegame.GetWorkstationsSavegameData().First().SuperWorkerId.Value);

        game.CloseOffers();
        MapJourney.OpenMap(game);
        game.WaitFor("EventFactoryStart", 2);
        game.Wait(1);
        game.Tap("EventFactoryStart/Continue");
        Enter(game);
        Assert.Equal((Factory.MedievalEventFactory, 10), (game.OpenFactory.Factory.Value, game.Cash));
        // The objectives start again for the new event, while the tickets and the badge of the old
        // one are kept, as the next check shows.
        Assert.DoesNotContain(game.Payload.EventObjectivesSavegame.AllEventObjectives, objective => objective.IsCompleted.Value);
        Assert.Equal((RewardOf(objective: 1), EventBadgeTier.Bronze), (Tickets(game), ended.UnlockedBadgeTier.Value));
    }

    [Fact]
    public void The_end_screen_on_the_map_holds_back_the_news_of_the_next_event_and_does_not_count_for_it()
    {
        using var game = TestGame.Load("automated", save =>
            save.OpenEventFactory().Worker(SuperWorker.F1_C_Toaster, 1).Staff(1, SuperWorker.F1_C_Toaster));
        // Offline, the event can run out without any news of the next. This separates the end of
        // the event from the arrival of its successor.
        game.Services.Offline = true;
        game.Away(TimeToEnd + TimeSpan.FromHours(1));
        game.CloseOffers();
        MapJourney.OpenMap(game);
        game.Services.Offline = false;
        // A short spell in the background makes the game ask the backend again, now while the end
        // screen is open.
        game.Minimise(TimeSpan.FromSeconds(1));
        game.Wait(5);

        // The backend's news of the next event waits for the screen.
        Assert.Equal(EventTheme.Space, Event(game).EventTheme.Value);
        Assert.Contains("Space", game.TextOf("EventFactoryEnd/Title"));
        game.Tap("EventFactoryEnd/Continue");
        game.WaitUntil(() => Event(game).EventTheme.Value == EventTheme.Medieval, TimeSpan.FromSeconds(10));
        // The old event is marked as seen and the new one is not: dismissing the screen must not
        // count for the event that takes its place.
        Assert.Equal([true, false], game.Payload.AllEventsSavegame.AllEvents.Select(saved => saved.HasSeenEventEndScreen.Value));
        Assert.Null(game.Built.Crew.Assignments.Model.FindWorkstationAssignmentModel(SuperWorker.F1_C_Toaster));
    }

    /// <summary>
    /// A player who was away past the end of an event they played is first shown how it ended, on the map; only then does the
    /// backend's next event take its place. Nothing is paid at the end, so nothing is paid twice.
    /// </summary>
    [Fact]
    public void An_event_that_ended_while_the_player_was_away_shows_its_end_before_the_next_one_follows()
    {
        using var game = TestGame.Load("automated", save =>
            save.OpenEventFactory()
                .Workstations(5, 25)
                .EventBadge(EventBadgeTier.Bronze)
                .Worker(SuperWorker.F1_C_Toaster, 1)
                .Staff(1, SuperWorker.F1_C_Toaster));
        game.Wait(1);
        // Plain values are copied here rather than the event itself, because the comparisons come
        // after restarts and after the next event has moved in.
        var (ended, tier) = (Event(game).EventID.Value, Event(game).UnlockedBadgeTier.Value);
        var (tickets, superCash) = (Tickets(game), game.SuperCash);
        Assert.Equal(RewardOf(objective: 1), tickets);

        // The backend already tells of the next event as the game logs in.
        game.Away(TimeToEnd + TimeSpan.FromHours(1));
        game.Wait(5);
        game.CloseOffers();
        Assert.Equal((Factory.GeneralFactory, ended), (game.OpenFactory.Factory.Value, Event(game).EventID.Value));

        MapJourney.OpenMap(game);
        game.WaitFor("EventFactoryEnd", 2);
        Assert.Contains("Space", game.TextOf("EventFactoryEnd/Title"));
        Assert.True(game.Shows($"={LocalizationService.BadgeReceived(tier)}"));
        game.Tap("EventFactoryEnd/Continue");
        game.WaitUntil(() => Event(game).EventTheme.Value == EventTheme.Medieval, TimeSpan.FromSeconds(10));
        Assert.Equal([true, false], game.Payload.AllEventsSavegame.AllEvents.Select(saved => saved.HasSeenEventEndScreen.Value));
        Assert.Equal((Factory.GeneralFactory, false), (game.OpenFactory.Factory.Value, game.Shows("EventFactoryEnd")));
        Assert.Null(game.Built.Crew.Assignments.Model.FindWorkstationAssignmentModel(SuperWorker.F1_C_Toaster));

        game.Escape();
        game.Wait(1);
        // A further start shows that the end screen, the badge and the balances were saved: no
        // second screen, the same tier, and unchanged tickets and super cash.
        game.Restart();
        game.CloseOffers();
        MapJourney.OpenMap(game);
        game.Wait(2);
        Assert.False(game.Shows("EventFactoryEnd"));
        Assert.Equal([tier, EventBadgeTier.None], game.Payload.AllEventsSavegame.AllEvents.Select(saved => saved.UnlockedBadgeTier.Value));
        Assert.Equal((tickets, superCash), (Tickets(game), game.SuperCash));
    }

    /// <summary>
    /// Back after the next event has begun, the player is shown the last one's end on the map, and then its island opens the next
    /// event without the workstations of the factory that the last one left behind.
    /// </summary>
    [Fact]
    public void The_island_of_an_event_that_follows_an_end_screen_counts_none_of_the_last_events_workstations()
    {
        using var game = TestGame.Load("automated", save => save.OpenEventFactory().Workstations(5, 25));
        game.Away(TimeToEnd + TimeSpan.FromHours(25));
        game.Wait(5);
        game.CloseOffers();
        MapJourney.OpenMap(game);
        game.WaitFor("EventFactoryEnd", 2);
        game.Tap("EventFactoryEnd/Continue");
        game.WaitUntil(() => Event(game).EventTheme.Value == EventTheme.Medieval, TimeSpan.FromSeconds(10));
        game.WaitFor("EventFactoryStart/Continue", 2);
        game.Tap("EventFactoryStart/Continue");
        game.Wait(1);
        game.ScrollTo("EventIsland/Enter");
        Assert.Equal(LocalizationService.GetEventFactoryTitle(EventTheme.Medieval), game.TextOf("EventIsland/Name"));
        // The five workstations belonged to the space factory. The medieval one has not been
        // entered yet, so its island must not have a slider for filled slots at all.
        Assert.Equal(0, game.Count("EventIsland/FilledSlotsSlider"));
    }

    [Fact]
    public void An_event_that_ends_under_the_skill_tree_leads_to_the_first_factory()
    {
        using var game = TestGame.Load("automated", save => save.OpenEventFactory());
        MapJourney.OpenMap(game);
        game.Tap("OpenSkillTreeButton/Open");
        // One hour past the end falls into the gap between the events, and the skill tree is still
        // open when the end screen has to appear over it.
        game.Sleep(TimeToEnd + TimeSpan.FromHours(1));
        game.Wait(3);
        game.Tap("EventFactoryEnd/Continue");
        game.Wait(5);
        game.CloseOffers();
        Assert.Equal(Factory.GeneralFactory, game.OpenFactory.Factory.Value);
        // A map button that takes taps shows that the player is back in a working factory, with
        // nothing left lying over it.
        Assert.True(game.CanTap("MapButton/Open"));
    }

    [Fact]
    public void Asking_for_the_event_at_every_visit_to_the_map_leaves_nothing_behind()
    {
        using var game = TestGame.Load("automated", save => save.OpenEventFactory());
        // The first two visits may still create things that are kept, so they are skipped. The
        // other three must agree: counts of 40, 44, 45, 45, 45 pass, while 45, 46, 47 at the end
        // would mean that each visit leaves something behind.
        Assert.Single(Enumerable.Range(0, 5).Select(_ => OwnedAfterVisit()).ToList().Skip(2).Distinct());

        int OwnedAfterVisit()
        {
            MapJourney.OpenMap(game);
            game.Wait(2);
            game.Escape();
            game.Wait(2);
            return game.Stage.OwnedDisposables;
        }
    }

    [Fact]
    public void A_game_that_was_quit_in_an_event_factory_opens_the_first_factory_after_its_end()
    {
        using var game = TestGame.Load("automated", save => save.OpenEventFactory());
        game.Away(TimeToEnd + TimeSpan.FromHours(1));
        Assert.Equal(Factory.GeneralFactory, game.OpenFactory.Factory.Value);
        game.CloseOffers();
        MapJourney.OpenMap(game);
        game.Tap("EventFactoryEnd/Continue");
        game.WaitUntil(() => Event(game).EventTheme.Value == EventTheme.Medieval, TimeSpan.FromSeconds(5));

        // The save is made to name the finished event's factory as the last open one. Even with
        // the end screen already seen, the game must fall back to the general factory.
        game.Restart(save => save.Payload.AllFactoriesSavegameData.OpenFactorySavegameData.LastOpenFactory = Factory.SpaceEventFactory);
        Assert.Equal(Factory.GeneralFactory, game.OpenFactory.Factory.Value);
    }

    [Fact]
    public void A_game_that_stays_open_hears_of_the_next_event_once_it_is_resumed_and_not_before()
    {
        using var game = TestGame.New();
        game.Away(TimeToEnd - TimeSpan.FromMinutes(5));
        // Eleven minutes from five minutes before the end lead six minutes past it. The game stays
        // in the foreground throughout, so it has had no reason to ask for the next event.
        game.Wait(TimeSpan.FromMinutes(11));
        Assert.Equal(EventTheme.Space, Event(game).EventTheme.Value);

        game.Minimise(TimeSpan.FromSeconds(1));
        game.WaitUntil(() => Event(game).EventTheme.Value == EventTheme.Medieval, TimeSpan.FromSeconds(10));
    }

    [Fact]
    public void An_event_that_a_cheat_has_changed_ignores_the_backend()
    {
        using var game = TestGame.Load("automated");
        var now = game.Host.Clock.GetUtcNow().UtcDateTime;
        // The cheat keeps the event's ID but changes its theme and end. An answer from the backend
        // would match by ID and, if it were applied, bring back the space theme and the later end.
        var cheat = new EventFactoryDto(Event(game).EventID.Value, EventTheme.Food, true, now, now.AddHours(1), CheatFlag: true);
        game.Resolve<IEventBus>().Publish(new AddCheatEventFactoryEvent(cheat));

        // Opening the map is one of the moments at which the game asks for the event, which gives
        // the backend its chance to overwrite the cheat.
        MapJourney.OpenMap(game);
        game.Wait(2);

        Assert.Equal((EventTheme.Food, cheat.EndTime), (Event(game).EventTheme.Value, Event(game).EndTime.ExpirationTime.Value));
    }

    [Fact]
    public void The_event_bubble_leaves_the_yard_and_every_floor_free_to_tap_however_far_the_factory_scrolls()
    {
        using var game = TestGame.Load("automated", save => save.OpenEventFactory().Workstations(10, 1));
        game.Wait(2);
        // Both overlays must be present, or the search for covered buttons would have nothing to
        // find and pass for the wrong reason.
        Assert.True(game.Shows("EventFactoryHudTimer/Badges") && game.Shows("ProductionAssistant/Activate"));
        for (var step = 0; step < 12; step++)
        {
            // A button of the factory counts as covered when a tap at its centre would reach a
            // control of the screen layer instead. The bounds leave out the side margins, the
            // shelf and the top. The query is lazy, so Assert.Empty runs it before the drag moves
            // the factory.
            var covered = game.Screen.ShownNodes().OfType<Button>()
                .Where(control => !control.IsOnScreenLayer && control.ScreenRect.Center is { X: > 160 and < 920, Y: > Shelf and < 1780 })
                .Where(control => game.Screen.ControlAt(control.ScreenRect.Center) is { IsOnScreenLayer: true })
                .Select(control => control.ToString());
            Assert.Empty(covered);
            // Each drag moves 260 units, so the twelve checks look at up to 11 × 260 = 2860 units
            // of scrolling; the last drag is not checked.
            game.Drag(new Vector2(540, 500), new Vector2(540, 760));
        }
    }

    /// <summary>Above the shelf over the bottom bar, which covers the factory by design.</summary>
    private const float Shelf = HudView.BarHeight + HudView.ShelfHeight + 12;

    /// <summary>
    /// The save must hold an event, as the null is not handled here. The tests that forget all
    /// events do not call this. Once an end screen is dismissed, the same call can return a
    /// different event.
    /// </summary>
    private static EventSavegame Event(TestGame game) => game.Payload.AllEventsSavegame.GetLatestEvent()!;

    /// <summary>
    /// The expected amount comes from the table, so tests follow a change of balance. Only the
    /// first reward of an objective is read.
    /// </summary>
    private static double RewardOf(int objective) => GameTables.Shared.EventObjectiveRewards[objective].First().Amount;

    private static double Tickets(TestGame game) => game.Payload.EventTicketsCurrencySavegame.Amount.Value;

    /// <summary>Offline earnings and offers greet a player who comes back.</summary>
    private static void Enter(TestGame game)
    {
        // The map must be open with the event's island in reach and the event running. The
        // island's button only opens the goals, whose own button makes the trip; the pauses let
        // the panel open and the factory load.
        game.Wait(0.6);
        game.Tap("EventIsland/Enter");
        game.Wait(0.5);
        game.Tap("CurrentEventFactoryBadges/Enter");
        game.Wait(5);
    }

    /// <summary>
    /// Buys one upgrade for a slot counted from 1. The event's or regular factory must be open with
    /// enough cash, and the panel is left open afterwards.
    /// </summary>
    private static void UpgradeWorkstation(TestGame game, int slot)
    {
        game.ScrollTo($"Workstation{slot}/Level");
        game.Tap($"Workstation{slot}/Level");
        game.Wait(0.5);
        game.Tap("LevelUpPanel/Upgrade");
        game.Wait(0.5);
    }

    /// <summary>
    /// Needs an open factory and an event tab that has already been revealed, which takes the first
    /// tickets; the tab is tapped without waiting for it.
    /// </summary>
    private static void OpenEventShop(TestGame game)
    {
        game.Tap("ShopButton/Open");
        game.Wait(0.5);
        game.Tap("Shop/EventTab");
    }
}
