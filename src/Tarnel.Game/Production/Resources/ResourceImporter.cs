using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Production.Resources;

/// <summary>Reads the resource table. As cost data it gives the price of a resource's import category.</summary>
public sealed class ResourceImporter(ResourceEntity table) : AbstractImporter, IResourceData, ICostData
{
    private readonly Dictionary<Resource, ResourceObject> _resources = table.Params.ToDictionary(
        row => (Resource)row.Id,
        row => new ResourceObject(
            row.SellValue, row.Id, row.IsAvialableInWarehouse, (Resource)row.Id, row.CategoryPrice, row.Factory, row.RealSellValue));

    public IResourceObject GetResourceObject(Resource resource) => _resources[resource];

    public double GetSellValue(Resource resource) => _resources[resource].SellValue;

    public double GetRealSellValueLabelAmount(Resource resource) => _resources[resource].RealSellValueLabelAmount;

    public int GetId(Resource resource) => _resources[resource].Id;

    public bool GetIsAvailableInWarehouse(Resource resource) => _resources[resource].IsAvailableInWarehouse;

    public double GetCategoryCost(Resource resource) => _resources[resource].CategoryPrice;

    public Factory GetFactory(Resource resource) => (Factory)_resources[resource].Factory;

    public IReadOnlyList<Resource> GetResourcesOf(Factory factory)
    {
        var home = factory.IsEventFactory() ? Factory.FoodEventFactory : factory;
        return [.. _resources.Keys.Where(resource => GetFactory(resource) == home).Order()];
    }

    public double GetCost(int identifier) => GetCategoryCost((Resource)identifier);
}
