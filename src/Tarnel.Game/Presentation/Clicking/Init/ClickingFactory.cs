/*
 * Fills a view on a given button with the event bus, the thing to click and the source that says
 * whether it can be used. Both methods hand SetupView an assignment of these properties, which
 * must be done before ButtonView.Setup runs, as that subscribes to Interactable and would fail on
 * null.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Clicking.Views;
using Tarnel.Game.Presentation.Scrolling;

namespace Tarnel.Game.Presentation.Clicking.Init;

/// <summary>Wires the buttons that are things in the factory.</summary>
public sealed class ClickingFactory(SceneContext scene) : AbstractFactory(scene)
{
    public ButtonView SetupButtonView(Button button, IClickable clickable, IInteractable interactable) =>
        SetupView(button.GetOrAttach<ButtonView>(), view =>
            (view.EventBus, view.Clickable, view.Interactable) = (EventBus, clickable, interactable));

    /// <summary>A button whose taps count only while nothing scrolls.</summary>
    public ScrollCancellingButtonView SetupScrollCancellingButtonView(
        Button button, IClickable clickable, IInteractable interactable, ScrollableModel scrollable) =>
        SetupView(button.GetOrAttach<ScrollCancellingButtonView>(), view =>
            (view.EventBus, view.Clickable, view.Interactable, view.ScrollableModel) = (EventBus, clickable, interactable, scrollable));
}
