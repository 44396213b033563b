using Tarnel.Game.Economy.Currencies;

namespace Tarnel.Game.Shop.Prices;

/// <summary>Fixes the super cash price of salvaging a trophy.</summary>
public sealed class SalvagePriceController : AbstractController
{
    public SalvagePriceController(VariablePriceModel price, AbstractCurrencyModel superCash, double cost) =>
        price.UpdatePrice(cost, superCash.Amount.Value);
}
