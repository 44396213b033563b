/*
 * Looks up rows of the trophy table by trophy id, for rarity, drop weight and shop item, and
 * searches it the other way round, from a shop item back to its trophy.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Items;

namespace Tarnel.Game.Prestige.Trophies;

/// <summary>Reads the rarity, the drop weight and the shop items of each trophy.</summary>
public sealed class TrophiesImporter(TrophiesEntity table) : AbstractImporter
{
    private readonly TrophiesEntity _table = table.OrThrowIfMissing("_entity");

    public int GetTrophyTier(int id) => _table[id].TrophyTier;

    public int GetWeightDrop(int id) => _table[id].WeightDrop;

    /// <summary>
    /// The distance from GeneralFactory is the index into the six columns, so GeneralFactory itself
    /// reads IapIdF1. A factory outside the range throws before the table is read.
    /// </summary>
    public int GetIapId(int trophyId, Factory factory) => factory is >= Factory.GeneralFactory and <= Factory.FurnitureFactory
        ? IapIdsOf(_table[trophyId])[factory - Factory.GeneralFactory]
        : throw new ArgumentOutOfRangeException(nameof(factory), factory, null);

    /// <summary>
    /// Scans the rows in table order, and the first with the item in one of its six columns wins.
    /// </summary>
    public int GetTrophyId(ItemId itemId) => _table.Params.FirstOrDefault(row => IapIdsOf(row).Contains((int)itemId))?.Id
        ?? throw new KeyNotFoundException($"Trophy doesn't exist for iap ID {itemId}");

    private static int[] IapIdsOf(TrophiesEntity.Param row) =>
        [row.IapIdF1, row.IapIdF2, row.IapIdF3, row.IapIdF4, row.IapIdF5, row.IapIdF6];
}
