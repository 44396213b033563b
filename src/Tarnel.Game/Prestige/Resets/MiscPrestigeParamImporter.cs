/*
 * Combines four named table values with the minimum net worth supplied by the caller into one gain
 * curve.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Prestige.Resets;

/// <summary>Reads the shape of the curve that turns net worth into stars.</summary>
public sealed class MiscPrestigeParamImporter(MiscPrestigeParamsEntity table) : AbstractImporter
{
    private readonly MiscPrestigeParamsEntity _table = table.OrThrowIfMissing("_entity");

    /// <summary>
    /// The names are lookup keys and must match the table's spelling exactly. StarMultiplier is the
    /// gain at the minimum itself: there both exponents are equal, and 2 to the power 0 is 1.
    /// </summary>
    public PrestigeGainCurve GetGainCurve(double minimumNetworth) => new(
        minimumNetworth,
        StarMultiplier: _table.ValueOf("PrestigeConvertionStarMultiplier"),
        EndGrowthFactor: _table.ValueOf("PrestigeConvertionEndGrowthFactor"),
        Steepness: _table.ValueOf("PrestigeConvertionSteepness"),
        Curvature: _table.ValueOf("PrestigeConvertionCurvature"));
}
