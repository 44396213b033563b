using Tarnel.Game.Presentation.ResourceFlows;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Transporters.Views;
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

    [Fact]
    public void Workers_who_walk_together_walk_in_line_and_one_on_top_of_another_is_marked()
    {
        using var game = TestGame.Load(
            "mid-game", save => save.Current.WarehouseSavegameData.ManagerOwnershipSavegameData.IsPurchased = false);
        game.Tap("Warehouse/Hire");
        game.Wait(0.5);
        game.Tap("ManagerPanel/Hire");
        game.WaitUntil(() => WalkingTogether(game).Count > 1, TimeSpan.FromSeconds(5), "two who walk to one floor");
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("hides the face", StringComparison.Ordinal));

        var walkers = WalkingTogether(game);
        walkers[1].Node.Position = walkers[0].Node.Position + new Vector2(0, -0.1f);

        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("hides the face", StringComparison.Ordinal));
    }

    [Fact]
    public void Goods_in_flight_over_an_amount_of_the_factory_are_marked()
    {
        using var game = TestGame.Load("mid-game");
        game.WaitUntil(() => Flights(game).Any(), TimeSpan.FromSeconds(20), "goods in flight");
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("flies over", StringComparison.Ordinal));

        var amount = game.Screen.ShownNodes().OfType<Label>()
            .First(label => label.Path.Contains("CashBox", StringComparison.Ordinal) && label.PlainText.Any(char.IsAsciiDigit));
        Flights(game).First().WorldPosition = amount.WorldPosition;

        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains($"flies over {amount}", StringComparison.Ordinal));
    }

    private static List<TransporterView> WalkingTogether(TestGame game) =>
        game.Screen.ShownNodes().Select(node => node.FindComponent<TransporterView>()).OfType<TransporterView>()
            .Where(view => view.AnimatorView.Transporter.StateModel.State.Value == TransporterState.Walking)
            .GroupBy(view => view.AnimatorView.Transporter.Model.Slot.Value).MaxBy(group => group.Count())?.ToList() ?? [];

    private static IEnumerable<Node> Flights(TestGame game) =>
        game.Screen.ShownNodes().Where(node => node.FindComponent<ResourceFlowAnimationView>() is not null);
}

