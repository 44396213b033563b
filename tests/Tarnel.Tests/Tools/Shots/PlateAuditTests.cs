using System.Text.RegularExpressions;
using Tarnel.Game.Economy.CashStorages.Views;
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
    /// As a floor of three inputs stood: its end plates under the reimport and sell buttons, the middle one over its goods.
    /// </summary>
    [Fact]
    public void An_amount_under_a_button_of_its_floor_or_out_of_its_row_is_marked()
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
        Assert.False(Marked("under") || Marked("apart in height") || Marked("onto the plate"));

        var (first, middle, last) = (game.Find("Workstation1/Pile1/Plate"), game.Find("Workstation1/Pile2/Plate"),
            game.Find("Workstation1/Pile3/Plate"));
        (first.X, last.X) = (-20, 20);
        game.Wait(0.1);
        Assert.True(Marked("under Workstation1/ChooseOutputStorage/Left/Reimport"));
        Assert.True(Marked("under Workstation1/ChooseOutputStorage/Sell"));

        (first.X, last.X, middle.Y) = (0, 0, middle.Y + 46);
        game.Wait(0.1);
        Assert.True(Marked("apart in height"));

        (middle.X, middle.Y) = (60, middle.Y - 46);
        game.Wait(0.1);
        Assert.True(Marked("onto the plate"));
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

        var before = ScreenAudit.ProblemsOf(game.Screen).ToHashSet();
        var amounts = game.Screen.ShownNodes().OfType<Label>().Where(label => Figure().IsMatch(label.Text)).ToList();
        Assert.Contains(amounts, label => label.Path.Contains("Pile4", StringComparison.Ordinal));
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

        Assert.Empty(problems);
    }

    /// <summary>An amount large enough to have a suffix, which may grow to any other.</summary>
    [GeneratedRegex(@"(?<![\w=<])\d+(\.\d+)?([KMBT]|[a-c][a-z])(?![\w>])")]
    private static partial Regex Figure();
}
