/*
 * Runs the production simulation when slots, automation, levels, recipes or workstations change,
 * and on a timer, then stores the result in IdleCashCalculationModel. Two figures are kept apart:
 * SimulateProduction finds the plain production, and UpdateBoostedFactoryProduction multiplies it
 * by sales modifiers and the income boost. A change of a modifier or boost therefore needs no new
 * simulation. The workstation list grows with the filled slots and is handed to each run.
 */
using Tarnel.Game.Economy.Income.Events;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Economy.Income;

/// <summary>Keeps the open factory's income up to date: on every change that it depends on, and every few seconds besides.</summary>
public sealed class IdleCashCalculationController : AbstractController
{
    public const int ProductionSimulationInterval = 5;

    private readonly IdleCashCalculationModel _model;
    private readonly SimulatedFactory _factory;
    private readonly IResourceData _resources;
    private readonly IEventBus _eventBus;
    private readonly ProductionSimulation _simulation;
    private readonly IdleCashCalculationControllerLogging _log = new();
    private readonly List<IdleCashWorkstationController> _workstations = [];

    public IdleCashCalculationController(
        IdleCashCalculationModel model, SimulatedFactory factory, IResourceData resources, IEventBus eventBus)
    {
        _model = model;
        _factory = factory;
        _resources = resources;
        _eventBus = eventBus;
        // Must exist before the subscriptions below, because the one to the filled slots can run a
        // simulation straight away.
        _simulation = new ProductionSimulation(
            new IdleCashWarehouseController(factory.WarehouseTransport, factory.WarehouseRequests).AddTo(Disposer),
            new IdleCashMarketController(factory.MarketTransport, factory.Bottleneck).AddTo(Disposer),
            factory.Products,
            _log);

        // Has no Skip, unlike the triggers below: the current slot count has to build the first
        // workstations and give the first result.
        factory.SlotsModel.FilledSlots.Subscribe(OnFilledSlotsChanged).AddTo(Disposer);
        SubscribeForProductionSimulation(factory.Managers.WorkflowAutomated.Skip(1));
        SubscribeForProductionSimulation(factory.WarehouseLevel.Level.Skip(1));
        SubscribeForProductionSimulation(factory.MarketLevel.Level.Skip(1));
        SubscribeForProductionSimulation(factory.Research.Values.Select(research => research.RecipeUpgradeLevel.Skip(1)).Merge());
        SubscribeForProductionSimulation(Timers.Every(TimeSpan.FromSeconds(ProductionSimulationInterval)));

        // Production is among these triggers, so a simulation that changes it also refreshes the
        // boosted figures.
        factory.SalesModifiers.Modifiers.Select(modifier => modifier.CurrentTotalFactor.AsUnit())
            .Concat([model.FactoryProductionPerMinute.AsUnit(), factory.Boost.IsActive.AsUnit(), factory.Boost.IncomeBoostFactor.AsUnit()])
            .Merge()
            .Subscribe(_ => UpdateBoostedFactoryProduction())
            .AddTo(Disposer);
    }

    public void SimulateProduction(bool verbose = false)
    {
        // Cleared even when the factory is not automated, so that no bottleneck mark from an
        // earlier run stays behind.
        _factory.Bottleneck.Reset();
        _log.SetEnabled(verbose);
        if (!_factory.Managers.WorkflowAutomated.Value)
        {
            // Without automation the income is zero, and no ProductionRecalculatedEvent goes out.
            _model.UpdateFactoryProduction(0);
            return;
        }

        var production = _simulation.Run(_workstations);
        // Handlers that run during Publish still find the previous production in the model; the
        // new figure is in the event.
        _eventBus.Publish(new ProductionRecalculatedEvent(production));
        _model.UpdateFactoryProduction(production);
    }

    private void OnFilledSlotsChanged(int filledSlots)
    {
        // Slots count from 1 and existing workstations are kept: with 2 in the list and 4 slots
        // filled, only slots 3 and 4 are built. A lower count adds and removes nothing.
        for (var slot = _workstations.Count + 1; slot <= filledSlots; slot++)
        {
            var workstation = new IdleCashWorkstationController(
                SimulatedWorkstation.Of(_factory.Slots.GetWorkstation(slot)), _factory.Research, _resources, _factory.Bottleneck);
            // Added before its changes are watched, so that a run they trigger already includes
            // it.
            _workstations.Add(workstation);
            SubscribeForProductionSimulation(workstation.Changes);
        }

        SimulateProduction();
        // Recomputes the boosted figures whether or not the run changed the production.
        UpdateBoostedFactoryProduction();
    }

    private void SubscribeForProductionSimulation<T>(IObservable<T> trigger) =>
        trigger.Subscribe(_ => SimulateProduction()).AddTo(Disposer);

    private void UpdateBoostedFactoryProduction()
    {
        var modifiers = _factory.SalesModifiers.GetSalesModifierForParameterEffectiveFactors(SalesModifierTypeOfSale.IdleCash);
        // Modifier extras of 0.5 and 1 give 1.5 * 2 = 3; an income boost of 2 makes it 6, so a
        // production of 100 a minute becomes 600.
        var multiplier = IdleCashCalculationUtil.GetPermanentMultiplier(modifiers) * _factory.Boost.IncomeBoostFactor.Value;
        _model.UpdateBoostedProduction(multiplier * _model.FactoryProductionPerMinute.Value);
    }
}
