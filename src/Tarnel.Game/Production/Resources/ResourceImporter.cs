/*
 * Turns rows of the resource table into ResourceObjects, made on first request and then kept. The
 * single-value getters all go through GetResourceObject, while GetResourcesOf scans the table
 * itself.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Production.Resources;

/// <summary>Reads the resource table. As cost data it gives the price of a resource's import category.</summary>
public sealed class ResourceImporter(ResourceEntity table) : AbstractImporter, IResourceData, ICostData
{
    private readonly ResourceEntity _table = table.OrThrowIfNull("resourceEntities");
    /// <summary>
    /// Filled on demand and never cleared, which is what makes GetResourceObject return the same
    /// object each time.
    /// </summary>
    private readonly Dictionary<Resource, ResourceObject> _objects = [];

    public ResourceObject GetResourceObject(Resource resource)
    {
        if (!_objects.TryGetValue(resource, out var found))
        {
            // The enum's number is the row's key, so the Resource values and the table's ids have
            // to stay in step.
            var row = _table[(int)resource];
            found = new ResourceObject(
                row.SellValue, row.RealSellValue, row.IsAvialableInWarehouse, resource, row.CategoryPrice, (Factory)row.Factory);
            _objects.Add(resource, found);
        }

        return found;
    }

    public double GetSellValue(Resource resource) => GetResourceObject(resource).SellValue;

    public double GetRealSellValueLabelAmount(Resource resource) => GetResourceObject(resource).RealSellValueLabelAmount;

    public bool GetIsAvailableInWarehouse(Resource resource) => GetResourceObject(resource).IsAvailableInWarehouse;

    public double GetCategoryCost(Resource resource) => GetResourceObject(resource).CategoryPrice;

    public Factory GetFactory(Resource resource) => GetResourceObject(resource).Factory;

    public IReadOnlyList<Resource> GetResourcesOf(Factory factory)
    {
        // Event factories have their resources listed under FoodEventFactory, so a query for any
        // of them is turned to that one.
        var home = factory.IsEventFactory() ? Factory.FoodEventFactory : factory;
        // Sorted by the resource's number, whatever the row order: ids 7, 3, 5 come back as 3, 5,
        // 7. Each call builds a new list.
        return [.. _table.Params.Where(row => (Factory)row.Factory == home).Select(row => (Resource)row.Id).Order()];
    }

    /// <summary>
    /// The identifier is a resource's number, cast back to the enum.
    /// </summary>
    public double GetCost(int identifier) => GetCategoryCost((Resource)identifier);
}
