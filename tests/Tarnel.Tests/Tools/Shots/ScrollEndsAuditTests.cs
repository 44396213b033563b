using Tarnel.Game.Presentation.Cameras.Views;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class ScrollEndsAuditTests
{
    [Theory]
    [InlineData("automated", 3)]
    [InlineData("automated", 13)]
    [InlineData("mid-game", 0)]
    [InlineData("late-game", 0)]
    public void At_either_end_of_the_scroll_every_price_shows_whole_or_not_at_all(string save, int floors)
    {
        using var game = TestGame.Load(save, edit => _ = floors > 0 ? edit.Workstations(floors, level: 10).Managers() : edit);
        game.Wait(2);
        var top = Camera.Main.Y;
        Assert.Equal(Camera.Main.GetComponent<CameraMovementView>().TopY, top);
        Assert.Empty(ScreenAudit.Ending(game.Screen));
        game.Wheel(-400);
        game.Wait(6);
        Assert.True(Camera.Main.Y < top - 10);
        Assert.Empty(ScreenAudit.Ending(game.Screen));
    }

    [Fact]
    public void A_tray_raised_over_the_new_workstation_at_the_top_is_marked()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(3, level: 10).Managers());
        game.Wait(2);
        Assert.Empty(ScreenAudit.Ending(game.Screen));

        // Up to the middle of the buttons at the head of the floor under the shelf.
        var buy = game.Find("Slots/Offer/Buy").ScreenRect;
        var shelf = game.Find("Hud/Bottom/Shelf");
        shelf.Position += new Vector2(0, buy.Center.Y - shelf.VisibleScreenRect.Max.Y);
        game.Step();
        Assert.Contains(ScreenAudit.Ending(game.Screen), problem =>
            problem.StartsWith("at the top of the factory's scroll", StringComparison.Ordinal) && problem.EndsWith("Slots/Offer/Buy"));
    }
}
