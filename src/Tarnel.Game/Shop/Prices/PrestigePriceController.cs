using Tarnel.Game.Economy.Currencies;

namespace Tarnel.Game.Shop.Prices;

/// <summary>Fixes the cash price of unlocking prestige.</summary>
public sealed class PrestigePriceController : AbstractController
{
    public PrestigePriceController(VariablePriceModel price, double cost, CashModel cash) => price.UpdatePrice(cost, cash.Amount.Value);
}
