/*
 * Turns the place that offers a video into the tag sent with the show request. Tags are literals,
 * so IdleCash goes out as IdleDollar, whatever the member is called. A value outside the enum
 * throws, which MediatedAdNetwork.ShowVideo catches.
 */
namespace Tarnel.Game.Shop.Ads;

/// <summary>The placement names that the ad network reports on.</summary>
public static class AdLocationExtensions
{
    public static string GetPlacementTag(this AdLocation location) => location switch
    {
#pragma warning disable CS0618 // A video offered from nowhere in particular is still reported under a tag of its own.
        AdLocation.Default => "DefaultRewardedVideo",
#pragma warning restore CS0618
        AdLocation.IdleCash => "IdleDollar",
        AdLocation.AdCampaign => "AdBoost",
        AdLocation.FreeSuperCash => "FreeSuperCash",
        AdLocation.SkipResearch => "SkipResearchTime",
        AdLocation.SkipBarrier => "SkipBarrierTime",
        _ => throw new ArgumentOutOfRangeException(nameof(location), location, null),
    };
}
