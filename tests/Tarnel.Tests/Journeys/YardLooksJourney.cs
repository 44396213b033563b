using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Journeys;

public sealed class YardLooksJourney
{
    [Fact]
    public void The_sales_rise_from_the_market_without_covering_its_sign()
    {
        using var game = TestGame.Load("automated");
        var sign = ((Label)game.Find("Market/Sign")).TextScreenRect;
        var sales = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            foreach (var sale in game.Screen.FindShown("Sold"))
            {
                sales++;
                Assert.False(sale.ScreenRect.Overlaps(sign), $"{sale.ScreenRect} covers the sign at {sign}");
            }
        }

        Assert.True(sales > 0);
    }
}
