/*
 * Answers questions about slot costs, manager costs and upgrade steps from one table, so that a
 * single object can serve as all three data sources of a SlotsModel.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Production.Slots;

/// <summary>Reads the slot table of the open factory. Every slot bought is a big upgrade.</summary>
public sealed class SlotsImporter(TablePair<SlotEntity> tables)
    : AbstractImporter, ICostData, IEntryCheckData, IBigUpgradeData, ISlotManagerData
{
    private readonly TablePair<SlotEntity> _tables = tables.OrThrowIfNull("entity");

    /// <summary>
    /// Serves as the highest slot number, which holds only while the table numbers its slots from 1
    /// without gaps.
    /// </summary>
    public int MaxEntry => Slots.Count;

    private SlotEntity Slots => _tables.For(CurrentFactory);

    public double GetCost(int identifier) => Slots[identifier].Cost;

    public bool HasEntry(int identifier) => Slots.Contains(identifier);

    public double GetManagerCost(int slot) => Slots[slot].ManagerCost;

    public bool IsBigUpgrade(int level) => true;

    /// <summary>
    /// At level 3 the next big upgrade is 4, and the last is 3 itself.
    /// </summary>
    public int NextBigUpgrade(int level) => level + 1;

    public int LastBigUpgrade(int level) => level;

    public BigUpgradeType GetRewardText(int level) => BigUpgradeType.NewWorkstation;
}
