/*
 * Compares the currency table with what an item's id and name say. ShopItems.RewardOf gives the
 * expected reward from the id, and ShopItems.NumberIn reads the number at the end of the enum
 * name, so renaming an item can change what its row must hold.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Items;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>Every shop item grants what its name says.</summary>
internal sealed class ShopItemRules(GameTables tables) : TableRules
{
    protected override void Check()
    {
        RequireIds(tables.CurrencyItems, row => row.Id, IdsOf<ItemId>().Where(id => ShopItems.RewardOf((ItemId)id) is not null), "item");
        foreach (var row in tables.CurrencyItems.Params)
        {
            var item = (ItemId)row.Id;
            // A row whose id has no reward has been reported by the id rule above, and there is
            // nothing to compare it with.
            if (ShopItems.RewardOf(item) is not { } reward)
            {
                continue;
            }

            Require(row, row.CurrencyType == (int)reward, $"CurrencyType of {item} must be {(int)reward}");
            Require(row, row.CurrencyAmount >= 1, "CurrencyAmount must be 1 or more");
            Require(row, IsOne<Factory>(row.CurrencyFactory), "CurrencyFactory is not a factory");
            // Names without a number at the end skip this rule. A closing "Free" is allowed, so a
            // name ending in 500Free still yields 500.
            if (ShopItems.NumberIn(item) is { } number)
            {
                // For cash and trophies the number is a factory, for other rewards an amount: a
                // trophy item ending in F3 must have CurrencyFactory 3.
                var (column, value) = reward is RewardType.Cash or RewardType.Trophy
                    ? (nameof(row.CurrencyFactory), row.CurrencyFactory)
                    : (nameof(row.CurrencyAmount), row.CurrencyAmount);
                Require(row, value == number, $"{column} of {item} must be {number}");
            }
        }
    }
}
