/*
 * Holds the trip step that TransporterStateMachineController sets, derives from it whether a tap
 * may start a trip, and publishes it as an event.
 */
using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Presentation.Clicking;

namespace Tarnel.Game.Production.Transporters;

/// <summary>The step of its trip that one transporter is in.</summary>
public sealed class TransporterStateMachineModel : AbstractModel, IInteractable
{
    public TransporterStateMachineModel(IEventBus eventBus)
    {
        State = new ReactiveProperty<TransporterState>(TransporterState.Idle).AddTo(Disposer);
        CanInteract = State.Select(state => state == TransporterState.Idle).ToReadOnlyReactiveProperty().AddTo(Disposer);
        // Subscribing passes on the current value at once, so an Idle event goes out during
        // construction.
        State.Subscribe(state => eventBus.Publish(new TransporterStateChangedEvent(state))).AddTo(Disposer);
    }

    public ReactiveProperty<TransporterState> State { get; }

    public IReadOnlyReactiveProperty<bool> CanInteract { get; }
}
