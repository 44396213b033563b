/*
 * Compares the colour of the amounts on carts and cash boxes with the cash colour configured for
 * the factory that the loaded game has opened.
 */
using Tarnel.Game.Economy.CashStorages.Views;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Transporters.Views;

namespace Tarnel.Tests.Game.Economy;

public sealed class CashColourTests
{
    /// <summary>Cash is written in its factory's colour wherever it waits or travels; goods on their way keep the plain white.</summary>
    [Theory]
    [InlineData(Factory.GeneralFactory)]
    [InlineData(Factory.AutomotiveFactory)]
    public void Cash_boxes_and_market_carts_write_their_cash_in_the_factorys_colour_and_goods_carts_in_white(Factory factory)
    {
        using var game = TestGame.Load("automated", save => save.Open(factory));
        var cash = game.Resolve<VisualsForAllFactoriesConfig>().GetCashColor(factory);
        // The key is true for carts that do not belong to a warehouse transporter and so carry
        // cash, and false for warehouse carts with goods.
        var carts = game.Screen.ViewsOf<TransporterView>().Select(figure => figure.StorageView)
            .ToLookup(cart => cart.Transporter.Model is not WarehouseTransporterModel);

        // A lookup gives an empty sequence for a missing key, and Assert.All passes on an empty
        // one, so cash carts must first be shown to exist.
        Assert.NotEmpty(carts[true]);
        Assert.All(carts[true], cart => Assert.Equal(cash, cart.Amount.Color));
        Assert.All(carts[false], cart => Assert.Equal(Palette.Paper, cart.Amount.Color));
        Assert.All(
            game.Screen.ViewsOf<CashStorageView>(),
            box => Assert.Equal(cash, box.Node.SelfAndDescendants().OfType<Label>().Single().Color));
    }
}
