namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The strength, length and price of each consumable boost.</summary>
public sealed class BoostsEntity(IReadOnlyList<BoostsEntity.Param> rows) : KeyedTable<int, BoostsEntity.Param>(rows, row => row.Id)
{
    public sealed record Param(int Id, double Duration, double BoostFactor, double SpeedFactor, double Price) : TableRow;
}
