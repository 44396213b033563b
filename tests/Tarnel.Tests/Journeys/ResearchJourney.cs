/*
 * Drives the research list: starting, hurrying, skipping and finishing a research, where the list
 * opens, and how its rows, medals and labels are laid out. Most tests load an edited save and go
 * through Start or SteelRow, which open the list and leave it open, so it must be closed before
 * either is called again. ListOf reaches the list's view for measurements in screen coordinates,
 * while ResearchOf and GradeOf read the result from the live savegame. Expected times and prices
 * come from the game's importer or from the screen, so a change of balancing does not break them.
 */
using System.Globalization;
using Tarnel.Engine.Widgets;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Localization;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Recipes.Upgrades.Views;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Journeys;

public sealed class ResearchJourney
{
    [Fact]
    public void A_research_holds_up_all_others_and_completes_while_the_game_is_closed()
    {
        using var game = TestGame.Load("automated", save => save.Cash(1e9));
        var duration = game.Resolve<RecipeUpgradeImporter>().GetTime((int)Resource.Steel, (int)RecipeUpgradeLevel.Bronze);
        Start(game, "Steel/Bronze");
        Assert.False(game.CanTap("RecipeUpgradeList/Can/Bronze/Buy"));
        Assert.Equal("Researching Steel", game.TextOf("RecipeUpgradeList/Can/Researching"));
        game.Escape();
        game.Wait(10);
        // Counts 9, 10 and 11 seconds as gone, because the 10 seconds waited may fall on either
        // side of a full second of the countdown.
        Assert.Contains(
            game.TextOf("RecipeUpgradeButton/Countdown"),
            Enumerable.Range(9, 3).Select(gone => LocalizationService.Time(duration - gone)));
        var left = ((ProgressBar)game.Find("RecipeUpgradeButton/Countdown")).Value;
        // The bar shows the share of time left, with the same margin of a second. For a research
        // of 100 seconds it would have to lie between 0.89 and 0.91.
        Assert.InRange(left, (duration - 11) / duration, (duration - 9) / duration);

        game.Restart();
        Assert.True(game.Shows("RecipeUpgradeButton/Countdown"));
        // A minute more than the whole research, so it is over on return however much had already
        // run.
        game.Away(TimeSpan.FromSeconds(duration + 60));
        // The end of the research is not announced while the idle panel waits to be collected.
        Assert.False(game.Shows("RecipeUpgraded"));
        game.Tap("IdlePanel/Collect");
        game.Wait(0.5);

        Assert.Equal(RecipeUpgradeLevel.Bronze, GradeOf(game, Resource.Steel));
        Assert.False(game.Shows("RecipeUpgradeButton/Countdown"));
        game.Tap("Workstation1/Recipe");
        game.Wait(0.5);
        // Bronze is expected to multiply the value by 1.3. The label has at most one decimal, so a
        // plain value of 4 would read 5.2 and one of 10 would read 13.
        var value = game.Resolve<ResourceImporter>().GetRealSellValueLabelAmount(Resource.Steel) * 1.3;
        Assert.EndsWith(value.ToString("0.#", CultureInfo.InvariantCulture), game.TextOf("ChooseRecipe/Steel/SellsFor"));
    }

    [Fact]
    public void The_last_grade_is_hurried_by_a_video_and_skipped_for_the_price_shown()
    {
        using var game = TestGame.Load("automated", save => save.Grade(Resource.Can, RecipeUpgradeLevel.Jade).Cash(1e12).SuperCash(5000));
        Start(game, "Can/Ruby");
        var expiry = ResearchOf(game, Resource.Can).RecipeUpgradeTimedSavegame.ExpirationTime;
        // The video moves the expiry itself, so its old value has to be kept here for the
        // comparison.
        var before = expiry.Value;
        game.WatchVideo("CurrentResearchStatus/VideoButton");
        // Comparing two expiry times leaves out the time the video takes. The difference is
        // exactly what the video grants.
        Assert.Equal(game.Resolve<RecipeUpgradeImporter>().GetAdSkipTime(), (before - expiry.Value).TotalSeconds);
        var videos = game.OpenFactory.TimeReductionSavegame;
        Assert.Equal(1, videos.WatchedAdsCountSavegame.Count.Value);

        // Takes the digits after the last closing bracket, so a text such as "[x]250" gives 250.
        // The price has to be read before the tap, as the card is gone afterwards, and the balance
        // below must have fallen by just this number.
        var price = int.Parse(game.TextOf("CurrentResearchStatus/Skip").Split(']')[^1], CultureInfo.InvariantCulture);
        game.Tap("CurrentResearchStatus/Skip");
        game.Wait(0.5);
        game.Tap("ConfirmPurchase/Buy");
        game.Wait(3.5);

        Assert.Equal((RecipeUpgradeLevel.Ruby, 5000 - price), (GradeOf(game, Resource.Can), game.SuperCash));

        // The next research starts with a full round of videos.
        Assert.Equal(0, videos.WatchedAdsCountSavegame.Count.Value);
        Assert.Equal("Tin Can upgraded!", game.TextOf("RecipeUpgraded"));
        Assert.False(game.Shows("CurrentResearchStatus"));
        // The path names no grade, so it finds a buy button at any grade of Can. After Ruby there
        // is none left.
        Assert.Equal(0, game.Count("RecipeUpgradeList/Can/Buy"));
        // The announcement is still up 3.5 seconds after the purchase and must be gone one second
        // later, so these two waits belong together.
        game.Wait(1);
        Assert.False(game.Shows("RecipeUpgraded"));

        // The answered question is worded anew in another language, for a grade that no longer has one after it. The settings lie
        // under the research's fader, which closes it first.
        game.Escape();
        game.Wait(0.5);
        game.Tap("SettingsButton/Open");
        game.Wait(0.5);
        game.Tap("SettingsPanel/Language");
        game.Wait(0.5);
        // No assertion follows. The test passes when the change of language runs through without
        // an exception.
        game.Tap("LanguagePanel/Spanish/Choose");
        game.Wait(0.5);
    }

    /// <summary>
    /// A round of videos cools the factory's videos down; the end of the research ends the cooldown, so that the next research can
    /// be hurried by a video at once.
    /// </summary>
    [Theory]
    [InlineData(RecipeUpgradeLevel.Base, "Steel/Bronze", "base", "bronze")]
    [InlineData(RecipeUpgradeLevel.Silver, "Steel/Gold", "silver", "gold")]
    public void The_running_research_shows_the_spark_and_medal_of_both_its_grades(
        RecipeUpgradeLevel grade, string started, string from, string to)
    {
        using var game = TestGame.Load("automated", save => save.Grade(Resource.Steel, grade).Cash(1e12));
        Start(game, started);
        game.Wait(0.5);

        // Arrows are left out and repeats dropped. Distinct keeps the order of first appearance,
        // so the grade being left must come before the one being reached, each with its background
        // ahead of its spark.
        var medals = game.SpritesUnder("CurrentResearchStatus")
            .Where(sprite => sprite.StartsWith("grades/", StringComparison.Ordinal))
            .Where(sprite => !sprite.EndsWith("-arrow", StringComparison.Ordinal));
        Assert.Equal(
            [$"grades/{from}-background", $"grades/{from}-spark", $"grades/{to}-background", $"grades/{to}-spark"], medals.Distinct());
    }

    /// <summary>Late in the game, skills lift the top grades' bonuses to four digits, wider than their medals.</summary>
    [Fact]
    public void The_running_research_keeps_the_long_bonuses_of_a_late_game_on_its_card()
    {
        using var game = TestGame.Load("late-game");
        Start(game, "MP3/Ruby");
        game.Wait(0.5);

        var status = game.Find("CurrentResearchStatus");
        var bonuses = status.SelfAndDescendants().Where(node => node.Name == "Bonus" && node.IsActiveInHierarchy).ToList();
        // One bonus for each of the two grades on the card. Without this count, the check below
        // would pass on an empty list.
        Assert.Equal(2, bonuses.Count);
        Assert.All(bonuses, bonus => Assert.True(
            status.ScreenRect.Contains(bonus.ScreenRect), $"{bonus.ScreenRect} leaves the card at {status.ScreenRect}"));
    }

    [Fact]
    public void A_finished_research_ends_the_cooldown_of_the_videos()
    {
        using var game = TestGame.Load("automated", save => save.Grade(Resource.Can, RecipeUpgradeLevel.Jade).Cash(1e12).SuperCash(5000));
        Start(game, "Can/Ruby");
        // The number of videos in a round comes from the importer, so the loop uses up exactly one
        // round whatever the balancing says.
        var round = (int)game.Resolve<RecipeUpgradeImporter>().GetAmountOfAdAtOnce();
        for (var video = 0; video < round; video++)
        {
            game.WatchVideo("CurrentResearchStatus/VideoButton");
        }

        // After the last video of the round, the cooldown has taken the place of the video button.
        Assert.Equal((0, 1), (game.Count("CurrentResearchStatus/VideoButton"), game.Count("CurrentResearchStatus/Cooldown")));
        game.Tap("CurrentResearchStatus/Skip");
        game.Wait(0.5);
        game.Tap("ConfirmPurchase/Buy");
        game.Wait(3.5);
        Assert.Equal(RecipeUpgradeLevel.Ruby, GradeOf(game, Resource.Can));

        // Start begins at the button in the bar, so the list has to be closed first.
        game.Escape();
        game.Wait(0.5);
        Start(game, "Steel/Bronze");
        // The reverse of the counts above: the new research has its video button back, although no
        // time was waited for the cooldown.
        Assert.Equal((1, 0), (game.Count("CurrentResearchStatus/VideoButton"), game.Count("CurrentResearchStatus/Cooldown")));
    }

    [Fact]
    public void The_list_opens_at_the_recipe_that_was_asked_for_or_else_at_the_newest()
    {
        using var game = TestGame.Load("automated", save => save.Recipes(12));
        game.Tap("RecipeUpgradeButton/Open");
        game.Wait(0.5);
        // Phone is the newest of the twelve recipes and Can the second. The list is too long to
        // show both, so the pair tells at which end it stands.
        Assert.Equal((true, false), (game.Shows("RecipeUpgradeList/Phone"), game.Shows("RecipeUpgradeList/Can")));
        game.Escape();
        game.Wait(0.5);

        game.Tap("Workstation1/Recipe");
        game.Wait(0.5);
        // This way in asks for a certain recipe, and the list must open there instead of at the
        // newest.
        game.Tap("ChooseRecipe/Can/Research");
        game.Wait(0.5);
        Assert.Equal((false, true), (game.Shows("RecipeUpgradeList/Phone"), game.Shows("RecipeUpgradeList/Can")));

        // The bar's button keeps the recipe last asked for, until the factory is built anew.
        game.Escape();
        game.Wait(0.5);
        game.Tap("RecipeUpgradeButton/Open");
        game.Wait(0.5);
        Assert.Equal((false, true), (game.Shows("RecipeUpgradeList/Phone"), game.Shows("RecipeUpgradeList/Can")));
        game.Restart();
        game.Tap("RecipeUpgradeButton/Open");
        game.Wait(0.5);
        Assert.Equal((true, false), (game.Shows("RecipeUpgradeList/Phone"), game.Shows("RecipeUpgradeList/Can")));
    }

    /// <summary>With every research done, or one running over every row, the bar's button still opens the list at its newest row.</summary>
    [Theory]
    [InlineData(RecipeUpgradeLevel.Ruby, null)]
    [InlineData(RecipeUpgradeLevel.Base, "Can/Bronze")]
    public void The_list_opens_at_the_newest_row_whatever_its_researches(RecipeUpgradeLevel grade, string? started)
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.Recipes(12).Cash(1e12);
            // Gives all recipes the same grade. At Ruby no row has anything left to buy, and at
            // Base one research can be started that covers every row.
            save.Current.AllRecipesSavegameData.AllRecipes.ForEach(recipe => recipe.RecipeUpgradeSavegameData.RecipeUpgradeLevel = grade);
        });
        if (started is not null)
        {
            // Starting Can's research scrolls the list up to Can. Opened again, it must return to
            // Phone and not stay where it was left.
            Start(game, started);
            game.Escape();
            game.Wait(0.5);
        }

        game.Tap("RecipeUpgradeButton/Open");
        game.Wait(0.5);
        Assert.Equal((true, false), (game.Shows("RecipeUpgradeList/Phone"), game.Shows("RecipeUpgradeList/Can")));
        Assert.Equal(started is not null, game.Shows("RecipeUpgradeList/Phone/Researching"));
    }

    [Fact]
    public void A_recipe_that_has_no_row_shown_opens_the_list_at_the_last_row_shown()
    {
        using var game = TestGame.Load("automated", save => save.Recipes(12));
        var list = ListOf(game);
        // The search also returns rows that are switched off, which is how a recipe without a
        // visible row is found.
        var hidden = list.RecipeUpgradesParent.GetComponentsInChildren<RecipeUpgradeView>().First(row => !row.Node.IsActive).Output;
        // Sets the focus directly, as the recipe has no row on show to be asked for by a tap.
        list.Focus.SetFocusedResource(hidden);

        game.Tap("RecipeUpgradeButton/Open");
        game.Wait(0.5);
        Assert.Equal((true, false), (game.Shows("RecipeUpgradeList/Phone"), game.Shows("RecipeUpgradeList/Can")));
    }

    /// <summary>
    /// The grades after gold stand on a line of their own: the line through a recipe's medals turns down after gold and comes into jade
    /// from the left, unbroken, and no piece of it stands alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(RowStates))]
    public void The_line_through_a_recipes_grades_runs_unbroken_from_its_base_to_ruby(RecipeUpgradeLevel grade, string? started)
    {
        using var game = TestGame.Load("automated", save => save.Grade(Resource.Steel, grade).Cash(1e12));
        var row = SteelRow(game, started);
        // Each grade's item must hold exactly one medal, or Single throws.
        var medals = row.Items.ToDictionary(
            item => item.Key, item => item.Value.Node.GetComponentsInChildren<GradeMedal>().Single().ScreenRect);
        // The pieces of the line are told from other boxes by shape alone: the thinner side must
        // be more than 8 and less than 16. A line drawn thinner or thicker would not be found, and
        // the medals would then count as unconnected.
        var lines = row.Node.GetComponentsInChildren<Box>()
            .Where(box => box.IsActiveInHierarchy && Math.Min(box.ScreenRect.Width, box.ScreenRect.Height) is > 8 and < 16)
            .Select(box => box.ScreenRect)
            .ToList();

        // Spreads out from the base medal, adding in each round the pieces and medals that touch
        // something already reached, until a round adds nothing. For the touch test a rectangle
        // grows by half a unit on each side, so that pieces sharing an edge overlap.
        var reached = new List<Rect> { medals[RecipeUpgradeLevel.Base] };
        for (var grown = true; grown;)
        {
            // ToList finishes the search before the list grows; the query reads that same list, so
            // it must not still be running while items are added.
            var next = lines.Concat(medals.Values).Where(rect => !reached.Contains(rect) && reached.Exists(Touching(rect))).ToList();
            reached.AddRange(next);
            grown = next.Count > 0;
        }

        // A gap in the line would leave the medals behind it unreached, and a loose piece would
        // fail the check after this one.
        Assert.All(medals, medal => Assert.Contains(medal.Value, reached));
        Assert.All(lines, line => Assert.Contains(line, reached));
        // Screen heights grow upwards, so the top of jade has to be lower than the bottom of gold.
        Assert.True(medals[RecipeUpgradeLevel.Jade].Max.Y < medals[RecipeUpgradeLevel.Gold].Min.Y, "jade stands below gold");

        // Pieces that meet end to end join, though they share only an edge.
        static Predicate<Rect> Touching(Rect piece) => other => Rect.Around(piece.Center, piece.Size + new Vector2(1)).Overlaps(other);
    }

    /// <summary>Steel's grades in every state of its row: nothing bought, one to buy, its own research or another's, all reached.</summary>
    public static TheoryData<RecipeUpgradeLevel, string?> RowStates() => new()
    {
        { RecipeUpgradeLevel.Base, null },
        { RecipeUpgradeLevel.Gold, null },
        { RecipeUpgradeLevel.Ruby, null },
        { RecipeUpgradeLevel.Base, "Steel/Bronze" },
        { RecipeUpgradeLevel.Silver, "Steel/Gold" },
        { RecipeUpgradeLevel.Gold, "Steel/Jade" },
        { RecipeUpgradeLevel.Base, "Can/Bronze" },
    };

    /// <summary>
    /// The second line of grades follows the first as closely as in a row with every grade reached: the place of a buy button is kept
    /// only while the button shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(RowStates))]
    public void A_recipes_second_line_of_grades_follows_its_first_without_an_empty_gap(RecipeUpgradeLevel grade, string? started)
    {
        // Declared outside the block because the game it is measured in is disposed before the
        // next one is loaded.
        float closest;
        using (var done = TestGame.Load("automated", save => save.Grade(Resource.Steel, RecipeUpgradeLevel.Ruby)))
        {
            // With every grade reached the row has no buy button, so this is the smallest distance
            // between its two lines.
            closest = GapBetweenLinesOf(SteelRow(done, null));
        }

        using var game = TestGame.Load("automated", save => save.Grade(Resource.Steel, grade).Cash(1e12));
        // A shown button's plate sits a little inside its place.
        Assert.InRange(GapBetweenLinesOf(SteelRow(game, started)), 0, closest + 8);

        // Takes the lowest edge of the grades up to gold and subtracts the highest edge of those
        // after it. With these at 500 and 480 the gap is 20, and a negative result would mean that
        // the lines overlap.
        static float GapBetweenLinesOf(RecipeUpgradeView row)
        {
            var upper = row.Items.Where(item => item.Key <= RecipeUpgradeLevel.Gold).SelectMany(item => Shown(item.Value));
            var lower = row.Items.Where(item => item.Key > RecipeUpgradeLevel.Gold).SelectMany(item => Shown(item.Value));
            // The second line stands below the first, where the screen's heights are smaller.
            return upper.Min(rect => rect.Min.Y) - lower.Max(rect => rect.Max.Y);
        }

        // Measures just the visible medals, pills, labels and buttons. A container would count too
        // if it were let in, and its empty space would hide the very gap that is looked for.
        static IEnumerable<Rect> Shown(RecipeUpgradeItemView item) => item.Node.GetComponentsInChildren<Node>()
            .Where(node => node.IsActiveInHierarchy && node is GradeMedal or Pill or Label or Button)
            .Select(node => node.ScreenRect);
    }

    /// <summary>Before the research button appears, a recipe's research button is there but does nothing, and has no arrow.</summary>
    [Theory]
    [InlineData(TutorialState.BeforeTutorial)]
    [InlineData(TutorialState.TutorialRunning)]
    public void A_recipes_research_button_is_shown_all_along_and_works_once_the_research_button_appears(TutorialState state)
    {
        using var game = TestGame.Load("new", save =>
        {
            save.FinishTutorials().Workstations(2, level: 1);
            // Has to come after FinishTutorials, so that this one state replaces the finished one.
            save.Payload.AllTutorialsSavegameData.RecipeUpgradesButtonTutorialArrowSavegameData.TutorialState = state;
        });
        game.Tap("Workstation1/Recipe");
        game.Wait(0.5);

        var isStarted = state != TutorialState.BeforeTutorial;
        Assert.True(game.Shows("ChooseRecipe/Steel/Research"));
        // The tap, the arrow and the button in the bar must all turn on together, as soon as the
        // tutorial has left BeforeTutorial.
        Assert.Equal(
            (isStarted, isStarted, isStarted),
            (game.CanTap("ChooseRecipe/Steel/Research"), game.Shows("ChooseRecipe/Steel/ResearchArrow"),
                game.Shows("RecipeUpgradeButton")));
    }

    [Fact]
    public void The_arrow_at_the_research_button_waits_while_a_panel_is_open()
    {
        using var game = TestGame.Load("automated", save =>
            save.Cash(1e9).Payload.AllTutorialsSavegameData.RecipeUpgradesButtonTutorialArrowSavegameData.TutorialState =
                TutorialState.TutorialRunning);
        // The arrow must have been seen once, or its absence behind the settings panel would prove
        // nothing.
        game.WaitForArrow("RecipeUpgradeButton/Open");

        game.Tap("SettingsButton/Open");
        game.Wait(0.5);
        Assert.False(game.PointsAt("RecipeUpgradeButton/Open"));

        game.Escape();
        game.WaitForArrow("RecipeUpgradeButton/Open", seconds: 2);
    }

    [Fact]
    public void A_list_without_any_row_opens()
    {
        using var game = TestGame.Load("automated", save =>
            save.Payload.AllTutorialsSavegameData.RecipeUpgradesButtonTutorialArrowSavegameData.TutorialState =
                TutorialState.TutorialRunning);

        game.Tap("RecipeUpgradeButton/Open");
        game.Wait(0.5);

        // The path leaves out the recipe, so it would find a Bronze item in any row. Zero means
        // that the open list has no row at all.
        Assert.Equal((true, 0), (game.Shows("RecipeUpgradeList"), game.Count("RecipeUpgradeList/Bronze")));
    }

    [Fact]
    public void Another_factory_shows_its_own_recipes_and_none_of_the_running_research()
    {
        // Cash goes to the factory opened just before it, so both get their own. The general
        // factory is opened last and is therefore the one the game starts in, where Steel is
        // researched.
        using var game = TestGame.Load("automated", save =>
            save.Open(Factory.AutomotiveFactory).Cash(1e9).Open(Factory.GeneralFactory).Cash(1e9));
        Start(game, "Steel/Bronze");
        game.Escape();
        game.Wait(0.5);
        game.Tap("MapButton/Open");
        game.WaitFor("AutomotiveFactory/Island");
        game.Wait(1);
        game.Tap("AutomotiveFactory/Island");
        game.Tap("AutomotiveFactory/Enter");
        game.Wait(10);
        Assert.False(game.Shows("RecipeUpgradeButton/Countdown"));
        Assert.Equal((1, 0), (game.Count("Warehouse/Imports/Pipe"), game.Count("Warehouse/Imports/IronOre")));

        // Steel's research was started in the other factory and must not hold up this one,
        // although within a factory a running research blocks the rest.
        Start(game, "SteeringWheel/Bronze");
        Assert.Equal(0, game.Count("RecipeUpgradeList/Steel"));
        Assert.True(ResearchOf(game, Resource.SteeringWheel).IsUpgrading.Value);
    }

    /// <summary>
    /// Built from the enum, so a language added to it is tested without a change here.
    /// </summary>
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    /// <summary>
    /// The pill that covers every row while a research runs reads on one line at its size, beside the row's name where both fit and
    /// under it where a long name leaves too little room, as the coffee machine's does in German.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_running_research_reads_on_one_line_over_every_row(Language language)
    {
        using var game = new TestGame(new DriveOptions { Save = "late-game", Language = language });
        Start(game, "CoffeeMachine/Ruby");
        game.Wait(0.5);
        var rows = ListOf(game).Node.GetComponentsInChildren<RecipeUpgradeView>().Where(row => row.Node.IsActiveInHierarchy).ToList();
        // The loop below checks nothing when there are no rows, so at least one must be visible.
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            var name = (Label)row.Node.SelfAndDescendants().Single(node => node.Name == "Name");
            var pill = row.Node.SelfAndDescendants().Single(node => node.Name == "Busy");
            foreach (var label in pill.SelfAndDescendants().OfType<Label>())
            {
                // One line at the style's own size: the text was neither wrapped nor shrunk to
                // fit.
                Assert.Equal((1, label.Style.Size), (label.Lines.Count, label.FittedSize));
            }

            // Uses the area of the written name, not that of its label, so unused space in the
            // label does not count as a clash.
            Assert.True(name.TextScreenRect.Intersect(pill.ScreenRect).IsEmpty, $"{row.Node.Name}: the pill runs over the name");
        }
    }

    /// <summary>
    /// The row tapped stays under the finger when its research starts, though the running research's card comes in above the list
    /// and a label over every row with it; and the rows in view stay put when the research ends and they go.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_row_tapped_stays_in_place_as_its_research_starts_and_ends(bool isSkipped)
    {
        using var game = TestGame.Load("automated", save => save.Recipes(12).Cash(1e12).SuperCash(5000));
        game.Tap("RecipeUpgradeButton/Open");
        game.Wait(0.5);
        var list = ListOf(game);
        var rows = list.RecipeUpgradesParent.GetComponentsInChildren<RecipeUpgradeView>().Where(row => row.Node.IsActive).ToList();
        // A row from the middle has others above and below it, so the list has room to move either
        // way when the card and the labels come in.
        var row = rows[rows.Count / 2];
        list.List.Offset = list.List.OffsetOf(row.Node);
        game.Wait(0.2);
        // Both later checks compare with this height from before the research, so a shift at the
        // start cannot be made up for at the end.
        var top = row.Node.ScreenRect.Max.Y;
        var duration = game.Resolve<RecipeUpgradeImporter>().GetTime((int)row.Output, (int)RecipeUpgradeLevel.Bronze);

        game.Tap($"RecipeUpgradeList/{row.Output}/Bronze/Buy");
        game.Wait(0.5);
        Assert.True(game.Shows("CurrentResearchStatus"));
        Assert.InRange(row.Node.ScreenRect.Max.Y - top, -3, 3);

        if (isSkipped)
        {
            game.Tap("CurrentResearchStatus/Skip");
            game.Wait(0.5);
            game.Tap("ConfirmPurchase/Buy");
        }
        else
        {
            // The full time is waited although half a second has already gone, so the research is
            // over by the end of the wait.
            game.Wait(duration);
        }

        game.Wait(1);
        Assert.Equal((RecipeUpgradeLevel.Bronze, false), (GradeOf(game, row.Output), game.Shows("CurrentResearchStatus")));
        Assert.InRange(row.Node.ScreenRect.Max.Y - top, -3, 3);
    }

    /// <summary>
    /// Takes a path such as "Steel/Bronze", recipe first. The scroll is needed because the row may
    /// lie outside the view. The list stays open, and the research is just starting when this
    /// returns.
    /// </summary>
    private static void Start(TestGame game, string grade)
    {
        game.Tap("RecipeUpgradeButton/Open");
        game.Wait(0.5);
        game.ScrollTo($"RecipeUpgradeList/{grade}/Buy");
        game.Tap($"RecipeUpgradeList/{grade}/Buy");
    }

    /// <summary>Opens the research list, after starting the research of the given grade if one is given, and finds steel's row.</summary>
    private static RecipeUpgradeView SteelRow(TestGame game, string? started)
    {
        if (started is null)
        {
            game.Tap("RecipeUpgradeButton/Open");
        }
        else
        {
            Start(game, started);
        }

        game.Wait(0.5);
        return ListOf(game).RecipeUpgradesParent.GetComponentsInChildren<RecipeUpgradeView>().Single(row => row.Output == Resource.Steel);
    }

    /// <summary>
    /// Any node of the scene would lead to its root; Workstation1 is used, so the factory floor has
    /// to be loaded. The list is found even while its panel is closed, which lets a test fetch it
    /// before opening.
    /// </summary>
    private static RecipeUpgradeListView ListOf(TestGame game) =>
        game.Find("Workstation1").Scene!.Root.GetComponentsInChildren<RecipeUpgradeListView>().Single();

    /// <summary>
    /// Looks in the open factory only and throws when the recipe does not belong to it. The object
    /// is live, so values read from it later follow the research.
    /// </summary>
    private static RecipeUpgradeSavegame ResearchOf(TestGame game, Resource output) =>
        game.OpenFactory.AllRecipesSavegame.AllRecipes.First(recipe => recipe.Output.Value == output).RecipeUpgradeSavegame;

    /// <summary>
    /// The grade reached, which changes when a research ends and not when it starts.
    /// </summary>
    private static RecipeUpgradeLevel GradeOf(TestGame game, Resource output) => ResearchOf(game, output).RecipeUpgradeLevel.Value;
}
