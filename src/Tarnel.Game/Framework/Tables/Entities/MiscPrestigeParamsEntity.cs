/*
 * Looks up prestige values by MiscPrestigeKey, matched exactly and with case; two rows with the
 * same name throw at construction.
 */
namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The tuning values of prestige.</summary>
public sealed class MiscPrestigeParamsEntity(IReadOnlyList<MiscPrestigeParamsEntity.Param> rows)
    : NamedValueTable<MiscPrestigeParamsEntity.Param, double>(rows, row => row.MiscPrestigeKey, row => row.MiscPrestigeValue)
{
    public sealed record Param(string MiscPrestigeKey, double MiscPrestigeValue) : TableRow;
}
