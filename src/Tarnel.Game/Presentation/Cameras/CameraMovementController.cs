/*
 * Passes camera commands on to CameraMovementModel, adding one rule of its own: scrolling is
 * allowed only while no panel is open.
 */
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Presentation.Cameras;

/// <summary>Holds the camera still under open panels, and sends it to the top or the last workstation.</summary>
public sealed class CameraMovementController : AbstractController
{
    private readonly CameraMovementModel _model;
    private readonly PanelSystemModel _panelSystem;

    public CameraMovementController(CameraMovementModel model, PanelSystemModel panelSystem)
    {
        _model = model;
        _panelSystem = panelSystem;
        // Passing true leaves the decision to IsAnyPanelOpen. It also means that a false set
        // through SetCanScroll lasts only until the panel count next changes with no panel left
        // open.
        panelSystem.OpenPanelCount.Subscribe(_ => SetCanScroll(true)).AddTo(Disposer);
    }

    public void SetCanScroll(bool value) => _model.SetCanScroll(value && !_panelSystem.IsAnyPanelOpen);

    public void SetIsAtTop(bool value) => _model.SetIsAtTop(value);

    public void SetIsAtBottom(bool value) => _model.SetIsAtBottom(value);

    public void ScrollToTop() => _model.ExecuteScrollToTop();

    public void ScrollToBottom() => _model.ExecuteScrollToBottom();
}
