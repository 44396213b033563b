using Tarnel.Game.Economy.Bottlenecks;
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Startup.Map;

/// <summary>
/// Keeps the rate of a closed factory on the map at what opening it would find: worked out at once, and again as often as the open
/// factory works out its own, so that a super worker trained on the map or a research that ends while it is open counts too.
/// </summary>
public sealed class ClosedFactoryIncomeController : AbstractController
{
    private readonly ClosedFactory _factory;
    private readonly IdleCashCalculationModel _income;
    private readonly IReadOnlyList<IAbstractImporter> _importers;
    private readonly ITimeService _time;

    public ClosedFactoryIncomeController(
        ClosedFactory factory, IdleCashCalculationModel income, IReadOnlyList<IAbstractImporter> importers, ITimeService time)
    {
        _factory = factory;
        _income = income;
        _importers = importers;
        _time = time;
        SimulateProduction();
        Timers.Every(TimeSpan.FromSeconds(IdleCashCalculationController.ProductionSimulationInterval))
            .Subscribe(_ => SimulateProduction())
            .AddTo(Disposer);
    }

    public void SimulateProduction()
    {
        // The tables are read for the open factory, and an event and the regular factories have tables of their own.
        using var tables = _importers.PointAt(_factory.Factory);
        foreach (var research in _factory.Research)
        {
            research.OnOpening.RecipeUpgradeLevel.Value = GradeOnOpening(research);
        }

        _factory.Bottleneck.Reset();
        _income.UpdateFactoryProduction(
            _factory.Managers.WorkflowAutomated.Value ? _factory.Simulation.Run(_factory.Workstations) : 0);
    }

    /// <summary>A research that ran out while the factory was closed completes as it opens, and the whole absence is paid at it.</summary>
    private RecipeUpgradeLevel GradeOnOpening(ClosedResearch research)
    {
        var (saved, canEnd) = (research.Saved, research.CanEnd);
        var hasEnded = canEnd && saved.IsUpgrading.Value && saved.RecipeUpgradeTimedSavegame.ExpirationTime.Value <= _time.ClientUtcNow;
        return hasEnded ? saved.RecipeUpgradeLevel.Value + 1 : saved.RecipeUpgradeLevel.Value;
    }
}

/// <summary>The parts of a closed factory that its production is simulated from. None of them writes its savegame.</summary>
public sealed record ClosedFactory(
    Factory Factory,
    ManagerPoolController Managers,
    ProductionBottleneckController Bottleneck,
    ProductionSimulation Simulation,
    IReadOnlyList<IdleCashWorkstationController> Workstations,
    IReadOnlyList<ClosedResearch> Research);

/// <param name="Saved">The research as the factory saved it.</param>
/// <param name="OnOpening">A copy that the simulation reads, at the grade that the factory will have on opening.</param>
/// <param name="CanEnd">Whether the factory still makes the output, without which its research does not go on.</param>
public sealed record ClosedResearch(RecipeUpgradeSavegame Saved, RecipeUpgradeSavegame OnOpening, bool CanEnd);
