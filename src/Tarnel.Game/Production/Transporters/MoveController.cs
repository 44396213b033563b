/*
 * Moves a transporter between slots by setting its target slot and timing the walk.
 */
using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Production.Transporters;

/// <summary>Walks one transporter down a slot, or all the way back.</summary>
public sealed class MoveController : AbstractController
{
    private readonly TransporterModel _model;
    private readonly MoveModel _move;
    private readonly DelayTimer _timer;

    public MoveController(TransporterModel model, MoveModel move)
    {
        _model = model;
        _move = move;
        _timer = new DelayTimer().AddTo(Disposer);
    }

    public void WalkToNextSlot(Action onArrival) => WalkTo(_model.Slot.Value + 1, onArrival);

    public void Return(Action onArrival) => WalkTo(0, onArrival);

    private void WalkTo(int slot, Action onArrival)
    {
        // Going from slot 5 to 0 at 2 seconds a slot takes 10 seconds. This must be computed
        // before Slot is overwritten.
        var seconds = Math.Abs(slot - _model.Slot.Value) * _move.TimeToMoveOneSlot;
        // During the walk Slot already names the destination.
        _model.Slot.Value = slot;
        _timer.Start(Seconds.ToSpan(seconds), onArrival);
    }
}
