using Tarnel.Game.Presentation.Confirmation.Views;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.ResourceIcons;

namespace Tarnel.Game.Presentation.Confirmation.Init;

/// <summary>Makes the dialog that confirms every super-cash purchase of its scene. It opens on top of whatever asked for it.</summary>
public sealed class ConfirmationFactory(SceneContext scene, PanelFactory panels, VisibleFactory visibles, ResourceIconsService icons)
    : AbstractFactory(scene)
{
    public ConfirmationController CreateConfirmation()
    {
        var panel = panels.CreatePanel();
        var controller = Own(new ConfirmationController(panel, EventBus));
        var view = SetupView(
            ConfirmPurchaseView.Template, view => (view.EventBus, view.Controller, view.Icons) = (EventBus, controller, icons));
        visibles.SetupVisibleView(view.Node, panel);
        return controller;
    }
}
