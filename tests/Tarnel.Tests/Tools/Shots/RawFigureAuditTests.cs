/*
 * Checks that the audit reports figures of more than three significant digits, by writing sample
 * texts into a label of the open level-up panel.
 */
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class RawFigureAuditTests
{
    private static bool IsRaw(string problem) => problem.Contains("shows the raw figure", StringComparison.Ordinal);

    [Fact]
    public void A_figure_of_more_than_three_significant_digits_is_marked_and_a_small_amount_is_not()
    {
        using var game = TestGame.Load("automated");
        game.Tap("Warehouse/Level");
        game.Wait(0.5);
        game.Tap("LevelUpPanel/Times1");
        game.Wait(0.5);

        // The walking speed that a level adds reads in thousandths of a slot a second.
        var increase = game.Find("LevelUpPanel/Stats").GetComponentsInChildren<Label>().Single(label => label.Text == "+0.002");
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsRaw);

        // Leading zeros do not count: +0.0123 has three significant digits and passes, while
        // +0.01234 and +1.234 have four and are marked.
        foreach (var (text, isRaw) in new[] { ("+0.0123", false), ("+1.234", true), ("+0.01234", true), ("+12.5", false) })
        {
            increase.Text = text;
            // The plus sign is cut off before the text is looked up in the problem.
            Assert.Equal(isRaw, ScreenAudit.ProblemsOf(game.Screen).Any(problem => IsRaw(problem) && problem.Contains(text[1..])));
        }
    }
}
