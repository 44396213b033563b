using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Production.Resources;

/// <summary>Reads the resource table. As cost data it gives the price of a resource's import category.</summary>
public sealed class ResourceImporter(ResourceEntity table) : AbstractImporter, IResourceData, ICostData
{
    public double GetSellValue(Resource resource) => table[(int)resource].SellValue;

    public double GetRealSellValueLabelAmount(Resource resource) => table[(int)resource].RealSellValue;

    public bool GetIsAvailableInWarehouse(Resource resource) => table[(int)resource].IsAvialableInWarehouse;

    public double GetCategoryCost(Resource resource) => table[(int)resource].CategoryPrice;

    public Factory GetFactory(Resource resource) => (Factory)table[(int)resource].Factory;

    public IReadOnlyList<Resource> GetResourcesOf(Factory factory)
    {
        var home = factory.IsEventFactory() ? Factory.FoodEventFactory : factory;
        return [.. table.Params.Where(row => (Factory)row.Factory == home).Select(row => (Resource)row.Id).Order()];
    }

    public double GetCost(int identifier) => GetCategoryCost((Resource)identifier);
}
