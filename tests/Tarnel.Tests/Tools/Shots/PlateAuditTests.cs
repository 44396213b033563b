using System.Text.RegularExpressions;
using Tarnel.Game.Economy.CashStorages.Views;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Storages.Views;
using Tarnel.Game.Production.Workstations.Views;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed partial class PlateAuditTests
{
    /// <summary>
    /// Every figure the formatter gives an amount of three digits: of each shape, 8.88, 88.8 and 888, in each digit, behind each
    /// suffix from none to cz. Beyond cz the figures grow to 1000cz and more, which no table of the game comes near.
    /// </summary>
    private static readonly string[] Figures =
    [
        .. from magnitude in Enumerable.Range(0, 83)
           from shape in new[] { 1, 10, 100 }
           from digit in Enumerable.Range(1, 9)
           select NumberFormatterService.MinifyFormat(digit * 1.11 * shape * Math.Pow(10, 3 * magnitude), decimalAllowed: false),
    ];

    private static bool IsPlateProblem(string problem) => problem.Contains("past its plate", StringComparison.Ordinal);

    /// <summary>The widest figure in a label's style.</summary>
    private static string WidestIn(Label label) => Figures.MaxBy(label.WidthOf)!;

    /// <summary>
    /// The amounts whose figures are the widest of their suffix, and the largest a finished game shows: of each shape, 8.88, 88.8
    /// and 888, in each digit, from none to cz.
    /// </summary>
    private static readonly double[] Amounts =
    [
        0, 9.99e245,
        .. from magnitude in Enumerable.Range(0, 83)
           from shape in new[] { 1, 10, 100 }
           from digit in Enumerable.Range(1, 9)
           select digit * 1.11 * shape * Math.Pow(10, 3 * magnitude),
    ];

    [Theory]
    [InlineData(Viewport.SmallestWindowHeight)]
    [InlineData(Viewport.Height)]
    public void A_cash_box_writes_every_amount_of_every_currency_between_its_brackets_at_a_readable_size(int windowHeight)
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        var box = game.Find("Workstation1/ChooseOutputStorage/CashBox/CashStorage").GetComponent<CashStorageView>();
        var cash = (Label)game.Find("Workstation1/ChooseOutputStorage/CashBox/CashStorage/Plate/Cash");
        var face = box.Node.Children.Select(child => child.FindComponent<Face>()).OfType<Face>().First().ScreenRect;
        var pixels = (float)windowHeight / Viewport.Height;
        var faults = new List<string>();
        foreach (var factory in Enum.GetValues<Factory>())
        {
            box.Factory = factory;
            foreach (var amount in Amounts)
            {
                box.Model.SetCash(amount);
                var ink = cash.TextScreenRect;
                var margin = Math.Min(ink.Min.X - face.Min.X, face.Max.X - ink.Max.X) * pixels;
                if (margin < 1 || cash.FittedSize * pixels < Viewport.ReadablePixels)
                {
                    faults.Add($"{cash.PlainText} at {cash.FittedSize:0.0}, {margin:0.0} px from the brackets");
                }
            }
        }

        Assert.Empty(faults.Distinct());
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsPlateProblem);
    }

    [Fact]
    public void An_amount_over_the_brackets_of_its_box_is_marked()
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        var cash = (Label)game.Find("Workstation1/ChooseOutputStorage/CashBox/CashStorage/Plate/Cash");

        // As the box stood: a plate across the whole front of the box, over its brackets.
        cash.Text = LocalizationService.CashIcon(Factory.GeneralFactory) + "623ag";
        (cash.Parent!.Width, cash.Margin) = (112, new Edges(2, 0));
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsPlateProblem(problem) && problem.Contains("623ag"));
    }

    /// <summary>
    /// The seal of a level-up panel is taller than a pill, and a plate all the same: its reward keeps between its points, and one
    /// too wide for them at the smallest type is marked.
    /// </summary>
    [Fact]
    public void A_reward_past_the_points_of_its_seal_is_marked()
    {
        using var game = TestGame.Load("late-game", save => save.Workstations(int.MaxValue, 797).Buildings(2397).FinishTutorials());
        game.Wait(1);
        game.Tap("Workstation1/Level");
        game.Tap("LevelUpPanel/MultiLevelUp/Times50");
        game.Wait(0.5);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsPlateProblem);

        var reward = (Label)game.Find("LevelUpPanel/LevelUpBoostProgressbar/Seal/Reward");
        reward.Text = LocalizationService.PlusItem(LocalizationService.SupercashAmount(333_333_333));
        game.Wait(0.1);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsPlateProblem(problem) && problem.Contains("Seal/Reward"));
    }

    /// <summary>
    /// A floor of three inputs with its end plates moved beside the reimport and sell buttons, as they stood, then under them, then
    /// its middle amount lifted into the line of its neighbours, then pushed onto the next one's plate.
    /// </summary>
    [Fact]
    public void An_amount_under_a_button_of_its_floor_or_in_one_line_with_its_neighbour_is_marked()
    {
        using var game = TestGame.Load("automated", save =>
            save.Open(Factory.AutomotiveFactory).Workstations(2, level: 10).Buildings(20).Recipes(3));
        game.ScrollTo("Workstation1/Reimport");
        var floor = game.Screen.ViewsOf<WorkStationView>().First(view => view.Node.Name == "Workstation1");
        foreach (var pile in floor.Piles)
        {
            (pile.Model.PileCount.Value, pile.Model.Amount.Value) = (3, 1.73e6);
        }

        game.Wait(0.1);
        bool Marked(string what) => ScreenAudit.ProblemsOf(game.Screen)
            .Any(problem => problem.Contains("Workstation1", StringComparison.Ordinal) && problem.Contains(what, StringComparison.Ordinal));
        Assert.False(Marked("under") || Marked("in one line") || Marked("onto the plate"));

        var (first, middle, last) = (game.Find("Workstation1/Pile1/Plate"), game.Find("Workstation1/Pile2/Plate"),
            game.Find("Workstation1/Pile3/Plate"));
        var reimport = game.Find("Workstation1/ChooseOutputStorage/Left/Reimport").ScreenRect;
        var (firstX, lastX) = (first.X, last.X);
        var toReimport = first.ScreenRect.Min.X - reimport.Max.X - 2;
        (first.X, last.X) = (firstX - toReimport, lastX + toReimport);
        game.Wait(0.1);
        Assert.True(Marked("2 px from Workstation1/ChooseOutputStorage/Left/Reimport"));
        Assert.True(Marked("2 px from Workstation1/ChooseOutputStorage/Sell"));

        (first.X, last.X) = (firstX - 20 - toReimport, lastX + 20 + toReimport);
        game.Wait(0.1);
        Assert.True(Marked("under Workstation1/ChooseOutputStorage/Left/Reimport"));
        Assert.True(Marked("under Workstation1/ChooseOutputStorage/Sell"));

        (first.X, last.X, middle.Y) = (firstX, lastX, middle.Y + 46);
        game.Wait(0.1);
        Assert.True(Marked("in one line"));

        middle.X = 60;
        game.Wait(0.1);
        Assert.True(Marked("onto the plate"));
    }

    [Theory]
    [InlineData("floor number")]
    [InlineData("level")]
    public void An_amount_on_the_frame_or_bevel_of_its_plate_is_marked(string plate)
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsPlateProblem);
        Label label;
        if (plate == "floor number")
        {
            // As the plate was drawn: a hexagon as wide as high, whose slanting sides come in over two figures.
            label = game.Screen.ShownNodes().OfType<Label>()
                .Where(each => each.Path.EndsWith("WorkstationTable/Number", StringComparison.Ordinal))
                .MinBy(each => Math.Abs(each.ScreenRect.Center.Y - (Viewport.Height / 2f)))!;
            (label.Text, label.Parent!.Width) = ("28", 64);
        }
        else
        {
            // A figure spread across the whole key, over its ink outline: within the button, yet on its frame.
            label = (Label)game.Find("Workstation1/MultiLevel/Level/Level");
            (label.Text, label.Width) = ("888888", 148);
        }

        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsPlateProblem(problem) && problem.Contains(label.Path));
    }

    [Fact]
    public void Floor_numbers_and_levels_keep_their_widest_figures_inside_the_frames_of_their_plates()
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        var labels = game.Screen.ShownNodes().OfType<Label>()
            .Where(label => label.Path.EndsWith("WorkstationTable/Number", StringComparison.Ordinal)
                || label.Path.EndsWith("MultiLevel/Level/Level", StringComparison.Ordinal))
            .ToList();
        Assert.Contains(labels, label => label.Path.Contains("WorkstationTable", StringComparison.Ordinal));
        var tables = GameTables.Shared;
        var floors = tables.Slots.Regular.Count;
        var highest = new[]
        {
            tables.Workstations.Regular.Params.Max(row => row.Level), tables.Warehouses.Regular.Params.Max(row => row.Level),
            tables.Markets.Regular.Params.Max(row => row.Level),
        }.Max();
        var problems = new List<string>();
        foreach (var language in new[] { Language.English, Language.German, Language.Japanese })
        {
            LocalizationService.SetLanguage(language);
            game.Wait(0.1);
            foreach (var label in labels)
            {
                var figures = label.Path.Contains("WorkstationTable", StringComparison.Ordinal)
                    ? Enumerable.Range(1, floors).Select(floor => $"{floor}")
                    : Enumerable.Range(1, highest).Select(level => LocalizationService.Level(level));
                var (text, widest) = (label.Text, figures.MaxBy(label.WidthOf)!);
                label.Text = widest;
                problems.AddRange(ScreenAudit.ProblemsOf(game.Screen).Where(IsPlateProblem).Select(problem => $"{language}: {problem}"));
                label.Text = text;
            }
        }

        Assert.Empty(problems);
    }

    [Theory]
    [InlineData("late-game", "", "English")]
    [InlineData("late-game", "", "Japanese")]
    [InlineData("late-game", "Workstation1/MultiLevel/Level", "English")]
    [InlineData("late-game", "Market/MultiLevel/Level", "English")]
    [InlineData("late-game", "Hud/Bottom/BottomBar/RecipeUpgradeButton/Open", "German")]
    [InlineData("mid-game", "Workstation1/MultiLevel/Level", "English")]
    [InlineData("mid-game", "Workstation1/MultiLevel/Level", "German")]
    [InlineData("mid-game", "Workstation1/MultiLevel/Level", "Japanese")]
    [InlineData("mid-game", "Warehouse/MultiLevel/Level", "English")]
    [InlineData("automated", "Hud/Bottom/BottomBar/OpenConsumableBoostInventory", "English")]
    public void Every_amount_of_the_factory_and_its_panels_holds_the_widest_figure_on_its_plate(
        string save, string panel, string language)
    {
        using var game = new TestGame(new DriveOptions { Save = save, Language = Enum.Parse<Language>(language) });
        game.Wait(2);
        if (panel.Length > 0)
        {
            game.Tap(panel);
            game.Wait(1);
        }

        // A floor of a recipe of four inputs, whose piles share the belt's width.
        var floor = game.Screen.ViewsOf<WorkStationView>().First(view => view.Node.Name == "Workstation1");
        foreach (var pile in floor.Piles)
        {
            pile.Model.PileCount.Value = 4;
            pile.Model.Amount.Value = 2.2e40;
        }

        var amounts = AmountsOn(game);
        Assert.Contains(amounts, label => label.Path.Contains("Pile4", StringComparison.Ordinal));
        Assert.Empty(ProblemsWithTheWidestFigures(game, amounts));
    }

    /// <summary>
    /// The screens and panels late in the game, and of a player who has everything there is, whose own figures are as long as the
    /// game shows: each amount, at the widest figure of its suffix, keeps inside the frame, bevel or lip of its plate.
    /// </summary>
    [Theory]
    [InlineData("finished", "", "German")]
    [InlineData("finished", "IdlePanel", "Japanese")]
    [InlineData("finished", "OpenPrestige/Open", "English")]
    [InlineData("finished", "OpenPrestige/Open", "German")]
    [InlineData("high", "MapButton/Open", "German")]
    [InlineData("high", "MapButton/Open", "Japanese")]
    [InlineData("finished", "ShopButton/Open", "English")]
    [InlineData("finished", "ShopButton/Open", "Japanese")]
    [InlineData("finished", "OpenConsumableBoostInventory", "German")]
    [InlineData("finished", "OpenSkillTreeButton/Open", "English")]
    [InlineData("high", "SocialButton/Open", "German")]
    public void Every_amount_of_the_screens_of_a_late_game_holds_the_widest_figure_on_its_plate(
        string save, string button, string language)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = save == "finished" ? "late-game" : save,
            Language = Enum.Parse<Language>(language),
            Edit = save != "finished" ? null : edit => edit.Prestiged(9.99e245).Networth(9.99e245).Cash(9.99e245).SuperCash(1234567)
                .SkillPoints(9.99e245).Everything(),
        });
        game.Wait(2);
        game.Away(TimeSpan.FromHours(25));
        if (button != "IdlePanel")
        {
            game.Tap("IdlePanel/Collect");
            game.Wait(1);
            if (game.Shows("OfferPopup"))
            {
                game.Escape();
                game.Wait(0.5);
            }

            if (button.Length > 0)
            {
                game.Tap(button);
                game.Wait(1);
            }

            // Past the opening of the event, the map shows the cash of the island that earns while the player is away over it.
            while (button == "MapButton/Open" && game.Shows($"={LocalizationService.TapToContinue()}"))
            {
                game.Tap(540, 960);
                game.Wait(2);
            }

            if (button == "MapButton/Open")
            {
                game.ScrollTo("AutomotiveFactory/Island");
                game.Wait(1);
            }
        }

        var amounts = AmountsOn(game);
        Assert.NotEmpty(amounts);
        Assert.Empty(ProblemsWithTheWidestFigures(game, amounts));
    }

    private static List<Label> AmountsOn(TestGame game) =>
        [.. game.Screen.ShownNodes().OfType<Label>().Where(label => Figure().IsMatch(label.Text))];

    /// <summary>What the audit finds anew as each amount in turn shows the widest figure in its style.</summary>
    private static List<string> ProblemsWithTheWidestFigures(TestGame game, List<Label> amounts)
    {
        var before = ScreenAudit.ProblemsOf(game.Screen).ToHashSet();
        var problems = new List<string>();
        foreach (var label in amounts)
        {
            // A pile writes its amount itself, in fewer digits where its plate is too narrow for them all.
            if (label.SelfAndAncestors().Select(part => part.FindComponent<ResourcePileView>()).OfType<ResourcePileView>().FirstOrDefault()
                is { } pile)
            {
                var amount = pile.Model.Amount.Value;
                pile.Model.Amount.Value = Amounts.MaxBy(widest => label.WidthOf(LocalizationService.Amount(widest, false)));
                problems.AddRange(ScreenAudit.ProblemsOf(game.Screen).Where(problem => !before.Contains(problem)));
                pile.Model.Amount.Value = amount;
                continue;
            }

            var text = label.Text;
            label.Text = Figure().Replace(text, WidestIn(label));
            problems.AddRange(ScreenAudit.ProblemsOf(game.Screen).Where(problem => !before.Contains(problem)));
            label.Text = text;
        }

        return problems;
    }

    /// <summary>An amount large enough to have a suffix, which may grow to any other.</summary>
    [GeneratedRegex(@"(?<![\w=<])\d+(\.\d+)?([KMBT]|[a-c][a-z])(?![\w>])")]
    private static partial Regex Figure();
}
