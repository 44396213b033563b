/*
 * Imitates an ad network with two timers, both counted from the ShowVideo call: the start comes
 * after 200 ms, the end and the reward after 400 ms. It is ready from the outset and signals no
 * failure.
 */
namespace Tarnel.Game.Shop.Ads;

/// <summary>Rewards every video after a moment, with no network behind it and nothing to watch.</summary>
public sealed class DummyAdNetwork : AbstractDisposable, IRewardedVideoAdNetwork
{
    private static readonly TimeSpan StartDelay = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan EndDelay = TimeSpan.FromMilliseconds(400);

    private readonly Subject<Unit> _started = new();
    private readonly Subject<Unit> _ended = new();
    private readonly Subject<bool> _rewarded = new();

    public IObservable<Unit> VideoStarted => _started;

    public IObservable<Unit> VideoEnded => _ended;

    public IObservable<bool> IsRewarded => _rewarded;

    public IObservable<Unit> VideoFailed => Observable.Never<Unit>();

    public IReadOnlyReactiveProperty<bool> IsReady { get; } = new ReactiveProperty<bool>(true);

    public void ShowVideo(AdLocation adLocation)
    {
        Timers.After(StartDelay).Subscribe(_ => _started.OnNext(Unit.Default)).AddTo(Disposer);
        Timers.After(EndDelay).Subscribe(_ =>
        {
            // The end goes out first, as it would from a closing video. It starts the wait for a
            // reward in RewardedVideoService, and the reward right behind it settles that wait as
            // Rewarded.
            _ended.OnNext(Unit.Default);
            _rewarded.OnNext(true);
        }).AddTo(Disposer);
    }
}
