/*
 * Checks hiring managers: when it is possible, what it costs, and when a factory counts as
 * automated. The Manager helper wires a model, a cash balance and a controller together and hands
 * back the buy command, so a test can run the command and then read the model and the balance.
 * Wage and SlotWage stand in for the price tables.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Tests.Game.Production;

public sealed class ManagerTests : StageTest
{
    private const double Price = 500;

    [Theory]
    [InlineData(Price, true)]
    [InlineData(Price - 1, false)]
    [InlineData(Price - 0.01, false)]
    [InlineData(Price * 10, true)]
    public void The_hire_button_takes_the_price_in_full_and_hiring_spends_it(double cash, bool canHire)
    {
        var (model, balance, command) = Manager(new OwnershipSavegame(new()), Factory.GeneralFactory, cash);

        // The model and the command must agree on whether hiring is possible. Running the command
        // while it is not must leave both manager and balance alone: 499.99 stays 499.99, while
        // 5000 becomes 4500.
        Assert.Equal((canHire, canHire), (model.CanBuyManager.Value, command.CanExecute.Value));
        command.Execute();

        Assert.Equal(
            (canHire, canHire ? cash - Price : cash),
            (model.ManagerActive.Value, balance.Amount.Value));
    }

    /// <summary>Only the first factory and the events make the player hire them; a hired manager is not for sale again.</summary>
    [Theory]
    [InlineData(Factory.GeneralFactory, false, false)]
    [InlineData(Factory.GeneralFactory, true, true)]
    [InlineData(Factory.AutomotiveFactory, false, true)]
    [InlineData(Factory.FactorySeven, false, true)]
    [InlineData(Factory.FoodEventFactory, false, false)]
    [InlineData(Factory.MedievalEventFactory, true, true)]
    public void Managers_work_from_the_start_in_the_later_factories_and_once_hired_elsewhere(Factory factory, bool hired, bool active)
    {
        // Twice the price is at hand, so a command that cannot run is down to the manager being
        // active already and not to missing cash.
        var (model, _, command) = Manager(new OwnershipSavegame(new() { IsPurchased = hired }), factory, Price * 2);

        Assert.Equal((active, !active), (model.ManagerActive.Value, command.CanExecute.Value));
    }

    /// <summary>A factory runs by itself once its warehouse, its market and any one workstation have a manager at work.</summary>
    [Fact]
    public void The_factory_runs_by_itself_once_the_warehouse_the_market_and_a_workstation_are_managed()
    {
        var slots = new[] { 1, 2, 3 }
            .Select(slot => new SlotManagerModel(new SlotWage(), slot, new(new()), Factory.GeneralFactory))
            .ToList();
        // None of the three is bought, yet slots 2 and 3 are active even in the first factory;
        // slot 1 is the one that has to be hired. The pool below therefore has a managed
        // workstation from the start.
        Assert.Equal([false, true, true], slots.Select(slot => slot.ManagerActive.Value));
        Assert.Equal([50.0, 100.0, 150.0], slots.Select(slot => slot.Cost));

        var (warehouse, market) = (Hireable(), Hireable());
        using var pool = new ManagerPoolController();
        slots.ForEach(pool.AddWorkstationManager);
        pool.AddWarehouseManager(warehouse);
        Assert.False(pool.WorkflowAutomated.Value);

        // The warehouse manager joined the pool before being hired, so the pool has to follow
        // later changes of the managers it holds.
        warehouse.SetManagerPurchased(true);
        Assert.Equal((true, false, false), (pool.WarehouseManagerActive, pool.MarketManagerActive, pool.WorkflowAutomated.Value));
        pool.AddMarketManager(market);
        market.SetManagerPurchased(true);
        Assert.True(pool.WorkflowAutomated.Value);

        // Adding a second market manager replaces the first. As the new one is not hired, the
        // factory stops counting as automated.
        pool.AddMarketManager(Hireable());
        Assert.Equal((false, false), (pool.MarketManagerActive, pool.WorkflowAutomated.Value));

        static ManagerModel Hireable() => new(new Wage(), new(new()), Factory.GeneralFactory);
    }

    /// <summary>The price is read once, when the manager is set up: what the hire panel shows is what hiring asks and takes.</summary>
    [Theory]
    [InlineData(Price * 3)]
    [InlineData(Price / 3)]
    public void A_manager_costs_the_price_of_when_it_was_set_up_also_if_the_table_changes_after(double later)
    {
        var wage = new Wage();
        var (model, balance, command) = Manager(new OwnershipSavegame(new()), Factory.GeneralFactory, 0, wage);
        // The change comes after set-up and before the cash arrives. If the price were read again,
        // 1500 would keep the command disabled, and a third of 500 would leave cash over instead
        // of 0.
        wage.Price = later;
        balance.UpdateAmount(Price);

        Assert.Equal((Price, true), (model.Cost, command.CanExecute.Value));
        command.Execute();
        Assert.Equal((true, 0), (model.ManagerActive.Value, balance.Amount.Value));
    }

    private static (ManagerModel Model, CashModel Cash, ReactiveCommand Command) Manager(
        OwnershipSavegame savegame, Factory factory, double cash, Wage? wage = null)
    {
        var model = new ManagerModel(wage ?? new Wage(), savegame, factory);
        // The model, the controller and the returned tuple share this one balance, so the caller
        // sees what hiring spends and can top it up later.
        var balance = new CashModel(new CurrencySavegame(new() { Amount = cash }), factory);
        var controller = new ManagerController(model, balance, new CashController(balance), new RxEventBus());
        return (model, balance, controller.BuyManagerCommand);
    }

    private sealed class SlotWage : ISlotManagerData
    {
        public double GetManagerCost(int slot) => slot * 50;
    }

    private sealed class Wage : IManagerData
    {
        /// <summary>
        /// The constant needs its class name here, since the property of the same name hides it.
        /// The setter lets a test change the price after a manager has been set up.
        /// </summary>
        public double Price { get; set; } = ManagerTests.Price;

        public double GetManagerCost() => Price;
    }
}
