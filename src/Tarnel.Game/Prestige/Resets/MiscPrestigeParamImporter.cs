using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Prestige.Resets;

/// <summary>Reads the shape of the curve that turns net worth into stars.</summary>
public sealed class MiscPrestigeParamImporter(MiscPrestigeParamsEntity table) : AbstractImporter
{
    public PrestigeGainCurve GetGainCurve(double minimumNetworth) => new(
        minimumNetworth,
        StarMultiplier: table.ValueOf("PrestigeConvertionStarMultiplier"),
        EndGrowthFactor: table.ValueOf("PrestigeConvertionEndGrowthFactor"),
        Steepness: table.ValueOf("PrestigeConvertionSteepness"),
        Curvature: table.ValueOf("PrestigeConvertionCurvature"));
}
