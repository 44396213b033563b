/*
 * Groups rows by InventoryId, so one shop item may grant several rewards, returned in the order of
 * the rows.
 */
namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>What each event shop item grants.</summary>
public sealed class EventShopRewardsEntity(IReadOnlyList<EventShopRewardsEntity.Param> rows)
    : GroupedTable<EventShopRewardsEntity.Param>(rows, row => row.InventoryId)
{
    public sealed record Param(int InventoryId, int RewardType, int RewardSubType, double Amount) : TableRow;
}
