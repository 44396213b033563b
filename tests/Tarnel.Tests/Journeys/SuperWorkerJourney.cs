/*
 * Plays the super worker features through the game's own screens: seats, best matches, cards,
 * upgrades, tutorials and the sounds of their panels. A test loads the prepared savegame
 * "automated", shaped by a callback before play starts, then taps elements by slash-separated path
 * and compares what the screens, the savegame or the factory floor then hold. Taps have to follow
 * the order in which panels open, since a path is looked up in what the game shows at that moment.
 * Expected figures mostly come from GameTables.Shared through the small helpers at the end, so
 * they move with the balancing tables. No state is shared between tests but constants and those
 * tables.
 */
using Tarnel.Engine.Animation;
using Tarnel.Engine.Graphics;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Assignments.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Journeys;

public sealed class SuperWorkerJourney
{
    private const SuperWorker Canner = SuperWorker.F1_C_Can;
    private const SuperWorker Toaster = SuperWorker.F1_C_Toaster;

    /// <summary>
    /// The worker's enum value is used as the row index, so the rows of the table have to stand in
    /// the order of the enum. The product is read from there so that the tests follow the table if
    /// the worker's product changes.
    /// </summary>
    private static readonly Resource Can = (Resource)GameTables.Shared.SuperWorkers[(int)Canner].AssociatedResource;

    /// <summary>
    /// Both cases run the same taps; the flag only decides whether an event factory is opened in
    /// the savegame first. The proof is the level: the worker starts at 1 and stands at 2 only if
    /// the last pointed-out step really bought the upgrade.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_upgrade_is_pointed_out_in_an_event_factory_as_in_the_others(bool inEvent)
    {
        using var game = TestGame.Load("automated", save =>
        {
            if (inEvent)
            {
                save.OpenEventFactory().Workstations(2, level: 10).Managers();
            }

            // The worker needs enough cards for level 2, or there would be no upgrade to point
            // out. The chained assignment below puts the chest and the assignment tutorials behind
            // the player, so that the upgrade is the step that is left.
            var tutorials = save.Worker(Toaster, level: 1, cards: 100).Payload.AllTutorialsSavegameData;
            tutorials.ChestClaimedOnceTutorialSavegameData.TutorialState =
                tutorials.HasAssignedSuperWorkerTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
        });
        game.Follow("MapButton/Open", "OpenSuperWorkerScreen/Open", $"{Toaster}/TutorialParent", "LevelUp/TutorialParent");
        var toaster = game.PayloadData.SuperWorkerFeatureSavegameData.AllSuperWorkers.First(worker => worker.Id == Toaster);
        Assert.Equal(2, toaster.LevelSavegameData.Level);
    }

    /// <summary>
    /// Follows one worker through best match, change of recipe, move and dismissal. The steps build
    /// on each other: the batch measured before he is seated is the base for the later figures, and
    /// the seat taken first is the one the move has to empty.
    /// </summary>
    [Fact]
    public void The_best_match_does_most_for_its_own_product_and_is_moved_to_another_factory_only_after_a_yes()
    {
        using var game = TestGame.Load("automated", save => save
            .Open(Factory.AutomotiveFactory).Workstations(1, 1).Managers().Open(Factory.GeneralFactory).Worker(Canner, level: 1));
        var floor = game.FloorOf(2);
        // Both values are taken before the recipe changes and before anybody is seated. The batch
        // read under the usual recipe serves as base for both products below, so the test rests on
        // the plain batch being the same for either.
        var (plain, usualProduct) = (floor.Model.BatchSize.Value, floor.Line.ActiveRecipe.GetOutputResource());
        ChooseRecipe(game, 2, Can);

        game.Tap("Workstation2/SuperWorker");
        game.Tap($"BestMatch/{Canner}Entry/Assign");
        // With nobody else unlocked the collection keeps its heading over an empty list.
        Assert.Equal(
            (1, 0, 1, 0),
            (game.Count($"Assigned/{Canner}Entry/Unassign"), game.Count("BestMatch"), game.Count("Collection"),
                game.Find("Collection").GetComponentsInChildren<SuperWorkerAssignmentItemView>().Count()));
        // The product factor multiplies the gain above 1, not the whole boost. With a boost of 1.5
        // and a factor of 2, say, the batch becomes 1 + 0.5 * 2 = 2 times the plain one, not 3
        // times.
        Assert.Equal(
            plain * (1 + ((CommonBoost(1) - 1) * GameTables.Shared.ChestParams.ValueOf("AssociatedResourceFactor"))),
            floor.Model.BatchSize.Value,
            3);
        Assert.Equal($"{Canner}", floor.Worker.Skeleton.Skin);
        game.Tap("SuperWorkerAssignmentPanel/Close");
        // Back on the usual product the same worker stays seated but the factor falls away,
        // leaving the bare boost: 1.5 times the plain batch in the example above.
        ChooseRecipe(game, 2, usualProduct);
        Assert.Equal(plain * CommonBoost(1), floor.Model.BatchSize.Value, 3);

        MapJourney.OpenMap(game);
        game.Tap("AutomotiveFactory/Island");
        game.Tap("AutomotiveFactory/Enter");
        game.Wait(2);
        game.Tap("Workstation1/SuperWorker");
        game.Tap($"{Canner}Entry/Assign");
        // Assigning a worker who is busy in another factory first asks, naming his present seat.
        // Until the answer he must still be there; index 1 of the staff list is workstation 2.
        Assert.Contains("workstation 2 in the", game.TextOf("SuperWorkerAssignedPanel/Description"), StringComparison.Ordinal);
        Assert.Equal(Canner, Staff(game, Factory.GeneralFactory)[1]);
        game.Tap("SuperWorkerAssignedPanel/Assign");
        Assert.DoesNotContain(Canner, Staff(game, Factory.GeneralFactory));
        // Comparing the whole list also pins that this factory has exactly the one workstation
        // that the savegame opened.
        Assert.Equal([Canner], Staff(game, Factory.AutomotiveFactory));

        game.Tap($"{Canner}Entry/Unassign");
        // The open factory is now the automotive one, so its floor is fetched anew; the floor kept
        // from the start belongs to the general factory. A factor of 1 is the neutral value of an
        // empty seat.
        Assert.Equal((1, "Default"), (game.FloorOf(1).Model.SuperWorkerBoostFactor.Value, game.FloorOf(1).Worker.Skeleton.Skin));
    }

    /// <summary>
    /// The level panel computes its output separately from the batch on the floor, so both are
    /// measured before and after a worker is seated and their growth is compared. If the batch goes
    /// from 10 to 15, an output of 4 per second has to become 6.
    /// </summary>
    [Fact]
    public void The_output_a_level_panel_reads_grows_with_the_worker_as_much_as_the_batch_does()
    {
        using var game = TestGame.Load("automated", save => save.Worker(Canner, level: 1));
        var floor = game.FloorOf(2);
        ChooseRecipe(game, 2, Can);
        // The savegame counts workstations from 0 and the floor from 1, so index 1 here is the
        // workstation of FloorOf(2). The level stays the same throughout, which leaves the worker
        // as the cause of any growth.
        var level = game.OpenFactory.SlotsSavegame.WorkstationsSavegame[1].LevelSavegame.Level.Value;
        var (batch, perSecond) = (floor.Model.BatchSize.Value, floor.Model.GetValueAtLevel(level));

        game.Tap("Workstation2/SuperWorker");
        game.Tap($"BestMatch/{Canner}Entry/Assign");

        // Without this check a worker with no effect at all would pass the next line, as both
        // ratios would be 1.
        Assert.True(floor.Model.BatchSize.Value > batch * 1.01);
        Assert.Equal(floor.Model.BatchSize.Value / batch, floor.Model.GetValueAtLevel(level) / perSecond, 6);
    }

    [Fact]
    public void The_collection_lists_idle_workers_first_and_a_best_match_still_to_find_leads_to_the_chests()
    {
        // Three workers are idle and one is at work at workstation 3. The can's own worker is left
        // out of the savegame, so the recipe chosen below makes him a best match who is still to
        // be found.
        using var game = TestGame.Load("automated", save => save
            .Worker(Toaster, level: 1).Worker(SuperWorker.F1_C_Circuit, level: 5).Worker(SuperWorker.F1_R_Phone, level: 1)
            .Worker(SuperWorker.F0_E_Thor, level: 1).Staff(3, SuperWorker.F0_E_Thor));
        ChooseRecipe(game, 1, Can);

        game.Tap("Workstation1/SuperWorker");
        // Order counts in this comparison. The epic worker comes last because he is at work, while
        // the idle one at level 5 leads the idle ones at level 1. The missing best match has no
        // entry in this list.
        Assert.Equal(
            [SuperWorker.F1_C_Circuit, SuperWorker.F1_R_Phone, Toaster, SuperWorker.F0_E_Thor],
            game.Find("Collection").GetComponentsInChildren<SuperWorkerAssignmentItemView>().Select(entry => entry.Worker.Id));

        game.Tap($"BestMatch/{Canner}Entry/Unlock");
        game.Tap("CardLocked/OpenStore");
        game.WaitFor("LargeChest/Buy");
        // The way to the store has to close the panel it started from, not leave it open over the
        // chests.
        Assert.False(game.Shows("SuperWorkerAssignmentPanel"));
    }

    /// <summary>
    /// What an entry of a workstation's panel shows and offers follows where its worker is: at work here, at work elsewhere, idle, or
    /// still to find.
    /// </summary>
    [Theory]
    [InlineData(Toaster, "Unassign Info", true, false)]
    [InlineData(SuperWorker.F1_C_Circuit, "Assign Info", true, true)]
    [InlineData(SuperWorker.F1_R_Phone, "Assign Info", false, false)]
    [InlineData(Canner, "Unlock Info", false, false)]
    public void An_entry_shows_where_its_worker_works_and_offers_what_fits(
        SuperWorker worker, string buttons, bool showsWorkplace, bool isDimmed)
    {
        // One worker for each case: the first sits at the workstation that is opened, the second
        // at another, the third is idle. The fourth is not in the savegame and gets his entry as
        // best match for the recipe chosen below.
        using var game = TestGame.Load("automated", save => save
            .Worker(Toaster, level: 1).Staff(1, Toaster)
            .Worker(SuperWorker.F1_C_Circuit, level: 1).Staff(3, SuperWorker.F1_C_Circuit)
            .Worker(SuperWorker.F1_R_Phone, level: 1));
        ChooseRecipe(game, 1, Can);
        game.Tap("Workstation1/SuperWorker");

        var entry = $"{worker}Entry";
        game.ScrollTo($"{entry}/Info");
        // The order here is the order in which shown buttons are joined, so the expected strings
        // have to keep it: "Assign Info", not "Info Assign".
        string[] all = ["Assign", "Unassign", "Unlock", "Info"];
        Assert.Equal(buttons, string.Join(' ', all.Where(button => game.Shows($"{entry}/{button}"))));
        // A workplace is shown for anybody at work, but the portrait is dimmed only when that work
        // is at another workstation. The worker seated here therefore expects true and false.
        Assert.Equal((showsWorkplace, isDimmed), (game.Shows($"{entry}/Workplace"), game.Shows($"{entry}/{worker}/Busy")));
    }

    [Fact]
    public void An_epic_workers_entry_leaves_more_room_between_his_power_and_his_ability()
    {
        using var game = TestGame.Load("automated", save => save.Worker(Toaster, level: 1).Worker(SuperWorker.F0_E_Thor, level: 1));
        game.Tap("Workstation1/SuperWorker");

        (SuperWorker Worker, float Gap)[] entries =
            [(Toaster, SuperWorkerAssignmentItemView.SpacingRegular), (SuperWorker.F0_E_Thor, SuperWorkerAssignmentItemView.SpacingEpic)];
        foreach (var (worker, gap) in entries)
        {
            // The gap belongs to the column that holds the figures, not to the figure itself, so
            // the search climbs from the power figure to the nearest column. Another column
            // wrapped closer around the figure would be measured instead.
            var figures = game.Find($"{worker}Entry/Power").SelfAndAncestors().OfType<Column>().First();
            Assert.Equal(gap, figures.Gap);
        }
    }

    /// <summary>
    /// The workstation's button and the unlock buttons open their panels quietly; the way to the overview and a tap on a card sound as
    /// panels opening.
    /// </summary>
    [Theory]
    [InlineData("Workstation1/SuperWorker", "")]
    [InlineData("Workstation1/SuperWorker BestMatch/F1_C_CanEntry/Unlock", "")]
    [InlineData("Workstation1/SuperWorker BestMatch/F1_C_CanEntry/Info SuperWorkerUpgradePanel/Unlock", "")]
    [InlineData("Workstation1/SuperWorker SuperWorkerAssignmentPanel/Overview", "PanelOpen")]
    [InlineData("Workstation1/SuperWorker BestMatch/F1_C_CanEntry/Info", "")]
    [InlineData("Workstation1/SuperWorker BestMatch/F1_C_CanEntry/F1_C_Can/Open", "PanelOpen")]
    public void Only_the_ways_to_the_overview_and_to_a_cards_upgrade_sound_as_a_panel_opening(string taps, string sounds)
    {
        using var game = TestGame.Load("automated", save => save.Worker(Toaster, level: 1));
        // The can's worker is not found in this savegame, so this recipe is what puts him under
        // the best match with an unlock button, which most of the paths above tap.
        ChooseRecipe(game, 1, Can);
        var steps = taps.Split(' ');
        // All steps but the last are tapped before listening starts, so the sounds of the way
        // there do not count. A path of a single step skips this loop altogether.
        foreach (var step in steps[..^1])
        {
            game.Tap(step);
        }

        var heard = new List<AudioName>();
        using var listening = game.Resolve<IEventBus>().Receive<PlayAudioEvent>().Subscribe(sound => heard.Add(sound.Audio));
        game.Tap(steps[^1]);
        // Silence joins to an empty string, which is what the quiet cases expect. A second sound
        // would add another name and fail the comparison, even if it were the same sound.
        Assert.Equal(sounds, string.Join(' ', heard));
    }

    /// <summary>
    /// A shelf with nobody on it closes up, and where its heading stays, a line says so: the overview's crew with its count says that
    /// nobody is found yet, and the collection of a workstation's panel, with nobody else to choose, where more workers come from.
    /// </summary>
    [Theory]
    [InlineData("overview", 0, "NoneUnlocked")]
    [InlineData("overview", 2, "")]
    [InlineData("workstation", 0, "NoneInCollection")]
    [InlineData("workstation", 1, "NoneInCollection")]
    [InlineData("workstation", 2, "")]
    public void An_empty_shelf_says_so_under_its_heading(string view, int owned, string line)
    {
        // The first worker found works at the first workstation.
        using var game = TestGame.Load("automated", save =>
        {
            // The range takes the first workers of the array: none for 0, the toaster alone for 1,
            // both for 2. With one owned he sits at the very workstation that is opened, so its
            // collection is still empty; with two, the second is left to choose.
            foreach (var worker in new[] { Toaster, SuperWorker.F1_C_Circuit }[..owned])
            {
                save.Worker(worker, level: 1);
            }

            if (owned > 0)
            {
                save.Staff(1, Toaster);
            }
        });
        if (view == "overview")
        {
            game.Tap("MapButton/Open");
            game.Tap("OpenSuperWorkerScreen/Open");
            Assert.Equal(owned > 0, game.Shows("SuperWorkerPanel/List/Unlocked"));
        }
        else
        {
            game.Tap("Workstation1/SuperWorker");
        }

        // Filtering both lines at once checks that the expected one is shown and that the other is
        // not; with an empty expectation neither may be.
        Assert.Equal(line, string.Join(' ', new[] { "NoneUnlocked", "NoneInCollection" }.Where(game.Shows)));
        if (line.Length > 0)
        {
            // The two views are built differently: in the overview the heading is the parent of
            // the count, in the workstation's panel it is the first child beside the line. A
            // change to either layout has to be followed here.
            var heading = view == "overview" ? game.Find("SuperWorkerPanel/List/Count").Parent! : game.Find(line).Parent!.Children[0];
            var under = game.Find(line).VisibleScreenRect;
            // Screen heights grow upwards, so this is the space from the heading's lower edge to
            // the line's upper edge. Edges at 500 and 480 give 20, which passes; a negative result
            // means they overlap, and more than 40 that the line has drifted away.
            Assert.InRange(heading.VisibleScreenRect.Min.Y - under.Max.Y, 0, 40);
        }
    }

    /// <summary>
    /// A card's portrait is lined in the light hue of its rarity, and only an epic worker's card has rivets on its corners.
    /// </summary>
    [Theory]
    [InlineData(Toaster, 1, false)]
    [InlineData(SuperWorker.F1_R_Phone, 0, false)]
    [InlineData(SuperWorker.F0_E_Thor, 1, true)]
    [InlineData(SuperWorker.F0_E_SpeedsterGirl, 0, true)]
    public void A_card_is_framed_by_its_rarity_whether_found_or_not(SuperWorker worker, int level, bool hasCorners)
    {
        using var game = TestGame.Load("automated", save => save.Worker(worker, level));
        game.Tap("MapButton/Open");
        game.Tap("OpenSuperWorkerScreen/Open");

        // Level 0 stands for a worker not found yet, whose card is on the locked shelf. The frame
        // is expected in the same hue on both shelves.
        var card = $"{(level > 0 ? "Unlocked" : "Locked")}/{worker}";
        game.ScrollTo($"{card}/Open");
        var rarity = (SuperWorkerRarity)GameTables.Shared.SuperWorkers[(int)worker].RarityType;
        var frame = Assert.IsType<Flat>(game.Find($"{card}/Frame").Backdrop);
        Assert.Equal(new SuperWorkerConfig().GetRarityColor(rarity).Light, frame.Outline);
        Assert.Equal(hasCorners, game.Shows($"{card}/Corners"));
    }

    [Fact]
    public void A_level_bought_on_the_map_costs_cards_ends_the_shine_and_works_in_the_factory_at_once()
    {
        // Two cards more than the upgrade to level 2 costs: if that takes 10, he holds 12 and
        // keeps 2, the count expected after the purchase. He is also seated, so that the bought
        // level has a floor to act on.
        using var game = TestGame.Load("automated", save => save.Worker(Toaster, level: 1, cards: CommonCost(2) + 2).Staff(1, Toaster));
        // The floor is fetched before leaving for the map and read again at the end without going
        // back in, which is how the test shows that the level works at once.
        var floor = game.FloorOf(1);
        game.Tap("MapButton/Open");
        Assert.Equal(2, game.Count("OpenSuperWorkerScreen/Shine"));
        game.Tap("OpenSuperWorkerScreen/Building");
        Assert.True(game.Shows($"Unlocked/{Toaster}/Shine"));

        game.Tap($"Unlocked/{Toaster}/Open");
        Assert.Equal(LocalizationService.MoreOfPercentage(CommonBoost(1)), game.TextOf("Power/Value"));
        game.Tap("SuperWorkerUpgradePanel/LevelUp");

        Assert.Equal(LocalizationService.MoreOfPercentage(CommonBoost(2)), game.TextOf("Power/Value"));
        Assert.Equal($"2/{CommonCost(3)}", game.TextOf($"Unlocked/{Toaster}/Cards"));
        Assert.False(game.CanTap("SuperWorkerUpgradePanel/LevelUp"));
        // Neither count can be negative, so a sum of 0 means that the shine is gone from the
        // button on the map and from the card alike.
        Assert.Equal(0, game.Count("OpenSuperWorkerScreen/Shine") + game.Count($"{Toaster}/Shine"));
        // The bare boost is expected, without the factor for a worker's own product, so this
        // workstation must not be making his.
        Assert.Equal(CommonBoost(2), floor.Model.SuperWorkerBoostFactor.Value, 5);
    }

    /// <summary>Cards that pay for the next level make the bar that counts them glow, on the lists of workers and nowhere else.</summary>
    [Theory]
    [InlineData("MapButton/Open OpenSuperWorkerScreen/Open", "Unlocked", true)]
    [InlineData("Workstation1/SuperWorker", "SuperWorkerAssignmentPanel", true)]
    [InlineData("MapButton/Open OpenSuperWorkerScreen/Open Unlocked/F1_C_Toaster/Open", "SuperWorkerUpgradePanel", false)]
    public void A_card_that_can_rise_rings_its_cards_bar_with_a_glow_on_the_lists_of_workers(string taps, string place, bool glows)
    {
        // Exactly the price of level 2, the smallest count that has to make the bar glow.
        using var game = TestGame.Load("automated", save => save.Worker(Toaster, level: 1, cards: CommonCost(2)));
        foreach (var tap in taps.Split(' '))
        {
            game.Tap(tap);
        }

        var card = $"{place}/{Toaster}";
        Assert.Equal(glows, game.Shows($"{card}/Shine"));
        if (glows)
        {
            var (shine, bar) = (game.Find($"{card}/Shine").ScreenRect, game.Find($"{card}/Cards").ScreenRect);
            var whole = game.Find(card).ScreenRect;
            // Two bounds on the glow: it has to enclose the bar, and it has to stay under a third
            // of the card's height, or it would be ringing the card instead of its bar.
            Assert.True(shine.Contains(bar), $"{shine} around {bar}");
            Assert.True(shine.Height < whole.Height / 3, $"{shine} rings the whole card {whole}");
        }
    }

    /// <summary>
    /// A worker can hold far more cards than his next level takes: the count still reads whole, clear of the arrow of its bar.
    /// </summary>
    [Fact]
    public void A_count_of_many_cards_reads_whole_beside_the_arrow_of_its_bar()
    {
        using var game = TestGame.Load("automated", save => save.Worker(Toaster, level: 2, cards: 100_074));
        game.Tap("MapButton/Open");
        game.Tap("OpenSuperWorkerScreen/Open");
        // Single fails if the bar ever holds a second label, so the count cannot be mistaken for
        // another text.
        var count = game.Find($"Unlocked/{Toaster}/Cards").Children.OfType<Label>().Single();
        var arrow = game.Find($"Unlocked/{Toaster}/Arrow");

        // The digits are expected in full, with neither shortening nor a separator between
        // thousands.
        Assert.StartsWith("100074/", count.PlainText);
        Assert.False(count.Overflows);
        Assert.False(count.TextScreenRect.Overlaps(arrow.ScreenRect), $"{count.TextScreenRect} under {arrow.ScreenRect}");
    }

    /// <summary>Each rarity pays its own column of cards for a level: a common worker the most, an epic one the fewest.</summary>
    [Theory]
    [InlineData(Toaster)]
    [InlineData(SuperWorker.F1_R_Phone)]
    [InlineData(SuperWorker.F0_E_Thor)]
    public void A_level_costs_the_cards_of_the_workers_rarity(SuperWorker worker)
    {
        // Costs are listed under the level they lead to, so a worker at level 2 pays the row of
        // level 3. Holding one card more leaves 1: a cost of 20 reads "21/20" before the purchase
        // and "1/" with the next cost after it.
        var cost = CardsFor(worker, level: 3);
        using var game = TestGame.Load("automated", save => save.Worker(worker, level: 2, cards: cost + 1));
        game.Tap("MapButton/Open");
        game.Tap("OpenSuperWorkerScreen/Open");
        Assert.Equal($"{cost + 1}/{cost}", game.TextOf($"Unlocked/{worker}/Cards"));

        game.Tap($"Unlocked/{worker}/Open");
        game.Tap("SuperWorkerUpgradePanel/LevelUp");
        Assert.Equal($"1/{CardsFor(worker, level: 4)}", game.TextOf($"Unlocked/{worker}/Cards"));
        Assert.False(game.CanTap("SuperWorkerUpgradePanel/LevelUp"));
    }

    /// <summary>At the last level the panel promises nothing more: no gain is shown for a level that cannot be bought.</summary>
    [Theory]
    [InlineData(Toaster, "Power/NextLevel ProductBonus/NextLevel")]
    [InlineData(SuperWorker.F0_E_Thor, "Power/NextLevel")]
    public void A_worker_at_the_highest_level_stops_shining_and_promises_no_further_gain(SuperWorker worker, string gains)
    {
        // One purchase below the end: upgrading stops at the row before the last. With 12 rows,
        // say, he starts at level 9 and the single purchase below takes him to 10, the highest he
        // can reach.
        using var game = TestGame.Load("automated", save => save.Worker(worker, GameTables.Shared.CardLevels.Count - 3, cards: 5000));
        game.Tap("MapButton/Open");
        game.Tap("OpenSuperWorkerScreen/Open");
        game.Tap($"Unlocked/{worker}/Open");
        var pills = gains.Split(' ').Select(gain => $"SuperWorkerUpgradePanel/{gain}").ToArray();
        // The gains have to be there before the purchase, or their absence afterwards would prove
        // nothing. The path is passed as message so that a failure names the missing one.
        Assert.All(pills, pill => Assert.True(game.Shows(pill), pill));

        game.Tap("SuperWorkerUpgradePanel/LevelUp");

        Assert.False(game.CanTap("SuperWorkerUpgradePanel/LevelUp"));
        Assert.Equal(0, game.Count("OpenSuperWorkerScreen/Shine") + game.Count($"{worker}/Shine"));
        Assert.All(pills, pill => Assert.False(game.Shows(pill), pill));
        Assert.Equal(LocalizationService.MaxLevel(), game.TextOf("SuperWorkerUpgradePanel/LevelUp"));
    }

    /// <summary>The prepared savegame of a player who has found everything holds his crew where upgrading ends, and no higher.</summary>
    [Fact]
    public void Finding_everything_leaves_every_worker_at_the_level_that_upgrading_ends_at()
    {
        // Declared outside the block because the first game is disposed before the second is
        // loaded, and the level has to outlive it.
        int reached;
        using (var game = TestGame.Load("automated", save => save.Worker(Toaster, level: 1, cards: 100_000)))
        {
            game.Tap("MapButton/Open");
            game.Tap("OpenSuperWorkerScreen/Open");
            game.Tap($"Unlocked/{Toaster}/Open");
            // The button going dead ends the loop; the bound of 50 keeps a button that never does
            // so from hanging the test. The end is found by tapping rather than taken from the
            // table, so it is what a player can reach.
            for (var taps = 0; taps < 50 && game.CanTap("SuperWorkerUpgradePanel/LevelUp"); taps++)
            {
                game.Tap("SuperWorkerUpgradePanel/LevelUp");
            }

            reached = game.PayloadData.SuperWorkerFeatureSavegameData.AllSuperWorkers.First(worker => worker.Id == Toaster)
                .LevelSavegameData.Level;
        }

        using var finished = TestGame.Load("automated", save => save.Everything());
        // The worker's id is on both sides only so that a failure names him. All are held to the
        // level the toaster reached, so upgrading has to end at the same level for every rarity.
        Assert.All(
            finished.PayloadData.SuperWorkerFeatureSavegameData.AllSuperWorkers,
            worker => Assert.Equal((worker.Id, reached), (worker.Id, worker.LevelSavegameData.Level)));
    }

    [Fact]
    public void A_locked_worker_reads_level_one_promises_the_gain_of_level_two_and_leads_to_the_cards()
    {
        using var game = TestGame.Load("automated", save => save.Worker(Toaster, level: 0));
        game.Tap("MapButton/Open");
        game.Tap("OpenSuperWorkerScreen/Open");
        Assert.Equal(LocalizationService.LevelsWithLabel(1), game.TextOf($"Locked/{Toaster}/Level"));

        game.Tap($"Locked/{Toaster}/Open");
        Assert.Equal(LocalizationService.LevelLabel(1), game.TextOf("SuperWorkerUpgradePanel/Level"));
        // A card not found yet promises no work: the worker is not the player's to wait for a job.
        Assert.Equal("Not at any workstation", game.TextOf("SuperWorkerUpgradePanel/Workplace"));
        // The gain is counted from row 0, the level in the savegame, although the panel reads
        // level 1. If rows 0 and 2 held 1.0 and 1.3, the promise would be 0.3.
        Assert.Equal(LocalizationService.NextLevelPercentLabel(CommonBoost(2) - CommonBoost(0)), NextLevelGain(game));
        Assert.False(game.Shows("SuperWorkerUpgradePanel/LevelUp"));

        game.Tap("SuperWorkerUpgradePanel/Unlock");
        Assert.True(game.Shows("CardLocked"));
    }

    [Fact]
    public void An_epic_workers_upgrade_panel_shows_the_gain_of_his_next_level_as_a_bare_figure()
    {
        using var game = TestGame.Load("automated", save => save.Worker(SuperWorker.F0_E_Thor, level: 1));
        game.Tap("MapButton/Open");
        game.Tap("OpenSuperWorkerScreen/Open");
        game.Tap($"Unlocked/{SuperWorker.F0_E_Thor}/Open");
        // The worker is at level 1, so his gain is row 2 less row 1 of the epic column. It is
        // worded by a different label than the gain of a common worker.
        var epicBoost = GameTables.Shared.PowerBoosts[2].EpicPowerBoost - GameTables.Shared.PowerBoosts[1].EpicPowerBoost;
        Assert.Equal(LocalizationService.PercentageUpgrade(epicBoost, colorize: true), NextLevelGain(game));
    }

    [Fact]
    public void The_assistant_moves_the_factorys_workers_to_the_bottom_the_strongest_lowest()
    {
        using var game = TestGame.Load("automated", save => save.Skill(1003, 1)
            .Worker(Toaster, level: 1)
            .Staff(2, Toaster)
            .Worker(SuperWorker.F0_E_Thor, level: 1)
            .Staff(1, SuperWorker.F0_E_Thor)
            .Worker(Canner, level: 9));

        game.Tap("ProductionAssistant/Activate");
        game.Tap("RecipeLayoutSkillParent/Setup");

        // The list runs from the first workstation to the last, so the epic worker ends lowest and
        // the first seat is empty. The third worker is owned at level 9 but had no seat, and he
        // gets none: the assistant rearranges those already at work.
        Assert.Equal([SuperWorker.None, Toaster, SuperWorker.F0_E_Thor], Staff(game, Factory.GeneralFactory));
    }

    [Fact]
    public void A_workstation_can_be_staffed_before_it_has_a_manager()
    {
        using var game = TestGame.Load("automated", save => save.Worker(Toaster, level: 1)
            .Current.SlotsSavegameData.WorkstationsSavegameData[0].ManagerOwnershipSavegameData.IsPurchased = false);
        // Confirms that the savegame really lacks the manager; otherwise the assignment below
        // would show nothing new.
        Assert.True(game.CanTap("Workstation1/Hire"));

        game.Tap("Workstation1/SuperWorker");
        game.Tap($"{Toaster}Entry/Assign");

        Assert.Equal(Toaster, Staff(game, Factory.GeneralFactory)[0]);
    }

    /// <summary>The worker who gives up his seat takes none of his later levels with him to it.</summary>
    [Fact]
    public void A_worker_put_in_an_occupied_seat_sends_the_other_away_and_only_his_own_levels_count_there()
    {
        using var game = TestGame.Load("automated", save => save.Worker(Canner, level: 1).Worker(Toaster, level: 1).Staff(1, Canner));
        var floor = game.FloorOf(1);

        game.Tap("Workstation1/SuperWorker");
        game.Tap($"{Toaster}Entry/Assign");
        var factor = floor.Model.SuperWorkerBoostFactor.Value;
        // The level of the worker who was sent away is raised directly in the running game, with
        // no purchase. If the workstation still followed him, its factor would change now.
        game.Payload.SuperWorkerFeatureSavegame.AllSuperWorkers.First(worker => worker.Id.Value == Canner).LevelSavegame.Level.Value = 3;
        game.Wait(1);

        // The second seat is checked too, so that the displaced worker is not just moved one place
        // down.
        Assert.Equal([Toaster, SuperWorker.None], Staff(game, Factory.GeneralFactory)[..2]);
        // Shows that the newcomer's boost had arrived, so that the unchanged factor below is not
        // merely an empty seat's 1.
        Assert.True(factor > 1);
        Assert.Equal(factor, floor.Model.SuperWorkerBoostFactor.Value, 9);
    }

    [Fact]
    public void An_open_workstation_panel_dresses_its_worker_as_a_super_worker_comes_and_goes()
    {
        using var game = TestGame.Load("automated", save => save.Worker(Canner, level: 1));
        var seat = game.Payload.GetFactorySavegame(Factory.GeneralFactory).SlotsSavegame.GetWorkstationsSavegameData().First();
        // The panel is opened before anybody is seated, because the test is about a panel already
        // open. The seat is then changed in the running game's data, with no tap that could close
        // it.
        game.Tap("Workstation1/Level");
        game.Wait(1);

        foreach (var (worker, skin) in new[] { (Canner, $"{Canner}"), (SuperWorker.None, "Default") })
        {
            seat.SuperWorkerId.Value = worker;
            game.Wait(1);
            // Hidden skeletons are left out, and exactly one has to remain, so an old picture left
            // beside the new one fails as well.
            var picture = game.Find("LevelUpPanel").SelfAndDescendants().Where(ScreenReader.IsShown).OfType<Skeleton>();
            Assert.Equal((skin, skin), (game.FloorOf(1).Worker.Skeleton.Skin, Assert.Single(picture).Skin));
        }
    }

    private static string NextLevelGain(TestGame game) => Assert.IsType<Pill>(game.Find("SuperWorkerUpgradePanel/Power/NextLevel")).Text;

    /// <summary>
    /// The value is a multiplier in which 1 means no gain, so the difference of two rows is the
    /// gain between their levels.
    /// </summary>
    private static double CommonBoost(int level) => GameTables.Shared.PowerBoosts[level].CommonPowerBoost;

    /// <summary>
    /// The row is the level being bought: a worker at level 1 needs the cost of 2.
    /// </summary>
    private static int CommonCost(int level) => GameTables.Shared.CardLevels[level].CommonCardLevelCost;

    /// <summary>
    /// The cost of reaching the given level for a worker of any rarity, which is looked up in his
    /// own table row. Whatever is neither common nor rare takes the epic column, so a new rarity
    /// would need its own arm.
    /// </summary>
    private static int CardsFor(SuperWorker worker, int level)
    {
        var costs = GameTables.Shared.CardLevels[level];
        return (SuperWorkerRarity)GameTables.Shared.SuperWorkers[(int)worker].RarityType switch
        {
            SuperWorkerRarity.Common => costs.CommonCardLevelCost,
            SuperWorkerRarity.Rare => costs.RareCardLevelCost,
            _ => costs.EpicCardLevelCost,
        };
    }

    /// <summary>
    /// Workstations count from 1 here. The product is scrolled into view before it is tapped, and
    /// the panel is closed at the end so that the caller's next tap meets the factory floor.
    /// </summary>
    private static void ChooseRecipe(TestGame game, int slot, Resource product)
    {
        game.Tap($"Workstation{slot}/Recipe");
        game.ScrollTo($"ChooseRecipe/{product}/Choose");
        game.Tap($"ChooseRecipe/{product}/Choose");
        game.Tap("ChooseRecipe/Close");
    }

    /// <summary>
    /// Index 0 is workstation 1, and an empty seat reads as None. The list is a snapshot: it does
    /// not follow later changes, so it is fetched again after each step.
    /// </summary>
    private static List<SuperWorker> Staff(TestGame game, Factory factory) =>
        [.. game.Payload.GetFactorySavegame(factory).SlotsSavegame.GetWorkstationsSavegameData().Select(slot => slot.SuperWorkerId.Value)];
}
