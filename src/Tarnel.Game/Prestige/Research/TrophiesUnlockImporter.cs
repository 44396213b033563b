/*
 * Looks up the star price of a factory's n-th trophy in the research table, where n counts from
 * one because the price controller asks for at least 1.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Prestige.Research;

/// <summary>Reads what a factory's n-th trophy costs.</summary>
public sealed class TrophiesUnlockImporter(TrophiesResearchEntity table) : AbstractImporter
{
    private readonly TrophiesResearchEntity _table = table.OrThrowIfMissing("_entity");

    public double GetCost(int trophiesAmount) => _table[trophiesAmount].TrophiesResearchCost;
}
