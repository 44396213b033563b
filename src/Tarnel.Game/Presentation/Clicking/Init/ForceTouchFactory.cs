/*
 * Puts a ForceTouchView on a button and gives it a panel for the tap and a tooltip for the hold.
 * The caller picks those two per button, while panel system, scroll state and pressure source are
 * shared by all views made here.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Clicking.Views;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Platform.Pressure;

namespace Tarnel.Game.Presentation.Clicking.Init;

/// <summary>Wires the buttons that tell a tap from a hold.</summary>
public sealed class ForceTouchFactory(SceneContext scene, PanelSystemModel panelSystem, ScrollableModel scrollable, ITouchPressure pressure)
    : AbstractFactory(scene)
{
    public ForceTouchView SetupForceTouchView(Button button, VisibleController panel, VisibleController tooltip) =>
        SetupView(button.GetOrAttach<ForceTouchView>(), view =>
            (view.Panel, view.Tooltip, view.PanelSystem, view.Scrollable, view.Pressure) =
                (panel, tooltip, panelSystem, scrollable, pressure));
}
