using Tarnel.Game.Presentation.Panels.Views;

namespace Tarnel.Game.Presentation.Panels.Init;

/// <summary>Makes the fader of its scene. Call it before any panel of the scene opens.</summary>
public sealed class PanelBackgroundFactory(SceneContext scene, PanelSystemModel panelSystem) : AbstractFactory(scene)
{
    public PanelBackgroundView CreatePanelBackground() => SetupView(PanelBackgroundView.Template, view =>
        (view.EventBus, view.PanelSystem, view.Controller) = (EventBus, panelSystem, Own(new PanelBackgroundController(EventBus))));
}
