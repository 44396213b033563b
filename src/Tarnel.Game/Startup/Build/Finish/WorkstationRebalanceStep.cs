/*
 * Loads whether the rebalance reward was claimed and builds the panel that grants it.
 * RebalanceClaimed is shared with IdleStep, which needs it for the offline payout, so this step
 * must come first.
 */
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Savegame.BalancingFixes.Init;

namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes the one-time panel about rebalanced workstations.</summary>
public sealed class WorkstationRebalanceStep(
    OwnershipFactory ownerships,
    BalancingChangeFixFactory fixes) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.RebalanceClaimed = ownerships.CreateOwnershipModel(context.Payload.RegularRewardSavegame.BigBalanceChangeRewardSavegame);
        fixes.CreateWorkstationRebalancePanel(context.RebalanceClaimed, context.SuperCashController, context.CurrencyReceived);
    }
}
