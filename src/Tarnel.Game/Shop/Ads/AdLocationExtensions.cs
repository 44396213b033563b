namespace Tarnel.Game.Shop.Ads;

/// <summary>The placement names that the ad network reports on.</summary>
public static class AdLocationExtensions
{
    public static string GetPlacementTag(this AdLocation location) => location switch
    {
        AdLocation.Default => "DefaultRewardedVideo",
        AdLocation.IdleCash => "IdleDollar",
        AdLocation.AdCampaign => "AdBoost",
        AdLocation.FreeSuperCash => "FreeSuperCash",
        AdLocation.SkipResearch => "SkipResearchTime",
        AdLocation.SkipBarrier => "SkipBarrierTime",
        _ => throw new ArgumentOutOfRangeException(nameof(location), location, null),
    };
}
