using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Prestige.Progress;

/// <summary>Reads the net worths that the player is invited to reach before the next prestige.</summary>
public sealed class StretchGoalsImporter(StretchGoalsPrestigeEntity table) : AbstractImporter
{
    private readonly StretchGoalsPrestigeEntity _table = table.OrThrowIfMissing("_entity");

    /// <summary>
    /// The first goal above the best net worth, counting the levels up from 1, or the last row's once all are passed. A level missing
    /// on the way fails.
    /// </summary>
    public double GetNextStretchGoal(double bestNetworth) =>
        (Enumerable.Range(1, _table.Params.Count).Select(level => _table[level])
            .FirstOrDefault(row => row.StretchGoal - bestNetworth > double.Epsilon) ?? _table.Params[^1]).StretchGoal;
}
