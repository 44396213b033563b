/*
 * Drives a loaded game by taps on named controls and photographs each panel on the way. The first
 * game passes through daily rewards, free super cash, the Facebook panel and the coupon, and a
 * second one is loaded for the rating prompt. Within a game each stop starts from the screen the
 * last one left, so a step put in between has to close what it opens.
 */
using Tarnel.Game.Guidance.Tutorials;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>Everything that is given away, and the rating prompt.</summary>
public sealed class RewardsTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Load("automated", save => save.Payload.DailyRewardsSavegameData.Day = 4);
        game.Tap("DailyReward/Open");
        camera.Shoot("daily-rewards");
        game.Escape();

        game.Tap("FreeSuperCash/Open");
        camera.Shoot("free-super-cash");
        game.Tap("FreeSuperCashCard/Collect");
        camera.Shoot("free-super-cash-received", afterSeconds: 0.5);
        game.Wait(5);
        camera.Shoot("video-super-cash");
        game.Tap("VideoSuperCashCard/VideoButton");
        game.Wait(12);
        camera.Shoot("free-super-cash-wait");
        game.Escape();

        game.Tap("Facebook/Open");
        camera.Shoot("like-us");
        // This build links to no page, so the panel comes back to say that it cannot be opened.
        game.Tap("LikeUsOnFacebookPanel/Open");
        camera.Shoot("like-us-not-opened");
        game.Escape();

        game.Tap("SettingsButton/Open");
        game.Tap("SettingsPanel/Coupon");
        game.Tap("CouponRedeem/Claim");
        camera.Shoot("coupon");
        // The claim was tapped just before, so cutting the connection now catches the coupon while
        // it is still connecting.
        game.Services.Offline = true;
        camera.Shoot("coupon-connecting", afterSeconds: 3);
        // The connection has to be back before the code goes in, because the walk then waits for
        // CouponClaimed.
        game.Services.Offline = false;
        game.Wait(3);
        game.Tap("CouponRedeem/Code");
        game.Type("WELCOME");
        game.Tap("CouponRedeem/Claim");
        game.WaitFor("CouponClaimed");
        camera.Shoot("coupon-claimed");

        // Nothing is tapped before the first shot here: the edited tutorial state has to bring the
        // prompt up by itself.
        game = camera.Load("automated", save =>
            save.Workstations(5, level: 20).Payload.AllTutorialsSavegameData.RateUsTutorialSavegameData.TutorialState =
                TutorialState.BeforeTutorial);
        camera.Shoot("rate-us");
        game.Tap("RateUs/Yes");
        camera.Shoot("rate-us-not-opened");
        game.Tap("RateUs/No");
        camera.Shoot("rate-us-feedback");
    }
}
