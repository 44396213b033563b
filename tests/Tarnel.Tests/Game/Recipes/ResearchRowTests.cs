using Tarnel.Engine.Widgets;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Tests.Game.Recipes;

public sealed class ResearchRowTests
{
    /// <summary>At silver, every line up to and out of the silver medal is reached; the rest is still to come.</summary>
    [Fact]
    public void A_row_frames_the_reached_grades_and_offers_only_the_next()
    {
        using var game = TestGame.Load("automated", save => save.Recipes(5).Grade(Resource.Steel, RecipeUpgradeLevel.Silver));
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
            return (grade, frame.IsActive ? frame.Color : (Color?)null, lines.Select(line => line.Color).Distinct().Single(), buys);
        });

        var (reached, active, toCome) = (config.FrameColorInactive, config.FrameColorActive, config.NextUpgradeLineColor);
        (RecipeUpgradeLevel, Color?, Color, bool)[] expected =
            [
                (RecipeUpgradeLevel.Base, reached, reached, false),
                (RecipeUpgradeLevel.Bronze, reached, reached, false),
                (RecipeUpgradeLevel.Silver, active, reached, false),
                (RecipeUpgradeLevel.Gold, null, toCome, true),
                (RecipeUpgradeLevel.Jade, null, toCome, false),
                (RecipeUpgradeLevel.Ruby, null, toCome, false),
            ];
        Assert.Equal(expected, seen);
    }
}
