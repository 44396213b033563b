namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The order in which small chests deal rare workers.</summary>
public sealed class SeedOfRareWorkerSmallChestEntity(IReadOnlyList<WorkerOrderRow> rows)
    : KeyedTable<int, WorkerOrderRow>(rows, row => row.Id);
