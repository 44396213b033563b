/*
 * Plays the production side of the game as a player would: floors, carts, panels, prices,
 * purchases and the sounds and pictures that go with them. A test loads a named save, often edited
 * before the game starts, into its own TestGame, taps nodes by their path, lets time pass and then
 * compares what is shown with models, save records and game tables. Views follow their models on a
 * later update, so a Step or Wait stands between many changes and the reading of their views.
 * Panels must be opened, and far floors scrolled to, before their buttons are tapped. The tests
 * share no state, only one path constant and the static helpers at the end of the class, which
 * look up records, wait for conditions and check that the factory earns.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Presentation.ResourceFlows;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.LevelUpPanels.Views;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Selling.Events;
using Tarnel.Game.Production.Storages.Views;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Transporters.Views;
using Tarnel.Game.Production.Workstations.Views;
using Tarnel.Game.Recipes;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Shop.Prices.Views;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Journeys;

public sealed class ProductionJourney
{
    /// <summary>
    /// One path serves the warehouse, the market and a workstation alike, because it names the
    /// button of whichever level-up panel is open. A test must therefore open the panel it means,
    /// and close the one before it.
    /// </summary>
    private const string Upgrade = "LevelUpPanel/Upgrade";

    /// <summary>
    /// The car is chosen because the test needs a floor with four piles: Pile1 to Pile4 are all
    /// looked up below. The picker is closed and a second passes before anything is measured, so
    /// that the floor has taken on the new recipe.
    /// </summary>
    [Fact]
    public void The_amounts_of_four_inputs_stand_over_and_under_their_goods_by_turns_the_first_over()
    {
        using var game = TestGame.Load("late-game");
        game.Tap("Workstation1/Recipe");
        game.ScrollTo("ChooseRecipe/Car/Choose");
        game.Tap("ChooseRecipe/Car/Choose");
        game.Escape();
        game.Wait(1);

        // Measured towards the belt, which runs above the piles.
        float Height(string name) => game.Find($"Workstation1/{name}").ScreenRect.Center.Y;
        // The sign makes the check independent of which way the screen's Y axis points: a positive
        // rise means towards the belt. With the belt at 300, the pile at 200 and its plate at 230,
        // up is 1 and the rise is 30; with the axis turned round both differences change sign and
        // the rise stays 30.
        var up = MathF.Sign(Height("Conveyor") - Height("Pile1"));
        var rises = Enumerable.Range(1, 4).Select(pile => up * (Height($"Pile{pile}/Plate") - Height($"Pile{pile}"))).ToList();
        // The list counts from zero, so places 0 and 2 are piles 1 and 3, and the message adds the
        // one back.
        Assert.All([0, 2], pile => Assert.True(rises[pile] > 0, $"the amount of pile {pile + 1} stands over its goods"));
        Assert.All([1, 3], pile => Assert.True(rises[pile] < 0, $"the amount of pile {pile + 1} stands under its goods"));
    }

    /// <summary>
    /// Every plate keeps between the floor's reimport and sell buttons and off its neighbours, a clear strip from each, holding the
    /// widest amount of the language, and however few the inputs, the first amount stands over its goods and the next under them.
    /// </summary>
    [Theory]
    [InlineData(1, "English")]
    [InlineData(2, "English")]
    [InlineData(3, "English")]
    [InlineData(4, "English")]
    [InlineData(3, "German")]
    [InlineData(4, "German")]
    [InlineData(3, "Japanese")]
    [InlineData(4, "Japanese")]
    public void The_plates_of_a_floors_piles_stand_between_its_buttons(int inputs, string language)
    {
        // One save serves every case: the number of inputs is not set here but written into the
        // pile models further down, so no recipe with just that many inputs is needed.
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            Language = Enum.Parse<Language>(language),
            Edit = save => save.Open(Factory.AutomotiveFactory).Workstations(2, level: 10).Buildings(20).Recipes(3),
        });
        game.ScrollTo("Workstation1/Reimport");
        var floor = game.Screen.ViewsOf<WorkStationView>().First(view => view.Node.Name == "Workstation1");
        var label = (Label)game.Find("Workstation1/Pile1/Plate/Amount");
        // The widest text depends on the language's suffixes and on the label's font, so it is
        // searched for and not assumed. Three shapes at each of 83 powers of a thousand give 249
        // candidates, the largest 888 × 1000^82, still well within a double. The label itself
        // measures them, since another style could pick another winner.
        var widest = Enumerable.Range(0, 83)
            .SelectMany(magnitude => new[] { 8.88, 88.8, 888 }.Select(shape => shape * Math.Pow(1000, magnitude)))
            .MaxBy(amount => label.WidthOf(LocalizationService.Amount(amount, false)));
        // The count goes to each pile of the floor, also to those past the number of inputs, so
        // that they all agree on one layout. Only the first piles, as many as there are inputs,
        // are measured afterwards.
        foreach (var pile in floor.Piles)
        {
            (pile.Model.PileCount.Value, pile.Model.Amount.Value) = (inputs, widest);
        }

        // The new counts and amounts reach the nodes on the following updates. Rectangles read
        // before this wait would still show the old layout.
        game.Wait(0.1);
        Rect Rect(string name) => game.Find($"Workstation1/{name}").ScreenRect;
        var (reimport, sell) = (Rect("Reimport"), Rect("Sell"));
        var plates = Enumerable.Range(1, inputs).Select(pile => Rect($"Pile{pile}/Plate")).ToList();
        // The narrowest strip, in screen units, that counts as clear. It holds both towards the
        // buttons and between two plates.
        const float Clear = 6;
        Assert.All(plates, plate => Assert.True(
            plate.Min.X - reimport.Max.X >= Clear && sell.Min.X - plate.Max.X >= Clear, $"{plate} comes near a button"));
        // Takes each pair of plates once: four plates make six pairs, and a single plate makes
        // none. The gap is the larger of the horizontal and the vertical distance, for plates
        // apart along one axis do not touch. Plates at X 0 to 40 and 50 to 90 that overlap by 20
        // in height have distances 10 and -20, so the gap is 10. The hundredth taken off allows
        // for float rounding.
        Assert.All(
            plates.SelectMany((plate, index) => plates.Skip(index + 1).Select(other => (plate, other))),
            pair => Assert.True(
                Math.Max(
                    Math.Max(pair.plate.Min.X - pair.other.Max.X, pair.other.Min.X - pair.plate.Max.X),
                    Math.Max(pair.plate.Min.Y - pair.other.Max.Y, pair.other.Min.Y - pair.plate.Max.Y)) >= Clear - 0.01f,
                $"the plates {pair.plate} and {pair.other} stand together"));
        // As in the first test, the sign turns the height into a distance towards the belt,
        // whichever way Y runs.
        var up = MathF.Sign(Rect("Conveyor").Center.Y - Rect("Pile1").Center.Y);
        // Even places, counted from zero, are piles 1 and 3 and must rise; the odd ones must sink.
        // The pattern with var matches whatever the value and only gives the rise a name inside
        // the expression. A plate level with its goods fails either way.
        Assert.All(
            plates.Index(),
            entry => Assert.True(
                up * (entry.Item.Center.Y - Rect($"Pile{entry.Index + 1}").Center.Y) is var rise
                    && (int.IsEvenInteger(entry.Index) ? rise > 0 : rise < 0),
                $"the amount of pile {entry.Index + 1} stands {(int.IsEvenInteger(entry.Index) ? "over" : "under")} its goods"));

        // Nor does a plate cover another pile's goods.
        var goods = game.Screen.ShownNodes().OfType<Image>()
            .Where(image => image.Path.Contains("Workstation1/Pile", StringComparison.Ordinal)
                && image.Path.Contains("/Goods", StringComparison.Ordinal))
            .ToList();
        // Without this the next check would pass on an empty list, for instance after a node in
        // the path was renamed.
        Assert.NotEmpty(goods);
        // A plate is compared with the goods of the other piles only, since it may well lie over
        // its own. An overlap at most one unit wide or high passes as edges that merely touch.
        Assert.All(
            from plate in plates.Index()
            from unit in goods
            where !unit.Path.Contains($"Pile{plate.Index + 1}/", StringComparison.Ordinal)
            select plate.Item.Intersect(unit.ScreenRect),
            overlap => Assert.True(overlap.Width <= 1 || overlap.Height <= 1, "a plate covers a neighbour's goods"));

        // Every plate holds the whole figure, at any number of piles.
        var amounts = game.Screen.ShownNodes().OfType<Label>()
            .Where(shown => shown.Path.Contains("Workstation1/Pile", StringComparison.Ordinal));
        // The query over the labels runs only here, when it is counted. Asking for exactly as many
        // full figures as inputs fails both when a plate shows a shortened figure and when a pile
        // beyond the inputs still shows its amount.
        Assert.Equal(inputs, amounts.Count(shown => shown.Text == LocalizationService.Amount(widest, false)));
        // The audit looks at the whole screen; only problems that name a pile of this floor
        // concern this test.
        Assert.DoesNotContain(
            ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("Workstation1/Pile", StringComparison.Ordinal));
    }

    /// <summary>
    /// Late in the game, floors at level 800 making a product of four inputs hold hundreds of the largest suffixes at hand: each
    /// pile shows its whole figure on its plate, large enough to read in the smallest window.
    /// </summary>
    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    [InlineData("Japanese")]
    public void Four_piles_of_a_late_floor_show_their_hundreds_whole(string language)
    {
        // The recipe is read straight from the game's tables before any game runs, because the
        // edit of the save below already needs the list of inputs.
        var recipes = new Tarnel.Game.Recipes.RecipeImporter(GameTables.Shared.Recipes, GameTables.Shared.RecipeInputs);
        var inputs = recipes.GetRecipe(Resource.Radio).Input.Keys.ToList();
        // Guards the pairing below: Zip stops at the shorter list, so a radio with three inputs
        // would silently leave out an amount.
        Assert.Equal(4, inputs.Count);
        // Three amounts count in hundreds of 1e243, and the last, 999e240, stays just under 1e243.
        // All four differ, so a pile that repeated its neighbour's figure would be found out.
        double[] amounts = [888e243, 700e243, 300e243, 999e240];
        using var game = new TestGame(new DriveOptions
        {
            Save = "late-game",
            Language = Enum.Parse<Language>(language),
            Edit = save =>
            {
                save.Open(Factory.GeneralFactory).Workstations(4, level: 800).Recipes(99);
                // Each station gets the same recipe and stock. The old amounts are cleared first,
                // as leftovers of another recipe, or a second entry for the same input, would
                // otherwise stand beside the new ones.
                foreach (var station in save.Current.SlotsSavegameData.WorkstationsSavegameData)
                {
                    station.ActiveRecipeSavegameData.RecipeOutputResource = Resource.Radio;
                    station.InputStorageSavegameData.ResourceAmounts.Clear();
                    station.InputStorageSavegameData.ResourceAmounts.AddRange(inputs.Zip(amounts,
                        (input, amount) => new ResourceAmountSavegameData { ResourceType = input, Amount = amount }));
                }
            },
        });
        game.Wait(1);
        game.ScrollTo("Workstation1/Recipe");

        var shown = Enumerable.Range(1, 4).Select(pile => game.TextOf($"Workstation1/Pile{pile}/Plate/Amount")).ToList();
        // Both lists are sorted before they are compared: which input lies on which pile does not
        // matter here, only that each figure appears once and whole.
        Assert.Equal(amounts.Select(amount => LocalizationService.Amount(amount, false)).Order(), shown.Order());
        Assert.DoesNotContain(
            ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("/Pile", StringComparison.Ordinal));
    }

    /// <summary>
    /// The marker on an empty pile that nobody fills is a badge on the corner of its faded goods: smaller than they are and over
    /// less than half of them, so that the player still sees what is missing, and clear of every plate and of the floor's buttons.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_marker_of_missing_goods_leaves_the_empty_pile_in_sight(int inputs)
    {
        using var game = TestGame.Load("automated", save =>
            save.Open(Factory.AutomotiveFactory).Workstations(2, level: 10).Buildings(20).Recipes(3));
        game.ScrollTo("Workstation1/Reimport");
        var floor = game.Screen.ViewsOf<WorkStationView>().First(view => view.Node.Name == "Workstation1");
        // The checks cover only the piles in use, while the loop below writes the count to all
        // piles of the floor, so that the whole floor lays itself out for that number.
        var piles = floor.Piles.Take(inputs).ToList();
        foreach (var pile in floor.Piles)
        {
            (pile.Model.PileCount.Value, pile.Model.Amount.Value) = (inputs, 0);
        }

        // The marker is switched on through its model and not by waiting until the game finds an
        // input missing. That way each pile has one at the same moment, whatever the recipe.
        piles.ForEach(pile => pile.HintView.Model.HintVisible.Value = true);
        game.Wait(0.1);

        Rect Rect(string name) => game.Find($"Workstation1/{name}").ScreenRect;
        var (reimport, sell) = (Rect("Reimport"), Rect("Sell"));
        var plates = Enumerable.Range(1, inputs).Select(pile => Rect($"Pile{pile}/Plate")).ToList();
        foreach (var (index, pile) in piles.Index())
        {
            // Single makes the test fail when a pile has no picture of its empty state, or more
            // than one, and so keeps it from measuring the wrong node.
            var goods = pile.Node.SelfAndDescendants().Single(node => node.Name == "EmptyPile").ScreenRect;
            var marker = pile.HintView.Node.SelfAndDescendants().OfType<Image>().Single().ScreenRect;
            // The pattern gives the shared area only when both sides are positive, and otherwise
            // 0. Goods of 40 by 40 have an area of 1600; a marker that reaches 15 by 15 into them
            // covers 225, below the limit of 800.
            var covered = marker.Intersect(goods) is { Width: > 0, Height: > 0 } over ? over.Width * over.Height : 0;
            Assert.True(marker.Width < goods.Width, $"the marker of pile {index + 1} is as large as its goods");
            Assert.True(covered < goods.Width * goods.Height / 2, $"the marker of pile {index + 1} hides its goods");
            // A marker may touch the edge of a button but not pass it. Only the horizontal room
            // between the two buttons is checked.
            Assert.True(marker.Min.X >= reimport.Max.X && marker.Max.X <= sell.Min.X, $"the marker of pile {index + 1} leaves the room");
            // Each marker is held against the plates of all piles in use, its own included. No
            // overlap means that the intersection lacks a positive width or a positive height.
            Assert.All(plates, plate => Assert.True(
                plate.Intersect(marker) is { Width: <= 0 } or { Height: <= 0 }, $"the marker of pile {index + 1} lies on a plate"));
        }

        Assert.DoesNotContain(
            ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("Workstation1/Pile", StringComparison.Ordinal));
    }

    /// <summary>
    /// Follows the ore through the whole chain by hand: a cart brings it, the workstation turns it
    /// into cash in its box, and the market's cart carries that cash away. Each tap is possible
    /// only after the step before has finished, hence the waits on conditions between them.
    /// </summary>
    [Fact]
    public void Three_taps_turn_ore_into_the_first_cash()
    {
        using var game = TestGame.New();
        var workstation = Workstation(game, 1);
        Assert.False(game.CanTap("Workstation1/Produce"));
        Assert.False(game.Shows("Workstation1/ProgressFrame"));

        game.Tap("WarehouseTransporter1/Send");
        // The workstation can be tapped only once goods have arrived, so the button itself tells
        // when the cart is there.
        Until(game, () => game.CanTap("Workstation1/Produce"));
        Assert.NotEqual("0", game.TextOf("Workstation1/Pile1/Amount"));

        game.Tap("Workstation1/Produce");
        Assert.True(game.Shows("Workstation1/Progress"));
        Assert.True(game.Shows("Workstation1/ProgressFrame"));
        Until(game, () => workstation.SellOutputCashSavegame.Amount.Value > 0);
        // Read as soon as the first cash lies in the box, before the market's cart is sent, so
        // that it is the full yield of one cycle.
        var earned = workstation.SellOutputCashSavegame.Amount.Value;

        // Between cycles the bar is gone, frame and all.
        game.Wait(0.1);
        Assert.False(game.Shows("Workstation1/ProgressFrame"));

        game.Wait(1);
        game.Tap("MarketTransporter1/Send");
        // A new game starts with 10, so anything above that must have come from the cart.
        Until(game, () => game.Cash > 10);
        game.Wait(0.5);
        // Nothing is lost or made on the way: what the cart could not take stays in the box. Had
        // the cycle earned 25 and the cart brought 20, the cash would be 30 and the box 5, which
        // together make the 35 on the left.
        Assert.Equal(earned + 10, game.Cash + workstation.SellOutputCashSavegame.Amount.Value);
        Assert.True(game.Shows("Market/Sold"));

        // Without managers nobody works unasked, so half a minute without a tap must leave the
        // cash exactly as it is.
        var cash = game.Cash;
        game.Wait(30);
        Assert.Equal(cash, game.Cash);
    }

    /// <summary>
    /// The worker's speed grows with the share cut from the cycle, three times that share on top of
    /// 1. A boost of 4 leaves a quarter of the time, so the share is 0.75 and the speed 3.25; an
    /// uncut cycle gives the speed of 1 seen before the boost.
    /// </summary>
    [Fact]
    public void An_idle_floor_with_goods_asks_for_a_tap_and_a_cycle_cut_to_a_quarter_speeds_its_worker_up_three_and_a_quarter_times()
    {
        using var game = TestGame.New();
        var floor = game.FloorOf(1);
        Assert.False(game.Shows("Workstation1/IdleHint"));
        game.Tap("WarehouseTransporter1/Send");
        Until(game, () => game.CanTap("Workstation1/Produce"));
        Assert.True(game.Shows("Workstation1/IdleHint"));
        Assert.Equal(1, floor.Worker.Skeleton.TimeScale);

        // Two seconds in place of eight: the worker moves at 1 + 3 × 0.75.
        floor.Controller.SetSuperWorkerTimeBoostFactor(4);
        // The boost is set before this tap because the cycle that the tap starts is the one whose
        // speed is measured.
        game.Tap("Workstation1/Produce");
        Assert.False(game.Shows("Workstation1/IdleHint"));
        // The last argument is the number of decimals compared, not a tolerance.
        Assert.Equal(3.25, floor.Worker.Skeleton.TimeScale, 3);
    }

    [Theory]
    [InlineData(Factory.AutomotiveFactory)]
    [InlineData(Factory.SpaceEventFactory)]
    public void The_goods_leaving_a_machine_land_on_the_chosen_output_button_and_turn_to_the_other_at_once_when_it_is_switched(
        Factory factory)
    {
        using var game = TestGame.Load("automated", save =>
        {
            // Event factories stand from FoodEventFactory upwards in the enum and are opened by a
            // call that takes no factory, all others by name. The discard is there because a
            // conditional expression cannot stand alone as a statement.
            _ = factory >= Factory.FoodEventFactory ? save.OpenEventFactory() : save.Open(factory);
            save.Workstations(3, level: 60).Buildings(60).Recipes(24).Cash(2e7).Managers();
            // The first workstation starts out passing its goods on, so that the later tap on the
            // sell button is a real change of direction.
            save.Current.SlotsSavegameData.WorkstationsSavegameData[0].ChooseOutputStorageSavegameData.UseSellOutput = false;
        });
        // OpenEventFactory does not say which factory it opens, so the test makes sure that it is
        // the one of this case.
        Assert.Equal(factory, game.OpenFactory.Factory.Value);
        var floor = game.FloorOf(1);
        var reimport = game.Find("Workstation1/ChooseOutputStorage/Left/Reimport");
        var sell = game.Find("Workstation1/ChooseOutputStorage/Sell");
        // OutputEnds walks the whole scene again on each call and gives the targets of the goods
        // in flight at that moment. It takes flights that start within this floor and end
        // somewhere other than a store. Waiting for one of them also proves that the list is not
        // empty when it is compared.
        Until(game, () => floor.Model.IsProcessing.Value && OutputEnds().Any());
        var cycles = 0;
        // Skip(1) leaves out the value handed over on subscribing, so the counter rises only when
        // a new production time is set. It shows below whether a cycle passed between the tap and
        // the check.
        using var counting = floor.Model.CurrentProductionTime.Skip(1).Subscribe(_ => cycles++);
        Assert.Equal([reimport], OutputEnds().Distinct());

        game.Tap("Workstation1/ChooseOutputStorage/Sell");
        // Zero cycles together with a flight towards the sell button means that the goods turned
        // within the running cycle and did not wait for the next one.
        Assert.Equal((0, true), (cycles, OutputEnds().Contains(sell)));

        // The goods in the air fly on to the button that they left for; those that leave the machine from now on go to the other.
        Assert.Empty(OutputEnds().Except([reimport, sell]));

        // Every flight that leaves the machine: the goods that come in from the piles land in it.
        IEnumerable<Node> OutputEnds() =>
            from node in floor.Node.Scene!.Root.SelfAndDescendants()
            let route = node.FindComponent<ResourceFlowAnimationView>()?.Route
            where route is not null && route.Start.SelfAndAncestors().Contains(floor.Node) && route.End.FindComponent<StorageView>() is null
            select route.End;
    }

    /// <summary>
    /// No straight way from the machine down to the reimport button misses the first pile's plate: the goods pass behind the piles,
    /// whose amounts stay whole to read as they go by.
    /// </summary>
    [Theory]
    [InlineData(Factory.AutomotiveFactory, 3)]
    [InlineData(Factory.SpaceEventFactory, 2)]
    public void Goods_on_their_way_to_the_reimport_button_leave_every_amount_of_the_piles_in_sight(Factory factory, int inputs)
    {
        using var game = TestGame.Load("automated", save =>
        {
            // The same choice as in the test before: event factories, from FoodEventFactory
            // upwards, have their own way of being opened.
            _ = factory >= Factory.FoodEventFactory ? save.OpenEventFactory() : save.Open(factory);
            save.Workstations(3, level: 60).Buildings(60).Recipes(24).Cash(2e7).Managers();
            // The first floor must pass its goods on, for only goods flying to the reimport button
            // cross the piles.
            save.Current.SlotsSavegameData.WorkstationsSavegameData[0].ChooseOutputStorageSavegameData.UseSellOutput = false;
        });
        game.ScrollTo("Workstation1/Reimport");
        var floor = game.Screen.ViewsOf<WorkStationView>().First(view => view.Node.Name == "Workstation1");
        // Gathers the pictures of all goods now on their way to the left output. It is evaluated
        // anew at each call, so every look below sees the goods where they are then.
        IEnumerable<Node> Outgoing() => floor.Node.Scene!.Root.SelfAndDescendants()
            .Where(node => node.FindComponent<ResourceFlowAnimationView>()?.Route?.End == floor.ChooseOutputView.OutputLeft)
            .SelectMany(flight => flight.SelfAndDescendants().OfType<Image>());
        Until(game, () => Outgoing().Any());
        // The count is written into the models once the goods are flying. The floor then shows as
        // many piles as the case asks for, whatever its recipe needs.
        foreach (var pile in floor.Piles)
        {
            pile.Model.PileCount.Value = inputs;
        }

        var plate = game.Find("Workstation1/Pile1/Plate");
        var (crossings, problems) = (0, new List<string>());
        // Sixty looks a twentieth of a second apart watch the flights for three seconds, since a
        // single look could fall between two goods.
        for (var look = 0; look < 60; look++)
        {
            game.Wait(0.05);
            // Counts goods that overlap the plate by more than 8 units both ways, a real crossing
            // and not a graze. The plate's rectangle is read anew each time.
            crossings += Outgoing().Count(flight => flight.ScreenRect.Intersect(plate.ScreenRect) is { Width: > 8, Height: > 8 });
            // The audit reports more than this test asks about, so only messages of something
            // flying over a pile are kept.
            problems.AddRange(ScreenAudit.ProblemsOf(game.Screen).Where(problem =>
                problem.Contains("flies over", StringComparison.Ordinal) && problem.Contains("/Pile", StringComparison.Ordinal)));
        }

        // Proves that the check was put to the test: with no goods in front of the plate, the
        // empty list of problems would mean nothing.
        Assert.True(crossings > 0, "no goods crossed the first pile's plate");
        // The same problem can turn up at many looks; Distinct keeps the failure message short.
        Assert.Empty(problems.Distinct());
    }

    /// <summary>
    /// A drag over the floors can end on a workstation, and such a touch must not count as a tap.
    /// The state of scrolling is set on the model directly, so no real drag is needed.
    /// </summary>
    [Fact]
    public void A_tap_on_a_workstation_while_the_floors_scroll_starts_nothing_and_makes_no_sound()
    {
        using var game = TestGame.New();
        game.Tap("WarehouseTransporter1/Send");
        Until(game, () => game.CanTap("Workstation1/Produce"));
        // Listening begins after the cart was sent, so the click of that tap is not in the list.
        var heard = new List<AudioName>();
        game.Resolve<IEventBus>().Receive<PlayAudioEvent>().Subscribe(sound => heard.Add(sound.Audio));
        var production = game.Find("Workstation1/Production").FindComponent<ProductionView>()!;

        // The scrolling case must come first: the tap that follows it starts production, after
        // which the flag could no longer show that nothing had been started.
        foreach (var scrolls in new[] { true, false })
        {
            production.Scrollable.UpdateIsScolling(scrolls);
            game.Tap("Workstation1/Produce");
            // Compares both effects at once: (false, 0) while scrolling, then (true, 1). The list
            // is not cleared between the two taps, so the 1 is the total of both.
            Assert.Equal(
                (!scrolls, scrolls ? 0 : 1), (production.Model.IsProcessing.Value, heard.Count(sound => sound == AudioName.UIInteract)));
        }
    }

    /// <summary>
    /// Looks at ten seconds of play, 300 steps of a thirtieth of a second. A frame that vanished
    /// for a moment between two cycles would be missed by a single check.
    /// </summary>
    [Fact]
    public void A_managed_line_keeps_the_frame_of_its_bar_from_one_cycle_to_the_next()
    {
        using var game = TestGame.Load("late-game");
        // The managers need a moment to start the first cycle; before that the frame may rightly
        // be missing.
        game.Wait(3);
        for (var frame = 0; frame < 300; frame++)
        {
            game.Wait(1 / 30.0);
            Assert.True(game.Shows("Workstation1/ProgressFrame"), $"frame {frame}");
        }
    }

    /// <summary>
    /// Goes through the growth of a young factory: levels, a manager at each of the three places,
    /// then a second slot that must be served without any further tap. The restart at the end shows
    /// that levels and managers were saved.
    /// </summary>
    [Fact]
    public void Three_managers_run_the_factory_and_its_second_slot_also_after_a_restart()
    {
        using var game = TestGame.Load("new", save => save.FinishTutorials().Buildings(10).Cash(2000));
        game.Tap("Workstation1/Level");
        game.Wait(0.5);
        // The workstation starts at level 1, so four taps bring it to 5, the first level expected
        // after the restart.
        for (var level = 1; level < 5; level++)
        {
            game.Tap(Upgrade);
        }

        game.Escape();
        // All three places need their manager before the money flows by itself: goods must come
        // in, be worked on and be carried off. The waits give each panel time to open and close.
        foreach (var place in new[] { "Warehouse", "Workstation1", "Market" })
        {
            game.Wait(0.5);
            game.Tap($"{place}/Hire");
            game.Wait(0.5);
            game.Tap("ManagerPanel/Hire");
        }

        AssertEarnsByItself(game);
        // The offer's height is kept because the purchase puts a new floor where it stood and
        // moves it down.
        var buttonHeight = game.Find("Slots").Y;
        game.Tap("Slots/Buy");
        Assert.True(game.Find("Slots").Y < buttonHeight);
        // Latches once the second box holds less than before, which shows that a cart has taken
        // cash from it. A check of the amount alone would see only that the box is full or empty
        // at that instant.
        var wasCollected = false;
        Workstation(game, 2).SellOutputCashSavegame.Amount.Pairwise().Subscribe(box => wasCollected |= box.Current < box.Previous);
        Until(game, () => wasCollected);

        game.Restart();
        // The records are read anew from the restarted game, for those fetched before belong to
        // the game that was closed.
        Assert.Equal([5, 1], game.OpenFactory.SlotsSavegame.WorkstationsSavegame.Select(saved => saved.LevelSavegame.Level.Value));
        AssertEarnsByItself(game);
    }

    [Theory]
    [InlineData("Warehouse")]
    [InlineData("Workstation1")]
    [InlineData("Market")]
    public void A_hired_manager_stands_at_work_in_place_of_the_hire_button_also_after_a_restart(string place)
    {
        using var game = TestGame.Load("new", save => save.FinishTutorials().Buildings(10).Cash(2000));
        // The button and the figure exclude each other, so both are checked before the hire, after
        // it and again after the restart.
        Assert.Equal((true, false), (game.CanTap($"{place}/Hire"), game.Shows($"{place}/Hired")));

        game.Tap($"{place}/Hire");
        game.Wait(0.5);
        game.Tap("ManagerPanel/Hire");
        game.Wait(0.5);

        // The panel must have closed by itself as well, since the test does nothing to shut it.
        Assert.Equal((false, true, false), (game.Shows($"{place}/Hire"), game.Shows($"{place}/Hired"), game.Shows("ManagerPanel")));
        game.Restart();
        Assert.Equal((false, true), (game.Shows($"{place}/Hire"), game.Shows($"{place}/Hired")));
    }

    /// <summary>
    /// The prices come from the warehouse table, so the test follows a change of balance without
    /// being touched. The cash is cut to measure: it pays for the levels up to the one that brings
    /// the second cart.
    /// </summary>
    [Fact]
    public void Holding_upgrade_pays_each_big_upgrade_once_and_brings_a_transporter()
    {
        var rows = GameTables.Shared.Warehouses.Regular.Params;
        // The cost of a row is what it takes to reach its level, so the sum below leaves out level
        // 1, where the warehouse starts.
        var target = rows.First(row => row.NumberOfTransporters == 2).Level;
        var price = rows.Where(row => row.Level > 1 && row.Level <= target).Sum(row => row.Cost);
        // The one unit above the price shields the last level from rounding in the sum, while the
        // hold still runs out of cash at the target. The super cash starts at 0 so that the
        // rewards can be counted.
        using var game = TestGame.Load("new", save => save.FinishTutorials().Cash(price + 1).SuperCash(0));
        game.Tap("Warehouse/Level");
        game.Wait(0.5);

        game.Hold(Upgrade, TimeSpan.FromSeconds(5));

        Assert.Equal(target, game.OpenFactory.WarehouseSavegame.LevelSavegame.Level.Value);
        // One super cash is due for each big upgrade on the way, and the count would be too high
        // if the hold paid a reward twice.
        Assert.Equal(rows.Count(row => row.IsBigUpgrade && row.Level <= target), game.SuperCash);
        Assert.Equal((1, 0), (game.Count("WarehouseTransporter2"), game.Count("WarehouseTransporter3")));

        // The hold is over: cash that arrives now stays unspent.
        game.OpenFactory.CashSavegame.Amount.Value = price * 100;
        // A hundred times the price would cover further levels, so a hold that ran on after the
        // release would eat into the cash within these two seconds.
        game.Wait(2);
        Assert.Equal(price * 100, game.Cash);
    }

    /// <summary>
    /// The choice made in the market's panel carries over to the workstation's, where no notch is
    /// tapped. Ten levels take the market from 1 to 11, but the workstation stands at 797, three
    /// below the top at 800, so there the same choice must shrink to three.
    /// </summary>
    [Fact]
    public void The_choice_of_levels_is_shared_by_all_panels_and_stops_at_the_highest_level()
    {
        using var game = TestGame.Load("new", save => save.FinishTutorials().Workstations(1, level: 797).Cash(1e80));
        game.Tap("Market/Level");
        game.Wait(0.5);
        game.Tap("LevelUpPanel/Times10");
        game.Tap(Upgrade);
        game.Escape();
        game.Wait(0.5);

        game.Tap("Workstation1/Level");
        game.Wait(0.5);
        // The notch must show the three levels that can really be bought, not the ten that were
        // chosen.
        Assert.True(game.Shows("=x3") && !game.Shows("=x10"), "Three levels below the top the notches read x3.");
        game.Tap(Upgrade);

        Assert.Equal(
            (11, 800), (game.OpenFactory.MarketSavegame.LevelSavegame.Level.Value, Workstation(game, 1).LevelSavegame.Level.Value));
        // At the highest level the button itself disappears; it is not merely greyed.
        Assert.False(game.Shows(Upgrade));
        // The notches still count the levels they would buy, none, but give way to the panel's "Max" with the upgrade button.
        var notches = game.Find("LevelUpPanel").FindComponent<LevelUpInfoListView>()!.ChoiceView.Node.SelfAndDescendants()
            .OfType<SkinToggle>().ToList();
        // Four notches must be found, or the checks over the list would say less than they seem
        // to.
        Assert.Equal(4, notches.Count);
        // The last notch is left out because the comparison holds only for those that show a
        // number of levels.
        Assert.All(notches.SkipLast(1), notch => Assert.Equal(LocalizationService.MultiLevelupDisplay(0), notch.Label.Text));
        Assert.DoesNotContain(notches, ScreenReader.IsShown);
        Assert.False(game.Shows("=x0"), "At the top no notch is offered, not even one for no level.");
    }

    /// <summary>
    /// A click belongs to a change of the choice, not to the touch itself.
    /// </summary>
    [Fact]
    public void Moving_the_choice_of_levels_clicks_once_and_a_tap_on_the_notch_already_chosen_is_silent()
    {
        using var game = TestGame.Load("mid-game");
        game.Tap("Warehouse/Level");
        game.Wait(0.5);
        var heard = new List<AudioName>();
        game.Resolve<IEventBus>().Receive<PlayAudioEvent>().Subscribe(sound => heard.Add(sound.Audio));

        // The order matters, since each sound depends on the notch chosen before. The panel opens
        // at Times1, so the first tap is silent; Times10 clicks once and is silent when repeated;
        // Max and the way back to Times1 click again.
        var taps = new (string Notch, int Sounds)[] { ("Times1", 0), ("Times10", 1), ("Times10", 0), ("Max", 1), ("Times1", 1) };
        foreach (var (notch, sounds) in taps)
        {
            // Cleared before each tap, so that the expected number is that of this tap alone.
            heard.Clear();
            game.Tap($"LevelUpPanel/{notch}");
            Assert.True(heard.Count(sound => sound == AudioName.UIInteract) == sounds, $"A tap on {notch} makes {sounds} clicks.");
        }
    }

    /// <summary>
    /// The sparks of a tap leave their button for as long as they fly, so that they stay where the tap was. A tap while the floors
    /// scroll throws none, and only the buy button's sparks click.
    /// </summary>
    [Fact]
    public void The_buy_button_throws_sparks_with_a_click_but_not_while_the_floors_scroll_and_a_transporter_throws_them_silently()
    {
        // The list collects the sounds of both games one after the other. The first game is closed
        // before the second starts, and the list is emptied before the second part counts.
        var heard = new List<AudioName>();
        using (var fresh = TestGame.New())
        {
            fresh.Resolve<IEventBus>().Receive<PlayAudioEvent>().Subscribe(sound => heard.Add(sound.Audio));
            var transporter = fresh.Find("WarehouseTransporter1");
            // The emitter must be fetched before the tap, because afterwards it no longer hangs
            // under its button and could not be found there.
            var sparks = Sparks(transporter);
            fresh.Tap("WarehouseTransporter1/Send");

            // The one click is the transporter's own, as any button's.
            Assert.Equal((false, 1), (Home(sparks, transporter) == transporter, heard.Count(sound => sound == AudioName.UIInteract)));
            // The transporter's sparks are given no event bus, so they have nothing to send a
            // sound through.
            Assert.Null(transporter.FindComponent<ButtonParticleView>()!.EventBus);
        }

        using var game = TestGame.Load("automated", save => save.Cash(1e12));
        game.Resolve<IEventBus>().Receive<PlayAudioEvent>().Subscribe(sound => heard.Add(sound.Audio));
        var slots = game.Find("Slots");
        var slotSparks = Sparks(slots);
        game.ScrollTo("Slots/Offer/Buy");
        // Drops what the first game and the scrolling left in the list, so that the next count
        // starts from zero.
        heard.Clear();

        slots.FindComponent<ButtonParticleView>()!.ScrollableModel.UpdateIsScolling(true);
        game.Tap("Slots/Offer/Buy");
        // While the floors scroll the sparks must still hang under the button, and no sound at all
        // may have been made, not even another than the click.
        Assert.Equal((slots, 0), (Home(slotSparks, slots), heard.Count));

        // The purchase sends the button down a floor at once; its sparks stay on the floor that was tapped.
        slots.FindComponent<ButtonParticleView>()!.ScrollableModel.UpdateIsScolling(false);
        // Read before the tap, since the purchase moves the button and everything that still hangs
        // under it.
        var tapped = slotSparks.WorldPosition;
        game.Tap("Slots/Offer/Buy");
        // The sparks must have left the button by now; had they stayed, they would have moved down
        // with it.
        Assert.NotEqual(slots, Home(slotSparks, slots));
        Assert.True(Vector2.Distance(tapped, slotSparks.WorldPosition) < 0.01f, $"The sparks fly at {slotSparks.WorldPosition}.");
        Assert.Equal(1, heard.Count(sound => sound == AudioName.UIInteract));
        game.Wait(2);
        // After two seconds the flight is over and the emitter must be back under its button,
        // ready for the next tap.
        Assert.Equal(slots, Home(slotSparks, slots));

        // Takes the first emitter in the view's tree, which is enough to follow where the sparks
        // are.
        static ParticleEmitter Sparks(Node view) => view.GetComponentsInChildren<ParticleEmitter>().First();

        // Gives the view itself as long as the emitter hangs anywhere below it, and otherwise the
        // emitter's present parent. The tests compare the result with the view to learn whether
        // the sparks are at home.
        static Node? Home(Node sparks, Node view) => sparks.SelfAndAncestors().Contains(view) ? view : sparks.Parent;
    }

    [Fact]
    public void A_level_up_panel_sets_its_gains_in_bold_and_a_gain_of_nothing_in_the_normal_weight()
    {
        using var game = TestGame.Load("mid-game");
        game.Tap("Warehouse/Level");
        game.Wait(0.5);

        // A gain's text may be the node named Gain or sit in a child of it, so both are gathered,
        // each as its plain text with its weight.
        var gains = game.Find("LevelUpPanel/Stats").SelfAndDescendants().OfType<Label>()
            .Where(label => label.Name == "Gain" || label.Parent?.Name == "Gain")
            .Select(label => (label.PlainText, label.Style.IsHeavy))
            .ToList();
        // Both kinds must occur, a gain of nothing and a real one. Otherwise the rule checked at
        // the end would be tested from one side only.
        Assert.Contains(("+0", false), gains);
        Assert.Contains(gains, gain => gain.PlainText != "+0" && gain.IsHeavy);
        // Heavy exactly when the text is not "+0": this forbids a bold zero as well as a thin
        // gain.
        Assert.All(gains, gain => Assert.Equal(gain.PlainText != "+0", gain.IsHeavy));
    }

    /// <summary>
    /// The cases give the notch, the levels that the cash covers, the levels the button offers and
    /// the share of the next level's price held on top. With Times10 and cash for nine and a half
    /// levels, ten are offered but not sold. Max with four and a half sells four and leaves the
    /// half. Max without cash still offers one, at its price.
    /// </summary>
    [Theory]
    [InlineData("Times10", 10, 10, 0)]
    [InlineData("Times10", 9, 10, 0.5)]
    [InlineData("Max", 4, 4, 0.5)]
    [InlineData("Max", 0, 1, 0)]
    public void A_choice_of_levels_charges_the_price_its_button_shows_and_max_buys_what_the_cash_covers(
        string notch, int levelsPaidFor, int levelsOffered, double partOfTheNext)
    {
        var rows = GameTables.Shared.Markets.Regular.Params;
        // The price of the first so many levels from level 1 on: Cost(2) adds the rows of levels 2
        // and 3, and Cost(0) is 0.
        double Cost(int levels) => rows.Where(row => row.Level > 1 && row.Level <= 1 + levels).Sum(row => row.Cost);
        // The difference of two sums is the price of just the next level, and the given share of
        // it is laid on top. That is cash which must not buy anything.
        var cash = Cost(levelsPaidFor) + (partOfTheNext * (Cost(levelsPaidFor + 1) - Cost(levelsPaidFor)));
        using var game = TestGame.Load("new", save => save.FinishTutorials().Cash(cash).SuperCash(0));
        game.Tap("Market/Level");
        game.Wait(0.5);
        game.Tap($"LevelUpPanel/{notch}");

        var button = (SkinButton)game.Find(Upgrade);
        Assert.Equal(LocalizationService.CashAmount(Factory.GeneralFactory, Cost(levelsOffered), false), button.Price);
        // Only Max names the number of levels in its text, because there the number depends on the
        // cash.
        Assert.Equal(notch == "Max" ? LocalizationService.LevelUpTimesX(levelsOffered) : LocalizationService.LevelUp(), button.Text);
        var isCovered = levelsPaidFor >= levelsOffered;
        Assert.Equal(isCovered, game.CanTap(Upgrade));
        // Tapped also when the cash falls short, to show that the button then takes nothing and
        // raises nothing.
        game.Tap(Upgrade);

        var bought = isCovered ? levelsOffered : 0;
        Assert.Equal(1 + bought, game.OpenFactory.MarketSavegame.LevelSavegame.Level.Value);
        // Large sums of doubles lose their last digits, so the tolerance is a billionth of the
        // cash, but at least a millionth, since without cash it would be 0.
        Assert.Equal(cash - Cost(bought), game.Cash, Math.Max(1e-6, cash * 1e-9));
    }

    /// <summary>
    /// Workstations bought during play are built in another way than those loaded with the factory,
    /// and their buttons must be connected to the sounds as well.
    /// </summary>
    [Fact]
    public void The_output_buttons_of_a_workstation_bought_after_the_factory_was_built_are_heard_but_its_first_choice_is_not()
    {
        using var game = TestGame.Load("automated", save => save.Open(Factory.AutomotiveFactory).Workstations(1, level: 10).Cash(1e12));
        var heard = new List<AudioName>();
        game.Resolve<IEventBus>().Receive<PlayAudioEvent>().Subscribe(sound => heard.Add(sound.Audio));
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.Wait(0.5);
        // A second purchase is needed because the lowest floor has nobody to pass its goods to and
        // shows no reimport button. The third floor gives the second one its choice.
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.Wait(0.5);
        // Forgets the clicks of the two purchases, so that the one sound expected at the end can
        // only come from the output button.
        heard.Clear();

        game.ScrollTo("Workstation2/Reimport");
        game.Tap("Workstation2/Reimport");

        Assert.Equal([AudioName.UIInteract], heard);
    }

    /// <summary>
    /// The two ways out of a workstation both take a tap, so neither is drawn in the grey of what cannot be tapped: the chosen one
    /// shows its colour, the other stands plain with its icon in full colour, and a tap turns them round.
    /// </summary>
    [Fact]
    public void The_way_out_not_chosen_looks_like_a_button_that_can_be_tapped_and_a_tap_chooses_it()
    {
        using var game = TestGame.Load("automated", save => save.Open(Factory.AutomotiveFactory).Workstations(2, level: 10));
        game.ScrollTo("Workstation1/Reimport");
        var (reimport, sell) = ((SkinButton)game.Find("Workstation1/Reimport"), (SkinButton)game.Find("Workstation1/Sell"));
        // Selling is the choice a floor starts with here, so the sell button carries the colour
        // before any tap.
        Look(chosen: sell, Skin.Market, other: reimport);

        game.Tap("Workstation1/Reimport");
        Look(chosen: reimport, Skin.Warehouse, other: sell);
        game.Tap("Workstation1/Sell");
        Look(chosen: sell, Skin.Market, other: reimport);

        // Checks both buttons at once: the chosen one has its own colour, the other the plain
        // skin, and both can be tapped. The icon's saturation and its alpha, with that of its
        // parents counted in, must be 1, so it is neither greyed nor faded.
        static void Look(SkinButton chosen, Ramp colour, SkinButton other)
        {
            Assert.Equal((colour, Skin.Plain), (chosen.Skin, other.Skin));
            Assert.All((SkinButton[])[chosen, other], button =>
            {
                Assert.True(button.Interactable);
                var icon = button.GetComponentsInChildren<Image>().First();
                Assert.Equal((1f, 1f), (icon.Saturation, icon.InheritedAlpha));
            });
        }
    }

    /// <summary>
    /// The upper floor makes steering wheels and the lower one bicycles, which need them. As long
    /// as the upper floor sells its wheels the lower one stands still; once it passes them on,
    /// bicycles must reach the market.
    /// </summary>
    [Fact]
    public void Goods_that_are_passed_on_travel_down_and_are_sold_as_bicycles()
    {
        using var game = TestGame.Load("automated", save =>
            save.Open(Factory.AutomotiveFactory).Workstations(2, level: 10).Buildings(20).Recipes(3));
        game.Tap("Workstation2/Recipe");
        game.Wait(0.5);
        game.ScrollTo("ChooseRecipe/Bicycle/Choose");
        game.Tap("ChooseRecipe/Bicycle/Choose");
        game.Escape();
        // A set, because only the kinds of goods sold matter here and not how often each was sold.
        var sold = new HashSet<Resource>();
        game.Resolve<IEventBus>().Receive<ResourceSoldEvent>().Subscribe(sale => sold.Add(sale.Resource));
        game.Wait(40);
        // After forty seconds wheels alone have been sold, which shows that the lower floor made
        // nothing without its input.
        Assert.Equal([Resource.SteeringWheel], sold);
        Assert.True(game.Shows("Workstation2/InputMissingHint"));
        // The lowest floor has no floor beneath it to pass goods to, so it offers no such button.
        Assert.False(game.Shows("Workstation2/Reimport"));

        game.Tap("Workstation1/Reimport");

        // The marker goes with the tap itself, before the first wheel has arrived, for it tells
        // whether somebody supplies the pile and not whether goods lie on it.
        Assert.False(game.Shows("Workstation2/InputMissingHint"));
        Until(game, () => sold.Contains(Resource.Bicycle));
    }

    /// <summary>
    /// The panel behind a marker stays with its pile: when the workstation turns to another product while the panel is open, the
    /// panel names that product's missing input and shows the new product, rather than the input the marker was tapped for.
    /// </summary>
    [Fact]
    public void The_missing_input_panel_follows_its_pile_while_open()
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.Open(Factory.AutomotiveFactory).Workstations(2, level: 10).Buildings(20).Recipes(3);
            // The list counts from zero, so this is the second floor, the one whose marker is
            // tapped below.
            save.Current.SlotsSavegameData.WorkstationsSavegameData[1].ActiveRecipeSavegameData.RecipeOutputResource = Resource.Bicycle;
        });
        game.Tap("Workstation2/InputMissingHint");
        game.Wait(0.5);
        Assert.Contains(LocalizationService.InputMissingInstructions(Resource.SteeringWheel), game.TextOf("InputMissingUi"));

        // Writes the new product into the record while the panel is open. Going through the recipe
        // picker would mean leaving the panel that is being watched.
        Workstation(game, 2).ActiveRecipeSavegame.RecipeOutputResource.Value = Resource.Rollerblade;
        game.Step();

        var text = game.TextOf("InputMissingUi");
        Assert.DoesNotContain(LocalizationService.InputMissingInstructions(Resource.SteeringWheel), text);
        // Any one input of the new product is enough, since the panel follows one pile and which
        // input lies there is not fixed by the test.
        Assert.Contains(game.Resolve<IRecipeData>().GetRecipe(Resource.Rollerblade).Input.Keys,
            input => text.Contains(LocalizationService.InputMissingInstructions(input), StringComparison.Ordinal));
        var icons = game.Resolve<ResourceIconsService>();
        var sprites = game.SpritesUnder("InputMissingUi");
        // The pictures are compared as strings, the form in which the game under test lists the
        // sprites of a node. The old product must be gone and not only joined by the new one.
        Assert.Contains($"{icons.GetResourceSprite(Resource.Rollerblade)}", sprites);
        Assert.DoesNotContain($"{icons.GetResourceSprite(Resource.Bicycle)}", sprites);
    }

    /// <summary>
    /// Bicycles take steering wheels, which no warehouse stocks. The carts take reimported goods only down the column, so the
    /// marker on the wheels' pile must stay while the wheels are made below, or sold, or not made at all, and go only when a
    /// floor above passes them on. The bicycles' other input, pipes, comes from the warehouse and is never marked.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true, false)]
    [InlineData(1, 2, false, true)]
    [InlineData(2, 1, true, true)]
    [InlineData(0, 2, false, true)]
    public void Only_wheels_passed_on_from_above_clear_the_bicycles_missing_wheels(int wheels, int bicycles, bool reimports, bool marked)
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.Open(Factory.AutomotiveFactory).Workstations(3, level: 10).Buildings(20).Managers().Recipes(3);
            foreach (var floor in save.Current.SlotsSavegameData.WorkstationsSavegameData)
            {
                // Floors that are neither of the two get a product that plays no part in the
                // question. A value of 0 for the wheels matches no floor, since slots count from
                // 1, and so stands for wheels that nobody makes.
                floor.ActiveRecipeSavegameData.RecipeOutputResource =
                    floor.Slot == wheels ? Resource.SteeringWheel : floor.Slot == bicycles ? Resource.Bicycle : Resource.Rollerblade;
            }
        });
        var hint = $"Workstation{bicycles}/InputMissingHint";
        // At the start the marker shows in all cases, because no floor passes wheels on yet.
        Assert.Equal(1, game.Count(hint));

        if (reimports)
        {
            game.ScrollTo($"Workstation{wheels}/Reimport");
            game.Tap($"Workstation{wheels}/Reimport");
            // Makes sure that the tap really changed the way out, for a missed tap would make the
            // cases that expect a marker pass for the wrong reason.
            Assert.False(Workstation(game, wheels).ChooseOutputStorageSavegame.UseSellOutput.Value);
        }

        // Checked once right after the tap and again after forty seconds, so a marker that goes or
        // comes back late is found too.
        Assert.Equal(marked ? 1 : 0, game.Count(hint));
        var arrived = false;
        // Looks every second and remembers any find, because wheels that arrive are soon used up
        // and a single look at the end could miss them.
        for (var second = 0; second < 40; second++)
        {
            game.Wait(1);
            arrived |= Workstation(game, bicycles).InputStorageSavegame.GetAmount(Resource.SteeringWheel) > 0;
        }

        // Marker and goods must tell the same story: either it stays and no wheel ever came, or it
        // is gone and wheels did arrive.
        Assert.Equal((marked ? 1 : 0, !marked), (game.Count(hint), arrived));
    }

    /// <summary>
    /// A floor may have piled up far more for those below than a cart holds. Each cart takes on only what it has room for,
    /// and the rest waits on the floor for the next one.
    /// </summary>
    [Fact]
    public void A_cart_takes_on_no_more_of_the_goods_passed_down_than_it_has_room_for()
    {
        // Chosen far above what a cart can carry, so that the pile outlasts several trips.
        const double piled = 1e9;
        using var game = TestGame.Load("automated", save =>
        {
            save.Open(Factory.AutomotiveFactory).Workstations(2, level: 10).Buildings(20).Recipes(3);
            var (wheels, bicycles) = (save.Current.SlotsSavegameData.WorkstationsSavegameData[0],
                save.Current.SlotsSavegameData.WorkstationsSavegameData[1]);
            wheels.ActiveRecipeSavegameData.RecipeOutputResource = Resource.SteeringWheel;
            wheels.ChooseOutputStorageSavegameData.UseSellOutput = false;
            wheels.ReimportOutpuStorageSavegameData.ResourceAmounts.Add(new() { ResourceType = Resource.SteeringWheel, Amount = piled });
            bicycles.ActiveRecipeSavegameData.RecipeOutputResource = Resource.Bicycle;
        });
        var room = game.Find("WarehouseTransporter1").GetComponent<TransporterView>().AnimatorView.Transporter.Values.Capacity.Capacity;
        // The controller is asked by slot, counted from 1, whereas the saved list above is counted
        // from 0: both mean the upper floor.
        var pile = game.Built.SlotsController.GetWorkstation(1).ReimportStorageModel.GetAmount(Resource.SteeringWheel);
        // Read before any time passes, to show that the saved pile was loaded whole.
        Assert.Equal(piled, pile.Value);
        var takes = new List<double>();
        // Only falls of the pile are noted, each as the amount that one cart took. Wheels that the
        // floor adds meanwhile raise the amount and are left out.
        using var watch = pile.Pairwise().Where(pair => pair.Current < pair.Previous)
            .Subscribe(pair => takes.Add(pair.Previous - pair.Current));

        game.Wait(40);

        // One trip would not show that the rest waits for the next cart, so at least two are asked
        // for.
        Assert.True(takes.Count >= 2, $"The carts took the wheels {takes.Count} times.");
        // Differences of numbers near 1e9 lose their last digits, so a full load may come out a
        // trace larger than the room; the billionth on top allows for that.
        Assert.All(takes, take => Assert.InRange(take, 0, room.Value * (1 + 1e-9)));
    }

    [Fact]
    public void Filling_the_slot_that_the_next_factory_needs_announces_it_over_the_whole_top_bar_for_three_seconds()
    {
        // The slot unlocks a special product too, whose banner lies on the bottom bar at the same time.
        using var game = TestGame.Load("automated", save => save.Workstations(7, level: 10).Recipes(7).Cash(1e12));
        // Seven slots are filled, so the purchase below fills the eighth. The check before it
        // shows that the banner was not already there.
        game.ScrollTo("Slots/Buy");
        Assert.False(game.Shows("FactoryAvailableToBuy"));

        game.Tap("Slots/Buy");
        game.Wait(0.5);
        Assert.True(game.Shows("FactoryAvailableToBuy"));
        // No counter of the bar shows a sliver of its words or amount beside the banner.
        var banner = game.Find("FactoryAvailableToBuy").Children[0].VisibleScreenRect;
        string[] counters = ["TopBar/IdleCashCalculation", "TopBar/Cash", "TopBar/SuperCash"];
        // Each counter must lie wholly inside the banner; a mere overlap would leave part of it to
        // be read beside it.
        Assert.All(counters, counter => Assert.True(banner.Contains(game.Find(counter).VisibleScreenRect), counter));
        // Must run before the next wait, while both banners are still up.
        AssertHidesBottomBar(game, "SpecialRecipeAvailable");
        // Half a second has passed since the purchase, so the two banners are seen at 0.5 seconds
        // and must be gone at 3.5.
        game.Wait(3);
        Assert.False(game.Shows("FactoryAvailableToBuy"));
        Assert.False(game.Shows("SpecialRecipeAvailable"));
    }

    /// <summary>
    /// Late in the game the bar shows more above its buttons, such as the prestige button's income pill and the badges, and a
    /// banner on it hides all of that as well, while a press through it still opens the shop.
    /// </summary>
    [Fact]
    public void A_banner_on_the_bottom_bar_of_a_late_game_hides_the_whole_bar_and_lets_its_buttons_take_a_press()
    {
        // The options are written out because this test needs a hook before the start, which sets
        // up the community page whose visit brings the banner.
        using var game = new TestGame(new DriveOptions { Save = "late-game", BeforeStart = DriveOptions.WithCommunityPage });
        game.Tap("Facebook/Open");
        game.Tap("LikeUsOnFacebookPanel/Open");
        game.Wait(1);
        // The pill above the prestige button is what makes the late bar taller. If it did not
        // show, the test would check no more than the one before.
        Assert.True(game.Shows("OpenPrestige/Open/Boost"));
        AssertHidesBottomBar(game, "CurrencyReceived");
        Assert.DoesNotContain(
            ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("CurrencyReceived", StringComparison.Ordinal));

        // Tapped by a point on the screen and not by name, so the press meets whatever lies on top
        // there. The banner must let it through to the shop button below.
        game.Tap(game.Find("BottomBar/ShopButton/Open").VisibleScreenRect.Center);
        game.Wait(0.5);
        Assert.True(game.Shows("Shop"));
    }

    /// <summary>
    /// Every part of the bottom bar that shows lies wholly inside the banner: its buttons' edges, the pictures that stand out above
    /// them, their badges and pills. A glow wider than its button is soft light that may reach past it.
    /// </summary>
    private static void AssertHidesBottomBar(TestGame game, string name)
    {
        Assert.True(game.Shows(name), name);
        // The banner's visible part is its first child; the named node only holds it.
        var banner = game.Find(name).Children[0].VisibleScreenRect;
        var bar = game.Find("BottomBar");
        // Gathers what can be seen of the bar apart from the bar itself: active nodes that are not
        // fully transparent, draw something and have a visible area. Pictures wider than the
        // nearest button around them are left out as glows.
        var parts = bar.SelfAndDescendants().Skip(1)
            .Where(part => part is { IsActiveInHierarchy: true, InheritedAlpha: > 0 } && (part is Graphic || part.Backdrop is not null))
            .Where(part => !(part is Image && part.SelfAndAncestors().OfType<Button>().FirstOrDefault() is { } button
                && part.VisibleScreenRect.Width > button.VisibleScreenRect.Width))
            .Where(part => part.VisibleScreenRect is { Width: > 0, Height: > 0 }).ToList();
        // At least one part must stand out above the bar's own edge. Otherwise a banner just as
        // tall as the bar would pass without covering the hard part.
        Assert.Contains(parts, part => part.VisibleScreenRect.Max.Y > bar.VisibleScreenRect.Max.Y);
        Assert.All(parts, part => Assert.True(banner.Contains(part.VisibleScreenRect), $"{part} at {part.VisibleScreenRect} by {banner}"));
    }

    /// <summary>
    /// The first round closes the dialog and the second confirms it, so both answers are checked
    /// against the same starting level and amount.
    /// </summary>
    [Fact]
    public void A_slot_can_be_bought_with_super_cash_after_a_confirmation()
    {
        using var game = TestGame.Load("automated", save => save.Cash(0).SuperCash(2000));
        game.ScrollTo("Slots/BuyWithSuperCash");
        // Holds the live level and not a number, so each later reading sees the present state; the
        // number to compare with is taken apart from it.
        var slots = game.OpenFactory.SlotsSavegame.LevelSavegame.Level;
        var before = slots.Value;

        game.Tap("Slots/BuyWithSuperCash");
        game.Wait(0.5);
        game.Tap("ConfirmPurchase/Close");
        game.Wait(0.5);
        // Opening and closing the dialog must cost nothing and fill nothing.
        Assert.Equal((before, 2000), (slots.Value, game.SuperCash));

        game.Tap("Slots/BuyWithSuperCash");
        game.Wait(0.5);
        game.Tap("ConfirmPurchase/Buy");

        Assert.Equal(before + 1, slots.Value);
        // The exact price is left open: anything from 1 to 1000 may have been taken from the 2000.
        Assert.InRange(game.SuperCash, 1000, 1999);
    }

    [Fact]
    public void Slots_bought_together_are_filled_in_order_before_they_count_and_a_slot_filled_before_keeps_its_record()
    {
        using var game = TestGame.Load("new", save =>
        {
            save.FinishTutorials().Workstations(5, level: 1).Cash(1e30);
            // Slot 7 gets a record although only five slots are filled, as if it had been filled
            // at an earlier time. The purchase below must find this record and not write a second
            // one.
            save.Current.SlotsSavegameData.WorkstationsRecordSavegameData.Add(
                new WorkstationRecordSavegameData { Slot = 7, MaxReachedLevelSavegameData = new() { Level = 40 } });
        });
        var (slots, model) = (game.OpenFactory.SlotsSavegame, game.Built.SlotsModel);
        // The object itself is kept, so that the end can show it to be the same one and not a copy
        // with equal values.
        var oldRecord = slots.GetWorkstationsRecordSavegameData().Single(record => record.Slot.Value == 7);
        var created = new List<int>();
        using var announced = game.Resolve<IEventBus>().Receive<NewWorkstationCreatedEvent>()
            .Subscribe(workstation => created.Add(workstation.Slot));
        // Notes with each announced count how many workstations stand at that moment, which
        // exposes a count that runs ahead of the building.
        var counted = new List<(int Filled, int Built)>();
        // The first value comes with subscribing and is the five from the start, so it is skipped.
        using var counting = model.FilledSlots.Skip(1)
            .Subscribe(filled => counted.Add((filled, game.Built.SlotsController.Workstations.Count)));

        game.Built.SlotsController.LevelUpWithCash(3);

        Assert.Equal([6, 7, 8], created);
        // One announcement for all three slots, made when the eighth workstation already stood.
        // Counting slot by slot would give three entries here.
        Assert.Equal([(8, 8)], counted);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], slots.GetWorkstationsSavegameData().Select(workstation => workstation.Slot.Value));
        // Single with a condition demands exactly one record for slot 7, and Same that it is the
        // old object.
        Assert.Same(oldRecord, Assert.Single(slots.GetWorkstationsRecordSavegameData(), record => record.Slot.Value == 7));
        Assert.Equal(40, oldRecord.MaxReachedLevelSavegame.Level.Value);
    }

    /// <summary>In the middle-aged factory the super-cash price of the next workstation is past its highest and so not offered.</summary>
    [Theory]
    [InlineData("mid-game", false)]
    [InlineData("high", true)]
    public void The_offer_of_the_next_workstation_stands_in_the_middle_of_its_floor_with_or_without_a_super_cash_price(
        string save, bool offersSuperCash)
    {
        using var game = TestGame.Load(save);
        game.Wait(2);
        // The save may open with panels in front of the floors. They are closed one at a time,
        // with a second for each to go, until the dimming has disappeared.
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Escape();
            game.Wait(1);
        }

        game.ScrollTo("Slots/Offer/Buy");
        // Only the buttons that show are measured, so the list has one entry without a super-cash
        // price and two with it.
        var buttons = new[] { "Slots/Offer/Buy", "Slots/Offer/BuyWithSuperCash" }.Where(game.Shows).Select(game.Find).ToList();
        var (left, right) = (buttons.Min(button => button.ScreenRect.Min.X), buttons.Max(button => button.ScreenRect.Max.X));

        Assert.Equal(offersSuperCash ? 2 : 1, buttons.Count);
        // The middle of the outermost edges is compared, so one button or two together must be
        // centred. Buttons from 100 to 180 and from 200 to 280 have their middle at 190. Half a
        // unit is allowed for rounding.
        Assert.Equal(game.Find("Slots").ScreenRect.Center.X, (left + right) / 2, 0.5);
    }

    /// <summary>
    /// The first part empties the purse while the dialog is open, so the price must be checked
    /// again on confirming. The second fills the factory to its last slot, after which the same
    /// call must not even open the dialog.
    /// </summary>
    [Fact]
    public void Super_cash_that_ran_short_buys_no_slot_and_the_last_slot_asks_nothing()
    {
        using var game = TestGame.Load("automated", save => save.Cash(0).SuperCash(2000));
        var slots = game.OpenFactory.SlotsSavegame.LevelSavegame.Level;
        var before = slots.Value;
        // Goes through the controller, because whether the button for super cash shows does not
        // matter here.
        game.Built.SlotsController.LevelUpWithSuperCash(1);
        game.Wait(0.5);
        game.Built.SuperCashModel.UpdateAmount(0);

        game.Tap("ConfirmPurchase/Buy");
        Assert.Equal((before, 0), (slots.Value, game.SuperCash));

        // The huge number asks for more workstations than there are slots, and the super cash is
        // ample, so only the lack of a free slot can keep the dialog shut.
        game.Restart(save => save.Workstations(int.MaxValue, level: 1).SuperCash(1e9));
        game.Built.SlotsController.LevelUpWithSuperCash(1);
        game.Wait(0.5);
        Assert.False(game.Shows("ConfirmPurchase"));
    }

    /// <summary>
    /// The machine looks different from floor to floor, so the dialog must show that of the next
    /// floor and not of the last one built. With twelve floors built, the thirteenth is being
    /// bought.
    /// </summary>
    [Theory]
    [InlineData(Factory.GeneralFactory, 12, "factories/general-factory/machine-3")]
    [InlineData(Factory.AutomotiveFactory, 4, "factories/automotive-factory/machine-1")]
    [InlineData(Factory.SpaceEventFactory, 7, "factories/space-event-factory/machine-2")]
    public void The_confirmation_of_a_slot_shows_the_machine_of_the_floor_being_bought(Factory factory, int built, string machine)
    {
        using var game = TestGame.Load("automated", save =>
        {
            // Event factories are opened by their own call, which takes no factory; the check
            // after loading confirms that the right one is open.
            _ = factory >= Factory.FoodEventFactory ? save.OpenEventFactory() : save.Open(factory);
            save.Workstations(built, level: 1).SuperCash(5000);
        });
        Assert.Equal(factory, game.OpenFactory.Factory.Value);
        // Whether the price button shows depends on the income; the dialog is the same either way.
        game.Built.SlotsController.LevelUpWithSuperCash(1);
        game.Wait(0.5);

        var pictures = game.Find("ConfirmPurchase").SelfAndDescendants().OfType<Image>().Select(image => image.Sprite.ToString());
        Assert.Contains(machine, pictures);
    }

    /// <summary>
    /// Each factory earns its own cash, so the coin on the button has to change with the factory.
    /// </summary>
    [Theory]
    [InlineData(Factory.MusicFactory, "icons/sell-music-factory")]
    [InlineData(Factory.SpaceEventFactory, "icons/sell-space-event-factory")]
    public void The_sell_button_shows_the_coin_of_the_factory_whose_cash_it_earns(Factory factory, string icon)
    {
        using var game = TestGame.Load("automated", save =>
        {
            _ = factory >= Factory.FoodEventFactory ? save.OpenEventFactory() : save.Open(factory);
            save.Workstations(2, level: 1);
        });
        Assert.Equal(factory, game.OpenFactory.Factory.Value);

        var pictures = game.Find("Workstation2/Sell").SelfAndDescendants().OfType<Image>().Select(image => image.Sprite.ToString());
        // The list may hold other pictures, such as a background, so only the sell icons are kept.
        // There must be exactly one, which rules out a common coin drawn beside the right one.
        Assert.Equal([icon], pictures.Where(sprite => sprite.StartsWith("icons/sell", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Each box holds three quarters of a market cart's load, and the first floor is set to pass
    /// its goods on. The cart skips that floor, takes 0.75 from the second and only the missing
    /// 0.25 from the third, so 0.5 stays there and the fourth box is untouched.
    /// </summary>
    [Fact]
    public void One_trip_shares_the_ore_evenly_and_collects_cash_from_the_top_until_the_cart_is_full()
    {
        // Both capacities are those of level 1, the level at which this save is played.
        var (goods, cash) =
            (GameTables.Shared.Warehouses.Regular[1].TransporterCapacity, GameTables.Shared.Markets.Regular[1].TransporterCapacity);
        using var game = TestGame.Load("new", save =>
        {
            save.FinishTutorials().Workstations(4, level: 1).Cash(0);
            save.Current.SlotsSavegameData.WorkstationsSavegameData.ForEach(saved => saved.SellOutputCashSavegameData.Amount = cash * 0.75);
            save.Current.SlotsSavegameData.WorkstationsSavegameData[0].ChooseOutputStorageSavegameData.UseSellOutput = false;
        });

        game.Tap("MarketTransporter1/Send");
        game.Wait(30);
        // The cash began at 0, so it now equals exactly one full load.
        Assert.Equal(cash, game.Cash);
        Assert.Equal(
            [0.75, 0, 0.5, 0.75],
            Enumerable.Range(1, 4).Select(slot => Workstation(game, slot).SellOutputCashSavegame.Amount.Value / cash));

        game.Tap("WarehouseTransporter1/Send");
        game.Wait(30);
        // Four floors share one load of ore evenly, so the first gets a quarter of it and not the
        // whole.
        Assert.Equal(goods / 4, Workstation(game, 1).InputStorageSavegame.GetAmount(Resource.IronOre));
    }

    /// <summary>
    /// A quarter of the cart's capacity lies in the box. The time must follow the cash that is
    /// really there, not the room in the cart.
    /// </summary>
    [Fact]
    public void A_cart_at_a_box_worth_less_than_it_carries_takes_the_box_in_the_time_that_its_cash_takes_to_load()
    {
        var box = GameTables.Shared.Markets.Regular[1].TransporterCapacity / 4;
        using var game = TestGame.Load("new", save =>
        {
            save.FinishTutorials().Workstations(1, level: 1).Cash(0);
            save.Current.SlotsSavegameData.WorkstationsSavegameData[0].SellOutputCashSavegameData.Amount = box;
        });
        var cart = game.Find("MarketTransporter1").GetComponent<TransporterView>().AnimatorView.Transporter;
        // Only times above 0 are noted, so resets to zero between the steps do not count as steps.
        var steps = new List<double>();
        using var watch = cart.Model.LoadTime.Where(seconds => seconds > 0).Subscribe(steps.Add);

        game.Tap("MarketTransporter1/Send");
        game.Wait(30);

        // Loading the box and handing it over at the market each take the box's cash over the loading speed.
        var seconds = Math.Max(TransporterModel.MinimumLoadTime, box / cart.Values.Load.LoadSpeed.Value);
        Assert.Equal(box, game.Cash);
        // Exactly two steps of equal length: one at the box and one at the market. The larger of
        // the shortest allowed time and cash divided by speed is expected, so a tiny box is not
        // loaded in no time.
        Assert.Equal([seconds, seconds], steps);
    }

    [Fact]
    public void A_cart_shows_its_load_only_while_it_faces_the_player_and_moves_or_waits()
    {
        using var game = TestGame.Load("new", save =>
        {
            save.FinishTutorials().Workstations(2, level: 1);
            save.Current.SlotsSavegameData.WorkstationsSavegameData.ForEach(saved => saved.SellOutputCashSavegameData.Amount = 5);
        });
        var (fromWarehouse, toMarket) = (new HashSet<TransporterState>(), new HashSet<TransporterState>());
        // Both watches start before the taps, so that the warehouse cart's waiting can be noted as
        // well as its trip.
        using var warehouse = WatchLoad(game, "WarehouseTransporter1", fromWarehouse);
        using var market = WatchLoad(game, "MarketTransporter1", toMarket);

        game.Tap("WarehouseTransporter1/Send");
        game.Tap("MarketTransporter1/Send");
        game.Wait(20);

        Assert.Contains(TransporterState.Walking, fromWarehouse);
        // The warehouse cart may show its load while waiting or walking out, and in no other
        // state. It need not be caught waiting, but the line above demands that it was seen
        // walking.
        Assert.Subset(new HashSet<TransporterState> { TransporterState.Idle, TransporterState.Walking }, fromWarehouse);
        // The market's cart shows its load in one state alone, unlike the warehouse's, which may
        // also show it when idle.
        Assert.Equal([TransporterState.Walking], toMarket);

        // Cash is written in the factory's currency, goods as plain amounts.
        var sign = NumberFormatterService.GetCashSymbol(Factory.GeneralFactory);
        Assert.StartsWith(sign, LoadText(game, "MarketTransporter1"), StringComparison.Ordinal);
        Assert.DoesNotContain(sign, LoadText(game, "WarehouseTransporter1"), StringComparison.Ordinal);
    }

    /// <summary>
    /// A cart glows while it waits for a tap that would bring something: the warehouse's always, the market's only while the first
    /// floor's cash box holds more than 1, however much lies in the boxes below it.
    /// </summary>
    [Fact]
    public void A_waiting_cart_glows_for_a_tap_and_the_market_s_only_for_the_first_cash_box_above_one()
    {
        using var game = TestGame.Load("new", save => save.FinishTutorials().Workstations(2, level: 5));
        var (warehouse, market) = (Glow(game, "WarehouseTransporter1"), Glow(game, "MarketTransporter1"));
        var (first, second) = (game.Built.SlotsController.GetWorkstation(1).SellStorageModel,
            game.Built.SlotsController.GetWorkstation(2).SellStorageModel);

        // The cases walk along the limit: an empty box and one of exactly 1 give no glow, 1.5
        // does. A full second box beside an empty first one gives none either.
        foreach (var (firstBox, secondBox, glows) in new[] { (0.0, 0.0, false), (1.0, 0.0, false), (1.5, 0.0, true), (0.0, 100.0, false) })
        {
            first.SetCash(firstBox);
            second.SetCash(secondBox);
            // The glow follows its model on an update, so the views get two steps before they are
            // read.
            game.Step(2);
            Assert.True(market.IsActiveInHierarchy == glows, $"The market's cart glows {!glows} at boxes of {firstBox} and {secondBox}.");
        }

        // The warehouse's cart glows whatever the boxes hold, as the last case has just left the
        // first one empty.
        Assert.True(warehouse.IsActiveInHierarchy);
        game.Tap("WarehouseTransporter1/Send");
        game.Step(2);
        Assert.False(warehouse.IsActiveInHierarchy, "A cart on its way has nothing to be tapped for.");

        static Node Glow(TestGame game, string cart) => game.Find(cart).GetComponent<TransporterView>().AnimatorView.IdleHint;
    }

    /// <summary>
    /// While the warehouse's panel is open, its waiting cart stands lit over the dimming as it does under it: the glow behind the
    /// worker, who is not paled by it, and the amount in front of him.
    /// </summary>
    [Fact]
    public void A_waiting_cart_lit_over_a_panel_keeps_its_glow_behind_it_and_its_amount_in_front()
    {
        using var game = TestGame.Load("new", save => save.FinishTutorials());
        var view = game.Find("WarehouseTransporter1").GetComponent<TransporterView>();
        game.Step(2);
        // The orders are copied as numbers before the panel opens, since opening it lifts the cart
        // above the dimming and changes them.
        var shut = (Glow: view.AnimatorView.IdleHint.Layer!.Order, Cart: view.Node.Layer!.Order);

        game.Tap("Warehouse/Level");
        game.Wait(0.5);

        var (glow, cart, amount) = (view.AnimatorView.IdleHint, view.Node.Layer!.Order, view.StorageView.Node.Layer!.Order);
        Assert.True(glow.IsActiveInHierarchy);
        Assert.True(cart > Layers.Fader.Order, "A cart whose panel is open is drawn over the dimming.");
        Assert.True(shut.Glow < shut.Cart, "The glow of a waiting cart lies behind it.");
        // Two limits at once: lifted too little the glow would vanish under the dimming, lifted
        // too far it would lie over the worker.
        Assert.True(Layers.Fader.Order < glow.Layer!.Order && glow.Layer.Order < cart,
            $"The glow at {glow.Layer.Order} must lie over the dimming and behind its cart at {cart}.");
        Assert.True(amount > cart, $"The amount at {amount} must stand in front of its cart at {cart}.");
    }

    /// <summary>
    /// Each state of a trip has its look: the walk down faces the player and the walk back shows the worker's back, each with the box
    /// while there is a load on board; a load or unload of some length plays once behind its bar, one of no length changes nothing; the
    /// amount shows only while the cart faces the player on its way, or waits at the warehouse.
    /// </summary>
    [Theory]
    [InlineData("WarehouseTransporter1", TransporterState.Idle, 0, "Waiting", "Front", false, true)]
    [InlineData("WarehouseTransporter1", TransporterState.Walking, 0, "FrontWalkingBox", "Front", false, true)]
    [InlineData("WarehouseTransporter1", TransporterState.Return, 0, "BackWalkingBox", "Back", false, false)]
    [InlineData("WarehouseTransporter1", TransporterState.UnloadAtWorkstation, 1, "FrontLoadingIn", "Front", true, false)]
    [InlineData("WarehouseTransporter1", TransporterState.LoadAtStart, 0, "Waiting", "Front", false, false)]
    [InlineData("MarketTransporter1", TransporterState.Idle, 0, "Waiting", "Front", false, false)]
    [InlineData("MarketTransporter1", TransporterState.Walking, 0, "FrontWalking", "Front", false, false)]
    [InlineData("MarketTransporter1", TransporterState.Return, 0, "BackWalking", "Back", false, false)]
    [InlineData("MarketTransporter1", TransporterState.LoadAtWorkstation, 2, "FrontLoadingIn", "Front", true, false)]
    [InlineData("MarketTransporter1", TransporterState.UnloadAtStart, 0, "Waiting", "Front", false, false)]
    public void A_cart_plays_shows_its_bar_and_its_amount_by_the_state_of_its_trip(
        string cart, TransporterState state, double loadAmount, string animation, string side, bool showsBar, bool showsAmount)
    {
        using var game = TestGame.Load("new", save => save.FinishTutorials());
        var view = game.Find(cart).GetComponent<TransporterView>();
        var transporter = view.AnimatorView.Transporter;
        Assert.Equal(TransporterState.Idle, transporter.StateModel.State.Value);

        // Only the warehouse's cart carries named goods, so its load is written as a store of ore,
        // with an entry even for the amount of 0.
        if (transporter.Model is WarehouseTransporterModel warehouse)
        {
            warehouse.LoadResources = new Dictionary<Resource, double> { [Resource.IronOre] = loadAmount };
        }

        // The load time comes from the amount: 0 gives a step of no length, which shows no bar and
        // keeps the waiting figure, while 1 and 2 give steps that last.
        transporter.Model.UpdateLoadTimeForCurrentLevel(loadAmount, 1);
        // The state is set directly, so each look can be checked without playing the trip up to
        // it. The load and its time must be in place before, for the views react to the state.
        transporter.StateModel.State.Value = state;
        game.Step(2);

        Assert.Equal(animation, view.AnimatorView.Figure.Track.Current?.Name);
        Assert.StartsWith(side, view.AnimatorView.Skin, StringComparison.Ordinal);
        Assert.Equal((showsBar, showsAmount), (view.AnimatorView.Bar.IsActiveInHierarchy, view.StorageView.Node.IsActiveInHierarchy));
    }

    [Fact]
    public void A_flood_of_sales_is_paid_in_full_but_does_not_keep_labels_rising_afterwards()
    {
        using var game = TestGame.Load("new", save => save.FinishTutorials().Cash(0));

        // Each round writes the same 5 and must still count as a new sale. That works only because
        // the market pays out and empties the amount at once; a hundred sales make the 500
        // expected below.
        for (var sale = 0; sale < 100; sale++)
        {
            game.OpenFactory.MarketSavegame.CashSavegame.Amount.Value = 5;
        }

        // The texts that show meanwhile stand one above the other.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            var shown = game.Screen.FindShown("Market/Sold").Select(sale => sale.ScreenRect).ToList();
            // Compares each text with those after it, so every pair is looked at once in each of
            // the sixty steps.
            Assert.All(shown.Index(), sale => Assert.DoesNotContain(
                shown.Skip(sale.Index + 1), other => sale.Item.Intersect(other) is { Width: > 0, Height: > 0 }));
        }

        Assert.Equal((500, true), (game.Cash, game.Shows("Market/Sold")));
        // Four seconds are enough for the texts in the air to fade. Had each of the hundred sales
        // queued its own text, some would still be rising.
        game.Wait(4);
        Assert.False(game.Shows("Market/Sold"));
    }

    /// <summary>Cash that had reached the market when the game was closed is paid as the factory opens again.</summary>
    [Fact]
    public void Cash_left_at_the_market_is_paid_as_the_factory_opens()
    {
        const double AtMarket = 1234;
        using var game = TestGame.Load("new", save =>
            save.FinishTutorials().Cash(0).Current.MarketSavegameData.CashSavegameData.Amount = AtMarket);
        game.Wait(0.5);

        // The amount must have moved and not been copied: the cash has it and the market's own
        // store is back at 0, so the next start cannot pay it again.
        Assert.Equal((AtMarket, 0), (game.Cash, game.OpenFactory.MarketSavegame.CashSavegame.Amount.Value));
    }

    [Fact]
    public void Trophies_make_slots_cheaper_and_carts_larger()
    {
        // The same measurement runs in two games that differ only in their trophies, so any
        // difference comes from them.
        var (plain, decorated) =
            (Measure(_ => { }), Measure(save => save.Trophy(Trophy.WorkstationDiscount).Trophy(Trophy.MarketCapacity)));

        Assert.True(decorated.SlotPrice < plain.SlotPrice);
        Assert.True(decorated.Load > plain.Load);

        static (double SlotPrice, double Load) Measure(Action<SaveEditor> edit)
        {
            const double cash = 1e6;
            using var game = TestGame.Load("new", save => edit(save.FinishTutorials().Cash(cash)));
            game.Tap("Slots/Buy");
            var price = cash - game.Cash;
            // The box gets a large known sum, so whatever is missing after the trip is what the
            // cart carried.
            Workstation(game, 1).SellOutputCashSavegame.Amount.Value = cash;
            game.Tap("MarketTransporter1/Send");
            game.Wait(30);
            return (price, cash - Workstation(game, 1).SellOutputCashSavegame.Amount.Value);
        }
    }

    /// <summary>
    /// The price is the listed one times 2 minus the factor: a factor of 1.2 adds 0.2 and so takes
    /// 0.2 off, leaving 0.8 of the price. A factor of 1 leaves the listed price as it is.
    /// </summary>
    [Fact]
    public void The_workstation_discount_takes_what_its_factor_adds_off_every_slot_while_it_is_owned()
    {
        using var game = TestGame.Load("new", save => save.FinishTutorials().Trophy(Trophy.WorkstationDiscount).Cash(0));
        var (slots, trophy) = (game.Built.SlotsModel, game.Built.Prestige.Trophies.All[Trophy.WorkstationDiscount]);
        var (listed, factor) = (GameTables.Shared.Slots.Regular[2].Cost, trophy.Model.SecondaryFactor.Value);
        // With a factor of 1 the price would not change and the comparison below would prove
        // nothing.
        Assert.True(factor > 1);
        Assert.Equal((factor, listed * (2 - factor)), (slots.PrestigeFactor.Value, slots.GetCostForLevel(2)));

        // Exactly the reduced price is put in the purse. It is enough with the trophy, and too
        // little as soon as the listed price counts again.
        game.OpenFactory.CashSavegame.Amount.Value = listed * (2 - factor);
        Assert.True(slots.LevelupAvailable.Value);
        trophy.Ownership.SetIsPurchased(false);
        // Taking the trophy away must reach all three values without a restart: factor, price and
        // whether the slot can be bought.
        Assert.Equal((1, listed, false), (slots.PrestigeFactor.Value, slots.GetCostForLevel(2), slots.LevelupAvailable.Value));
    }

    [Fact]
    public void Saved_goods_show_in_their_box_at_once()
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.Open(Factory.AutomotiveFactory).Workstations(2, level: 1);
            var first = save.Current.SlotsSavegameData.WorkstationsSavegameData[0];
            first.ChooseOutputStorageSavegameData.UseSellOutput = false;
            // The goods are written through the record's own wrapper around the saved data, so the
            // test need not know how the list of amounts is kept.
            new StorageSavegame(first.ReimportOutpuStorageSavegameData).SetAmount(Resource.Bus, 7);
        });

        // No time passes between loading and this look, since the goods must be there from the
        // start and not only after the next change.
        var icons = game.Find("Workstation1/GoodsBox").GetComponentsInChildren<Image>().Where(image => image.IsActive);
        Assert.Contains(Sprite.Of("resources/", Resource.Bus), icons.Select(image => image.Sprite));
    }

    [Fact]
    public void A_warehouse_s_walking_speed_reads_in_slots_a_second()
    {
        using var game = TestGame.Load("automated");
        game.Tap("Warehouse/Level");
        game.Wait(0.5);
        game.Tap("LevelUpPanel/Times1");
        game.Wait(0.5);

        // From one slot a second at the first level to three at the thousandth, a level adds two thousandths.
        var texts = game.Find("LevelUpPanel/Stats").GetComponentsInChildren<Label>().Select(label => label.Text).ToList();
        // From 1 to 3 over 999 steps makes about 0.0020 for each level, and the text must keep
        // three decimals or the gain would read as nothing.
        Assert.Contains("+0.002", texts);
        Assert.DoesNotContain(texts, text => text.EndsWith('%'));
    }

    [Fact]
    public void The_power_of_a_workstation_shows_a_tenth_at_most_and_no_figure_per_minute()
    {
        using var game = TestGame.Load("automated");
        game.Tap("Workstation1/Level");
        game.Wait(0.5);
        game.Tap("LevelUpPanel/Times1");
        game.Wait(0.5);

        // Level 20 has a power of 7.7, and level 21 one of 8.12.
        var table = GameTables.Shared.Workstations.Regular;
        // Power is the output of one batch divided by the time it takes, worked out here from the
        // table independently of the panel.
        double Power(int level) => table[1, level].OutputBatchSize / table[1, level].ProductionTime;
        // Pins the table's values that the texts below rest on: the true gain is 0.419, and the
        // panel rounds it to 0.4.
        Assert.Equal(0.419, Power(21) - Power(20), 3);
        var texts = game.Find("LevelUpPanel/LevelUpInfo").GetComponentsInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains("7.7", texts);
        Assert.Contains("+0.4", texts);
    }

    /// <summary>
    /// The level-up panel heads the line of what the workstation makes, with the cash that brings, and heads what it needs once,
    /// above the first of those goods; the tooltip names the goods alone and puts the cash beside the goods sold.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_level_up_panel_heads_the_figures_of_a_workstation_and_only_goods_sold_show_cash(bool sells)
    {
        using var game = TestGame.Load("automated", save =>
            save.Current.SlotsSavegameData.WorkstationsSavegameData[0].ChooseOutputStorageSavegameData.UseSellOutput = sells);
        var (makes, needs, tooltip) = (LocalizationService.Produces(), LocalizationService.Needs(), "");
        // The tooltip is there only while the button is held, and the hold returns after it has
        // ended. The text is therefore copied at each update in which the tooltip shows.
        using (Timers.EveryUpdate().Where(_ => game.Shows("ProductionTooltip")).Subscribe(_ => tooltip = game.TextOf("ProductionTooltip")))
        {
            game.Hold("Workstation1/Details", TimeSpan.FromSeconds(0.5));
        }

        game.Wait(0.5);
        game.Tap("Workstation1/Level");
        game.Wait(0.5);
        var panel = game.TextOf("LevelUpPanel/Stats");
        // The heading may go on after the word with the cash, so it is found by its beginning.
        // Single demands that there is only one.
        var heading = game.Find("LevelUpPanel/Stats").GetComponentsInChildren<Label>()
            .Single(label => label.IsActiveInHierarchy && label.PlainText.StartsWith(makes, StringComparison.Ordinal));

        // Sold goods bring their cash into the panel's heading, and beside the goods in the tooltip.
        var needsHeadings = game.Find("LevelUpPanel/Stats").GetComponentsInChildren<Label>()
            .Count(label => label.IsActiveInHierarchy && label.PlainText == needs);
        // With sold goods the heading is longer than the bare word, with passed-on goods it is
        // just the word. The heading of the needs stands once in both cases, and the panel never
        // uses the equals sign of the tooltip.
        Assert.Equal((sells, 1, false), (heading.PlainText != makes, needsHeadings, Has(panel, " = ")));
        Assert.Equal((false, false, sells), (Has(tooltip, makes), Has(tooltip, needs), Has(tooltip, " = ")));

        static bool Has(string text, string part) => text.Contains(part, StringComparison.Ordinal);
    }

    /// <summary>
    /// The super worker does not depend on the manager, so both buttons can be tapped on the same
    /// floor of a young factory.
    /// </summary>
    [Fact]
    public void A_super_worker_can_be_called_while_the_manager_is_still_to_be_hired()
    {
        using var game = TestGame.Load("new", save => save.FinishTutorials());

        Assert.True(game.CanTap("Workstation1/Hire"));
        Assert.True(game.CanTap("Workstation1/SuperWorker"));
    }

    /// <summary>
    /// Loading must fill the gap: one record for each of the save's three workstations, in the
    /// order of their slots.
    /// </summary>
    [Fact]
    public void A_workstation_whose_record_is_missing_still_loads()
    {
        using var game = TestGame.Load("automated", save => save.Current.SlotsSavegameData.WorkstationsRecordSavegameData.Clear());

        Assert.Equal([1, 2, 3], game.OpenFactory.SlotsSavegame.WorkstationsRecordSavegame.Select(record => record.Slot.Value));
    }

    /// <summary>
    /// Each factory has its own cash. The purchase is taken from the first, and entering the second
    /// makes that one the open factory, which game.Cash and the node names then refer to.
    /// </summary>
    [Fact]
    public void The_second_factory_is_paid_by_the_first_which_stops_when_the_second_starts_with_its_managers()
    {
        using var game = TestGame.Load("mid-game");
        game.Wait(20);
        // Keeps hold of the first factory's live amount, which would no longer be reached through
        // the open factory after the change.
        var oldCash = game.OpenFactory.CashSavegame.Amount;
        var before = oldCash.Value;

        game.Tap("MapButton/Open");
        game.Wait(2);
        game.Tap("AutomotiveFactory/Buy");
        game.Wait(2);
        // The first factory goes on earning while the map is open, so the difference may stray
        // from the price by a thousandth of the cash.
        Assert.Equal(GameTables.Shared.Factories[2].Cost, before - oldCash.Value, before / 1000);
        game.Tap("AutomotiveFactory/Enter");
        game.Wait(5);
        var left = oldCash.Value;

        AssertEarnsByItself(game);
        // An exact comparison: during the minute in which the second factory earned, the first
        // must not have gained anything at all.
        Assert.Equal(left, oldCash.Value);
        Assert.Equal((1, 0, 0), (game.Count("Workstation1"), game.Count("Workstation2"), game.Count("MarketTransporter2")));
        Assert.True(game.Find("WarehouseTransporter1").X < 0);
    }

    /// <summary>
    /// A new game's first factory starts with ten. A factory not yet bought waits with the starting cash of later factories,
    /// whatever its record held, and once bought keeps what it has.
    /// </summary>
    [Fact]
    public void A_factory_starts_with_its_starting_cash_and_keeps_its_own_once_bought()
    {
        using (var fresh = TestGame.New())
        {
            Assert.Equal(10, fresh.Cash);
        }

        // An amount that differs from both starting sums, so that a record which is kept can be
        // told from one that is overwritten.
        const double Saved = 1234;
        var startingCash = GameTables.Shared.Misc.ValueOf("FactoryStartingCash");
        using var game = TestGame.Load("mid-game", save => CashOf(save, Factory.AutomotiveFactory).Amount = Saved);
        var automotive = game.Payload.GetFactorySavegame(Factory.AutomotiveFactory).CashSavegame.Amount;
        // The sum saved for a factory that is not yet bought gives way to the starting cash when
        // the game loads.
        Assert.Equal(startingCash, automotive.Value);

        game.Tap("MapButton/Open");
        game.Wait(2);
        game.Tap("AutomotiveFactory/Buy");
        game.Wait(2);
        Assert.Equal(startingCash, automotive.Value);
        // The same edit as at the first start, but now the factory is bought, so this time the
        // saved sum must survive.
        game.Restart(save => CashOf(save, Factory.AutomotiveFactory).Amount = Saved);
        // Fetched from the payload again, because the amount held above belongs to the game before
        // the restart.
        Assert.Equal(Saved, game.Payload.GetFactorySavegame(Factory.AutomotiveFactory).CashSavegame.Amount.Value);

        static CurrencySavegameData CashOf(SaveEditor save, Factory factory) =>
            save.Payload.AllFactoriesSavegameData.AllFactories.Single(record => record.Factory == factory).CashSavegameData;
    }

    /// <summary>
    /// Compares real play with the figure the game calculates for idle earnings. Floors and
    /// buildings are set to high levels so that the income is steady enough to measure.
    /// </summary>
    [Fact]
    public void A_full_factory_earns_what_the_simulation_says()
    {
        const int minutes = 10;
        using var game = TestGame.Load("automated", save => save.Workstations(30, level: 800).Buildings(2400).Cash(0));
        // The carts and floors first need time to fill, and a measurement from the very start
        // would count this run-up as lost income.
        game.Wait(TimeSpan.FromMinutes(2));
        var cash = game.Cash;

        game.Wait(TimeSpan.FromMinutes(minutes));

        var simulated = game.OpenFactory.IdleCashCalculationSavegame.FactoryProductionPerMinute.Value;
        // The income per minute is divided by the simulated one, so 1 would be a perfect match.
        // Fifteen percent either way is allowed, since cash arrives in whole cartloads.
        Assert.InRange((game.Cash - cash) / minutes / simulated, 0.85, 1.15);
    }

    /// <summary>A level, the next workstation and the next import: each price is cream while the cash covers it, red while not.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1e30, true)]
    public void Prices_of_levels_workstations_and_imports_are_coloured_by_whether_the_cash_covers_them(double cash, bool affordable)
    {
        using var game = TestGame.Load("automated", save => save.Recipes(4).Cash(cash));
        // The expected colour comes from the same function for all three prices, so they cannot
        // differ from each other unnoticed.
        var colour = AbstractPurchaseView.PriceColorFor(affordable);
        game.Tap("Workstation1/Level");
        Assert.Equal((affordable, colour), PriceOf(game, Upgrade));
        game.Escape();
        game.ScrollTo("Slots/Buy");
        Assert.Equal((affordable, colour), PriceOf(game, "Slots/Buy"));
        game.ScrollTo("Warehouse/Imports/Open");
        game.Tap("Warehouse/Imports/Open");
        game.Wait(0.5);
        Assert.Equal((affordable, colour), PriceOf(game, "RecipeCategoryParent/Copper/Buy"));

        // Reads whether the button can be tapped together with the colour of its price, so that
        // the two cannot contradict each other. The pattern only gives the cast button a name; a
        // node of another kind fails in the cast.
        static (bool, Color) PriceOf(TestGame game, string name) =>
            ((SkinButton)game.Find(name)) is var button ? (button.Interactable, button.PriceLabel.Style.Color) : default;
    }

    /// <summary>
    /// Slots count from 1 and the list from 0, so slot 2 is at place 1. The record is looked up
    /// through the open factory on each call, and so is the current one also after a restart or a
    /// change of factory.
    /// </summary>
    private static WorkstationSavegame Workstation(TestGame game, int slot) =>
        game.OpenFactory.SlotsSavegame.WorkstationsSavegame[slot - 1];

    /// <summary>Notes the states in which the cart shows what it carries.</summary>
    private static IDisposable WatchLoad(TestGame game, string name, HashSet<TransporterState> states)
    {
        // The watch looks at each update and adds the state when the load is visible; states
        // without a visible load leave no trace. It runs until the caller disposes of what it gets
        // back.
        var cart = game.Find(name).GetComponent<TransporterView>();
        return Timers.EveryUpdate().Where(_ => cart.StorageView.Node.IsActiveInHierarchy)
            .Subscribe(_ => states.Add(cart.AnimatorView.Transporter.StateModel.State.Value));
    }

    /// <summary>
    /// Single demands exactly one label in the cart's store, so an added second text would be
    /// noticed here.
    /// </summary>
    private static string LoadText(TestGame game, string cart) =>
        game.Find(cart).GetComponent<TransporterView>().StorageView.Node.SelfAndDescendants().OfType<Label>().Single().Text;

    /// <summary>
    /// Waits on a condition and not for a fixed time, with a limit of two minutes for the tests
    /// that use it.
    /// </summary>
    private static void Until(TestGame game, Func<bool> condition) => game.WaitUntil(condition, TimeSpan.FromMinutes(2));

    /// <summary>
    /// Lets a minute pass without a tap, so any gain is the work of managers. They must have been
    /// hired before the call, and the cash read is that of the factory open at the time.
    /// </summary>
    private static void AssertEarnsByItself(TestGame game)
    {
        var cash = game.Cash;
        game.Wait(60);
        Assert.True(game.Cash > cash);
    }
}
