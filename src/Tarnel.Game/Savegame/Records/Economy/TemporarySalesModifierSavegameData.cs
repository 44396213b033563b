/*
 * Stores a modifier's name and a nested time record; the latter is created with it, ready for the
 * wrapper.
 */
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The stored form of <see cref="TemporarySalesModifierSavegame"/>.</summary>
public sealed class TemporarySalesModifierSavegameData
{
    public SalesModifierName SalesModifierName { get; set; }
    public TimedSavegameData TimedSavegameData { get; init; } = new();
}
