/*
 * Turns the two stored lists, temporary and permanent, into separate reactive collections through
 * Saved.List, with a lambda that wraps a stored entry in its own savegame object.
 */
namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The sales modifiers of the whole game or of one factory.</summary>
public sealed class SalesModifierListSavegame(SalesModifierListSavegameData data)
{
    public ReactiveCollection<TemporarySalesModifierSavegame> TemporarySalesModifiers { get; } =
        Saved.List(data.TemporarySalesModifiers, entry => new TemporarySalesModifierSavegame(entry));

    public ReactiveCollection<PermanentSalesModifierSavegame> PermanentSalesModifiers { get; } =
        Saved.List(data.PermanentSalesModifiers, entry => new PermanentSalesModifierSavegame(entry));
}
