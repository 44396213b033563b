using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Tests.Game.Economy;

public sealed class CurrencyTests : StageTest
{
    [Theory]
    [InlineData(100, 100, true, 0)]
    [InlineData(100, 100.000000001, false, 100)]
    [InlineData(0, 0, true, 0)]
    [InlineData(-5, 0, true, -5)]
    [InlineData(-5, 1, false, -5)]
    public void A_purchase_goes_through_only_when_the_balance_covers_it(double balance, double price, bool isBought, double left)
    {
        var savegame = new CurrencySavegame(new() { Amount = balance });
        var superCash = new SuperCashController(new SuperCashModel(savegame));

        Assert.Equal(isBought, superCash.TrySpend(price));
        Assert.Equal(left, savegame.Amount.Value);
    }
}
