/*
 * Plays one session against the game's own clock, running lists of habits until a deadline. Play
 * gives each stop of the round a deadline, Tend repeats the routine up to it and adds the chores
 * when due, and Practise runs one list. A deadline is checked only between rounds, so a round can
 * overrun it.
 */
using Tarnel.Tools.Balance.Habits;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Balance;

/// <summary>A sensible, greedy player. It shares each session among its factories, and goes through its habits in each.</summary>
public sealed class Player
{
    private const double SecondsBetweenLooks = 3;
    private static readonly TimeSpan ChoreInterval = TimeSpan.FromMinutes(5);

    private readonly Hands _hands;
    private readonly Chronicler _chronicler;
    private readonly Travel _travel;
    private readonly IHabit[] _routine;
    private readonly IHabit[] _chores;
    /// <summary>
    /// Starts at the earliest date, so the first round does the chores; afterwards it carries over
    /// between factories and sessions.
    /// </summary>
    private DateTimeOffset _choresDue;

    public Player(Hands hands, Chronicler chronicler, BalanceOptions options)
    {
        (_hands, _chronicler, _travel) = (hands, chronicler, new Travel(hands, chronicler.Diary, options));
        _routine =
        [
            new FollowArrows(hands), new WorkByHand(hands), new Prestiging(hands), new OpenBarriers(hands),
            new Investing(hands, chronicler),
            new Arranging(hands), new Hurrying(hands, chronicler, options),
        ];
        _chores =
        [
            new CollectGifts(hands), new Staffing(hands), new LearnSkills(hands),
            .. options.TriesEverything ? [new TryExtras(hands, chronicler)] : Array.Empty<IHabit>(),
        ];
    }

    private GameDriver Game => _hands.Game;

    public void Play(TimeSpan length)
    {
        var end = Game.Now + length;
        _chronicler.BeginSession();
        Game.Wait(1);
        var stops = _travel.PlanRound();
        foreach (var (index, stop) in stops.Index())
        {
            // A share of the time still left: weights 2, 1 and 1 over ten minutes give 2/4, 1/2
            // and 1/1, so about 5, 2.5 and 2.5 minutes. Time from a stop that could not be entered
            // passes to the later ones.
            var share = stop.Weight / stops.Skip(index).Sum(later => later.Weight);
            if (Game.Now < end && _travel.Enter(stop.Factory))
            {
                Tend(until: Game.Now + ((end - Game.Now) * share));
            }
        }

        // Spends what is left in whichever factory is open, for instance when the last stop could
        // not be entered.
        Tend(until: end);
    }

    private void Tend(DateTimeOffset until)
    {
        if (Game.Now >= until)
        {
            return;
        }

        while (Game.Now < until)
        {
            Practise(_routine);
            if (Game.Now >= _choresDue)
            {
                _choresDue = Game.Now + ChoreInterval;
                Practise(_chores);
                _chronicler.Describe();
            }

            Game.Wait(Game.Built.ManagerPool.WorkflowAutomated.Value ? SecondsBetweenLooks : 0.5);
        }

        _chronicler.Look();
        _chronicler.Describe();
    }

    private void Practise(IHabit[] habits)
    {
        foreach (var habit in habits)
        {
            // A habit may leave a panel open, so each starts from the floor.
            _hands.BackToFloor();
            habit.Practise();
        }

        _hands.BackToFloor();
        _chronicler.Look();
    }
}
