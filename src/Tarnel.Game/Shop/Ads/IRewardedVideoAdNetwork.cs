namespace Tarnel.Game.Shop.Ads;

/// <summary>The signals of an ad network, none of which is sure to come.</summary>
public interface IRewardedVideoAdNetwork
{
    IObservable<Unit> VideoStarted { get; }

    IObservable<Unit> VideoEnded { get; }

    IObservable<bool> IsRewarded { get; }

    IObservable<Unit> VideoFailed { get; }

    IReadOnlyReactiveProperty<bool> IsReady { get; }

    void ShowVideo(AdLocation adLocation);
}
