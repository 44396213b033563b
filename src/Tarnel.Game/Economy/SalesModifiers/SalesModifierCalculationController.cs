namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>Combines the sales modifiers of one factory.</summary>
public sealed class SalesModifierCalculationController(IReadOnlyList<SalesModifierModel> modifiers) : AbstractController
{
    public IReadOnlyList<SalesModifierModel> Modifiers { get; } = modifiers;

    public double GetSalesModifierFor(SalesModifierTypeOfSale type) =>
        ApplicableTo(type).Aggregate(1.0, (total, modifier) => total * modifier.CurrentTotalFactor.Value);

    /// <summary>The part above 1 of every modifier that applies to the type of sale.</summary>
    public Dictionary<SalesModifierName, double> GetSalesModifierForParameterEffectiveFactors(SalesModifierTypeOfSale type) =>
        ApplicableTo(type).ToDictionary(modifier => modifier.ModifierName, modifier => modifier.CurrentTotalFactor.Value - 1);

    public IEnumerable<SalesModifierModel> ApplicableTo(SalesModifierTypeOfSale type) =>
        Modifiers.Where(modifier => modifier.IsApplicableToType(type));
}
