/*
 * Collects statistic values in a queue and sends them to the backend in batches, and fetches
 * friend rankings on request. A timer, combined with the login state, starts a batch when none is
 * under way; each batch has a number so that a late end cannot be taken for the end of a newer
 * one. Initialize must be called once, as nothing is sent before it, though values may already be
 * queued.
 */
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Backend.Persons;
using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Statistics;

/// <summary>Sends the queued statistics in one batch every ten seconds; a value leaves the queue only when the backend has it.</summary>
[LogCategory("Leaderboard")]
public sealed class LeaderboardService(
    IBackendClient client,
    IPlayFabRequestFactory requests,
    IPlayFabAccountLinkService accountLink,
    IDeviceAuthenticationService authentication,
    IConnectivityService connectivity,
    ILogger logger) : AbstractDisposable, ILeaderboardService, IInitializable
{
    private static readonly TimeSpan SendInterval = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Holds the latest unsent value for each name. If 3 and then 5 arrive for one statistic
    /// between two batches, only 5 is sent.
    /// </summary>
    private readonly Dictionary<string, int> _queued = [];
    private readonly SerialDisposable _lostAnswerGuard = new();
    private bool _isSending;
    private int _batches;

    public void Initialize()
    {
        _lostAnswerGuard.AddTo(Disposer);
        // After the first tick a change of the login state also gets through here, so a login can
        // send the queue without waiting for the next tick.
        Timers.Every(SendInterval)
            .CombineLatest(authentication.IsAuthenticated, (_, isAuthenticated) => isAuthenticated)
            .Where(isAuthenticated => isAuthenticated && !_isSending)
            .Subscribe(_ => SendQueuedStatisticUpdates())
            .AddTo(Disposer);
    }

    public void UpdateStatistic(string statisticName, int value) => _queued[statisticName] = value;

    public IObservable<IReadOnlyList<PersonDto>> FetchEventBadgesLeaderboard(int maxResultsCount) =>
        FetchLeaderboard(LeaderboardKeys.AllEventBadges, maxResultsCount)
            .Select(entries => entries.Select(PersonDtoDataMapper.CreatePersonDto).ToList());

    public IObservable<IReadOnlyList<FriendLeaderboardEntry>> FetchLeaderboard(string statisticName, int maxResultsCount)
    {
        // Checked when the method is called and not on subscription. The failure comes through the
        // returned observable, so callers handle it in the same place as a backend error.
        if (!accountLink.IsLinkedWithFacebook.Value)
        {
            return Observable.Throw<IReadOnlyList<FriendLeaderboardEntry>>(
                new InvalidOperationException("Facebook is not linked to PlayFab account!"));
        }

        var request = requests.CreateGetFriendLeaderboardRequest(statisticName, maxResultsCount);
        return BackendCalls.Observe<IReadOnlyList<FriendLeaderboardEntry>>(
            (ok, fail) => client.GetFriendLeaderboard(request, ok, fail),
            (error, observer) =>
            {
                // An error while offline is dropped, and the observable then neither fails nor
                // completes. A caller that has to go on needs a timeout of its own.
                if (connectivity.IsConnected.Value)
                {
                    observer.OnError(new PlayFabErrorException(error));
                }
            });
    }

    private void SendQueuedStatisticUpdates()
    {
        if (_queued.Count == 0 || !connectivity.IsConnected.Value)
        {
            return;
        }

        var number = ++_batches;
        _isSending = true;
        // A copy, because UpdateStatistic may change the queue while the request is on its way. It
        // is also what the answer is later compared with.
        var batch = _queued.Select(pair => new PlayerStatistic(pair.Key, pair.Value)).ToList();
        var request = requests.CreateUpdatePlayerStatisticsRequest(batch);

        // An answer may be slow, and it still counts when it comes. One that never comes must not stop the statistics for
        // the rest of the run, so after a while the next batch may go out beside it.
        _lostAnswerGuard.Disposable = Timers.After(BackendConfig.Timeout).Subscribe(_ => EndBatch(number));
        // On an error nothing is taken from the queue, so the same values go out again with a
        // later batch.
        BackendCalls.Observe<Acknowledged>((ok, fail) => client.UpdatePlayerStatistics(request, ok, fail))
            .Finally(() => EndBatch(number))
            .Subscribe(
                _ => batch.ForEach(RemoveSuccessfullySentStatistic),
                error => logger.Error((error as PlayFabErrorException)?.Error.GenerateErrorReport() ?? error.Message));
    }

    /// <summary>
    /// Called both by the timer and by the end of the request. If batch 4 ran out of time and batch
    /// 5 is under way, the late end of 4 finds 5 in _batches and leaves the flag set for 5.
    /// </summary>
    private void EndBatch(int number)
    {
        if (number == _batches)
        {
            _isSending = false;
        }
    }

    private void RemoveSuccessfullySentStatistic(PlayerStatistic sent)
    {
        // The value may have changed since the batch was made. If 5 was sent and 7 has been queued
        // meanwhile, 7 stays for the next batch.
        if (_queued.TryGetValue(sent.StatisticName, out var value) && value == sent.Value)
        {
            _queued.Remove(sent.StatisticName);
        }
    }
}
