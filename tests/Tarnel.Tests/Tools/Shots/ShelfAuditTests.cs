using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Production.Transporters.Views;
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
        // Without the warehouse's manager its workers queue at home, the last of them above the shelf.
        using var game = TestGame.Load("late-game", save =>
            save.Current.WarehouseSavegameData.ManagerOwnershipSavegameData.IsPurchased = false);
        game.Wait(1);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), CoversAWorker);

        // Up off the shelf, into the cart of the last.
        var strip = game.Find("HudBubbleSystem/Strip");
        var top = strip.VisibleScreenRect.Max.Y;
        var feet = game.Screen.ShownNodes().Select(node => node.FindComponent<TransporterView>()).OfType<TransporterView>()
            .Select(view => view.Button.VisibleScreenRect).Where(rect => rect.Min.Y > top && rect.Center.X < Viewport.Width / 2)
            .Min(rect => rect.Min.Y);
        var rise = feet + 48 - top;
        strip.Position += new Vector2(0, rise);
        game.Step();
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), CoversAWorker);

        static bool CoversAWorker(string problem) =>
            problem.StartsWith("HudBubbleSystem/", StringComparison.Ordinal) && problem.Contains(" covers WarehouseTransporter");
    }

    [Fact]
    public void Bubbles_that_find_no_room_beside_the_rail_lie_further_along_one_line_and_one_pushed_into_it_is_marked()
    {
        // An event's countdown and seven bubbles, beside the rail with its up button once the factory has scrolled.
        using var game = TestGame.Load("late-game", save => save.OpenEventFactory().Workstations(8, level: 40).Buildings(80).Managers());
        game.Wait(1);
        game.Tap("FastScroll/Down");
        game.Wait(3);
        Assert.True(game.Shows("Hud/Bottom/Rail/FastScroll/Up"));
        var bubbles = (Stacks)game.Find("HudBubbleSystem/Bubbles");
        Assert.Equal(8, bubbles.Children.Count(child => child.Size.X > 0));
        Assert.Equal(1, bubbles.ShownLines);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), MeetsTheRail);
        Assert.Empty(ScreenAudit.Shelving(game.Screen));
        Assert.Empty(ScreenAudit.Banding(game.Screen));

        // The shelf keeps its one line, so the camera stops where it always does, and the last bubble is a drag away.
        Assert.Equal(HudView.ShelfHeight, game.Find("Hud/Bottom/Shelf").Size.Y);
        var strip = (ScrollArea)game.Find("HudBubbleSystem/Strip");
        Assert.True(strip.MaxOffset > 0);
        var last = bubbles.Children.Last(child => child.Size.X > 0);
        Assert.True(last.VisibleScreenRect.Width < last.Size.X);
        game.ScrollTo(last.SelfAndDescendants().OfType<Button>().First());
        Assert.True(strip.Offset > 0);

        game.Find("Hud/Bottom/Rail").Position -= new Vector2(strip.Size.X / 2, 0);
        game.Step();
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), MeetsTheRail);

        static bool MeetsTheRail(string problem) => problem.Contains(" on the shelf", StringComparison.Ordinal)
            && problem.Contains("HudBubbleSystem/", StringComparison.Ordinal)
            && problem.Contains("Hud/Bottom/Rail/", StringComparison.Ordinal);
    }

    [Fact]
    public void A_shelf_taller_than_its_line_or_than_a_tenth_of_the_factory_is_marked()
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        Assert.Empty(ScreenAudit.Banding(game.Screen));

        // As a shelf that has kept room for a second line that nothing fills, as it did before the frame comes to fit it again.
        game.Find("Hud/Bottom/Shelf").Height = HudView.ShelfHeight + HudView.ShelfLine;
        game.Step();
        var problems = ScreenAudit.Banding(game.Screen).ToList();
        Assert.Contains(problems, problem => problem.EndsWith("higher than its buttons need", StringComparison.Ordinal));
        Assert.Contains(problems, problem => problem.Contains("% of the height between the bars"));
    }

    [Fact]
    public void A_new_factory_shows_no_bottom_bar_until_it_has_a_button_and_an_empty_one_is_marked()
    {
        using var game = TestGame.Load("new");
        game.Wait(1);
        Assert.False(game.Shows("Hud/Bottom/BottomBar"));
        Assert.False(game.Shows("Hud/Bottom/Shelf"));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("stands empty"));

        using var later = TestGame.Load("mid-game");
        later.Wait(1);
        Assert.True(later.Shows("Hud/Bottom/BottomBar/ShopButton/Open"));
        foreach (var slot in later.Find("Hud/Bottom/BottomBar").Children)
        {
            slot.SetActive(false);
        }

        var bar = later.Find("Hud/Bottom/BottomBar");
        later.Step();
        Assert.False(bar.IsActive);
        bar.SetActive(true);
        Assert.Contains(ScreenAudit.ProblemsOf(later.Screen), problem => problem == "Hud/Bottom/BottomBar stands empty");
    }
}
