/*
 * Decides the order of a market transporter's trip and maps its two loading states to the load
 * controller. It walks and loads slot by slot, returns, unloads, and then takes StateAfterTrip.
 */
namespace Tarnel.Game.Production.Transporters;

/// <summary>A market transporter collects until it is full or past the last slot, then goes back to unload.</summary>
public sealed class MarketTransporterStateMachineController(TransporterTrip trip, MarketTransporterLoadController loader)
    : TransporterStateMachineController(trip)
{
    /// <summary>
    /// Checked only after loading, so the last slot is still emptied before the way back.
    /// </summary>
    private bool ShouldReturn => LowestSlotReached || loader.IsAtFullCapacity;

    protected override TransporterState GetStateAfter(TransporterState state) => state switch
    {
        TransporterState.Walking => TransporterState.LoadAtWorkstation,
        TransporterState.LoadAtWorkstation => ShouldReturn ? TransporterState.Return : TransporterState.Walking,
        TransporterState.Return => TransporterState.UnloadAtStart,
        TransporterState.UnloadAtStart => StateAfterTrip,
        _ => throw Unexpected(state),
    };

    /// <summary>
    /// Only the two loading states are accepted here; walking or returning throws.
    /// </summary>
    protected override void StartLoadStep(TransporterState state, Action onDone)
    {
        Action<Action> step = state switch
        {
            TransporterState.LoadAtWorkstation => loader.LoadAtWorkstation,
            TransporterState.UnloadAtStart => loader.UnloadAtStart,
            _ => throw Unexpected(state),
        };
        step(onDone);
    }
}
