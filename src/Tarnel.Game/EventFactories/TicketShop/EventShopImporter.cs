/*
 * Joins two tables by the inventory id: one gives an item's price, the other its reward rows,
 * which are also searched by reward type to find which ids sell skills or a chest.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Shop.Prices;
using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Game.EventFactories.TicketShop;

/// <summary>Answers from the tables of what tickets buy.</summary>
public sealed class EventShopImporter(EventShopInventoryEntity inventory, EventShopRewardsEntity rewards) : AbstractImporter, ICostData
{
    public double GetCost(int id) => inventory[id].Cost;

    public List<IRewardItemModel> GetRewardItems(int id) =>
        [.. rewards[id].Select(row => new RewardItemModel((RewardProcessorType)row.RewardType, row.RewardSubType, row.Amount))];

    /// <summary>
    /// An item with two skill rows would otherwise give its id twice.
    /// </summary>
    public IEnumerable<int> GetSkillShopItemIds() => IdsOf(RewardProcessorType.Skill).Distinct();

    /// <summary>
    /// Throws if no row rewards a chest; with several, the first in table order wins.
    /// </summary>
    public int GetChestShopItemId() => IdsOf(RewardProcessorType.Chest).First();

    private IEnumerable<int> IdsOf(RewardProcessorType type) =>
        rewards.Params.Where(row => row.RewardType == (int)type).Select(row => row.InventoryId);
}
