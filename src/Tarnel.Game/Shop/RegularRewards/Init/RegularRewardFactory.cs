/*
 * Builds the free super cash from the paying end to the shop. The giver is made first and handed
 * to the controller, and the controller is then handed to the cards. The running wait and the mark
 * for a video already taken both come from the savegame.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.RewardSummaries;
using Tarnel.Game.Framework.Countdowns.Init;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Savegame.Records.Shop;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Shop.Ads.Init;
using Tarnel.Game.Shop.RegularRewards.Views;
using Tarnel.Game.Telemetry.Push;

namespace Tarnel.Game.Shop.RegularRewards.Init;

/// <summary>Makes the free super cash and its video, with their cards in the shop.</summary>
public sealed class RegularRewardFactory(
    SceneContext scene,
    RegularRewardImporter data,
    IRewardedVideoService videos,
    IPushNotificationService push,
    IConnectivityService connectivity,
    TimedFactory timers,
    OwnershipFactory ownerships,
    VideoFactory videoButtons) : AbstractFactory(scene)
{
    public SuperCashGiver CreateSuperCashGiver(SuperCashController superCash, CurrencyReceivedViewController received) =>
        new(superCash, received, EventBus);

    public RegularRewardController CreateRegularRewardController(RegularRewardSavegame savegame, SuperCashGiver giver)
    {
        // The reward travels as a plain number, which the importer casts back when asked for the
        // duration: FreeSuperCash is 1 and has a wait, while 2 would throw. Of the pair returned,
        // the model watches the first and the controller extends the second.
        var (wait, timer) = timers.CreateTimedBundle(savegame.FreeSuperCashTimedSavegame, data, (int)RegularReward.FreeSuperCash);
        var model = Own(new RegularRewardModel(data, wait, ownerships.CreateOwnershipModel(savegame.VideoSuperCashOwnershipSavegame)));
        return Own(new RegularRewardController(model, timer, giver, videos, push));
    }

    public void SetupShopCards(Node parent, RegularRewardController controller)
    {
        SetupView(RegularRewardFreeSuperCashShopView.Template, view =>
        {
            view.Controller = controller;
            view.SetParent(parent);
        });
        // This card reads only the model and the connection; its button is given the controller
        // itself, as the IVideoController to act on.
        SetupView(RegularRewardVideoSuperCashView.Template, view =>
        {
            (view.Model, view.Connectivity) = (controller.Model, connectivity);
            view.SetParent(parent);
            videoButtons.SetupVideoButton(view.VideoButton, controller);
        });
    }
}
