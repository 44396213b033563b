namespace Tarnel.Game.Shop.Ads.Events;

/// <summary>A video is over, or could not begin.</summary>
public sealed record RewardedVideoAdEndedEvent(AdLocation AdLocation, RewardResult RewardResult, string AdProvider);
