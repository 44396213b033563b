/*
 * Keeps the expiry in the savegame record and exposes it read-only, together with the remaining
 * seconds and an active flag. The model does not tick by itself: a controller pushes the remaining
 * seconds in, and the flag follows each new value. The limits come from the table row of the
 * current identifier, multiplied by boosts that start at 1.
 */
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Framework.Countdowns;

/// <summary>A countdown to a saved expiry time, which runs on while the game is closed.</summary>
public sealed class TimedModel : AbstractModel
{
    private readonly TimedSavegame _savegame;
    private readonly ITimedData _data;
    private readonly ITimeService _time;
    private readonly ReactiveProperty<double> _timeRemaining;
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private int _dataIdentifier;
    private double _extensionBoost = 1;
    private double _maxDurationBoost = 1;

    public TimedModel(TimedSavegame savegame, ITimedData data, ITimeService time)
    {
        _savegame = savegame;
        _data = data;
        _time = time;
        ExpirationTime = savegame.ExpirationTime.ToReadOnlyReactiveProperty().AddTo(Disposer);
        _timeRemaining = new ReactiveProperty<double>((ExpirationTime.Value - time.ClientUtcNow).TotalSeconds).AddTo(Disposer);
        // Runs at once with the first value, so a countdown that ran out while the game was closed
        // starts inactive. Exactly 0 counts as expired.
        _timeRemaining.Subscribe(seconds => _isActive.Value = seconds > 0).AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public IReadOnlyReactiveProperty<DateTime> ExpirationTime { get; }

    /// <summary>Keeps falling below zero after the expiry.</summary>
    public IReadOnlyReactiveProperty<double> TimeRemainingInSeconds => _timeRemaining;

    /// <summary>
    /// A table value of 600 with a boost of 1.5 gives 900 seconds. It is worked out on each read,
    /// so a new identifier or boost does not move an expiry already saved.
    /// </summary>
    public double MaxDuration => _data.MaxDuration(_dataIdentifier) * _maxDurationBoost;

    public double TimePerExtension => _data.TimePerExtension(_dataIdentifier) * _extensionBoost;

    public void UpdateDataIdentifier(int dataIdentifier) => _dataIdentifier = dataIdentifier;

    public void UpdateExtensionBoost(double extensionBoost) => _extensionBoost = extensionBoost;

    public void UpdateMaxDurationBoost(double boost) => _maxDurationBoost = boost;

    public void SetExpirationTime(DateTime expirationTime) => _savegame.ExpirationTime.Value = expirationTime;

    public void SetExpirationTimeFromNowToMaxDuration() => SetExpirationTime(_time.ClientUtcNow.AddSeconds(MaxDuration));

    /// <summary>Moves the expiry; a negative delta brings it closer.</summary>
    public void UpdateExpirationTime(double secondsDelta)
    {
        var ticks = _savegame.ExpirationTime.Value.Ticks + Seconds.ToSpan(secondsDelta).Ticks;
        // Bare ticks carry no time zone, so the kind is given as UTC.
        SetExpirationTime(new DateTime(Math.Abs(ticks), DateTimeKind.Utc));
    }

    public void SetTimeRemaining(double seconds) => _timeRemaining.Value = seconds;

    /// <summary>Changes the seconds shown until the next tick, and not the saved expiry.</summary>
    public void UpdateTimeRemaining(double secondsDelta) => _timeRemaining.Value += secondsDelta;
}
