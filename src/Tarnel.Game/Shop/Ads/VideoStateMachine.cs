/*
 * Moves between three phases: Load samples whether a video is ready, AwaitStart waits for one to
 * begin, and Play waits for it to end. Finish publishes the outcome and goes back to Load. The
 * subscriptions of the current phase live in _phase, which is cleared at each change, so that a
 * late signal or time-out of one phase cannot act in the next. AwaitStart has to run before the
 * network is asked to show the video, or a prompt start signal would go unheard.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;

namespace Tarnel.Game.Shop.Ads;

/// <summary>
/// Follows one video after another through loading, starting and playing, with a time-out wherever the network may go silent.
/// </summary>
public sealed class VideoStateMachine : AbstractDisposable
{
    private readonly IRewardedVideoAdNetwork _network;
    private readonly IDispatcher _dispatcher;
    private readonly AdConfig _config;
    private readonly IReadOnlyReactiveProperty<bool> _isReady;
    private readonly ReactiveProperty<VideoState> _state = new(VideoState.None);
    private readonly Subject<Unit> _resets = new();
    private readonly Disposer _phase = new();
    private int _failedSamples;

    public VideoStateMachine(IRewardedVideoAdNetwork network, IConnectivityService connectivity, IDispatcher dispatcher, AdConfig config)
    {
        _network = network;
        _dispatcher = dispatcher;
        _config = config;
        _phase.AddTo(Disposer);
        // Not ready until both have said otherwise, so that the first sample, at once, counts as a failed one.
        _isReady = new ReadOnlyReactiveProperty<bool>(
                network.IsReady.CombineLatest(connectivity.IsConnected, (hasVideo, isOnline) => hasVideo && isOnline), false)
            .AddTo(Disposer);
        Load();
    }

    public IReadOnlyReactiveProperty<VideoState> State => _state;

    /// <summary>A video was requested. While another is under way this changes nothing.</summary>
    public void AwaitStart()
    {
        if (_state.Value is VideoState.WaitingToStart or VideoState.Started)
        {
            return;
        }

        _phase.Clear();
        _network.VideoStarted.Subscribe(_ => Play()).AddTo(_phase);
        var timeout = Timers.After(_config.WaitForStartTimeout).TakeUntil(_network.VideoEnded.Merge(_resets));
        _network.VideoFailed.Merge(timeout).Subscribe(_ => Finish(VideoState.Error)).AddTo(_phase);
        _state.Value = VideoState.WaitingToStart;
    }

    public void ResetState() => _resets.OnNext(Unit.Default);

    private void Load()
    {
        // On a reset or a return to the game while nothing is ready, the count starts over. Sample
        // then makes it 1 and the state Loading at once, which gives the network a fresh waiting
        // time after NotAvailable.
        _resets.Merge(_dispatcher.OnApplicationPauseLeave()).Where(_ => !_isReady.Value).Subscribe(_ =>
        {
            _failedSamples = 0;
            Sample(false);
        }).AddTo(_phase);
        _isReady.PeriodicallyRepeatLastValue(_config.AdNetworkStateRepeatInterval).Subscribe(Sample).AddTo(_phase);
    }

    private void Sample(bool isReady)
    {
        _failedSamples = isReady ? 0 : _failedSamples + 1;
        // With the defaults, 10 s / 1 s gives a limit of 10: failed samples 1 to 10 show Loading
        // and the 11th shows NotAvailable. One ready sample sets the count back to 0.
        var limit = (int)(_config.LoadingToNotAvailableTimeout / _config.AdNetworkStateRepeatInterval);
        _state.Value = isReady ? VideoState.Ready : _failedSamples <= limit ? VideoState.Loading : VideoState.NotAvailable;
    }

    private void Play()
    {
        _phase.Clear();
        _network.VideoEnded.Subscribe(_ => Finish(VideoState.Ended)).AddTo(_phase);
        // A playing video has no limit of its own, as its length is unknown. The clock starts only
        // when the game comes back from a pause: if no end follows within 5 seconds by default,
        // the video counts as failed.
        var timeout = _dispatcher.OnApplicationPauseLeave().DelayBy(_config.FromOnResumeToEndedTimeout);
        _network.VideoFailed.Merge(timeout).Subscribe(_ => Finish(VideoState.Error)).AddTo(_phase);
        _state.Value = VideoState.Started;
    }

    private void Finish(VideoState outcome)
    {
        _phase.Clear();
        // Ended and Error are passing values, since Load takes its first sample at once and
        // overwrites them. Code that needs them must subscribe to State rather than read it later.
        _state.Value = outcome;
        Load();
    }
}
