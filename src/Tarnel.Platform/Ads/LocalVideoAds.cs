/*
 * Stands in for an ad network with a timed video that is counted in ticks. Initialize starts
 * following the switchboard, and ShowRewardedVideo opens the video and lets Play schedule one tick
 * after another until Length is reached. Both the natural end and an early stop go through Close,
 * but only the natural end counts the video and gives the reward. _playing guards against a second
 * start and a second close.
 */
using System.Reactive.Concurrency;
using Tarnel.Platform.Storage;

namespace Tarnel.Platform.Ads;

/// <summary>Plays a short video of our own. The game draws it while <see cref="IsPlaying"/> and offers <see cref="Close"/>.</summary>
public sealed class LocalVideoAds(PlatformContext context, ServiceDatabase database, ServiceSwitchboard switchboard, ServiceLine line)
    : IVideoAdSdk, IDisposable
{
    public static readonly TimeSpan Length = TimeSpan.FromSeconds(5);

    private const string DefaultPlacement = "Default";

    /// <summary>
    /// At this step a video takes 50 ticks: after 49 Played is 4.9 seconds, and the next one
    /// reaches Length.
    /// </summary>
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(0.1);

    private readonly ServiceTable<string> _identity = database.Table<string>("ads.identity");
    private readonly ServiceTable<int> _watched = database.Table<int>("ads.watched");
    private readonly Subject<Unit> _opened = new();
    private readonly Subject<Unit> _closed = new();
    private readonly Subject<string> _showFailed = new();
    private readonly Subject<string> _rewarded = new();
    private readonly BehaviorSubject<bool> _available = new(false);
    private readonly BehaviorSubject<bool> _playing = new(false);
    /// <summary>
    /// Holds the one pending tick; assigning a new one or null disposes the one before.
    /// </summary>
    private readonly SerialDisposable _nextTick = new();
    private bool _paused;

    public IObservable<Unit> Opened => _opened;

    public IObservable<Unit> Closed => _closed;

    public IObservable<string> ShowFailed => _showFailed;

    public IObservable<string> Rewarded => _rewarded;

    /// <summary>
    /// The subject repeats its present value to a new subscriber. Skip(1) drops that, so only later
    /// changes arrive; the present value is in IsRewardedVideoAvailable.
    /// </summary>
    public IObservable<bool> AvailabilityChanged => _available.DistinctUntilChanged().Skip(1);

    public bool IsRewardedVideoAvailable => _available.Value;

    /// <summary>
    /// Made at the first read and found again in the table afterwards.
    /// </summary>
    public string AdvertiserId => _identity.FindOrAdd("advertiser", () => Guid.NewGuid().ToString());

    public string PluginVersion => "1.0";

    public IObservable<bool> IsPlaying => _playing;

    /// <summary>How much of the present video has been shown.</summary>
    public TimeSpan Played { get; private set; }

    public int TimesWatched(string placement) => _watched.Find(placement);

    public void Initialize(string appKey, string userId, bool debug)
    {
        if (debug && (appKey.Length == 0 || userId.Length == 0))
        {
            context.Warn("The ad network was started without an app key or a user id.");
        }

        switchboard.Changed += UpdateAvailability;
        // Sets the first value, as Changed reports only later switches. Until it arrives, videos
        // count as unavailable.
        UpdateAvailability();
    }

    public void OnApplicationPause(bool paused) => _paused = paused;

    public void ShowRewardedVideo(string? placement = null) => line.Call(
        OutsideService.Ads,
        () =>
        {
            // A call during a running video is ignored without an event, so its placement is
            // neither played nor reported as failed.
            if (_playing.Value)
            {
                return;
            }

            // Reset before IsPlaying turns true, so whoever draws the video does not start with
            // the time of the last one.
            Played = TimeSpan.Zero;
            _playing.OnNext(true);
            _opened.OnNext(Unit.Default);
            Play(placement ?? DefaultPlacement);
        },
        () => _showFailed.OnNext("No video could be loaded."));

    /// <summary>Ends the video before its end, without a reward.</summary>
    public void Close()
    {
        if (_playing.Value)
        {
            // Cancels the pending tick; left alone, it would go on counting and end in a reward
            // for a video that was closed.
            _nextTick.Disposable = null;
            _playing.OnNext(false);
            _closed.OnNext(Unit.Default);
        }
    }

    public void Dispose()
    {
        // Otherwise the switchboard would keep this object alive and go on calling it.
        switchboard.Changed -= UpdateAvailability;
        _nextTick.Dispose();
    }

    /// <summary>
    /// Offline is read when the next frame comes, not when the change is reported.
    /// </summary>
    private void UpdateAvailability() => line.NextFrame(() => _available.OnNext(!switchboard.Offline));

    private void Play(string placement) => _nextTick.Disposable = context.Scheduler.Schedule(Tick, () =>
    {
        // Ticks go on during a pause but add nothing, so the video resumes where it stopped.
        Played += _paused ? TimeSpan.Zero : Tick;
        if (Played < Length)
        {
            Play(placement);
            return;
        }

        _watched.Put(placement, TimesWatched(placement) + 1);
        // Subscribers get Closed before Rewarded, and by the time of the reward the count is
        // raised and IsPlaying is false.
        Close();
        _rewarded.OnNext(placement);
    });
}
