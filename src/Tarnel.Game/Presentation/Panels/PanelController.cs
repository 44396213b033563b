/*
 * Keeps a panel's visibility in step with the shared count of open panels, and tells others of
 * each change. Open shows the panel, updates the shared model, then publishes an event that other
 * panels answer by closing, unless it is marked stackable. Close undoes the count only if Hide
 * reports a change.
 */
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Panels.Events;

namespace Tarnel.Game.Presentation.Panels;

/// <summary>A visible thing that counts as an open panel of its scene, dims what lies behind it and gives way to other panels.</summary>
public class PanelController : VisibleController
{
    public const double FaderOpacity = 96 / 255.0;
    public const double DarkFaderOpacity = 136 / 255.0;

    private readonly PanelSystemModel _panelSystem;
    private readonly bool _useCloseButton;
    private readonly bool _useDarkFader;
    private readonly Subject<Unit> _panelOpened = new();
    private readonly Subject<CloseSource> _panelClosed = new();

    public PanelController(
        IEventBus eventBus,
        VisibleModel model,
        PanelSystemModel panelSystem,
        BackButtonService backButton,
        bool useCloseButton,
        bool useDarkFader)
        : base(model, backButton)
    {
        EventBus = eventBus;
        _panelSystem = panelSystem;
        _useCloseButton = useCloseButton;
        _useDarkFader = useDarkFader;
        // An event without arguments has a null controller and is not stackable, so it passes this
        // filter in every panel and closes them all.
        eventBus.Receive<PanelWasOpenedEvent>()
            .Where(opened => opened.VisibleController != this && !opened.Stackable)
            .Subscribe(_ => Close(CloseSource.UiInteraction))
            .AddTo(Disposer);
    }

    public IObservable<Unit> OnPanelOpened => _panelOpened;

    public IObservable<CloseSource> OnPanelClosed => _panelClosed;

    protected IEventBus EventBus { get; }

    public override void Open()
    {
        // A second Open would count the panel twice, while one Close takes off only one.
        if (IsVisible)
        {
            return;
        }

        base.Open();
        _panelSystem.IncrementOpenPanelCount();
        _panelSystem.UpdateExternalCloseButton(_useCloseButton);
        _panelSystem.UpdateFaderOpacity(_useDarkFader ? DarkFaderOpacity : FaderOpacity);
        EventBus.Publish(new PanelWasOpenedEvent(this, _useCloseButton, Model.Stackable));
        _panelOpened.OnNext(Unit.Default);
    }

    public override void Close(CloseSource source)
    {
        if (!Hide(source))
        {
            return;
        }

        // Published before the count drops, whereas OnPanelClosed fires after it.
        EventBus.Publish(new PanelWasClosedEvent());
        _panelSystem.DecrementOpenPanelCount();
        _panelClosed.OnNext(source);
    }

    /// <summary>
    /// Leaves this panel out of the count: with a count of 1, the answer is false if this one is
    /// visible, true if not.
    /// </summary>
    public bool IsAnyOtherPanelOpen() => _panelSystem.OpenPanelCount.Value > (IsVisible ? 1 : 0);

    /// <summary>Opens only onto an empty screen.</summary>
    public void OpenAsNonStackable()
    {
        if (!IsAnyOtherPanelOpen())
        {
            Open();
        }
    }
}
