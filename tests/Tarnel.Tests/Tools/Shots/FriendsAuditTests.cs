/*
 * Connects friends in a late game, checks that their stack stays within the room's width, then
 * sets a cart over it to prove that both the full audit and the lane audit report it.
 */
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Tests.Game.Backend;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class FriendsAuditTests
{
    [Fact]
    public void The_friends_at_a_workstation_stand_in_its_room_and_a_cart_over_them_is_marked()
    {
        using var game = TestGame.Load("late-game");
        SocialPanelTests.Connect(game);
        game.Tap("SocialPanel/Close");
        game.Wait(0.5);
        var stack = game.Find("FriendProgress/Stack");
        // The margin left on each side of a centred room: a window 1000 wide with a room of 800
        // gives 100, so the stack must lie between 100 and 900.
        var lane = (Viewport.Width - FloorUi.RoomWidth) / 2;
        Assert.InRange(stack.ScreenRect.Min.X, lane, Viewport.Width - lane);
        Assert.InRange(stack.ScreenRect.Max.X, lane, Viewport.Width - lane);
        var ours = (string problem) => problem.StartsWith("the friends at", StringComparison.Ordinal);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => ours(problem));

        // Looked at before the next step, which would send him on along his lane.
        var cart = game.Find("MarketTransporter1");
        cart.ScreenPosition = stack.ScreenRect.Center - new Vector2(0, 100);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => ours(problem) && problem.Contains("MarketTransporter1/Send"));
        // No step has run since the cart was moved, so both audits judge the same placement.
        Assert.Contains(ScreenAudit.LanesOf(game.Screen).Problems, problem => ours(problem));
    }
}
