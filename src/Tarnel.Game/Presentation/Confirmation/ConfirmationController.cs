/*
 * Holds the one purchase that awaits an answer and runs it through the dialog's panel.
 * TriggerConfirmable stores the request, publishes its price and affordability and opens the
 * panel; Confirm or BackOut then closes it and opens the follow-up panel the caller gave, if any.
 * An answer before the first request throws.
 */
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Presentation.Confirmation;

/// <summary>Asks before super cash is spent.</summary>
public sealed class ConfirmationController : AbstractController
{
    private readonly PanelController _panel;
    private readonly IEventBus _eventBus;
    private readonly ReactiveProperty<double> _cost = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(false);
    private readonly SerialDisposable _canAffordSubscription = new();
    private Request? _request;

    public ConfirmationController(PanelController panel, IEventBus eventBus)
    {
        _panel = panel;
        _eventBus = eventBus;
        _canAffordSubscription.AddTo(Disposer);
    }

    /// <summary>Read anew each time, so it follows the language.</summary>
    public string Description => _request?.Model.ConfirmName ?? "";

    public ConfirmPicture Picture => _request?.Model.ConfirmPicture ?? new ConfirmPicture("icons/super-cash");

    /// <summary>Notifies with every request, also at an unchanged price.</summary>
    public IReadOnlyReactiveProperty<double> Cost => _cost;

    public IReadOnlyReactiveProperty<bool> CanAfford => _canAfford;

    public void TriggerConfirmable(
        IConfirmableModel model,
        IConfirmableController controller,
        PanelController? confirmReturnPanelController = null,
        PanelController? closePanelController = null)
    {
        // Must be set before the cost notifies, because listeners read Description and Picture
        // from it at that moment.
        _request = new Request(model, controller, confirmReturnPanelController, closePanelController);
        // Forced, since a second purchase at the same price, say 50 after 50, would otherwise not
        // notify and the dialog would keep the former name and picture.
        _cost.SetValueAndForceNotify(model.ConfirmCost);
        // Replacing the subscription drops the one to the previous model, which could otherwise
        // still change CanAfford for this purchase.
        _canAffordSubscription.Disposable = model.CanAfford.Subscribe(canAfford => _canAfford.Value = canAfford);
        _eventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
        _panel.Open();
    }

    public void Confirm()
    {
        var request = _request ?? throw new InvalidOperationException("No Confirmable to confirm.");
        request.Controller.ConfirmAction();
        _panel.Close(CloseSource.UiInteraction);
        request.AfterConfirm?.Open();
    }

    public void BackOut()
    {
        var request = _request ?? throw new InvalidOperationException("No Confirmable to back out from.");
        _panel.Close(CloseSource.UiInteraction);
        request.AfterCancel?.Open();
    }

    private sealed record Request(
        IConfirmableModel Model, IConfirmableController Controller, PanelController? AfterConfirm, PanelController? AfterCancel);
}
