using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.ResourceFlows;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Managers;

namespace Tarnel.Game.Production;

/// <summary>What the workstations, the warehouse and the market of the open factory all draw on.</summary>
public sealed class FactoryFloor
{
    public required Factory Factory { get; init; }

    public required CashModel Cash { get; init; }

    public required CashController CashController { get; init; }

    public required SuperCashController SuperCashController { get; init; }

    /// <summary>Flies super cash that was just earned from a point of the screen to its counter.</summary>
    public required Action<double, Vector2> ShowSuperCashGain { get; init; }

    public required ManagerPoolController ManagerPool { get; init; }

    public required ResourceFlowAnimationPoolController ResourceFlows { get; init; }

    public required ScrollableModel Scrolling { get; init; }

    /// <summary>The product of the timed speed boosts: the work-faster skill and the running consumable boost.</summary>
    public required IObservable<double> WorkFasterFactor { get; init; }

    public required IObservable<bool> IsWorkFasterSkillActive { get; init; }
}
