/*
 * Keeps the shares between calculating and collecting them, one entry per Add, without merging
 * entries of the same resource.
 */
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Production.Outputs;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Production.IdleProduction;

/// <summary>The offline earnings that wait to be collected, split by product.</summary>
public sealed class IdleProductionModel(IIdleCashData data) : AbstractModel
{
    private readonly List<ResourceOutputContainer> _shares = [];

    /// <summary>
    /// This is the live list, not a copy, so Clear also empties what a caller still holds.
    /// </summary>
    public IReadOnlyList<ResourceOutputContainer> Shares => _shares;

    public double IdleCashFactor => data.GetIdleCashFactor();

    public void Add(Resource resource, RecipeUpgradeLevel recipeLevel, double cashAmount) =>
        _shares.Add(new(resource, recipeLevel, cashAmount));

    public void Clear() => _shares.Clear();

    /// <summary>
    /// With no shares the sum is 0.
    /// </summary>
    public double GetTotalCashAmount() => _shares.Sum(share => share.CashAmount);
}
