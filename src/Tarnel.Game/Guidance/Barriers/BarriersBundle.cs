using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Guidance.Quests;
using Tarnel.Game.Guidance.TimeReductions;
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Guidance.Barriers;

/// <summary>One barrier with its wait, the ways to shorten that, and its quests.</summary>
public sealed record BarriersBundle(
    BarrierUnlockModel Model,
    BarrierUnlockController Controller,
    OwnershipModel Ownership,
    DurationModel BarrierDurationModel,
    DurationController BarrierDurationController,
    McBundle<TimeReductionRewardModel, TimeReductionRewardController> TimeReductionRewardBundle,
    IReadOnlyList<QuestController> Quests);
