namespace Tarnel.Game.Shop.Ads.Events;

/// <summary>A video has begun to play over the game.</summary>
public sealed record RewardedVideoAdStartedEvent;
