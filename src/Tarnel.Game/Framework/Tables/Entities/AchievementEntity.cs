namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The game services' id of each achievement.</summary>
public sealed class AchievementEntity(IReadOnlyList<AchievementEntity.Param> rows)
    : KeyedTable<int, AchievementEntity.Param>(rows, row => row.Id)
{
    public sealed record Param(int Id, string AchievementId) : TableRow;
}
