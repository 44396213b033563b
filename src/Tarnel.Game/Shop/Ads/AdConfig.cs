namespace Tarnel.Game.Shop.Ads;

/// <summary>How long the game waits for each answer of the ad network.</summary>
public sealed class AdConfig : AbstractConfig
{
    public TimeSpan LoadingToNotAvailableTimeout { get; init; } = TimeSpan.FromSeconds(10);

    public TimeSpan AdNetworkStateRepeatInterval { get; init; } = TimeSpan.FromSeconds(1);

    public TimeSpan WaitForStartTimeout { get; init; } = TimeSpan.FromSeconds(5);

    public TimeSpan FromVideoEndToRewardTimeout { get; init; } = TimeSpan.FromSeconds(3);

    public TimeSpan FromOnResumeToEndedTimeout { get; init; } = TimeSpan.FromSeconds(5);
}
