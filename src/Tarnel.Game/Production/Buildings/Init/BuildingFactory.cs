/*
 * Assembles a building from its level table and savegame, and later the panel that levels it up.
 * CreateBuilding comes first: its Building record carries the table, the level and the transporter
 * values that the other two methods read. Because they share those instances, the throughput
 * figure and the rows of the panel rest on the same models. The caller supplies what sets the
 * warehouse and the market apart, such as the portrait, the throughput row and the market's look.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Levels.Init;
using Tarnel.Game.Production.Levels.Views;
using Tarnel.Game.Production.LevelUpPanels;
using Tarnel.Game.Production.LevelUpPanels.Init;
using Tarnel.Game.Production.LevelUpPanels.Views;
using Tarnel.Game.Production.Managers.Init;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Savegame.Records.Common;
using LevelUpInfoName = Tarnel.Game.Production.LevelUpPanels.Views.LevelUpInfoView.LevelUpInfoName;

namespace Tarnel.Game.Production.Buildings.Init;

/// <summary>Makes what the warehouse and the market have in common.</summary>
public sealed class BuildingFactory(
    SceneContext scene,
    LevelFactory levels,
    ManagerFactory managers,
    MultiLevelUpFactory multiLevelUp,
    LevelUpInfoFactory levelUpPanels) : AbstractFactory(scene)
{
    /// <summary>
    /// The three savegame parts belong to one building, and the manager is made for the factory
    /// that the cash belongs to.
    /// </summary>
    public Building CreateBuilding(
        BuildingImporter table,
        (LevelSavegame Level, LevelSavegame MaxReachedLevel, OwnershipSavegame Manager) savegame,
        CashModel cash,
        CashController cashController)
    {
        // One importer fills three parameters, since it implements several data interfaces, among
        // them costs, entry checks and big upgrades.
        var level = levels.CreateLevelMcBundle(table, table, table, savegame.Level, cash, cashController);
        var manager = managers.CreateManagerModel(table, savegame.Manager, cash.Factory);
        // Walking, loading and capacity are separate models over the same table, so that each can
        // have its own row on the panel.
        var values = new TransporterValues(Own(new MoveModel(table)), Own(new LoadModel(table)), Own(new CapacityModel(table)));
        return new(
            table, level.Model, level.Controller, savegame.MaxReachedLevel, manager, values, Own(new TransporterSpawnerModel(table)));
    }

    /// <summary>
    /// Takes the slots as well, because they are not part of the Building and the caller has to
    /// bring them.
    /// </summary>
    public TransportedPerSecondViewModel CreateTransportedPerSecond(Building building, SlotsModel slots) =>
        Own(new TransportedPerSecondViewModel(building.Table, building.Values, slots, building.Level));

    /// <param name="throughput">The first row: what all its transporters move together.</param>
    /// <param name="market">For the market, what its picture shows of the factory.</param>
    public LevelUpPanel CreateLevelUpPanel(
        Building building,
        MultiLevelView opener,
        LevelUpInfoListView.LevelUpInfoType kind,
        CharacterPortrait portrait,
        LevelUpInfo throughput,
        FactoryFloor floor,
        MarketLook? market = null)
    {
        // The choice of how many levels to buy goes into this panel's subject and is not kept in
        // the Building.
        var choice = multiLevelUp.CreateMultiLevelUpModel();
        var subject = new LevelUpSubject(
            building.Level, building.LevelController, choice, building.Table, building.MaxReachedLevel, kind, portrait, Market: market);
        // The panel has to exist before the rows, which are added to it one at a time below.
        var panel = levelUpPanels.CreateLevelUpPanel(subject, opener, floor);
        // Deconstruction goes by position, so this order must match the one in which
        // CreateBuilding passes the models; a swap would put a value under the wrong icon and
        // name.
        var (move, load, capacity) = building.Values;
        LevelUpInfo[] rows =
        [
            throughput,
            new("icons/worker", LevelUpInfoName.Transporters, LevelUpInfoType.AmountIncrease, building.Spawner),
            new("icons/cart", LevelUpInfoName.TransporterCapacity, LevelUpInfoType.AmountIncrease, capacity),
            new("icons/stopwatch", LevelUpInfoName.TransporterLoadingSpeed, LevelUpInfoType.AmountPerSecondIncrease, load),
            new("icons/boot", LevelUpInfoName.TransporterWalkSpeed, LevelUpInfoType.SpeedIncrease, move),
        ];
        // Rows are added in the order of the array, so the caller's throughput row goes in first.
        foreach (var row in rows)
        {
            levelUpPanels.AddInfoRow(panel, row, floor.Factory);
        }

        return panel;
    }
}
