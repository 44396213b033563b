using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Economy.SuperCashPrices;

namespace Tarnel.Game.Shop.Prices;

/// <summary>The super-cash purse, and all that decides what a cash price is worth in it.</summary>
public sealed record SuperCashExchange(
    SuperCashModel Model,
    SuperCashController Controller,
    SuperCashCalculationController Calculation,
    IdleCashCalculationModel Income,
    IReadOnlyList<SalesModifierModel> SalesModifiers);
