/*
 * Holds a trophy and its rarity, which CurrencyItemImporter looks up once from the item's id.
 */
using Tarnel.Game.Prestige.Trophies;

namespace Tarnel.Game.Shop.Items;

/// <summary>A trophy of one factory.</summary>
public sealed class TrophyItemModel(ItemId id, Trophy trophy, TrophyRarity rarity) : AbstractItemModel(id, IapItemType.Trophy)
{
    public Trophy Trophy => trophy;

    public TrophyRarity Rarity => rarity;
}
