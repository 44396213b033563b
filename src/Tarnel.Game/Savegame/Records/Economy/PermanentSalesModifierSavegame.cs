/*
 * Ties a modifier's name to its ownership: the name is written back to the record by callback,
 * while ownership is left to a wrapper over the nested record.
 */
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>A sales modifier that is in force once owned.</summary>
public sealed class PermanentSalesModifierSavegame(PermanentSalesModifierSavegameData data)
{
    public ReactiveProperty<SalesModifierName> SalesModifierName { get; } =
        new(data.SalesModifierName, value => data.SalesModifierName = value);

    public OwnershipSavegame OwnershipSavegame { get; } = new(data.OwnershipSavegameData);
}
