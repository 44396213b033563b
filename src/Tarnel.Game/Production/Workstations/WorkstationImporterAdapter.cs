/*
 * Binds the importer to one slot, so that code which knows only levels can ask for costs and
 * production figures.
 */
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Production.Workstations;

/// <summary>The workstation table as one slot sees it.</summary>
public sealed class WorkstationImporterAdapter(WorkstationImporter importer, int slot) : ICostData, IEntryCheckData, IProductionData
{
    public int MaxEntry => importer.MaxLevel(slot);

    /// <summary>
    /// The identifier is the level here, whereas the importer's own GetCost takes the slot as
    /// identifier and the level second.
    /// </summary>
    public double GetCost(int identifier) => importer.GetCost(slot, identifier);

    public bool HasEntry(int identifier) => importer.HasLevel(slot, identifier);

    public double GetProductionTime(int level) => importer.GetProductionTime(slot, level);

    public double GetOutputBatchSize(int level) => importer.GetOutputBatchSize(slot, level);
}
