using Tarnel.Engine.Input;
using Tarnel.Engine.Widgets;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Localization;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Recipes.Upgrades.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Recipes;

public sealed class ResearchRowTests
{
    /// <summary>
    /// A row shows the product at its base grade, then a medal for each grade from bronze to ruby: one letter each here, <c>r</c>
    /// reached, <c>A</c> the present grade, <c>B</c> the next with its buy button, <c>-</c> still to come. The lines up to and out of
    /// the present grade are reached; the rest are still to come.
    /// </summary>
    [Theory]
    [InlineData(RecipeUpgradeLevel.Base, "AB----")]
    [InlineData(RecipeUpgradeLevel.Silver, "rrAB--")]
    [InlineData(RecipeUpgradeLevel.Ruby, "rrrrrA")]
    public void A_row_frames_the_reached_grades_and_offers_only_the_next(RecipeUpgradeLevel present, string expected)
    {
        using var game = TestGame.Load("automated", save => save.Recipes(5).Grade(Resource.Steel, present));
        game.Tap("RecipeUpgradeButton/Open");
        game.Wait(0.5);
        var config = new RecipeUpgradeConfig();
        var row = $"RecipeUpgradeList/{Resource.Steel}";
        var seen = Enum.GetValues<RecipeUpgradeLevel>().Select(grade =>
        {
            var parts = game.Find($"{row}/{grade}").SelfAndDescendants()
                .Where(node => node.Name is "LineIn" or "LineOut" or "Frame" or "Offer" or "Buy")
                .ToDictionary(node => node.Name!);
            var lines = new[] { "LineIn", "LineOut" }.Select(line => (Box)parts[line]).Where(line => line.IsActive);
            var frame = (Box)parts["Frame"];
            var buys = parts["Offer"].IsActive && parts["Buy"].IsActive;
            return (frame.IsActive ? frame.Color : (Color?)null, lines.Select(line => line.Color).Distinct().Single(), buys);
        });

        var (reached, active, toCome) = (config.FrameColorInactive, config.FrameColorActive, config.NextUpgradeLineColor);
        var wanted = expected.Select(letter => letter switch
        {
            'r' => ((Color?)reached, reached, false),
            'A' => ((Color?)active, reached, false),
            'B' => ((Color?)null, toCome, true),
            _ => ((Color?)null, toCome, false),
        });
        Assert.Equal(wanted, seen);
    }

    /// <summary>
    /// Rows take turns in two shades by their place among the factory's recipes, so that a row keeps its shade whichever rows are
    /// shown around it.
    /// </summary>
    [Fact]
    public void Rows_take_turns_in_two_shades_by_their_place_among_the_recipes()
    {
        using var game = TestGame.Load("automated", save => save.Recipes(3));
        game.Tap("RecipeUpgradeButton/Open");
        game.Wait(0.5);
        var config = new RecipeUpgradeConfig();
        var recipes = game.OpenFactory.AllRecipesSavegame.AllRecipes.Select(recipe => recipe.Output.Value).ToList();

        var rows = game.Find("RecipeUpgradeList/List").GetComponentsInChildren<RecipeUpgradeView>()
            .ToDictionary(row => row.Output, row => ((Plate)row.Node.Backdrop!).Face);
        var shades = recipes.Select(output => rows[output]);

        Assert.Equal(
            recipes.Select((_, index) => int.IsOddInteger(index) ? config.OddBackgroundColor : config.EvenBackgroundColor), shades);
        Assert.Contains(recipes, output => !game.Shows($"RecipeUpgradeList/{output}"));
    }

    /// <summary>
    /// The lines of a row, from one grade to the next and from gold round to jade, keep clear of every button with its shadow, word,
    /// bonus and medal that they do not lead into: on the rows of a played game, in long and tall languages, with one research
    /// running or none.
    /// </summary>
    [Theory]
    [InlineData(Language.English, false)]
    [InlineData(Language.German, false)]
    [InlineData(Language.Japanese, false)]
    [InlineData(Language.German, true)]
    public void The_lines_of_a_row_keep_clear_of_its_buttons_words_and_medals(Language language, bool isResearching)
    {
        const float clearance = 12;
        using var game = new TestGame(new DriveOptions { Save = "high", Language = language });
        game.Wait(2);
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Press(Key.Escape);
            game.Wait(1);
        }

        game.Tap("RecipeUpgradeButton/Open");
        game.Wait(0.5);
        var rows = game.Find("RecipeUpgradeList/List").GetComponentsInChildren<RecipeUpgradeView>()
            .Where(row => row.Node.IsActiveInHierarchy).ToList();
        if (isResearching)
        {
            var research = rows.First(row => row.Research.RecipeUpgradeModel.NextRecipeUpgradeLevel <= RecipeUpgradeLevel.Gold).Research;
            research.RecipeUpgradeController.StartCountdown((int)research.RecipeUpgradeModel.NextRecipeUpgradeLevel);
            game.Wait(1);
        }

        var near = rows.SelectMany(row => Crowding(row, clearance * row.Node.ScreenRect.Width / row.Node.Size.X)).ToList();
        Assert.True(rows.Count > 3);
        Assert.Empty(near);

        static IEnumerable<string> Crowding(RecipeUpgradeView row, float clearance)
        {
            var shown = row.Node.SelfAndDescendants().Where(node => node.IsActiveInHierarchy).ToList();
            var lines = shown.OfType<Box>()
                .Where(box => box.Name is "LineIn" or "LineOut" or "LineDown" || box.Parent?.Name == "TurnIn").ToList();
            var turn = lines.Where(box => box.Parent?.Name == "TurnIn").ToList();
            var parts = shown.OfType<Button>().Select(button => (Part: (Node)button, Rect: WithShadow(button)))
                .Concat(shown.OfType<Label>().Where(label => !label.IsBlank)
                    .Select(label => (Part: (Node)label, Rect: label.TextScreenRect)))
                .Concat(shown.Where(node => node.Name is "Bonus").Select(pill => (Part: pill, Rect: pill.ScreenRect))).ToList();
            var medals = shown.Where(node => node is GradeMedal || node.Name is "Frame")
                .Select(medal => (Part: medal, Rect: medal.ScreenRect));
            var near = lines.SelectMany(line => (turn.Contains(line) ? parts.Concat(medals) : parts)
                .Where(part => Apart(line.ScreenRect, part.Rect) < clearance)
                .Select(part => $"{row.Output}: {GradeOf(line)}/{line.Name ?? line.Parent?.Name}"
                    + $" {Apart(line.ScreenRect, part.Rect):0.#} from {GradeOf(part.Part)}/{part.Part.Name}"));
            return near;
        }

        static string? GradeOf(Node node) =>
            node.SelfAndAncestors().FirstOrDefault(part => Enum.TryParse<RecipeUpgradeLevel>(part.Name, out _))?.Name;

        static Rect WithShadow(Button button)
        {
            var rect = button.ScreenRect;
            return rect with { Min = rect.Min - new Vector2(0, ControlFaces.ShadowOf(button) ?? 0) };
        }

        static float Apart(Rect one, Rect other)
        {
            var across = Math.Max(0, Math.Max(one.Min.X - other.Max.X, other.Min.X - one.Max.X));
            var down = Math.Max(0, Math.Max(one.Min.Y - other.Max.Y, other.Min.Y - one.Max.Y));
            return MathF.Sqrt((across * across) + (down * down));
        }
    }
}
