/*
 * Listens to the completion flag of each objective and hands a flip to true to PayBadge or
 * PayMilestone, chosen once when the controller is constructed. Badge objectives also raise the
 * badge tier of the current event, while milestones only pay rewards and show the tickets among
 * them. The subscriptions last as long as the Disposer.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.RewardSummaries;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Game.EventFactories.Objectives;

/// <summary>Pays an objective's rewards in the moment it is completed, and never again.</summary>
public sealed class EventObjectiveCompletionController : AbstractController
{
    private readonly RewardProcessorFacade _rewards;
    private readonly EventFactorySelectorModel _events;
    private readonly CurrencyReceivedViewController _received;
    private readonly ConsumableBoostInventory _boosts;

    public EventObjectiveCompletionController(
        IEnumerable<EventObjectiveModel> objectives,
        RewardProcessorFacade rewards,
        EventFactorySelectorModel events,
        CurrencyReceivedViewController received,
        ConsumableBoostInventory boosts)
    {
        (_rewards, _events, _received, _boosts) = (rewards, events, received, boosts);
        foreach (var objective in objectives)
        {
            Action<EventObjectiveModel> pay = objective.IsBadgeObjective ? PayBadge : PayMilestone;
            // A reactive property replays its current value on subscribing; Skip(1) drops it, so
            // an objective loaded as completed isn't paid again.
            objective.IsCompleted.Skip(1).IfTrue().Subscribe(_ => pay(objective)).AddTo(Disposer);
        }
    }

    private void PayBadge(EventObjectiveModel objective)
    {
        // With no current event, neither the tier nor the rewards are given.
        if (_events.CurrentEvent.Value is not { } current)
        {
            return;
        }

        current.SetUnlockedBadgeTier(objective.BadgeTier);
        foreach (var item in objective.RewardItems)
        {
            if (item.Type == RewardProcessorType.Boost)
            {
                // The cast drops fractions: an amount of 2.5 adds 2.
                _boosts[(ConsumableBoostType)item.SubType].Controller.ReceiveAmount((int)item.Amount, showPanel: false);
            }
            else
            {
                _rewards.Process(item);
            }
        }
    }

    private void PayMilestone(EventObjectiveModel objective)
    {
        _rewards.Process(objective.RewardItems);
        // Tickets are summed first, so items of 5 and 10 show once as 15, and a total of 0 shows
        // nothing.
        if (objective.RewardItems.TotalOf(RewardProcessorType.EventTicket) is > 0 and var tickets)
        {
            _received.ShowForEventTickets(tickets);
        }
    }
}
