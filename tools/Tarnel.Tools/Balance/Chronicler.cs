/*
 * Follows a playthrough and writes what it sees into the diary. BeginSession must open each
 * session, because CatchUp counts the time since the last look as played, and the time away would
 * otherwise be counted too. Look then brings the diary up to date, while Note can record a single
 * milestone between looks. In the first hour, Look also measures waits and bottlenecks.
 */
using Tarnel.Game.EventFactories;
using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Production.Factories;
using Tarnel.Tools.Balance.Planning;
using Tarnel.Tools.Driving;
using static System.FormattableString;

namespace Tarnel.Tools.Balance;

/// <summary>Looks over the player's shoulder and keeps the diary.</summary>
public sealed class Chronicler(GameDriver game, Diary diary, TextWriter output, BalanceOptions options)
{
    private static readonly TimeSpan FirstHour = TimeSpan.FromHours(1);
    private static readonly TimeSpan NotableWait = TimeSpan.FromMinutes(2);

    private DateTimeOffset _lastLook;
    /// <summary>
    /// The diary's age at the latest purchase; zero, the first start, until one is seen.
    /// </summary>
    private TimeSpan _lastPurchase;
    private double _lastSpent;

    public Diary Diary => diary;

    /// <summary>
    /// Reads the clock anew at each call, since the diary's age is only as fresh as the last
    /// CatchUp.
    /// </summary>
    public Paybacks Paybacks { get; } = new(diary, () => game.Now - options.Start);

    public void BeginSession()
    {
        _lastLook = game.Now;
        if (!diary.Has(Milestones.FirstSale))
        {
            // Caught as an event, and Take(1) ends the subscription after the first sale. A run
            // that already has the milestone does not subscribe.
            new RxEventBus().Receive<MarketTransporterFinishedUnloadAtStartEvent>().Take(1).Subscribe(_ => Note(Milestones.FirstSale));
        }
    }

    public void Look()
    {
        // Kept for MeasureFirstHour, because a Note below calls CatchUp again and would find that
        // no time has passed.
        var passed = CatchUp();
        foreach (var milestone in Milestones.Reached(game))
        {
            Note(milestone);
        }

        diary.FinishedTutorials.UnionWith(Milestones.Tutorials(game.PayloadData).Where(each => each.IsFinished).Select(each => each.Name));
        // Net worth belongs to the open factory, so it can fall when another is opened; the
        // maximum keeps the record.
        diary.HighestNetWorth = Math.Max(diary.HighestNetWorth, game.NetWorth);
        NoteEvent();
        if (diary.Age <= FirstHour)
        {
            MeasureFirstHour(passed);
        }
    }

    public void Note(string milestone)
    {
        if (!diary.Has(milestone))
        {
            // Brings the age up to date first, so the moment is that of the milestone and not of
            // the last look. Later calls for the same milestone change nothing.
            CatchUp();
            diary.Moments[milestone] = new Moment(diary.Age, diary.Played);
            Print(milestone);
        }
    }

    public void Describe()
    {
        if (!options.IsVerbose)
        {
            return;
        }

        var (built, stations) = (game.Built, game.Built.Workstations);
        var products = stations.Select(station => $"{station.ActiveRecipeModel.GetOutputResource():D}").Distinct();
        Print(string.Join(
            ", ",
            Invariant($"  F{built.Factory:D}: {stations.Count} slots"),
            Invariant($"levels {stations[0].LevelModel.Level.Value}-{stations[^1].LevelModel.Level.Value}"),
            Invariant($"warehouse {built.Warehouse.Level.Level.Value}, market {built.MarketLevel}"),
            Invariant($"{built.OwnedProducts.Count()} recipes, makes {string.Join('+', products)}"),
            Invariant($"{built.Income.BoostedFactoryProductionPerMinute.Value / 60:0.0e0}/s"),
            Invariant($"cash {game.Cash:0.0e0}, worth {game.NetWorth:0.0e0}"),
            Invariant($"prestige {built.FactorySavegame.PrestigeSavegame.LevelSavegame.Level.Value - 1}"),
            Invariant($"{built.NextBarrier?.Model.BarrierState.Value} {built.OpenQuests.Count()}")));
    }

    private void Print(string line) => output.WriteLine($"{PaceReport.Span(diary.Age),10}  {line}");

    private TimeSpan CatchUp()
    {
        var passed = game.Now - _lastLook;
        (_lastLook, diary.Age, diary.Played) = (game.Now, game.Now - options.Start, diary.Played + passed);
        return passed;
    }

    /// <summary>
    /// Takes a rise in spent cash as a purchase. The wait is measured before the purchase resets
    /// it, so a wait still running counts as well: last purchase at 10 minutes and a look at 13
    /// give 3 minutes.
    /// </summary>
    private void MeasureFirstHour(TimeSpan passed)
    {
        // Net worth is all that was ever earned, so what it has over the cash has been spent.
        var spent = game.NetWorth - game.Cash;
        diary.LongestWait = TimeSpan.FromTicks(Math.Max(diary.LongestWait.Ticks, (diary.Age - _lastPurchase).Ticks));
        // The margin grows with net worth to absorb rounding: at 1e12 the spending must rise by
        // more than 1000.5.
        if (spent > _lastSpent + 0.5 + (game.NetWorth * 1e-9))
        {
            if (options.IsVerbose && diary.Age - _lastPurchase > NotableWait)
            {
                Print(Invariant($"  saved up for {PaceReport.Span(diary.Age - _lastPurchase)} to spend {spent - _lastSpent:0.0e0}"));
            }

            _lastPurchase = diary.Age;
        }

        _lastSpent = spent;
        // Bottlenecks count only once the work is automated.
        if (game.Built.ManagerPool.WorkflowAutomated.Value)
        {
            var type = new IncomeForecast(game.Built).Bottleneck();
            diary.Bottlenecks[type] = diary.Bottlenecks.GetValueOrDefault(type) + passed.TotalSeconds;
        }
    }

    private void NoteEvent()
    {
        if (game.Built.Factory.IsEventFactory() && game.Payload.AllEventsSavegame.GetLatestEvent() is { } current)
        {
            var late = current.EventEnteredTime.ExpirationTime.Value - current.StartTime.ExpirationTime.Value;
            var result = current.UnlockedBadgeTier.Value >= EventBadgeTier.Gold
                ? $"after {PaceReport.Span(current.GetEventCompletionTime())}"
                : $"with {game.Built.Workstations.Count} workstations";
            // Each look overwrites the event's entry, so the last one stands.
            diary.Events[current.EventID.Value] =
                $"entered {PaceReport.Span(late)} after its start: {current.UnlockedBadgeTier.Value} {result}";
        }
    }
}
