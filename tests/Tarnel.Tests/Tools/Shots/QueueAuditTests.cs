using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class QueueAuditTests
{
    [Fact]
    public void A_worker_who_stands_before_the_face_of_another_in_a_queue_is_marked_and_a_lined_up_queue_is_not()
    {
        using var game = TestGame.Load("mid-game", save =>
        {
            save.Current.WarehouseSavegameData.ManagerOwnershipSavegameData.IsPurchased = false;
            save.Current.MarketSavegameData.ManagerOwnershipSavegameData.IsPurchased = false;
        });
        game.Wait(1);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("hides the face", StringComparison.Ordinal));

        var (behind, front) = (game.Find("WarehouseTransporter2"), game.Find("WarehouseTransporter3"));
        // Looked at before the next step, which would put him back in his place.
        front.Position = behind.Position + new Vector2(0, -0.3f);

        Assert.Contains("WarehouseTransporter3 hides the face of WarehouseTransporter2", ScreenAudit.ProblemsOf(game.Screen));
    }
}
