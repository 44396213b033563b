namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The warehouse's price and transporters at each level.</summary>
public sealed class WarehouseEntity(IReadOnlyList<BuildingLevelRow> rows) : KeyedTable<int, BuildingLevelRow>(rows, row => row.Level);
