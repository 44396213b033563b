/*
 * Creates the warehouse without any view. The request model and its controller come from one
 * storage, so what workstations ask for through the controller reaches the transporters through
 * the model. The manager joins the shared pool once the warehouse exists.
 */
using Tarnel.Game.Production.Storages.Init;
using Tarnel.Game.Production.Warehouses.Init;

namespace Tarnel.Game.Startup.Build.Foundations;

/// <summary>Makes the warehouse's requests, level, manager and transporter models.</summary>
public sealed class WarehouseStep(
    StorageFactory storages,
    WarehouseFactory warehouses) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var requests = storages.CreateStorage(context.Factory);
        context.WarehouseRequests = requests.StorageModel;
        context.WarehouseRequestController = warehouses.CreateWarehouseResourcesRequestController(requests);
        context.Warehouse = warehouses.CreateWarehouse(
            context.FactorySavegame.WarehouseSavegame, context.CashModel, context.CashController);
        context.ManagerPool.AddWarehouseManager(context.Warehouse.Manager);
    }
}
