/*
 * Builds the exchange-rate model from the tuning data, and the controller that prices with it.
 */
using Tarnel.Game.Economy.Income;

namespace Tarnel.Game.Economy.SuperCashPrices.Init;

/// <summary>Builds the calculator of super-cash prices.</summary>
public sealed class SalesModifierCalculationFactory(SceneContext scene) : AbstractFactory(scene)
{
    /// <summary>
    /// Seconds come first, super cash second; both are doubles, so swapping them would compile and
    /// turn the rate upside down.
    /// </summary>
    public SuperCashCalculationModel CreateSuperCashCalculationModel(ISuperCashCalculationData data) =>
        Own(new SuperCashCalculationModel(data.GetSecondsRatio(), data.GetSuperCashRatio()));

    public SuperCashCalculationController CreateSupercashCalculationController(
        IdleCashCalculationModel income, SuperCashCalculationModel model, ISuperCashCalculationData data) =>
        Own(new SuperCashCalculationController(income, model, data));
}
