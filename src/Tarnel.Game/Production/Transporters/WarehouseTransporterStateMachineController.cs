/*
 * Sets the order of a warehouse transporter's trip and names the load step for each stop.
 * GetStateAfter picks the next state, and StartLoadStep hands the loader a callback to report the
 * step's end. At a workstation, unloading comes before loading.
 */
namespace Tarnel.Game.Production.Transporters;

/// <summary>A warehouse transporter visits every filled slot, then goes back to fill up.</summary>
public sealed class WarehouseTransporterStateMachineController(TransporterTrip trip, WarehouseTransporterLoadController loader)
    : TransporterStateMachineController(trip)
{
    /// <summary>
    /// With two slots to serve, the walk, unload and load run twice; LowestSlotReached then turns
    /// the second load into Return.
    /// </summary>
    protected override TransporterState GetStateAfter(TransporterState state) => state switch
    {
        TransporterState.Walking => TransporterState.UnloadAtWorkstation,
        TransporterState.UnloadAtWorkstation => TransporterState.LoadAtWorkstation,
        TransporterState.LoadAtWorkstation => LowestSlotReached ? TransporterState.Return : TransporterState.Walking,
        TransporterState.Return => TransporterState.LoadAtStart,
        TransporterState.LoadAtStart => StateAfterTrip,
        _ => throw Unexpected(state),
    };

    protected override void StartLoadStep(TransporterState state, Action onDone)
    {
        // Walking and Return have no load step, so asking for one throws.
        Action<Action> step = state switch
        {
            TransporterState.LoadAtStart => loader.LoadAtStart,
            TransporterState.UnloadAtWorkstation => loader.UnloadAtWorkstation,
            TransporterState.LoadAtWorkstation => loader.LoadAtWorkstation,
            _ => throw Unexpected(state),
        };
        step(onDone);
    }

    protected override void OnTurningBack() => loader.HandleReturn();
}
