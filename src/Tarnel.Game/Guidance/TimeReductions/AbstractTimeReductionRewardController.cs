/*
 * Counts watched videos and turns a full series into a cooldown, while subclasses decide which
 * wait the reward shortens. A finished video raises the count, whose subscription runs
 * UpdateCooldown, and then RewardTimeReduction applies the seconds held by the model. The end of
 * the cooldown resets the count for the next series.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Production.Counts;
using Tarnel.Game.Shop.Ads;

namespace Tarnel.Game.Guidance.TimeReductions;

/// <summary>Shortens a wait for each watched video, and starts a cooldown after a series of them.</summary>
public abstract class AbstractTimeReductionRewardController : AbstractController, IVideoController, IBoostableController
{
    private readonly AdLocation _adLocation;
    private readonly IRewardedVideoService _videos;
    private readonly AbstractTimeReductionModel _model;
    private readonly McBundle<CountModel, CountController> _watchedAds;

    protected AbstractTimeReductionRewardController(
        AdLocation adLocation,
        IRewardedVideoService videos,
        AbstractTimeReductionModel model,
        McBundle<CountModel, CountController> watchedAds,
        TimedModel cooldown)
    {
        _adLocation = adLocation;
        _videos = videos;
        _model = model;
        _watchedAds = watchedAds;
        Cooldown = cooldown;
        // UpdateCooldown reads the model, the count controller and the cooldown, so they must be
        // assigned before this subscription can deliver a count.
        watchedAds.Model.Count.Subscribe(UpdateCooldown).AddTo(Disposer);
        // Skip(1) drops the state replayed on subscribing, so only a cooldown that ends later
        // resets the count, not one already inactive at construction.
        cooldown.IsActive.Skip(1).Where(isActive => !isActive).Subscribe(_ => watchedAds.Controller.ResetCount()).AddTo(Disposer);
    }

    public ITimeReductionModel Model => _model;

    public TimedModel Cooldown { get; }

    public void ShowVideo() => _videos.ShowForReward(_adLocation, () =>
    {
        // Counting comes first and may start the cooldown, yet the last video of a series still
        // earns its reward.
        _watchedAds.Controller.AddToCount();
        RewardTimeReduction();
    });

    public void SetSkillBoostFactor(double factor) => _model.SetSkillBoostFactor(factor);

    public void SetTrophyBoostFactor(double factor) => _model.SetTrophyBoostFactor(factor);

    protected abstract void RewardTimeReduction();

    private void UpdateCooldown(int watched)
    {
        if (Cooldown.IsActive.Value)
        {
            _watchedAds.Controller.ResetCount();
        }
        else if (watched < _model.WatchableAdsAmount)
        {
            Cooldown.SetExpirationTime(DateTime.MinValue);
        }
        else
        {
            // With a limit of 3, counts 1 and 2 keep the cooldown cleared, and 3 starts it and
            // empties the count.
            Cooldown.SetExpirationTimeFromNowToMaxDuration();
            _watchedAds.Controller.ResetCount();
        }
    }
}
