/*
 * Keeps one local player profile: an identity, a sign-in state, unlocked achievements and best
 * scores. Activate has to come before SignIn is carried out, because Admit refuses until then; a
 * successful sign-in sets ServerAuthCode, and that value alone decides whether progress and scores
 * are recorded. Sign-in and reports travel through the ServiceLine and take effect on a later
 * frame, while SignOut and the screen requests act at once. Ranking sorts the stored best score
 * among the neighbours' workstation totals.
 */
using Tarnel.Platform.Avatars;
using Tarnel.Platform.Social;
using Tarnel.Platform.Storage;

namespace Tarnel.Platform.GameServices;

public enum GameServicesScreen
{
    Achievements,
    Leaderboard,
}

public sealed record ScoreLine(string Name, string AvatarUrl, long Score, bool IsPlayer);

/// <summary>A local profile that keeps achievements and best scores, and competes with the neighbours.</summary>
public sealed class LocalGameServices(
    PlatformContext context, ServiceSettings settings, ServiceDatabase database, ServiceLine line, Neighbourhood neighbourhood)
    : IGameServices
{
    private const double Complete = 100;

    private readonly ServiceTable<string> _identity = database.Table<string>("games.identity");
    private readonly ServiceTable<bool> _signedOut = database.Table<bool>("games.signed-out");
    private readonly ServiceTable<DateTime> _unlocked = database.Table<DateTime>("games.achievements");
    private readonly ServiceTable<long> _scores = database.Table<long>("games.scores");
    private readonly Subject<GameServicesScreen> _screenRequested = new();
    private bool _active;

    public bool IsSignedIn => ServerAuthCode is not null;

    public string PlayerId => _identity.FindOrAdd("player", () => Guid.NewGuid().ToString("N"));

    public string? ServerAuthCode { get; private set; }

    /// <summary>The stand-in has no screens of its own; the game draws the one that is asked for.</summary>
    public IObservable<GameServicesScreen> ScreenRequested => _screenRequested;

    public void Activate(IReadOnlyList<string> scopes, bool debugLog) => _active = true;

    public void SignIn(bool silent, Action<SignInResult> onResult) => line.Call(
        OutsideService.GameServices,
        () => onResult(Admit(silent)),
        () => onResult(new(false, "The game services cannot be reached.")));

    public void SignOut()
    {
        ServerAuthCode = null;
        // ServerAuthCode is held only in memory, so this mark in the table is what makes later
        // silent attempts fail until the player signs in by choice.
        _signedOut.Put("player", true);
    }

    public void ReportProgress(string achievementId, double percent) => Report(() =>
    {
        if (percent >= Complete)
        {
            // Keeps the time of the first unlock when the same achievement is reported again.
            _unlocked.FindOrAdd(achievementId, () => context.UtcNow);
        }
    });

    /// <summary>
    /// The stored best is read when the call is carried, not when the score is reported, so two
    /// reports in one frame still keep the higher: 500 and then 300 leaves 500.
    /// </summary>
    public void ReportScore(string leaderboardId, long score) =>
        Report(() => _scores.Put(leaderboardId, Math.Max(score, BestScore(leaderboardId))));

    public void ShowAchievements() => _screenRequested.OnNext(GameServicesScreen.Achievements);

    public void ShowLeaderboard() => _screenRequested.OnNext(GameServicesScreen.Leaderboard);

    public bool IsUnlocked(string achievementId) => _unlocked.Contains(achievementId);

    public long BestScore(string leaderboardId) => _scores.Find(leaderboardId);

    /// <summary>The player and the neighbours, best first.</summary>
    public IReadOnlyList<ScoreLine> Ranking(string leaderboardId) =>
    [
        .. neighbourhood.Friends
            .Select(bot => new ScoreLine(bot.Name, bot.AvatarUrl, neighbourhood.WorkstationsOf(bot).Sum(), IsPlayer: false))
            .Prepend(new ScoreLine(settings.PlayerName, LocalAvatarServer.AddressOf(0), BestScore(leaderboardId), IsPlayer: true))
            .OrderByDescending(score => score.Score)
            .ThenByDescending(score => score.IsPlayer)
            .ThenBy(score => score.Name, StringComparer.InvariantCulture),
    ];

    private SignInResult Admit(bool silent)
    {
        // The signed-out mark stops only silent attempts; one that may ask the player passes and
        // clears the mark.
        if (!_active || (silent && _signedOut.Find("player")))
        {
            return new(false, _active ? "The player has signed out." : "The game services are not activated.");
        }

        _signedOut.Remove("player");
        ServerAuthCode = Guid.NewGuid().ToString("N");
        return new(true);
    }

    /// <summary>
    /// Sign-in is checked at the moment of the report, and what is reported while signed out is
    /// dropped, not queued.
    /// </summary>
    private void Report(Action store)
    {
        if (IsSignedIn)
        {
            line.Call(OutsideService.GameServices, store);
        }
    }
}
