namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The badges and milestones of an event.</summary>
public sealed class EventObjectivesEntity(IReadOnlyList<EventObjectivesEntity.Param> rows)
    : KeyedTable<int, EventObjectivesEntity.Param>(rows, row => row.Id)
{
    public sealed record Param(int Id, int RequirementType, int BadgeTier) : TableRow;
}
