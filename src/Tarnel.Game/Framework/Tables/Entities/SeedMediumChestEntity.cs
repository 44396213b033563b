namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The card counts of successive medium chests.</summary>
public sealed class SeedMediumChestEntity(IReadOnlyList<ChestContentRow> rows)
    : KeyedTable<int, ChestContentRow>(rows, row => row.Id);
