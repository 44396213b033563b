/*
 * Checks the audit's rules for sales rising from a busy market: they must keep clear of the bells
 * and must not be readable two at a time. Both tests collect the idle income, ring both bells and
 * let Watch sample the running game, then spoil the layout by hand and expect the matching problem
 * from ScreenAudit.LanesOf.
 */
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
        // Guards the next assertion, since a run in which hardly any sale appeared would have no
        // problems either.
        Assert.True(sold > 20, $"{sold} glances saw a sale");
        Assert.Empty(problems);

        // Where they rose before, up the middle of the red bell.
        game.Find("Market").SelfAndDescendants().Single(node => node.FindComponent<SaleView>() is not null).X += 80;
        Assert.Contains(Watch(game).Problems, problem => problem.Contains("rises over RedBell/Activate", StringComparison.Ordinal));
    }

    [Fact]
    public void A_busy_market_shows_one_sale_at_a_time_and_two_read_at_once_are_marked_as_a_stack()
    {
        using var game = TestGame.Load("high");
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        game.Escape();
        game.Wait(0.5);
        game.Tap("RedBell/Activate");
        game.Tap("YellowBell/Activate");
        var (problems, sold) = Watch(game, "stands stacked over", glances: 150);
        Assert.True(sold > 50, $"{sold} glances saw a sale");
        Assert.Empty(problems);

        // Two at once, well apart, one above the other over the works' roof.
        game.WaitUntil(() => Sales(game).Count() > 1, TimeSpan.FromSeconds(20), "one sale giving way to the next");
        // Sorted by height, so the first is the lowest and the last the highest. Both are made
        // fully opaque and the highest is set 70 above the lowest, so that they read as a stack.
        List<Node> shown = [.. Sales(game).OrderBy(sale => sale.Y)];
        (shown[0].Alpha, shown[^1].Alpha, shown[^1].Y) = (1, 1, shown[0].Y + 70);
        Assert.Contains(
            ScreenAudit.LanesOf(game.Screen).Problems, problem => problem.Contains("stands stacked over", StringComparison.Ordinal));

        static IEnumerable<Node> Sales(GameDriver game) =>
            game.Find("Market").SelfAndDescendants().Where(node => node is Pill { Name: "Sold", IsActive: true });
    }

    /// <summary>
    /// Steps the game four frames before each glance, so the default 60 glances span 240 steps. A
    /// problem that lasts is listed once per glance, and Sold counts glances with a visible sale,
    /// not sales.
    /// </summary>
    private static (List<string> Problems, int Sold) Watch(GameDriver game, string mark = "rises over", int glances = 60)
    {
        var (problems, sold) = (new List<string>(), 0);
        for (var glance = 0; glance < glances; glance++)
        {
            game.Step(4);
            var lanes = ScreenAudit.LanesOf(game.Screen).Problems;
            problems.AddRange(lanes.Where(problem => problem.Contains(mark, StringComparison.Ordinal)));
            sold += game.Screen.ShownNodes().Any(node => node.Name == "Sold" && node.InheritedAlpha > 0) ? 1 : 0;
        }

        return (problems, sold);
    }
}
