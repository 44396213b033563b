/*
 * Checks that the audit reports a caption near the window's edge, by moving one there and back
 * between audits of the same screen.
 */
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class EdgeAuditTests
{
    private static bool IsAtEdge(string problem) => problem.Contains("from the edge of the window", StringComparison.Ordinal);

    [Fact]
    public void Words_of_the_frame_that_come_close_to_the_window_s_edge_are_marked()
    {
        using var game = TestGame.Load("mid-game");
        game.Wait(1);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsAtEdge);

        var caption = game.Find("Hud/Bottom/Rail/AdCampaignButton/Caption");
        var position = caption.Position;
        caption.Position = position + new Vector2(40, 0);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsAtEdge(problem) && problem.Contains("AdCampaignButton"));
        // Putting the caption back must clear the report, which shows that the audit judges the
        // current position and keeps nothing from the earlier look.
        caption.Position = position;
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsAtEdge);
    }
}
