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
        }
        else
        {
            UsePicked();
        }
    }

    public void UsePicked()
    {
        var type = picked.CurrentBoostType.Value;
        inventory[type].Controller.DecrementAmountOwned();
        running.Controller.ActivateBoost(type);

        // Clears the screen, so that the player sees the factory speed up.
        eventBus.Publish(new PanelWasOpenedEvent());
    }
}
