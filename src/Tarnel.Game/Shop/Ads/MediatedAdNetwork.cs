/*
 * Translates the ad client's events into the signals of IRewardedVideoAdNetwork and passes show
 * requests on to it. The constructor wires up pause notices, failure logging and readiness, and
 * Initialize then starts the client with the platform's key. VideoStateMachine follows the start,
 * end and failure signals, while RewardedVideoService listens for the end and the reward.
 */
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform;
using Tarnel.Platform.Ads;

namespace Tarnel.Game.Shop.Ads;

/// <summary>Drives the ad network's client.</summary>
[LogCategory("AdNetwork")]
public sealed class MediatedAdNetwork : AbstractDisposable, IRewardedVideoAdNetwork, IInitializable
{
    private readonly IVideoAdSdk _sdk;
    private readonly ServiceSettings _settings;
    private readonly IDebugService _debug;
    private readonly ILogger _logger;

    public MediatedAdNetwork(
        IVideoAdSdk sdk, ServiceSettings settings, AdConfig config, IDispatcher dispatcher, IDebugService debug, ILogger logger)
    {
        _sdk = sdk;
        _settings = settings;
        _debug = debug;
        _logger = logger;

        dispatcher.OnApplicationPause().Subscribe(sdk.OnApplicationPause).AddTo(Disposer);
        sdk.ShowFailed.Subscribe(reason => logger.Error(reason)).AddTo(Disposer);

        // The client does not report every change, so it is asked again soon after the start and after every pause.
        IsReady = new ReadOnlyReactiveProperty<bool>(
                dispatcher.OnApplicationPauseLeave()
                    .Merge(Timers.After(config.AdNetworkStateRepeatInterval))
                    .Select(_ => sdk.IsRewardedVideoAvailable)
                    .Merge(sdk.AvailabilityChanged),
                sdk.IsRewardedVideoAvailable)
            .AddTo(Disposer);
    }

    public IObservable<Unit> VideoStarted => _sdk.Opened;

    public IObservable<Unit> VideoEnded => _sdk.Closed;

    /// <summary>
    /// The client reports only a reward that was earned, so this gives true and never false.
    /// RewardedVideoService works out a missing reward from the silence after VideoEnded.
    /// </summary>
    public IObservable<bool> IsRewarded => _sdk.Rewarded.Select(_ => true);

    public IObservable<Unit> VideoFailed => _sdk.ShowFailed.AsUnit();

    public IReadOnlyReactiveProperty<bool> IsReady { get; }

    /// <summary>
    /// On platforms other than Android and iOS the client is still initialized, with this literal
    /// in place of a key.
    /// </summary>
    private string AppKey => OperatingSystem.IsAndroid() ? _settings.AdNetworkAndroidKey
        : OperatingSystem.IsIOS() ? _settings.AdNetworkIosKey
        : "unsupported";

    public void Initialize()
    {
        _sdk.Initialize(AppKey, _sdk.AdvertiserId, _debug.IsDebugBuild);
        _logger.Info("Initialized IronSource mediator. Plugin version: {0}, Advertiser Id: {1}", _sdk.PluginVersion, _sdk.AdvertiserId);
    }

    public void ShowVideo(AdLocation adLocation)
    {
        // A refusal here raises no VideoFailed. A request that has already put the state machine
        // into WaitingToStart is then answered by its start time-out, 5 seconds by default.
        if (!IsReady.Value)
        {
            _logger.Error("Trying to start video when it's not ready");
            return;
        }

        try
        {
            var placement = adLocation.GetPlacementTag();
            Log.Info($"Showing video for Placement Tag '{placement}'.");
            _sdk.ShowRewardedVideo(placement);
        }
        catch (Exception error)
        {
            // Reached when the location has no tag as well as when the client throws. The second
            // attempt names no placement, so a problem with the tag alone does not cost the player
            // the video.
            _logger.Critical($"Issue showing ad for location {adLocation}", error);
            _sdk.ShowRewardedVideo();
        }
    }
}
