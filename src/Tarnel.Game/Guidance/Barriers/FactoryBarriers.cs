using Tarnel.Game.Guidance.Quests;

namespace Tarnel.Game.Guidance.Barriers;

/// <summary>The barriers of the open factory, from the top down.</summary>
public sealed record FactoryBarriers(
    AllBarriersModel Model, IReadOnlyList<BarriersBundle> Bundles, ResourceToQuestAllocationController Sales);
