/*
 * Connects three debug buttons to the barriers of the factory it was built for: one shortens the
 * running unlock, one reports enough sales to fill a quest, and one goes through all barriers.
 */
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Hurries or removes the barriers of the open factory.</summary>
public sealed class BarrierCheats : AbstractCheats
{
    private const double EndInSeconds = 5;

    private readonly FactoryBarriers _barriers;

    public BarrierCheats(DebugOptions options, FactoryBarriers barriers)
    {
        _barriers = barriers;
        On(options.ReduceCurrentBarrierTime, ReduceCurrentBarrierTime);
        On(options.CompleteCurrentQuest, CompleteCurrentQuest);
        On(options.RemoveAllBarriers, RemoveAllBarriers);
    }

    public void RemoveAllBarriers()
    {
        foreach (var barrier in _barriers.Bundles)
        {
            barrier.Ownership.SetIsPurchased(true);
            CompleteCurrentQuest();
        }
    }

    /// <summary>
    /// Takes the first barrier that is unlocking, in the order of the bundles, and does nothing if
    /// there is none.
    /// </summary>
    private void ReduceCurrentBarrierTime() => _barriers.Bundles
        .FirstOrDefault(barrier => barrier.Model.BarrierState.Value == BarrierState.Unlocking)
        ?.BarrierDurationController.SetEndInSeconds(EndInSeconds);

    /// <summary>
    /// Does not look up what the quest asks for. It reports a sale of each resource at Ruby level
    /// in the largest amount a double can hold.
    /// </summary>
    private void CompleteCurrentQuest()
    {
        foreach (var resource in Enum.GetValues<Resource>())
        {
            _barriers.Sales.OnSoldResource(resource, RecipeUpgradeLevel.Ruby, double.MaxValue);
        }
    }
}
