using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Production.IdleProduction;

namespace Tarnel.Game.Economy.OfflineEarnings;

/// <summary>Where offline earnings go, and what they wait for.</summary>
/// <param name="Cash">The balance that is paid into.</param>
/// <param name="Products">Reports the earnings as sales of each product.</param>
/// <param name="Collected">Lets pop-ups follow the panel.</param>
/// <param name="IsAutomated">A factory that waits for taps earns nothing by itself.</param>
/// <param name="IsRebalanceClaimed">The gift for a rebalanced savegame comes first.</param>
public sealed record IdlePayout(
    AbstractCurrencyController Cash,
    IdleProductionController Products,
    IdleCashCollectedModel Collected,
    IReadOnlyReactiveProperty<bool> IsAutomated,
    IObservable<bool> IsRebalanceClaimed);
