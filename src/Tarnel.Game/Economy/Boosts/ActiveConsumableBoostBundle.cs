/*
 * Keeps a factory's boost and the countdown that switches it on and off together, with shortcuts
 * to the boost's model and controller and to the timer's model.
 */
using Tarnel.Game.Framework.Countdowns;

namespace Tarnel.Game.Economy.Boosts;

/// <summary>A factory's running boost together with its timer.</summary>
public sealed record ActiveConsumableBoostBundle(
    McBundle<ActiveConsumableBoostModel, ActiveConsumableBoostController> ActiveConsumableBoostMcBundle,
    McBundle<TimedModel, TimedController> TimedBundle)
{
    public ActiveConsumableBoostModel Model => ActiveConsumableBoostMcBundle.Model;

    public ActiveConsumableBoostController Controller => ActiveConsumableBoostMcBundle.Controller;

    public TimedModel Timer => TimedBundle.Model;
}
