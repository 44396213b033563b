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

    [Fact]
    public void Bubbles_that_find_no_room_beside_the_rail_stack_higher_and_one_pushed_into_it_is_marked()
    {
        // An event's countdown and seven bubbles, beside the rail with its up button once the factory has scrolled.
        using var game = TestGame.Load("late-game", save => save.OpenEventFactory().Workstations(8, level: 40).Buildings(80).Managers());
        game.Wait(1);
        game.Tap("FastScroll/Down");
        game.Wait(3);
        Assert.True(game.Shows("Hud/Bottom/Rail/FastScroll/Up"));
        var bubbles = (Stacks)game.Find("HudBubbleSystem/Bubbles");
        Assert.Equal(8, bubbles.Children.Count(child => child.Size.X > 0));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), MeetsTheRail);
        Assert.Equal(3, bubbles.ShownLines);
        Assert.Empty(ScreenAudit.Shelving(game.Screen));

        // The shelf stands a line higher, and the camera goes down as much further, so the last floor still clears it.
        var shelf = game.Find("Hud/Bottom/Shelf");
        Assert.Equal(HudView.ShelfHeight + HudView.ShelfLine + HudView.ShelfGap, shelf.Size.Y);
        var camera = game.Built.CameraView;
        for (var last = float.NaN; camera.Node.Position.Y != last;)
        {
            last = camera.Node.Position.Y;
            game.Drag(new Vector2(540, 600), new Vector2(540, 1800));
            game.Wait(2);
        }

        var usualLowest = camera.Visuals.GetWorkstationYPos(camera.Slots.MaxLevel) + camera.Config.LowestOffsetY - camera.ExtraTravel;
        var rise = (HudView.ShelfLine + HudView.ShelfGap) / Viewport.PixelsPerUnit;
        Assert.Equal(usualLowest - rise, camera.Node.Position.Y, 0.01f);

        game.Find("Hud/Bottom/Rail").Position -= new Vector2(bubbles.Size.X / 2, 0);
        game.Step();
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), MeetsTheRail);

        static bool MeetsTheRail(string problem) => problem.Contains(" on the shelf", StringComparison.Ordinal)
            && problem.Contains("HudBubbleSystem/", StringComparison.Ordinal)
            && problem.Contains("Hud/Bottom/Rail/", StringComparison.Ordinal);
    }
}
