namespace Tarnel.Game.Shop.Ads;

/// <summary>Where in the game a rewarded video is offered.</summary>
public enum AdLocation
{
    [Obsolete("Please provide a proper placement tag!")]
    Default = 0,
    IdleCash = 1,
    AdCampaign = 2,
    FreeSuperCash = 3,
    SkipResearch = 4,
    SkipBarrier = 5,
}
