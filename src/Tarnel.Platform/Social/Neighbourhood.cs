/*
 * Works out the state of twenty computer-run players from the clock instead of storing it. Two
 * values are kept in the database: the count of accepted invites and the time of the first
 * meeting. ProfileOf finds a neighbour by player id and joins its factory statistics, which grow
 * with the days since that meeting, to its event statistics, which also follow the calendar.
 * Everything else is computed anew on each call, so a change to a formula or to the roster changes
 * past progress too.
 */
using Tarnel.Platform.Backend;
using Tarnel.Platform.Storage;

namespace Tarnel.Platform.Social;

/// <summary>The computer-run neighbours: which of them are the player's friends, and how far each has come by today.</summary>
public sealed class Neighbourhood(PlatformContext context, ServiceSettings settings, ServiceDatabase database, EventCalendar calendar)
{
    private const int FirstFriends = 3;
    private const int Factories = 6;
    private const int WorkstationsInFactory = 20;
    private const int WorkstationsBeforeMovingOn = 14;
    private const int MostBadgesInEvent = 5;

    /// <summary>
    /// Friends takes neighbours from the front, so the order here is the order in which they join.
    /// The position also becomes Number, which picks the avatar, and the name determines PlayerId.
    /// </summary>
    private static readonly Neighbour[] Roster =
    [
        .. new (string Name, int HeadStart, double Pace)[]
        {
            ("Rivet", 3, 0.7), ("Cogsley", 6, 1.0), ("Bellows", 3, 0.7), ("Ada Anvil", 17, 1.3), ("Sprocket", 2, 0.4),
            ("Tinny", 8, 0.9), ("Old Piston", 31, 0.5), ("Flywheel", 5, 1.5), ("Gasket", 1, 0.6), ("Madam Lathe", 46, 0.8),
            ("Dynamo", 11, 1.2), ("Widget", 4, 0.3), ("Klaxon", 22, 1.1), ("Ember", 7, 1.4), ("Ratchet", 13, 0.6),
            ("Nutmeg", 2, 1.0), ("Valve", 60, 0.4), ("Pulley", 9, 0.8), ("Ingot", 26, 0.9), ("Zinc", 1, 1.6),
        }.Select((bot, index) => new Neighbour(index + 1, $"{bot.Name} (bot)", bot.HeadStart, bot.Pace)),
    ];

    private readonly ServiceTable<int> _invited = database.Table<int>("neighbours.invited");
    private readonly ServiceTable<DateTime> _firstMet = database.Table<DateTime>("neighbours.met");

    /// <summary>
    /// A missing count reads as 0, so a new player has 3 friends. After 4 invites it is the first
    /// 7, or fewer if MostNeighbours is lower.
    /// </summary>
    public IReadOnlyList<Neighbour> Friends => [.. Roster.Take(Math.Min(FirstFriends + _invited.Find("count"), settings.MostNeighbours))];

    /// <summary>Makes the next neighbour a friend, if one is left.</summary>
    public void AcceptInvite() => _invited.Put("count", Math.Min(_invited.Find("count") + 1, Roster.Length));

    /// <summary>
    /// Searches the whole roster, friends or not, and returns null for an id that belongs to no
    /// neighbour.
    /// </summary>
    public PlayerProfile? ProfileOf(string playerId) => Roster.FirstOrDefault(neighbour => neighbour.PlayerId == playerId) is { } found
        ? new PlayerProfile(found.Name, found.AvatarUrl, [.. FactoryStatistics(found), .. EventStatistics(found)])
        : null;

    /// <summary>The workstations of a neighbour in each factory. Progress slows with time, as a player's does.</summary>
    public IReadOnlyList<int> WorkstationsOf(Neighbour neighbour)
    {
        // A clock set back before the first meeting would give negative days, and a negative
        // number to the power 0.7 is NaN, hence the floor of 0.
        var days = Math.Max(0, (context.UtcNow - FirstMet()).TotalDays);
        // Ada Anvil after 10 days: 17 + (int)(1.3 * 4 * 5.01) = 43. Factories start 14 apart but
        // hold 20, so several grow at once: 20, 20, 15, 1, 0, 0.
        var progress = neighbour.HeadStart + (int)(neighbour.Pace * 4 * Math.Pow(days, 0.7));
        return
        [
            .. Enumerable.Range(0, Factories)
                .Select(factory => Math.Clamp(progress - (factory * WorkstationsBeforeMovingOn), 0, WorkstationsInFactory)),
        ];
    }

    /// <summary>
    /// The first call stores the current time as day 0, and later calls return that stored time.
    /// </summary>
    private DateTime FirstMet() => _firstMet.FindOrAdd("time", () => context.UtcNow);

    private IEnumerable<PlayerStatistic> FactoryStatistics(Neighbour neighbour) =>
        WorkstationsOf(neighbour).Select((count, index) => new PlayerStatistic($"F{index + 1}_Unlocked_Workstations", count));

    private IEnumerable<PlayerStatistic> EventStatistics(Neighbour neighbour)
    {
        var now = context.UtcNow;
        var current = calendar.At(now);
        var played = Math.Clamp((now - current.Start) / (current.End - current.Start), 0, 1);
        // Past events count whole and the running one by its elapsed share: met in event 10 and
        // now halfway through event 12 gives 2.5. Cogsley then has 6 / 3 + (int)(2.5 * 3) = 9
        // badges.
        var eventsPlayed = Math.Max(0, current.Id - calendar.At(FirstMet()).Id) + played;
        var badgesInEvent = Math.Min(MostBadgesInEvent, neighbour.Pace * 3);
        yield return new("Last_Played_Event_Id", current.Id);
        // The square root makes early progress fast: at pace 1.0 a quarter of the event gives 1 +
        // 3 = 4 and its end gives 7.
        yield return new("FE_Unlocked_Workstations", 1 + (int)(Math.Sqrt(played) * neighbour.Pace * 6));
        yield return new("All_Event_Badges_Count", (neighbour.HeadStart / 3) + (int)(eventsPlayed * badgesInEvent));
    }
}
