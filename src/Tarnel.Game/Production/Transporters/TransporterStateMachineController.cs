using Tarnel.Game.Presentation.Clicking;

namespace Tarnel.Game.Production.Transporters;

/// <summary>Takes a transporter down the column and back, one timed step after another.</summary>
public abstract class TransporterStateMachineController(TransporterTrip trip) : AbstractController, IClickable
{
    protected bool LowestSlotReached => trip.Transporter.Slot.Value >= trip.Slots.FilledSlots.Value;

    /// <summary>At the end of a trip: off again with a manager, else wait for a tap.</summary>
    protected TransporterState StateAfterTrip => trip.Manager.ManagerActive.Value ? TransporterState.Walking : TransporterState.Idle;

    /// <summary>Sends the transporter off as soon as it has a manager. Call it once everything is wired.</summary>
    public void Setup()
    {
        if (trip.Manager.ManagerActive.Value)
        {
            // A managed transporter is already on its way when the views first look, from the slot it was spread to.
            trip.StateModel.State.Value = TransporterState.Walking;
            trip.Mover.WalkToNextSlot(NextState);
            return;
        }

        trip.Manager.ManagerActive.Where(active => active).Take(1).Subscribe(_ => Click()).AddTo(Disposer);
    }

    /// <summary>Starts a trip, unless one is under way.</summary>
    public void Click()
    {
        if (trip.StateModel.CanInteract.Value)
        {
            Enter(TransporterState.Walking);
        }
    }

    protected static ArgumentOutOfRangeException Unexpected(TransporterState state) => new(nameof(state), state, null);

    protected abstract TransporterState GetStateAfter(TransporterState state);

    /// <summary>Starts one of the load and unload steps.</summary>
    protected abstract void StartLoadStep(TransporterState state, Action onDone);

    protected virtual void OnTurningBack()
    {
    }

    // A transporter at rest has no step under way, so a report that comes in then is stale.
    private void NextState()
    {
        if (trip.StateModel.State.Value != TransporterState.Idle)
        {
            Enter(GetStateAfter(trip.StateModel.State.Value));
        }
    }

    // The work starts first, so that views find the step's load time and goods in place when they hear of the state.
    private void Enter(TransporterState state)
    {
        switch (state)
        {
            case TransporterState.Idle:
                break;
            case TransporterState.Walking:
                trip.Mover.WalkToNextSlot(NextState);
                break;
            case TransporterState.Return:
                OnTurningBack();
                trip.Mover.Return(NextState);
                break;
            default:
                if (!TryStartLoadStep(state))
                {
                    // A load that cannot even be worked out is passed over, so that the trip goes on.
                    trip.StateModel.State.Value = state;
                    NextState();
                    return;
                }

                break;
        }

        trip.StateModel.State.Value = state;
    }

    private bool TryStartLoadStep(TransporterState state)
    {
        try
        {
            StartLoadStep(state, NextState);
            return true;
        }
        catch (Exception exception)
        {
            Guard.Report(exception, "a transporter's load step", state);
            return false;
        }
    }
}
