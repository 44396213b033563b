namespace Tarnel.Game.Shop.Ads;

/// <summary>Hears, exactly once, how a video ended.</summary>
public delegate void RewardResultHandler(RewardResult result);

/// <summary>Shows the videos that players watch for a reward.</summary>
public interface IRewardedVideoService
{
    IReadOnlyReactiveProperty<VideoState> State { get; }

    /// <summary>Replaces an earlier request that is still unanswered.</summary>
    void Show(AdLocation adLocation, RewardResultHandler resultHandler);

    void ResetState();
}
