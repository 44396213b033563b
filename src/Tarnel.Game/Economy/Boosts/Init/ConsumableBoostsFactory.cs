/*
 * Builds the player's boosts from the savegame, and a factory's running boost with its timer. The
 * inventory takes two steps: CreateConsumableBoostBundles makes it usable for rewards, and
 * SetupConsumableBoostMcBundles later hands over the checkout, without which buying a boost
 * throws.
 */
using Tarnel.Game.Framework.Countdowns.Init;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records.Economy;

namespace Tarnel.Game.Economy.Boosts.Init;

/// <summary>Builds the inventory of boosts and the boost that runs in a factory.</summary>
public sealed class ConsumableBoostsFactory(
    SceneContext scene, ConsumableBoostDataImporter importer, TimedFactory timers, ITimeService time)
    : AbstractFactory(scene)
{
    public ConsumableBoostInventory CreateConsumableBoostBundles(AllConsumableBoostsSavegame savegame)
    {
        var inventory = new ConsumableBoostInventory();
        foreach (var saved in savegame.AllConsumableBoostItems)
        {
            var model = Own(new ConsumableBoostModel(saved, importer));
            // Add throws on a duplicate key, so the savegame must list each kind once.
            inventory.Add(model.BoostType, new(model, Own(new ConsumableBoostController(model))));
        }

        return inventory;
    }

    public ActiveConsumableBoostBundle CreateActiveConsumableBoostBundle(ActiveBoostSavegame savegame)
    {
        // The same timer goes to the controller, which sets it, and into the bundle, where others
        // read it.
        var timer = timers.CreateTimedBundle(savegame.TimedSavegame, importer);
        var model = Own(new ActiveConsumableBoostModel(savegame, importer));
        return new(new(model, Own(new ActiveConsumableBoostController(model, timer, EventBus, time))), timer);
    }

    public void SetupConsumableBoostMcBundles(ConsumableBoostInventory inventory, ConsumableBoostCheckout checkout)
    {
        foreach (var boost in inventory.Values)
        {
            boost.Controller.SetupWith(checkout);
        }
    }
}
