/*
 * RewardedVideoService is run against a scripted ad network to check that a request ends in one
 * result and that the service returns to Ready. A test calls Show, pushes words such as "open" or
 * "reward" into one subject, and lets stage time pass with Play. The fake turns the words into the
 * network's event streams, and also serves as the connectivity service, so one object controls all
 * that the state machine hears.
 */
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Tests.Game.Shop;

public sealed class RewardedVideoTests : StageTest
{
    private readonly ScriptedNetwork _network = new();
    private readonly List<RewardResult> _results = [];
    private readonly RewardedVideoService _videos;

    public RewardedVideoTests()
    {
        var config = new AdConfig();
        var machine = new VideoStateMachine(_network, _network, new RxDispatcher(Stage), config);
        _videos = new RewardedVideoService(_network, machine, _network, config, EventBus, new Logger("Test", [], LogLevel.None));
        _videos.Initialize();
    }

    [Theory]
    [InlineData("open reward close", RewardResult.Rewarded)]
    [InlineData("open close wait wait reward", RewardResult.Rewarded)]
    [InlineData("open close wait wait wait wait reward", RewardResult.Failed)]
    [InlineData("open fail reward", RewardResult.Failed)]
    [InlineData("fail", RewardResult.Failed)]
    [InlineData("", RewardResult.Failed)]
    public void Every_request_gets_exactly_one_result_and_the_next_video_can_follow(string signals, RewardResult expected)
    {
        // The result handler only appends to the list, so a second result for the same request
        // would show up as an extra element.
        _videos.Show(AdLocation.IdleCash, _results.Add);
        Assert.Equal(VideoState.WaitingToStart, _videos.State.Value);

        foreach (var signal in signals.Split(' '))
        {
            _network.Signals.OnNext(signal);
            // Only "wait" moves time on. The table thus brackets the grace period after a close: a
            // reward that follows two waits still counts, one that follows four comes too late.
            Play(signal == "wait" ? 1 : 0);
        }

        // The extra time lets pending timeouts run out, so requests that the script leaves
        // unanswered get their failure and late duplicates would be seen.
        Play(10);
        Assert.Equal([expected], _results);
        Assert.Equal(VideoState.Ready, _videos.State.Value);
    }

    [Fact]
    public void Offline_a_video_fails_at_once_and_after_ten_seconds_none_is_promised()
    {
        var states = Record(_videos.State);
        _network.Online.Value = false;

        _videos.Show(AdLocation.AdCampaign, _results.Add);
        // The failure is asserted before any Play, so it has to arrive within the call to Show and
        // not through a timeout.
        Assert.Equal([RewardResult.Failed], _results);

        Play(12);
        _network.Online.Value = true;
        // The recording begins with the current state. Going offline leads to Loading, the wait of
        // 12 outlasts the ten seconds to NotAvailable, and coming back online restores Ready.
        Assert.Equal([VideoState.Ready, VideoState.Loading, VideoState.NotAvailable, VideoState.Ready], states);
    }

    private sealed class ScriptedNetwork : IRewardedVideoAdNetwork, IConnectivityService
    {
        public Subject<string> Signals { get; } = new();

        public ReactiveProperty<bool> Online { get; } = new(true);

        public IObservable<Unit> VideoStarted => On("open");

        public IObservable<Unit> VideoEnded => On("close");

        public IObservable<Unit> VideoFailed => On("fail");

        public IObservable<bool> IsRewarded => On("reward").Select(_ => true);

        /// <summary>
        /// Readiness stays true throughout, so the state changes of the offline test stem from
        /// connectivity alone.
        /// </summary>
        public IReadOnlyReactiveProperty<bool> IsReady { get; } = new ReactiveProperty<bool>(true);

        public IReadOnlyReactiveProperty<bool> IsConnected => Online;

        public bool CheckIfConnected() => Online.Value;

        /// <summary>
        /// Showing does nothing by itself; the video starts, ends or fails only when the test sends
        /// the matching word.
        /// </summary>
        public void ShowVideo(AdLocation adLocation)
        {
        }

        private IObservable<Unit> On(string name) => Signals.Where(signal => signal == name).AsUnit();
    }
}
