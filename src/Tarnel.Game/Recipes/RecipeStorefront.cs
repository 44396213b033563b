using Tarnel.Game.Economy.SuperCashPrices;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Recipes;

/// <summary>What a screen needs in order to put a price on a recipe, an import or a research.</summary>
/// <param name="Factory">The factory whose cash the prices are in.</param>
/// <param name="SuperCashPrices">Knows the price from which super cash is no longer offered.</param>
/// <param name="NeedMoreSuperCash">The panel for a purse that is too light.</param>
public sealed record RecipeStorefront(
    Factory Factory, SuperCashCalculationController SuperCashPrices, ReturnablePanelController NeedMoreSuperCash)
{
    public bool Offers(VariablePriceModel superCashPrice) => superCashPrice.Price.Value < SuperCashPrices.MaxSuperCashPrice;

    public string CashText(double amount) => LocalizationService.CashAmount(Factory, amount, allowsDecimals: false);
}
