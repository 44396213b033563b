/*
 * Keeps the start and end stamps of a factory's sessions and adds up the time away that is still
 * to be paid. Starting a session measures the gap since the stored end, limits it and adds it to
 * the unclaimed total; ending one only moves the end stamp. Stamps and total live in the savegame
 * records passed in, while the choice of limit is held in memory.
 */
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Savegame.Records.Economy;
using Tarnel.Game.Savegame.Records.Guidance;

namespace Tarnel.Game.Economy.FactorySessions;

/// <summary>When a factory was last played, and how much time away it has not yet been paid for.</summary>
public sealed class FactorySessionModel : AbstractModel
{
    /// <summary>
    /// In seconds: 2,592,000 / 86,400 is 30 days, against one hour for the tutorial limit below.
    /// </summary>
    public const long KMaxOfflineTime = 2_592_000;
    public const long KTutorialMaxOfflineTime = 3600;

    private readonly FactorySessionSavegame _session;
    private readonly FactoryIdleCashSavegame _idleCash;
    private readonly ITimeService _time;
    private bool _tutorialMaxOfflineTimeActive;

    public FactorySessionModel(
        FactorySessionSavegame session,
        FactoryIdleCashSavegame idleCash,
        TutorialSavegame lastTutorial,
        ITimeService time,
        IEventBus eventBus)
    {
        _session = session;
        _idleCash = idleCash;
        _time = time;
        // The short limit applies until the tutorial is over. Buying the tutorial's recipe lifts
        // it earlier, within the life of this model, and the first such purchase is enough.
        _tutorialMaxOfflineTimeActive = lastTutorial.TutorialState.Value != TutorialState.AfterTutorial;
        eventBus.Receive<RecipePurchasedEvent>()
            .Where(e => e is { RecipeOutputResource: TutorialConstants.BuyRecipeTutorialResource, IsPurchased: true })
            .Take(1)
            .Subscribe(_ => _tutorialMaxOfflineTimeActive = false)
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<TimeSpan> TotalUnclaimedIdleCashTime => _idleCash.TotalUnclaimedIdleCashTime;

    public DateTime SessionStart => _session.SessionStart.Value;

    /// <summary>The most seconds that one absence is paid for.</summary>
    public long MaxOfflineTime => _tutorialMaxOfflineTimeActive ? KTutorialMaxOfflineTime : KMaxOfflineTime;

    /// <summary>
    /// Adds the whole gap since the stored end on each call, so an end must be stamped between two
    /// starts or the same absence is counted twice.
    /// </summary>
    public void UpdateSessionStartTime(DateTime sessionStart)
    {
        _session.SessionStart.Value = sessionStart;
        AddToTotalUnclaimedIdleCashTime(GetTimeSinceLastSession());
    }

    public void UpdateSessionEndTime(DateTime sessionEnd) => _session.SessionEnd.Value = sessionEnd;

    public TimeSpan GetTimeSinceLastSession()
    {
        var away = _time.ClientUtcNow - _session.SessionEnd.Value;
        // A clock that was set back gives a negative gap, which becomes zero. An absence of 40
        // days counts as 30 under the long limit and as one hour under the tutorial's.
        return TimeSpan.FromTicks(Math.Clamp(away.Ticks, 0, MaxOfflineTime * TimeSpan.TicksPerSecond));
    }

    public void AddToTotalUnclaimedIdleCashTime(TimeSpan time) => SetTotalUnclaimedIdleCashTime(TotalUnclaimedIdleCashTime.Value + time);

    public void SetTotalUnclaimedIdleCashTime(TimeSpan time) => _idleCash.TotalUnclaimedIdleCashTime.Value = time;

    public void ResetTotalUnclaimedIdleCashTime() => SetTotalUnclaimedIdleCashTime(TimeSpan.Zero);
}
