/*
 * Builds panel controllers around the one panel system model and back button service given to this
 * factory, so that its panels share one open count and fader. Each controller is handed to Own.
 */
using Tarnel.Game.Framework.Services;

namespace Tarnel.Game.Presentation.Panels.Init;

/// <summary>Makes the panels of its scene. A controller's <see cref="VisibleController.Model"/> is its visible model.</summary>
public sealed class PanelFactory(SceneContext scene, PanelSystemModel panelSystem, BackButtonService backButton) : AbstractFactory(scene)
{
    public PanelController CreatePanel(bool stackable = true, bool useCloseButton = false, bool useDarkFader = false) =>
        CreatePanelController(Own(new VisibleModel(stackable)), useCloseButton, useDarkFader);

    /// <summary>
    /// Here the caller supplies the model and keeps charge of it: only the controller goes to Own,
    /// whereas CreatePanel hands over both.
    /// </summary>
    public PanelController CreatePanelController(VisibleModel model, bool useCloseButton = false, bool useDarkFader = false) =>
        Own(new PanelController(EventBus, model, panelSystem, backButton, useCloseButton, useDarkFader));

    public ReturnablePanelController CreateReturnablePanel(bool stackable = true, bool useCloseButton = false, bool useDarkFader = false) =>
        Own(new ReturnablePanelController(
            EventBus, Own(new VisibleModel(stackable)), panelSystem, backButton, useCloseButton, useDarkFader));
}
