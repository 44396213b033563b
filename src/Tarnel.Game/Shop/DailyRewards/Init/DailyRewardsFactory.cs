/*
 * Builds one model and one controller from the savegame, then an item model for each calendar day
 * around that shared model, and last the claim controller that ties the controller, the items and
 * the reward processors together. The views bind to the returned bundle.
 */
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records.Shop;
using Tarnel.Game.Shop.Rewards;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Game.Shop.DailyRewards.Init;

/// <summary>Makes the calendar of daily rewards.</summary>
public sealed class DailyRewardsFactory(
    SceneContext scene, DailyRewardImporter data, DailyRewardNotificationScheduler notifications, ITimeService time)
    : AbstractFactory(scene)
{
    public DailyRewardBundle CreateDailyRewardBundle(DailyRewardsSavegame savegame, RewardProcessorFacade rewards)
    {
        var model = Own(new DailyRewardsModel(savegame, data));
        var controller = Own(new DailyRewardsController(model, notifications, time));
        // Both ends count, hence the + 1: a MinDay of 0 and a MaxDay of 6 give seven items, in day
        // order.
        var items = Enumerable.Range(model.MinDay, model.MaxDay - model.MinDay + 1)
            .Select(day => Own(new DailyRewardItemModel(day, data.GetReward(day), model)))
            .ToList();
        return new(model, controller, items, Own(new ClaimDailyRewardController(controller, items, rewards)));
    }
}
