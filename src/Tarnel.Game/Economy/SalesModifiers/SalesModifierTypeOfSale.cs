namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>Which income a sales modifier applies to.</summary>
public enum SalesModifierTypeOfSale
{
    IdleCash = 1,
    Sales = 2,
    IdleCashAndSales = 3,
}
