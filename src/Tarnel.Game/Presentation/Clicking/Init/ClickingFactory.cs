using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Clicking.Views;

namespace Tarnel.Game.Presentation.Clicking.Init;

/// <summary>Wires the buttons that are things in the factory.</summary>
public sealed class ClickingFactory(SceneContext scene) : AbstractFactory(scene)
{
    public ButtonView SetupButton(Button button, IClickable clickable, IInteractable interactable) =>
        SetupView(button.GetOrAttach<ButtonView>(), view =>
            (view.EventBus, view.Clickable, view.Interactable) = (EventBus, clickable, interactable));
}
