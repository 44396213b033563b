namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>The design values of sales modifiers, by the number of their <see cref="SalesModifierName"/>.</summary>
public interface ISalesModifierData
{
    double MaxDuration(int identifier);

    double TimePerExtension(int identifier);

    double SalesFactor(int identifier);

    SalesModifierTypeOfSale TypeOfSale(int identifier);

    SalesModifierCategory Category(int identifier);

    SalesModifierType Type(int identifier);
}
