/*
 * Recomputes the model's remaining seconds from the saved expiry and the client clock, once a
 * second and whenever the expiry changes. Nothing is counted down step by step, so a late tick
 * does not add up to an error.
 */
using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Framework.Countdowns;

/// <summary>Ticks a <see cref="TimedModel"/> once a second and extends it.</summary>
public sealed class TimedController : AbstractController
{
    private readonly TimedModel _model;
    private readonly ITimeService _time;

    public TimedController(TimedModel model, ITimeService time)
    {
        _model = model;
        _time = time;
        Timers.Every(TimeSpan.FromSeconds(1)).Subscribe(_ => UpdateTimeRemaining()).AddTo(Disposer);
        model.ExpirationTime.Subscribe(_ => UpdateTimeRemaining()).AddTo(Disposer);
    }

    public void UpdateTimeRemaining() => _model.SetTimeRemaining((_model.ExpirationTime.Value - _time.ClientUtcNow).TotalSeconds);

    /// <summary>Adds one extension, up to the maximum duration; never shortens the countdown.</summary>
    public void ExtendTime()
    {
        var now = _time.ClientUtcNow;
        var expiry = _model.ExpirationTime.Value;
        // An expired countdown extends from now, a running one from its expiry.
        var from = now > expiry ? now : expiry;
        // With a maximum of 100, an extension of 30 and 90 seconds left, the room is 10, so only
        // 10 are added. Past the maximum the room is negative, and the check below keeps the
        // expiry.
        var room = _model.MaxDuration - (from - now).TotalSeconds;
        var extended = from + Seconds.ToSpan(Math.Min(_model.TimePerExtension, room));
        if (extended > expiry)
        {
            SetExpirationTime(extended);
        }
    }

    public void SetExpirationTime(DateTime expirationTime)
    {
        _model.SetExpirationTime(expirationTime);
        UpdateTimeRemaining();
    }

    public void SetExpirationTimeFromNowToMaxDuration() => _model.SetExpirationTimeFromNowToMaxDuration();

    public void UpdateDataIdentifier(int dataIdentifier) => _model.UpdateDataIdentifier(dataIdentifier);
}
