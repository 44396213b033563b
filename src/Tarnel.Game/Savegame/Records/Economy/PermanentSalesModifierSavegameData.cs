/*
 * Stores a modifier's name beside a nested ownership record that exists from construction, so the
 * wrapper can take it unconditionally.
 */
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The stored form of <see cref="PermanentSalesModifierSavegame"/>.</summary>
public sealed class PermanentSalesModifierSavegameData
{
    public SalesModifierName SalesModifierName { get; set; }
    public OwnershipSavegameData OwnershipSavegameData { get; init; } = new();
}
