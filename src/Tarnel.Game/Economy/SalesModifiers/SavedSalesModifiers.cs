namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>The modifiers of the savegame that apply to one factory, apart from its ad campaign.</summary>
public sealed record SavedSalesModifiers(
    IReadOnlyDictionary<SalesModifierName, PermanentSalesModifierBundle> PermanentSalesModifiers,
    IReadOnlyDictionary<SalesModifierName, TemporarySalesModifierBundle> TemporarySalesModifiers)
{
    public IEnumerable<SalesModifierModel> Models => PermanentSalesModifiers.Values.Select(bundle => bundle.SalesModifierModel)
        .Concat(TemporarySalesModifiers.Values.Select(bundle => bundle.SalesModifierModel));
}
