using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Skills;

/// <summary>The cash price of the n-th skill point bought in a factory. Past the end of the table, the last price holds.</summary>
public sealed class SkillPointCostImporter(SkillPointCostEntity costs) : AbstractImporter, ISkillPointCostData
{
    private readonly SkillPointCostEntity _costs = costs.OrThrowIfMissing("_entity");

    private readonly int _lastNumber = costs.Params.Max(row => row.SkillPointNumber);

    public double GetSkillPointCost(int amountOwned) => _costs[Math.Min(amountOwned, _lastNumber)].Cost;
}
