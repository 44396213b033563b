/*
 * Decides when the next daily reward may be collected, and records each collection in the model.
 * Claimability is worked out again at the start, after every change of the claim time and on a
 * timer, so a new date is noticed while the game runs.
 */
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Game.Shop.DailyRewards;

/// <summary>Allows one collection for each date of the local clock. Days that are missed cost nothing.</summary>
public sealed class DailyRewardsController : AbstractController
{
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(30);

    private readonly DailyRewardsModel _model;
    private readonly DailyRewardNotificationScheduler _notifications;
    private readonly ITimeService _time;

    public DailyRewardsController(DailyRewardsModel model, DailyRewardNotificationScheduler notifications, ITimeService time)
    {
        _model = model;
        _notifications = notifications;
        _time = time;
        UpdateIsClaimable();
        Timers.Every(CheckInterval).Subscribe(_ => UpdateIsClaimable()).AddTo(Disposer);
    }

    public bool TryClaimCurrentDay()
    {
        if (!_model.IsClaimable.Value)
        {
            return false;
        }

        ClaimCurrentDay();
        return true;
    }

    /// <summary>
    /// Does not check whether a reward waits; TryClaimCurrentDay is the way in that does.
    /// </summary>
    public void ClaimCurrentDay()
    {
        _model.IncrementDay();
        SetClaimedAt(_time.ClientLocalNow);
        _notifications.ScheduleDailyRewardNotification();
    }

    /// <summary>
    /// Compares dates, not elapsed hours: a claim at 23:50 allows the next from midnight, seen at
    /// the following check.
    /// </summary>
    public void UpdateIsClaimable() => _model.SetIsClaimable(_model.ClaimedAt.Value.Date < _time.ClientLocalNow.Date);

    /// <summary>
    /// Makes a reward claimable at once without moving the calendar's day.
    /// </summary>
    public void SetClaimedYesterday() => SetClaimedAt(_time.ClientLocalNow.AddDays(-1));

    private void SetClaimedAt(DateTime localTime)
    {
        _model.SetClaimedAt(localTime);
        UpdateIsClaimable();
    }
}
