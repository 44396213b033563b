/*
 * Gathers one processor for each kind of reward behind a single facade, which the event shop uses
 * to grant what it sells. Currencies share one processor type, told apart by the enum value, so
 * value and controller must be kept in matching pairs.
 */
using Tarnel.Game.Shop.Rewards;
using Tarnel.Game.Shop.Rewards.Init;

namespace Tarnel.Game.Startup.Build.Offers;

/// <summary>Makes the processors that grant rewards.</summary>
public sealed class RewardProcessingStep(
    RewardProcessorFactory rewards) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.Rewards = new RewardProcessorFacade(
        [
            rewards.CreateCurrencyRewardProcessor(RewardProcessorType.SuperCash, context.SuperCashController),
            rewards.CreateCurrencyRewardProcessor(RewardProcessorType.SkillPoint, context.SkillPoints.Controller),
            rewards.CreateConsumableBoostRewardProcessor(context.Boosts),
            new ChestRewardProcessor(context.Chests),
            rewards.CreateCurrencyRewardProcessor(RewardProcessorType.EventTicket, context.EventTickets.Controller),
            new SkillRewardProcessor(context.Skills),
        ]);
    }
}
