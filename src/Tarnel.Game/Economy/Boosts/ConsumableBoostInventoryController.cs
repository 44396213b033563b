using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Events;

namespace Tarnel.Game.Economy.Boosts;

/// <summary>Uses a boost from the inventory, asking first when it would replace a running one.</summary>
public sealed class ConsumableBoostInventoryController(
    CurrentConsumableBoostInventoryModel picked,
    ConsumableBoostInventory inventory,
    ActiveConsumableBoostBundle running,
    PanelController confirmation,
    IEventBus eventBus) : AbstractController
{
    public void Use(ConsumableBoostType type)
    {
        picked.SetCurrentBoostType(type);
        if (running.Model.IsActive.Value)
        {
            confirmation.Open();
            return;
        }

        inventory[type].Controller.DecrementAmountOwned();
        running.Controller.ActivateBoost(type);
        ClearScreen();
    }

    /// <summary>Replaces the running boost with the picked one, once the player has agreed.</summary>
    public void UsePicked()
    {
        var type = picked.CurrentBoostType.Value;
        running.Controller.ActivateBoost(type);
        inventory[type].Controller.DecrementAmountOwned();
        ClearScreen();
    }

    // The player should see the factory speed up.
    private void ClearScreen() => eventBus.Publish(new PanelWasOpenedEvent());
}
