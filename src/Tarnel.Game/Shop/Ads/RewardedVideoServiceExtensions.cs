namespace Tarnel.Game.Shop.Ads;

/// <summary>For the features that only care about a video watched to its end.</summary>
public static class RewardedVideoServiceExtensions
{
    public static void ShowForReward(
        this IRewardedVideoService videos, AdLocation location, Action reward) => videos.Show(location, result =>
    {
        if (result == RewardResult.Rewarded)
        {
            reward();
        }
    });
}
