/*
 * Attempts the video, purchase, coupon and friend milestones, each by tapping through its panels
 * and then looking for a sign of success. Once skips what the diary already holds and notes a
 * milestone only when its attempt returns true, so a failed attempt is repeated at the next visit.
 */
using Tarnel.Platform.Ads;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Balance.Habits;

/// <summary>Does once each of the things that a measurement of the pace leaves out, and notes it when it has paid.</summary>
public sealed class TryExtras(Hands hands, Chronicler chronicler) : IHabit
{
    private GameDriver Game => hands.Game;

    public void Practise()
    {
        Once(Milestones.Video, WatchVideo);
        Once(Milestones.Purchase, BuyBooster);
        Once(Milestones.Coupon, RedeemCoupon);
        Once(Milestones.Friend, Connect);
    }

    /// <summary>
    /// Each attempt starts from the factory floor, since the one before may have left a panel open.
    /// </summary>
    private void Once(string milestone, Func<bool> attempt)
    {
        hands.BackToFloor();
        if (!chronicler.Diary.Has(milestone) && attempt())
        {
            chronicler.Note(milestone);
        }
    }

    /// <summary>
    /// The wait outlasts the video by two seconds, and only a campaign that is active afterwards
    /// counts as a success.
    /// </summary>
    private bool WatchVideo() => TapAndWait(LocalVideoAds.Length.TotalSeconds + 2, "AdCampaignButton", "AdCampaign/VideoButton")
        && Game.Built.AdCampaigns[Game.Built.Factory].TimedModel.IsActive.Value;

    /// <summary>
    /// The income is read before the purchase, so that only a real rise counts and not a boost that
    /// was already running.
    /// </summary>
    private bool BuyBooster()
    {
        var before = Game.Built.Income.BoostedIdleCashPerSecond.Value;
        return TapAndWait(1, "ShopButton/Open", "ProductionClock/Buy") && TapAndWait(6, "LocalStore/Buy")
            && Game.Built.Income.BoostedIdleCashPerSecond.Value > before;
    }

    private bool RedeemCoupon()
    {
        // The shop button is only looked for, not tapped: until it shows, the settings are left
        // unopened.
        if (!Game.Shows("ShopButton") || !hands.Tap("SettingsButton/Open", "SettingsPanel/Coupon", "CouponRedeem/Code"))
        {
            return false;
        }

        Game.Type("WELCOME");
        return TapAndWait(2, "CouponRedeem/Claim") && hands.Tap("CouponClaimed/Continue");
    }

    private bool Connect() => TapAndWait(2, "SocialButton/Open", "SocialPanel/Connect", "TermsPanel/Accept")
        && TapAndWait(2, "SocialPanel/Invite", "NativeShare/Invite")
        && Game.Count("FriendProgress") > 0;

    /// <summary>
    /// Waits only after all the taps have worked, so a failed attempt costs no extra playing time.
    /// </summary>
    private bool TapAndWait(double seconds, params string[] names)
    {
        var isDone = hands.Tap(names);
        Game.Wait(isDone ? seconds : 0);
        return isDone;
    }
}
