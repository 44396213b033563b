using Tarnel.Engine.Widgets;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Recipes.Upgrades.Views;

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
}
