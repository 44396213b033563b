using Tarnel.Game.Savegame.Records.Shop;

namespace Tarnel.Game.Shop.DailyRewards;

/// <summary>How far the player has come in the calendar, and whether a reward waits.</summary>
public sealed class DailyRewardsModel : AbstractModel
{
    private readonly DailyRewardsSavegame _savegame;
    private readonly ReactiveProperty<int> _currentDay;
    private readonly ReactiveProperty<bool> _isClaimable = new(false);

    public DailyRewardsModel(DailyRewardsSavegame savegame, IDailyRewardData data)
    {
        _savegame = savegame;
        (MinDay, MaxDay) = (data.MinDay, data.MaxDay);

        // The calendar may have been longer when the game was saved. Left at its last day, nothing could be collected again.
        savegame.Day.Value = savegame.Day.Value >= MaxDay ? NoDay : Math.Max(savegame.Day.Value, NoDay);
        Day = savegame.Day.ToReadOnlyReactiveProperty().AddTo(Disposer);
        ClaimedAt = savegame.ClaimedAt.ToReadOnlyReactiveProperty().AddTo(Disposer);
        _currentDay = new ReactiveProperty<int>(DayAfter(Day.Value));
    }

    public int MinDay { get; }

    public int MaxDay { get; }

    /// <summary>What <see cref="Day"/> holds before the first reward of a cycle.</summary>
    public int NoDay => MinDay - 1;

    /// <summary>The last day collected in this cycle.</summary>
    public IReadOnlyReactiveProperty<int> Day { get; }

    /// <summary>The local time of the last collection.</summary>
    public IReadOnlyReactiveProperty<DateTime> ClaimedAt { get; }

    /// <summary>The day whose reward is collected next.</summary>
    public IReadOnlyReactiveProperty<int> CurrentDay => _currentDay;

    public IReadOnlyReactiveProperty<bool> IsClaimable => _isClaimable;

    public void IncrementDay()
    {
        var collected = _currentDay.Value;
        var next = DayAfter(collected);
        _savegame.Day.Value = next > MinDay ? collected : NoDay;
        _currentDay.Value = next;
    }

    public void SetClaimedAt(DateTime localTime) => _savegame.ClaimedAt.Value = localTime;

    public void SetIsClaimable(bool isClaimable) => _isClaimable.Value = isClaimable;

    private int DayAfter(int day) => (day + 1) % (MaxDay + 1);
}
