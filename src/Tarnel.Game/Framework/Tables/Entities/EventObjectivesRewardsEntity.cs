/*
 * Groups rewards by EventObjectiveId, so one objective may have several rows, which come back
 * together in the order of the rows.
 */
namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The rewards of each event objective.</summary>
public sealed class EventObjectivesRewardsEntity(IReadOnlyList<EventObjectivesRewardsEntity.Param> rows)
    : GroupedTable<EventObjectivesRewardsEntity.Param>(rows, row => row.EventObjectiveId)
{
    public sealed record Param(int EventObjectiveId, int RewardType, int RewardSubType, int Amount) : TableRow;
}
