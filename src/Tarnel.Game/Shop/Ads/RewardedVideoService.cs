/*
 * Answers each shown video with Rewarded or Failed, whichever signal comes first. Show subscribes
 * to the possible results, moves the state machine to WaitingToStart and only then asks the
 * network for the video, so that a quick answer is not missed. The result goes out on the event
 * bus before the caller's handler hears it.
 */
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Shop.Ads.Events;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Shop.Ads;

/// <summary>Turns the ad network's loose signals into one result for each video that is requested.</summary>
[LogCategory("RewardedVideo")]
public sealed class RewardedVideoService(
    IRewardedVideoAdNetwork network,
    VideoStateMachine machine,
    IConnectivityService connectivity,
    AdConfig config,
    IEventBus eventBus,
    ILogger logger)
    : AbstractDisposable, IRewardedVideoService, IInitializable
{
    private const string Provider = "Mediator";

    /// <summary>
    /// Holds the one open request. Assigning a new subscription disposes the previous one, whose
    /// handler is then no longer called.
    /// </summary>
    private readonly SerialDisposable _request = new();

    public IReadOnlyReactiveProperty<VideoState> State => machine.State;

    public void Initialize()
    {
        _request.AddTo(Disposer);
        State.Subscribe(state => logger.Debug("Video state changed: {0}", state)).AddTo(Disposer);
    }

    public void Show(AdLocation adLocation, RewardResultHandler resultHandler)
    {
        if (!connectivity.CheckIfConnected())
        {
            logger.Warning("Can't start video without internet connection");
            // Offline, the failure is reported within the call itself, and neither the state
            // machine nor the network is touched.
            Report(RewardResult.Failed);
            return;
        }

        _request.Disposable = Results().Take(1).Subscribe(Report);
        machine.AwaitStart();
        network.ShowVideo(adLocation);
        eventBus.Publish(new RewardedVideoAdStartedEvent());

        void Report(RewardResult result)
        {
            eventBus.Publish(new RewardedVideoAdEndedEvent(adLocation, result, Provider));
            resultHandler(result);
        }
    }

    public void ResetState() => machine.ResetState();

    private IObservable<RewardResult> Results()
    {
        // A video may close before its reward arrives, so closing only starts a wait, 3 seconds by
        // default. A reward within it wins through Take(1) in Show; otherwise the wait runs out as
        // Failed.
        var closedWithoutReward = network.VideoEnded.Select(_ => Timers.After(config.FromVideoEndToRewardTimeout)).Switch();
        // Skips the state held at the time of subscribing, so that only an error that comes after
        // the request can fail it.
        var errors = State.Skip(1).Where(state => state == VideoState.Error).AsUnit();
        return network.IsRewarded.Merge(closedWithoutReward.Merge(errors).Select(_ => false))
            .Select(isRewarded => isRewarded ? RewardResult.Rewarded : RewardResult.Failed);
    }
}
