/*
 * Keeps timed and permanent modifiers in two lists, both empty rather than null on a new record.
 */
namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The stored form of <see cref="SalesModifierListSavegame"/>.</summary>
public sealed class SalesModifierListSavegameData
{
    public List<TemporarySalesModifierSavegameData> TemporarySalesModifiers { get; init; } = [];
    public List<PermanentSalesModifierSavegameData> PermanentSalesModifiers { get; init; } = [];
}
