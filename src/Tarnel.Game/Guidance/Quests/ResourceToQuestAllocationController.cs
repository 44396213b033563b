/*
 * Each sale event is looked up against the barrier that is next at that moment, and goes to its
 * quests only if it waits for them; otherwise the sale counts for nothing.
 */
using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Selling.Events;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Guidance.Quests;

/// <summary>Offers every sale to the quests of the next barrier, while that waits for them.</summary>
public sealed class ResourceToQuestAllocationController : AbstractController
{
    private readonly AllBarriersModel _allBarriers;
    private readonly Dictionary<int, BarriersBundle> _barriers;

    public ResourceToQuestAllocationController(AllBarriersModel allBarriers, IEnumerable<BarriersBundle> barriers, IEventBus eventBus)
    {
        _allBarriers = allBarriers;
        // Barrier ids must be unique, or ToDictionary throws here.
        _barriers = barriers.ToDictionary(barrier => barrier.Model.BarrierId);
        eventBus.Receive<ResourceSoldEvent>()
            .Subscribe(sale => OnSoldResource(sale.Resource, sale.RecipeLevel, sale.CashAmount))
            .AddTo(Disposer);
    }

    public void OnSoldResource(Resource resource, RecipeUpgradeLevel upgradeLevel, double amount)
    {
        var candidate = _barriers.GetValueOrDefault(_allBarriers.NextBarrierToUnlock.Value);
        // An id without a barrier gives null, which fails this pattern too.
        if (candidate is not { Model.BarrierState.Value: BarrierState.WaitingForQuests } next)
        {
            return;
        }

        // Every quest is offered the full amount, not a share, and itself ignores products or
        // grades that don't fit.
        foreach (var quest in next.Quests)
        {
            quest.AddResourceAmount(resource, upgradeLevel, amount);
        }
    }
}
