/*
 * Checks how the yard and its panels look by reading rectangles and sprite names from the driven
 * screen. One test steps through frames while sales rise; the other opens the market's and the
 * warehouse's panel in different factories.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Journeys;

public sealed class YardLooksJourney
{
    [Fact]
    public void The_sales_rise_from_the_market_without_covering_its_sign()
    {
        using var game = TestGame.Load("automated");
        var sign = ((Label)game.Find("Market/Sign")).TextScreenRect;
        // Counts sightings per frame, not separate sales: one label seen for 30 frames adds 30. It
        // only has to end above zero, to show that the overlap check ran.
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

    [Theory]
    [InlineData(Factory.ToyFactory, "toy-factory")]
    [InlineData(Factory.AutomotiveFactory, "automotive-factory")]
    public void The_market_panel_pictures_the_market_of_its_own_factory(Factory factory, string look)
    {
        using var game = TestGame.Load("automated", save => save.Open(factory));
        game.Tap("Market/Level");
        game.Wait(0.5);
        Assert.Equal($"factories/{look}/market", ((Image)game.Find("MarketBuilding")).Sprite.Name);
        var coins = game.Screen.FindShown("Coin").Cast<Image>().ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(coins);
        Assert.All(coins, coin => Assert.Equal($"cash/{look}", coin.Sprite.Name));

        // The warehouse's panel shows its own building, and no market in front of it.
        game.Escape();
        game.Wait(0.5);
        game.Tap("Warehouse/Level");
        game.Wait(0.5);
        Assert.False(game.Shows("MarketBuilding"));
        Assert.False(game.Shows("Coin"));
    }
}
