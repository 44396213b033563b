namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The market's price and transporters at each level.</summary>
public sealed class MarketEntity(IReadOnlyList<BuildingLevelRow> rows) : KeyedTable<int, BuildingLevelRow>(rows, row => row.Level);
