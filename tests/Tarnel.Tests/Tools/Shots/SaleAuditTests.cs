using Tarnel.Game.Production.Selling.Views;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class SaleAuditTests
{
    [Fact]
    public void The_sales_that_rise_while_both_bells_ring_leave_the_bells_clear_and_sales_put_over_them_are_marked()
    {
        using var game = TestGame.Load("high");
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        game.Escape();
        game.Wait(0.5);
        game.Tap("RedBell/Activate");
        game.Tap("YellowBell/Activate");
        var (problems, sold) = Watch(game);
        Assert.True(sold > 20, $"{sold} glances saw a sale");
        Assert.Empty(problems);

        // Where they rose before, up the middle of the red bell.
        game.Find("Market").SelfAndDescendants().Single(node => node.FindComponent<SaleView>() is not null).X += 80;
        Assert.Contains(Watch(game).Problems, problem => problem.Contains("rises over RedBell/Activate", StringComparison.Ordinal));
    }

    private static (List<string> Problems, int Sold) Watch(GameDriver game)
    {
        var (problems, sold) = (new List<string>(), 0);
        for (var glance = 0; glance < 60; glance++)
        {
            game.Step(4);
            var lanes = ScreenAudit.LanesOf(game.Screen).Problems;
            problems.AddRange(lanes.Where(problem => problem.Contains("rises over", StringComparison.Ordinal)));
            sold += game.Screen.ShownNodes().Any(node => node.Name == "Sold" && node.InheritedAlpha > 0) ? 1 : 0;
        }

        return (problems, sold);
    }
}
