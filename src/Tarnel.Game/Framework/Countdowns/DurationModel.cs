using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Framework.Countdowns;

/// <summary>A wait with a saved start and reduction, whose length comes from a table and shrinks with skills and trophies.</summary>
public sealed class DurationModel : AbstractBoostableModel
{
    private readonly DurationSavegame _savegame;
    private readonly IDurationData _data;
    private readonly ReactiveProperty<bool> _isActive;
    private readonly ReactiveProperty<DateTime> _endAt;
    private readonly ReactiveProperty<double> _durationSeconds;
    private readonly ReactiveProperty<double> _remainingSeconds;
    private int _dataIdentifier;

    public DurationModel(DurationSavegame savegame, int dataIdentifier, IDurationData data)
    {
        _savegame = savegame;
        _data = data;
        _dataIdentifier = dataIdentifier;
        StartTime = savegame.StartAt.ToReadOnlyReactiveProperty().AddTo(Disposer);
        ReductionInSeconds = savegame.ReduceBySeconds.ToReadOnlyReactiveProperty().AddTo(Disposer);
        _isActive = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _endAt = new ReactiveProperty<DateTime>(DateTime.MinValue).AddTo(Disposer);
        _durationSeconds = new ReactiveProperty<double>(0).AddTo(Disposer);
        _remainingSeconds = new ReactiveProperty<double>(0).AddTo(Disposer);
        TotalMultiplicativeBoostFactor.Subscribe(_ => UpdateState()).AddTo(Disposer);
        TotalAdditiveBoostFactor.Subscribe(_ => UpdateState()).AddTo(Disposer);
        ReductionInSeconds.Subscribe(_ => UpdateState()).AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<DateTime> StartTime { get; }

    public IReadOnlyReactiveProperty<double> ReductionInSeconds { get; }

    public IReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public IReadOnlyReactiveProperty<DateTime> EndTime => _endAt;

    public IReadOnlyReactiveProperty<double> DurationSeconds => _durationSeconds;

    public IReadOnlyReactiveProperty<double> RemainingSeconds => _remainingSeconds;

    private bool HasStarted => StartTime.Value != DateTime.MinValue;

    public void StartAt(DateTime value)
    {
        _savegame.StartAt.Value = value;
        _isActive.Value = true;
        UpdateState();
    }

    public void SetReductionInSeconds(double value) => _savegame.ReduceBySeconds.Value = value;

    public void AddReductionInSeconds(double value) => _savegame.ReduceBySeconds.Value += value;

    /// <summary>Picks another row of the table; the length follows at the next <see cref="UpdateState"/>.</summary>
    public void SetDataIdentifier(int dataIdentifier) => _dataIdentifier = dataIdentifier;

    /// <summary>The table length less the boost: a factor of 1.25 leaves three quarters.</summary>
    public double GetMaxDuration()
    {
        var seconds = _data.GetDurationInSeconds(_dataIdentifier);
        return seconds - Math.Max(0, seconds * (TotalAdditiveBoostFactor.Value - 1));
    }

    public double GetReducedDuration() => GetMaxDuration() - Math.Max(0, ReductionInSeconds.Value);

    public double GetPassedSeconds() => GetMaxDuration() - _remainingSeconds.Value;

    /// <summary>A length that boosts brought to nothing counts as done rather than dividing by zero.</summary>
    public float GetRelativeProgress() => GetMaxDuration() is > 0 and var max ? (float)(GetPassedSeconds() / max) : 1;

    public void UpdateState()
    {
        var seconds = GetReducedDuration();
        _durationSeconds.Value = seconds;

        // A wait that never began has no room before its start for a length that boosts made negative.
        _endAt.Value = StartTime.Value.AddSeconds(HasStarted ? seconds : Math.Max(0, seconds));
        UpdateRemainingSeconds();
    }

    public void UpdateRemainingSeconds()
    {
        var seconds = HasStarted ? (_endAt.Value - TimeService.UtcNow).TotalSeconds : 0;
        _remainingSeconds.Value = seconds;
        _isActive.Value = _remainingSeconds.Value > 0;
    }
}
