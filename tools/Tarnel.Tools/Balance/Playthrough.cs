using Tarnel.Game.EventFactories;
using Tarnel.Game.Production.Factories;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Balance;

/// <summary>The player's calendar: one unbroken hour, and from then on visits of ten minutes, with the game closed in between.</summary>
public sealed class Playthrough : IDisposable
{
    private const int MostDays = 60;
    private static readonly TimeSpan FirstSession = TimeSpan.FromHours(1);
    private static readonly TimeSpan VisitLength = TimeSpan.FromMinutes(10);
    private static readonly int[] VisitingHours = [9, 13, 17, 21];

    private readonly BalanceOptions _options;
    private readonly GameDriver _game;
    private readonly Player _player;

    public Playthrough(BalanceOptions options, TextWriter output)
    {
        _options = options;
        Diary = Diary.Open(options.DataFolder);
        _game = new GameDriver(new DriveOptions
        {
            DataFolder = options.DataFolder,
            Now = options.Start + Diary.Age,
            Seed = options.Seed,
            BeforeStart = DriveOptions.WithCommunityPage,
        });
        _player = new Player(new Hands(_game), new Chronicler(_game, Diary, output, options), options);
    }

    public Diary Diary { get; }

    private bool IsOver => _options.Days is { } days
        ? Diary.Age.TotalDays >= days
        : Diary.Age.TotalDays >= MostDays || (Diary.Has(LastMilestone) && (!_options.TriesEverything || Unfinished().Count == 0));

    private string LastMilestone =>
        _options.IsHourly ? Milestones.Badge(EventBadgeTier.Elite) : Milestones.Bought(Factory.FurnitureFactory);

    public void PlayFirstHour()
    {
        if (Diary.Age < FirstSession)
        {
            _player.Play(FirstSession);
        }
    }

    public void PlayVisits()
    {
        while (!IsOver)
        {
            _game.Quit();
            Diary.Save(_options.DataFolder);
            _game.Away(UntilNextVisit());
            _player.Play(VisitLength);
        }
    }

    /// <summary>
    /// The features that were never used, and the tutorials that the savegame does not have finished. Those of event factories start
    /// again with each event, so for them it is enough that one event finished them.
    /// </summary>
    public List<string> Unfinished() =>
    [
        .. Milestones.Features.Where(feature => !Diary.Has(feature)),
        .. Milestones.Tutorials(_game.PayloadData)
            .Where(tutorial => !tutorial.IsFinished && !(tutorial.IsPerEvent && Diary.FinishedTutorials.Contains(tutorial.Name)))
            .Select(tutorial => tutorial.Name),
    ];

    public int TutorialCount => Milestones.Tutorials(_game.PayloadData).Count();

    public void Dispose()
    {
        if (_game.IsRunning)
        {
            _game.Stage.Quit();
            Diary.Save(_options.DataFolder);
        }

        _game.Dispose();
    }

    private TimeSpan UntilNextVisit()
    {
        var now = _game.Host.Clock.GetUtcNow().UtcDateTime;
        return Enumerable.Range(now.Hour + 1, 24)
            .Select(hour => now.Date.AddHours(hour))
            .First(time => _options.IsHourly || VisitingHours.Contains(time.Hour)) - now;
    }
}
