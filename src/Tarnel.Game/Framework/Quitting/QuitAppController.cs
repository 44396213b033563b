/*
 * Opens the quit dialog on a back press that nothing else handled, and ends the game when the view
 * calls QuitApp. The subscription sits in Disposer, so it ends with the controller.
 */
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Framework.Quitting;

/// <summary>Offers to quit when the back key finds nothing else to close in the factory.</summary>
public sealed class QuitAppController : AbstractController
{
    private readonly ApplicationService _application;
    private readonly VisibleController _dialog;

    public QuitAppController(
        ApplicationService application,
        BackButtonService backButton,
        PanelSystemModel panelSystem,
        ISceneManagementService scenes,
        VisibleController dialog)
    {
        _application = application;
        _dialog = dialog;
        // Both conditions are read at each press. CurrentScene is the scene last asked for, so a
        // press while the map is still loading over the factory opens nothing.
        backButton.OnUnhandledPress
            .Where(_ => scenes.CurrentScene == Scenes.Game && !panelSystem.IsAnyPanelOpen)
            .Subscribe(_ => dialog.Open())
            .AddTo(Disposer);
    }

    public void QuitApp()
    {
        _dialog.Close(CloseSource.UiInteraction);
        _application.Quit();
    }
}
