namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The card counts of successive small chests.</summary>
public sealed class SeedSmallChestEntity(IReadOnlyList<ChestContentRow> rows)
    : KeyedTable<int, ChestContentRow>(rows, row => row.Id);
