/*
 * Derives the end, the remaining seconds and the active flag from a start time and a length.
 * Changing either input recalculates the end first and then the remaining time, whose subscription
 * sets the flag. Between such changes the remaining time moves only when UpdateRemainingSeconds is
 * called.
 */
using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Framework.Countdowns;

/// <summary>A duration that lives in memory only.</summary>
public sealed class VirtualDurationModel : AbstractModel
{
    private readonly ReactiveProperty<DateTime> _startAt;
    private readonly ReactiveProperty<DateTime> _endAt;
    private readonly ReactiveProperty<double> _durationSeconds;
    private readonly ReactiveProperty<double> _remainingSeconds;
    private readonly ReactiveProperty<bool> _isActive;

    public VirtualDurationModel(double durationSeconds)
    {
        // The minimum date marks a duration that has not been started; its remaining time is then
        // reported as 0.
        _startAt = new ReactiveProperty<DateTime>(DateTime.MinValue).AddTo(Disposer);
        _endAt = new ReactiveProperty<DateTime>(DateTime.MinValue).AddTo(Disposer);
        _durationSeconds = new ReactiveProperty<double>(durationSeconds).AddTo(Disposer);
        _remainingSeconds = new ReactiveProperty<double>(0).AddTo(Disposer);
        _isActive = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _remainingSeconds.Subscribe(seconds => _isActive.Value = seconds > 0).AddTo(Disposer);
        UpdateState();
    }

    public IReadOnlyReactiveProperty<DateTime> StartAt => _startAt;

    public IReadOnlyReactiveProperty<DateTime> EndAt => _endAt;

    public IReadOnlyReactiveProperty<double> DurationSeconds => _durationSeconds;

    /// <summary>Notifies on every tick, also when the value is unchanged.</summary>
    public IReadOnlyReactiveProperty<double> RemainingSeconds => _remainingSeconds;

    public IReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public void StartDurationAt(DateTime value)
    {
        _startAt.Value = value;
        // Raised before the recalculation, so a start with length 0 still shows as active for a
        // moment and then as ended.
        _isActive.Value = true;
        UpdateState();
    }

    public void SetDuration(double seconds)
    {
        _durationSeconds.Value = seconds;
        UpdateState();
    }

    /// <summary>A wait skipped to a length of nothing counts as done rather than dividing by zero.</summary>
    public float GetRelativeProgress() => _durationSeconds.Value > 0 ? (float)(1 - (_remainingSeconds.Value / _durationSeconds.Value)) : 1;

    /// <summary>
    /// The forced notification matters when the remaining time stays at 0: without it, the flag
    /// raised by StartDurationAt would not drop again.
    /// </summary>
    public void UpdateRemainingSeconds() => _remainingSeconds.SetValueAndForceNotify(
        _startAt.Value == DateTime.MinValue ? 0 : (_endAt.Value - TimeService.UtcNow).TotalSeconds);

    private void UpdateState()
    {
        // A start at 12:00:00 with 90 seconds ends at 12:01:30, so at 12:01:00 there are 30 left.
        _endAt.Value = _startAt.Value.AddSeconds(_durationSeconds.Value);
        UpdateRemainingSeconds();
    }
}
