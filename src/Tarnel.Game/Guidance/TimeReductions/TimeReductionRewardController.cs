/*
 * Adds to the shared cooldown logic a barrier's own reward and a live skip price. The price
 * follows the remaining seconds, and the model receives it together with the current balance.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Production.Counts;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Guidance.TimeReductions;

/// <summary>Shortens a barrier's wait by videos, and keeps the price of skipping the rest.</summary>
public sealed class TimeReductionRewardController : AbstractTimeReductionRewardController
{
    private readonly DurationModel _duration;

    public TimeReductionRewardController(
        IRewardedVideoService videos,
        TimeReductionRewardModel model,
        DurationModel duration,
        McBundle<CountModel, CountController> watchedAds,
        TimedModel cooldown,
        SuperCashExchange superCash)
        : base(AdLocation.SkipBarrier, videos, model, watchedAds, cooldown)
    {
        _duration = duration;
        // A change of either balance or remaining time recalculates both price and affordability.
        // The cast drops fractions of the balance, so 49.9 counts as 49 and does not cover a price
        // of 50.
        superCash.Model.Amount
            .CombineLatest(duration.RemainingSeconds, (balance, seconds) => (Balance: (int)balance, Seconds: seconds))
            .Subscribe(now => model.UpdateCanAffordSkip(now.Balance, superCash.Calculation.GetSkipSuperCashPrice(now.Seconds)))
            .AddTo(Disposer);
    }

    protected override void RewardTimeReduction() => _duration.AddReductionInSeconds(Model.TimeReductionSeconds.Value);
}
