/*
 * Joins the general building and manager factories into a warehouse. CreateWarehouse makes the
 * rules from the saved record, and SetupWarehouseView later takes that building and gives it a
 * view, a manager figure and a level-up panel.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Buildings;
using Tarnel.Game.Production.Buildings.Init;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.LevelUpPanels;
using Tarnel.Game.Production.LevelUpPanels.Views;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Managers.Init;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Warehouses.Views;
using Tarnel.Game.Savegame.Records.Production;
using LevelUpInfoName = Tarnel.Game.Production.LevelUpPanels.Views.LevelUpInfoView.LevelUpInfoName;

namespace Tarnel.Game.Production.Warehouses.Init;

/// <summary>Makes the warehouse, the source of all raw materials.</summary>
public sealed class WarehouseFactory(
    SceneContext scene,
    WarehouseImporter importer,
    CharacterPortraitsConfig portraits,
    BuildingFactory buildings,
    ManagerFactory managers) : AbstractFactory(scene)
{
    /// <summary>
    /// What makes this building a warehouse is the importer, with its level table and manager cost;
    /// the rest is shared building code.
    /// </summary>
    public Building CreateWarehouse(WarehouseSavegame savegame, CashModel cash, CashController cashController) => buildings.CreateBuilding(
        importer, (savegame.LevelSavegame, savegame.MaxReachedLevelSavegame, savegame.ManagerOwnershipSavegame), cash, cashController);

    /// <summary>
    /// The caller supplies the storage, and so can go on reading the requested amounts itself.
    /// </summary>
    public WarehouseResourcesRequestController CreateWarehouseResourcesRequestController(StorageController requests) =>
        Own(new WarehouseResourcesRequestController(requests));

    /// <summary>
    /// The view has to come first, because the manager and the level button are nested in it.
    /// </summary>
    public (WarehouseView View, LevelUpPanel Panel) SetupWarehouseView(Building warehouse, ILevelUpInfo transported, FactoryFloor floor)
    {
        var view = SetupView(WarehouseView.Template);
        managers.SetupManagerView(view.ManagerView, warehouse.Manager, ManagerPost.Warehouse, floor);
        // The panel's one figure of its own, read from the given source and shown as an amount a
        // minute.
        var throughput = new LevelUpInfo(
            "icons/crate", LevelUpInfoName.MaxResourcesTransported, LevelUpInfoType.AmountPerMinuteIncrease, transported);
        return (view, buildings.CreateLevelUpPanel(
            warehouse, view.LevelView, LevelUpInfoListView.LevelUpInfoType.Warehouse, portraits.Warehouse, throughput, floor));
    }
}
