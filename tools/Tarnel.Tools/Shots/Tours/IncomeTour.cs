/*
 * Goes through the screens around income in one game: the production overview, the ad campaign,
 * the boost inventory, the bonus explanations and the offline earnings. The outside ad service is
 * switched between modes to hold a video in its loading state and then let it play. The steps
 * share one running game, so a boost started early is still there for a later picture, and only
 * the last part restarts it.
 */
using Tarnel.Platform;
using Tarnel.Game.Economy.Boosts;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>Offline earnings, the ad campaign, the production overview and the explanations of income.</summary>
public sealed class IncomeTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Load("automated", save =>
            save.Boosts(ConsumableBoostType.Factor_5x_3600s, 2).Boosts(ConsumableBoostType.Factor_2x_600s, 12));
        game.Wait(2);
        game.Tap("Hud/OpenProductionBottleneck");
        camera.Shoot("production-overview");
        game.Escape();

        game.Tap("AdCampaignButton");
        // A silent ad service gives no answer, which keeps the loading screen up long enough for
        // its picture.
        game.Services.Set(OutsideService.Ads, ServiceMode.Silent);
        game.Tap("AdCampaign/VideoButton");
        camera.Shoot("video-loading");
        game.Services.Set(OutsideService.Ads, ServiceMode.Ok);
        game.Wait(6);
        game.Tap("AdCampaign/VideoButton");
        camera.Shoot("video", afterSeconds: 2);
        camera.Shoot("ad-campaign", afterSeconds: 5);
        game.Escape();

        game.Tap("OpenConsumableBoostInventory");
        camera.Shoot("boost-inventory");
        game.Tap("Factor_5x_3600s/Button");
        camera.Shoot("boost-running");
        // The first boost is still running, so choosing a second one asks whether to replace it;
        // Escape then leaves the question unanswered.
        game.Tap("OpenConsumableBoostInventory");
        game.Tap("Factor_2x_600s/Button");
        camera.Shoot("boost-replace");
        game.Escape();

        game.Tap("TopBar/Cash/Caption");
        camera.Shoot("income-bonuses");
        game.Escape();
        game.Tap("IdleCashCalculation/Amount");
        camera.Shoot("idle-bonuses");
        game.Escape();

        game.Minimise(TimeSpan.FromHours(2));
        camera.Shoot("offline-earnings");
        game.Tap("IdlePanel/VideoButton");
        camera.Shoot("offline-earnings-doubled", afterSeconds: 6);
        game.Tap("RewardedVideoIdle/Collect");
        camera.Shoot("flying-cash");

        // Marking the reward as not yet taken makes the gift appear again after the restart.
        game.Restart(save => save.Payload.RegularRewardSavegameData.BigBalanceChangeRewardSavegameData.IsPurchased = false);
        camera.Shoot("rebalance-gift-after-restart");
        game.Tap("WorkstationRebalancePanel/Claim");
        camera.Shoot("reward-summary");
    }
}
