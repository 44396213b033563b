/*
 * Loads saved games, checks that ScreenAudit finds nothing wrong with the text sizes, then spoils
 * one text and expects the problem that names it. The two predicates tell the kinds of problem
 * apart by their wording. A reworded message must be changed here too, or the checks for its
 * absence would pass without testing anything.
 */
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class TypeSizeAuditTests
{
    private static bool IsTooSmall(string problem) => problem.Contains("px high in the smallest window", StringComparison.Ordinal);

    private static bool IsUnequal(string problem) => problem.Contains(" at the sizes ", StringComparison.Ordinal);

    [Fact]
    public void Words_shrunk_below_the_floor_on_the_screen_or_in_the_world_are_marked_and_a_world_zoomed_out_is_not()
    {
        using var game = TestGame.Load("mid-game");
        game.Wait(1);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsTooSmall);

        var caption = game.Find("Hud/Top/TopBar/IdleCashCalculation/Caption");
        caption.Scale = new Vector2(0.5f);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsTooSmall(problem) && problem.Contains("IdleCashCalculation"));
        // Put back so that the next problem can only come from the text in the world.
        caption.Scale = Vector2.One;

        var cash = game.Find("Workstation1/ChooseOutputStorage/CashBox/CashStorage/Plate/Cash");
        cash.Scale = new Vector2(0.5f);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsTooSmall(problem) && problem.Contains("Workstation1"));
        cash.Scale = Vector2.One;

        // Three times the orthographic size draws the world at a third of its size. The cash text
        // has its full scale again, so the zoom alone is tested.
        cash.Scene!.Camera.OrthographicSize *= 3;
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsTooSmall);
    }

    [Fact]
    public void The_research_lists_times_read_at_one_size_and_a_row_of_them_written_larger_is_marked()
    {
        // Plastic's last grades take whole hours, "5h" and "10h", above the wheel's "5h 15min" and "10h 30min".
        using var game = TestGame.Load("high");
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        game.Escape();
        game.Wait(0.5);
        game.Tap("RecipeUpgradeButton/Open");
        game.ScrollTo("RecipeUpgradeList/Plastic/Ruby/Time");
        game.Wait(0.5);
        Assert.True(game.Shows("RecipeUpgradeList/Wheel/Ruby/Time"));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsUnequal);

        var time = (Label)game.Find("RecipeUpgradeList/Plastic/Ruby/Time");
        // Only Plastic's row grows, by 8, while the Wheel's keeps its size, so the list now holds
        // two sizes.
        var larger = time.Style.Size + 8;
        time.Style = time.Style with { Size = larger, MinSize = larger };
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsUnequal(problem) && problem.Contains("texts Time"));
    }
}
