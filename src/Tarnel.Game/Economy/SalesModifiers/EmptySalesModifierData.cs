namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>Neutral values for the modifiers whose factor comes from play instead of a table.</summary>
public sealed class EmptySalesModifierData : ISalesModifierData
{
    public double MaxDuration(int identifier) => 1;

    public double TimePerExtension(int identifier) => 1;

    public double SalesFactor(int identifier) => 1;

    public SalesModifierTypeOfSale TypeOfSale(int identifier) => SalesModifierTypeOfSale.IdleCashAndSales;

    public SalesModifierCategory Category(int identifier) => SalesModifierCategory.GameplayFactors;

    public SalesModifierType Type(int identifier) => SalesModifierType.Permanent;
}
