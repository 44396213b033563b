using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class ShelfAuditTests
{
    private static bool CoversTheBar(string problem) => problem.EndsWith("of the bottom bar", StringComparison.Ordinal);

    [Fact]
    public void The_rail_keeps_above_the_prestige_pill_and_one_that_sinks_onto_it_is_marked()
    {
        using var game = TestGame.Load("automated", save => save.Prestiged(1).Workstations(7, level: 10).Cash(1e12));
        game.Wait(1);
        Assert.True(game.Shows("OpenPrestige/Boost"));
        Assert.True(game.Shows("Hud/Bottom/Rail/FastScroll/Down"));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), CoversTheBar);

        var rail = game.Find("Hud/Bottom/Rail");
        rail.Position -= new Vector2(0, HudView.ShelfFoot - HudView.BarHeight - 24);
        game.Step();
        Assert.Contains(
            ScreenAudit.ProblemsOf(game.Screen), problem => CoversTheBar(problem) && problem.Contains("OpenPrestige/Open/Boost"));
    }

    [Fact]
    public void A_bubble_that_rises_off_its_shelf_over_a_worker_who_waits_at_the_foot_of_the_lane_is_marked()
    {
        // Without the warehouse's manager its workers queue at home, the last of them just above the shelf.
        using var game = TestGame.Load("late-game", save =>
            save.Current.WarehouseSavegameData.ManagerOwnershipSavegameData.IsPurchased = false);
        game.Wait(1);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), CoversAWorker);

        // Less than half a bubble, so that each still stands on the shelf.
        game.Find("HudBubbleSystem/Bubbles").Position += new Vector2(0, 50);
        game.Step();
        Assert.Empty(ScreenAudit.Shelving(game.Screen));
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), CoversAWorker);

        static bool CoversAWorker(string problem) =>
            problem.StartsWith("HudBubbleSystem/", StringComparison.Ordinal) && problem.Contains(" covers WarehouseTransporter");
    }
}
