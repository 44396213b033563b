namespace Tarnel.Platform.Ads;

/// <summary>The client of the network that serves rewarded videos.</summary>
public interface IVideoAdSdk
{
    IObservable<Unit> Opened { get; }

    IObservable<Unit> Closed { get; }

    /// <summary>Carries the reason as text.</summary>
    IObservable<string> ShowFailed { get; }

    /// <summary>Carries the placement of the video that was watched to its end.</summary>
    IObservable<string> Rewarded { get; }

    IObservable<bool> AvailabilityChanged { get; }

    bool IsRewardedVideoAvailable { get; }

    string AdvertiserId { get; }

    string PluginVersion { get; }

    /// <summary>With <paramref name="debug"/> the client also checks its own set-up and reports what is missing.</summary>
    void Initialize(string appKey, string userId, bool debug);

    void OnApplicationPause(bool paused);

    void ShowRewardedVideo(string? placement = null);
}
