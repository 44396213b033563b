using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class FloorNumberAuditTests
{
    [Fact]
    public void A_barriers_fence_and_tapes_leave_the_floor_numbers_whole_and_one_drawn_across_a_number_is_marked()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(5, level: 5));
        game.ScrollTo("Barrier1/Board");
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsOverNumber);

        // As wide as the room between its posts, the fence lies across the top of the first number behind it; a tape as wide as the
        // room, across that of its floor.
        var fence = game.Screen.ShownNodes().OfType<Image>().Single(image => image.Sprite.Name == "barriers/fence");
        fence.Width = 680;
        var tape = game.Screen.ShownNodes().OfType<Image>().First(image => image.Sprite.Name == "barriers/tape");
        tape.Width = 760;
        Assert.Equal(
            ["BarrierUnlockAnimation/Fence (barriers/fence) covers the number of floor 6",
                "BarrierUnlockAnimation/Fence (barriers/tape) covers the number of floor 7"],
            ScreenAudit.ProblemsOf(game.Screen).Where(IsOverNumber).Order());
    }

    [Fact]
    public void A_barriers_board_leaves_the_floor_numbers_under_it_whole_and_one_drawn_across_a_number_is_marked()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(5, level: 5));
        game.ScrollTo("Barrier1/Board");
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsOverNumber);

        // A board as wide as the room hangs across the number of the floor under the barrier.
        var board = game.Find("Barrier1/Board");
        (board.X, board.Width) = (0, FloorUi.RoomWidth);
        Assert.Contains("Barrier1/Board covers the number of floor 7", ScreenAudit.ProblemsOf(game.Screen).Where(IsOverNumber));
    }

    private static bool IsOverNumber(string problem) => problem.Contains("covers the number", StringComparison.Ordinal);
}
