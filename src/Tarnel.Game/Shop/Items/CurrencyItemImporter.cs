/*
 * Builds one item model for each row of the currency table, once, while the importer is
 * constructed. ItemIdUtils derives the item's type from the row's id, and that type picks the
 * model class; TrophiesImporter supplies a trophy and its tier. ItemProcessorFactory then walks
 * the finished list to register what grants each item.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Shop.Items;

/// <summary>The items of the currency table: currencies, trophies, boosts and the chest.</summary>
public sealed class CurrencyItemImporter(CurrencyBundleEntity table, TrophiesImporter trophies) : AbstractImporter
{
    private readonly CurrencyBundleEntity _table = table.OrThrowIfMissing("_factoryEntity");

    public IReadOnlyList<AbstractItemModel> Items { get; } =
        [.. table.OrThrowIfMissing("_factoryEntity").Params.Select(row => CreateItem(row, trophies))];

    /// <summary>
    /// Throws when no row has the id, which includes the ids that SpecialItemImporter makes.
    /// </summary>
    public AbstractItemModel GetItemModel(ItemId id) => Items.First(item => item.Id == id);

    public int CurrencyAmount(ItemId id) => _table[(int)id].CurrencyAmount;

    private static AbstractItemModel CreateItem(CurrencyBundleEntity.Param row, TrophiesImporter trophies)
    {
        var id = (ItemId)row.Id;
        // Only the currency arm looks at the row's currency type. An item type that belongs to
        // SpecialItemImporter, such as id 2001, reaches the last arm and stops the whole import.
        return (ItemIdUtils.GetItemTypeFromId(id), (RewardType)row.CurrencyType) switch
        {
            (IapItemType.Currency, var type) => new CurrencyItemModel(id, type, row.CurrencyAmount, (Factory)row.CurrencyFactory),
            (IapItemType.Trophy, _) => CreateTrophy(id, (int)trophies.GetTrophyId(id), trophies),
            (IapItemType.Boost, _) => new ConsumableBoostItemModel(id, ItemIdUtils.GetConsumableBoostTypeForItemId(id), row.CurrencyAmount),
            (IapItemType.Chest, _) => new ChestItemModel(id),
            _ => throw new ArgumentOutOfRangeException(nameof(row), id, "The item does not belong in the currency table"),
        };
    }

    private static TrophyItemModel CreateTrophy(ItemId id, int trophy, TrophiesImporter trophies) =>
        new(id, (Trophy)trophy, (TrophyRarity)trophies.GetTrophyTier(trophy));
}
