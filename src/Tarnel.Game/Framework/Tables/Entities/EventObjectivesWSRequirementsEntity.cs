namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The workstation and level that an event objective asks for.</summary>
public sealed class EventObjectivesWSRequirementsEntity(IReadOnlyList<EventObjectivesWSRequirementsEntity.Param> rows)
    : KeyedTable<int, EventObjectivesWSRequirementsEntity.Param>(rows, row => row.EventObjectiveId)
{
    public sealed record Param(int EventObjectiveId, int RequiredWorkstation, int RequiredLevel) : TableRow;
}
