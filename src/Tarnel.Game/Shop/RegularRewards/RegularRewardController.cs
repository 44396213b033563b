/*
 * Runs two gifts that take turns. Collecting the free one extends the wait and makes the video
 * available again; watching the video marks it taken until the next free collection. Both pay
 * through the same method.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Telemetry.Push;

namespace Tarnel.Game.Shop.RegularRewards;

/// <summary>Pays the free super cash and its video, and reminds the player of the next.</summary>
public sealed class RegularRewardController(
    RegularRewardModel model, TimedController wait, SuperCashGiver giver, IRewardedVideoService videos, IPushNotificationService push)
    : AbstractController, IVideoController
{
    public RegularRewardModel Model => model;

    public void CollectFreeSuperCash()
    {
        wait.ExtendTime();
        // The model offers the video while the wait is active and the video untaken, so each new
        // wait needs this mark cleared.
        model.VideoTaken.SetIsPurchased(false);
        Pay(model.FreeSuperCash);
    }

    public void ShowVideo() => videos.ShowForReward(AdLocation.FreeSuperCash, CollectVideoSuperCash);

    private void CollectVideoSuperCash()
    {
        model.VideoTaken.SetIsPurchased(true);
        Pay(model.VideoSuperCash);
    }

    private void Pay(double amount)
    {
        giver.Give(amount);
        push.ScheduleFreeSuperCashNotification(Seconds.ToSpan(model.Wait.MaxDuration));
    }
}
