using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Prestige.Progress;

/// <summary>Reads the net worths that the player is invited to reach before the next prestige.</summary>
public sealed class StretchGoalsImporter(StretchGoalsPrestigeEntity table) : AbstractImporter
{
    /// <summary>The first goal above the best net worth, or the last one once all are passed.</summary>
    public double GetNextStretchGoal(double bestNetworth) =>
        (table.Params.OrderBy(row => row.Level).FirstOrDefault(row => row.StretchGoal - bestNetworth > double.Epsilon)
            ?? table.Params[^1]).StretchGoal;
}
