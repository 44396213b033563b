using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Panels.Events;

namespace Tarnel.Game.Presentation.Panels;

/// <summary>
/// Closes the topmost panel when the player touches the fader behind it. The panels are told apart, and those that have closed
/// are passed over, so that a touch always closes a panel that is still open. Counted by opens and closes alone, the fader would
/// lose track after a panel that replaced another or a close of the upper of two: a touch would then close nothing and leave an
/// open panel under a fader that no touch lifts.
/// </summary>
public sealed class PanelBackgroundController : AbstractController
{
    private readonly List<VisibleController> _opened = [];

    public PanelBackgroundController(IEventBus eventBus) =>
        eventBus.Receive<PanelWasOpenedEvent>().Select(opened => opened.VisibleController).IfNotNull().Subscribe(Push).AddTo(Disposer);

    public void CloseOpenPanel() => _opened.FindLast(IsOpen)?.Close(CloseSource.UiInteraction);

    // A panel of a scene that has closed never hides itself.
    private static bool IsOpen(VisibleController panel) => panel.IsVisible && !panel.Disposer.IsDisposed;

    private void Push(VisibleController opened)
    {
        _opened.RemoveAll(panel => panel == opened || !IsOpen(panel));
        _opened.Add(opened);
    }
}
