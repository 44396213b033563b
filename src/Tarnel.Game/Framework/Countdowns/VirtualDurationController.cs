/*
 * Drives an in-memory duration by handing its active flag and its refresh method to the base
 * countdown.
 */
using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Framework.Countdowns;

/// <summary>Starts, ends and ticks a <see cref="VirtualDurationModel"/>.</summary>
public sealed class VirtualDurationController(VirtualDurationModel model)
    : CountdownController(model.IsActive, model.UpdateRemainingSeconds)
{
    public void Start()
    {
        model.StartDurationAt(TimeService.UtcNow);
        StartTimer();
    }

    public void StartWithDuration(double durationSeconds)
    {
        model.SetDuration(durationSeconds);
        Start();
    }

    public void SkipToEnd()
    {
        // Starting first gives even an idle duration a start time; the zero length then ends it at
        // that moment.
        model.StartDurationAt(TimeService.UtcNow);
        model.SetDuration(0);
    }
}
