namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The card counts of successive large chests.</summary>
public sealed class SeedLargeChestEntity(IReadOnlyList<ChestContentRow> rows)
    : KeyedTable<int, ChestContentRow>(rows, row => row.Id);
