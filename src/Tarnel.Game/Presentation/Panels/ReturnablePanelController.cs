/*
 * Remembers the controller passed to Open, so that CloseAndReturn can close this panel and open
 * that one, while a plain Close forgets it.
 */
using Tarnel.Game.Framework.Services;

namespace Tarnel.Game.Presentation.Panels;

/// <summary>A panel whose return buttons reopen whatever led to it.</summary>
public sealed class ReturnablePanelController(
    IEventBus eventBus,
    VisibleModel model,
    PanelSystemModel panelSystem,
    BackButtonService backButton,
    bool useCloseButton,
    bool useDarkFader)
    : PanelController(eventBus, model, panelSystem, backButton, useCloseButton, useDarkFader)
{
    private VisibleController? _returnTo;

    public override void Open() => Open(null);

    public void Open(VisibleController? returnVisibleController)
    {
        _returnTo = returnVisibleController;
        base.Open();
    }

    public override void Close(CloseSource source)
    {
        _returnTo = null;
        base.Close(source);
    }

    public void CloseAndReturn()
    {
        // Read before Close, which clears the field. It is null for a panel opened without a
        // target, and then the panel only closes.
        var target = _returnTo;
        Close(CloseSource.UiInteraction);
        target?.Open();
    }
}
