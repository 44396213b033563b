/*
 * Wires the boost buttons to the controllers of the game. The chosen type is read when the button
 * is pressed, not when the buttons are wired.
 */
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Economy.Boosts;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Starts and stops boosts for free, and fills the inventory.</summary>
public sealed class ConsumableBoostCheats : AbstractCheats
{
    private const int LotOfBoosts = 10;

    public ConsumableBoostCheats(DebugOptions options, ActiveConsumableBoostController active, ConsumableBoostInventory inventory)
    {
        On(options.RemoveActiveConsumableBoost, active.DisableBoost);
        On(options.ActivateConsumableBoost, () => Activate(active, options.ConsumableBoostType.Value));
        // Each boost gets its own handler on the same button, so one press gives ten of every
        // boost in the inventory.
        foreach (var boost in inventory.Values)
        {
            On(options.AddALotOfConsumableBoosts, () => boost.Controller.ModifyAmountOwnedBy(LotOfBoosts));
        }
    }

    private static void Activate(ActiveConsumableBoostController active, ConsumableBoostType type)
    {
        // None is no boost to start, so choosing it stops the running one.
        if (type == ConsumableBoostType.None)
        {
            active.DisableBoost();
        }
        else
        {
            active.ActivateBoost(type);
        }
    }
}
