/*
 * Wires up the quit dialog around one panel: the controller opens and closes it, and the panel
 * helper receives it together with the view.
 */
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;

namespace Tarnel.Game.Framework.Quitting.Init;

/// <summary>Makes the quit dialog.</summary>
public sealed class QuitAppFactory(
    SceneContext scene,
    ApplicationService application,
    BackButtonService backButton,
    ISceneManagementService scenes,
    PanelSystemModel panelSystem,
    PanelFactory panels,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    public void CreateQuitDialog()
    {
        var panel = panels.CreatePanel();
        var controller = Own(new QuitAppController(application, backButton, panelSystem, scenes, panel));
        var view = SetupView(QuitAppView.Template, view => view.Controller = controller);
        // The No button goes to the helper because the view itself subscribes only to Yes.
        panelHelper.SetupStandingPanel(view, panel, view.NoButton);
    }
}
