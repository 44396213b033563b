using Tarnel.Game.Presentation.Confirmation.Views;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.ResourceIcons;

namespace Tarnel.Game.Presentation.Confirmation.Init;

/// <summary>
/// Makes the dialog that confirms every super-cash purchase of its scene. It opens on top of whatever asked for it. One dialog, drawn
/// over the screen, serves what is bought on the factory's floors and in its panels alike, so that none needs a copy of its own
/// placed among the floors and kept in line with the camera.
/// </summary>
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
