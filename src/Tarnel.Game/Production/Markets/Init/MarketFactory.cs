/*
 * Builds the market in three steps that the caller runs in order, since the last one needs what
 * the first two return. CreateMarket makes the building from saved levels and the importer's
 * tables, CreateSelling makes the store and the controllers that turn delivered cash into
 * earnings, and SetupMarketView puts both on screen. The counter and the sale controller share one
 * store, so cash put into it through the counter's side is what the sale controller unloads.
 */
using Tarnel.Game.Economy.CashStorages.Init;
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Buildings;
using Tarnel.Game.Production.Buildings.Init;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.LevelUpPanels;
using Tarnel.Game.Production.LevelUpPanels.Views;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Managers.Init;
using Tarnel.Game.Production.Markets.Views;
using Tarnel.Game.Production.Selling;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Savegame.Records.Production;
using LevelUpInfoName = Tarnel.Game.Production.LevelUpPanels.Views.LevelUpInfoView.LevelUpInfoName;

namespace Tarnel.Game.Production.Markets.Init;

/// <summary>Makes the market, where the cash that transporters bring becomes the factory's.</summary>
public sealed class MarketFactory(
    SceneContext scene,
    MarketImporter importer,
    CharacterPortraitsConfig portraits,
    VisualsForAllFactoriesConfig allVisuals,
    FactoryVisualsService visuals,
    BuildingFactory buildings,
    ManagerFactory managers,
    CashStorageFactory cashStorages) : AbstractFactory(scene)
{
    /// <summary>
    /// The tuple hands over the current level, the highest level reached and the manager's
    /// ownership, in that order. The importer supplies the level table and the manager's cost.
    /// </summary>
    public Building CreateMarket(MarketSavegame savegame, CashModel cash, CashController cashController) => buildings.CreateBuilding(
        importer, (savegame.LevelSavegame, savegame.MaxReachedLevelSavegame, savegame.ManagerOwnershipSavegame), cash, cashController);

    /// <summary>
    /// Call it once for a market: each call makes another store and another sale controller over
    /// the same saved cash.
    /// </summary>
    public (MarketCounter Counter, SaleController Sales) CreateSelling(MarketSavegame savegame, CashController cash, SaleBoosts boosts)
    {
        var storageModel = cashStorages.CreateCashStorageModel(savegame.CashSavegame);
        var storage = cashStorages.CreateCashStorageController(storageModel);
        // The controller gets the store and its model separately, as it watches the model and
        // unloads through the store. Cash left in the savegame is credited right here in its
        // constructor, before a view can listen, so no text rises for it.
        var sales = Own(new SaleController(storage, storageModel, Own(new SaleModel()), cash, boosts));
        return (new MarketCounter(storage, Own(new ProductionSaleController(EventBus, boosts))), sales);
    }

    public (MarketView View, LevelUpPanel Panel) SetupMarketView(
        Building market,
        ILevelUpInfo transported,
        SaleController sales,
        FactoryFloor floor)
    {
        var look = visuals.GetFactoryVisualsConfig(floor.Factory);
        // The visuals are handed over in the callback because MarketView.Setup reads the
        // building's sprite from them.
        var view = SetupView(MarketView.Template, building => building.Visuals = look);
        managers.SetupManagerView(view.ManagerView, market.Manager, ManagerPost.Market, floor);
        view.ManagerView.HoldCoin(allVisuals.GetFactoryCashIcon(floor.Factory));
        // SaleView subscribes to the sales and colours its labels in its own Setup, so all three
        // values have to be in place by then.
        SetupView(
            view.SaleView,
            labels => (labels.Sales, labels.Factory, labels.CashColor) =
                (sales.OnSaleCommand, floor.Factory, allVisuals.GetCashColor(floor.Factory)));
        // The figures come from the caller's transported info; only the icon, name and type are
        // chosen here.
        var throughput = new LevelUpInfo(
            allVisuals.GetFactoryCashIcon(floor.Factory),
            LevelUpInfoName.MaxCashTransported,
            LevelUpInfoType.CashPerMinuteIncrease,
            transported);
        return (view, buildings.CreateLevelUpPanel(
            market, view.LevelView, LevelUpInfoListView.LevelUpInfoType.Market, portraits.Market, throughput, floor,
            new MarketLook(look.MarketImage, look.CashSprite)));
    }
}
