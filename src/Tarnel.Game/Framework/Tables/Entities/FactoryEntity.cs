/*
 * Holds one row per factory, keyed by Id; Level is plain data and not part of the key, so a
 * repeated Id throws even when its Level differs.
 */
namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The price and the unlock condition of each factory.</summary>
public sealed class FactoryEntity(IReadOnlyList<FactoryEntity.Param> rows) : KeyedTable<int, FactoryEntity.Param>(rows, row => row.Id)
{
    public sealed record Param(
        int Id,
        int Level,
        int RequiredSlot,
        bool IsComingSoon,
        bool StartUnlocked,
        double Cost,
        bool HasLevel,
        int UnlocksFromFactory,
        int MaxLevel) : TableRow;
}
