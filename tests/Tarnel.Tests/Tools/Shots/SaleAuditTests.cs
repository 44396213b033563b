using Tarnel.Engine.Text;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class SaleAuditTests
{
    [Theory]
    [InlineData("new")]
    [InlineData("mid-game")]
    [InlineData("late-game")]
    public void A_sale_leaves_the_signs_and_the_shop_window_in_view_on_its_whole_way_up(string save)
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load(save);
        if (save == "new")
        {
            game.Tap("WarehouseTransporter1/Send");
            game.Wait(6);
            for (var tap = 0; tap < 8; tap++)
            {
                game.Tap("Workstation1/Produce");
                game.Wait(1.5);
            }

            game.Tap("MarketTransporter1/Send");
        }

        for (var waited = 0; waited < 600 && !game.Shows("Market/Sale/Sold"); waited++)
        {
            game.Wait(0.1);
        }

        game.Wait(0.3);
        var problems = ScreenAudit.ProblemsOf(game.Screen).Where(problem => problem.Contains(" rises over ", StringComparison.Ordinal));
        Assert.Empty(problems);

        // Where the sales rose before, beside the market's sign and just over the works' board, both are marked.
        var sales = game.Find("Market/Sale");
        (sales.X, sales.Y) = (sales.X + 32, sales.Y - 18);
        var marked = ScreenAudit.ProblemsOf(game.Screen).ToList();
        Assert.Contains(marked, problem => problem.Contains("rises over the sign \"Market\"", StringComparison.Ordinal));
        Assert.Contains(marked, problem => problem.Contains("rises over the sign \"TARNEL\"", StringComparison.Ordinal));
    }
}
