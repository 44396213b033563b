using Tarnel.Engine.Timing;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Shots;

/// <summary>Accompanies a tour: starts its games, inspects each screen that it is shown and, if it has a folder, saves a picture.</summary>
public sealed class Photographer(Language language, string? folder = null) : IDisposable
{
    private readonly List<string> _problems = [];
    private readonly HashSet<Type> _seen = [];
    private readonly List<string> _names = [];
    private GameDriver? _game;
    private LineWatch _line = new();

    public IReadOnlyList<string> Problems => _problems;

    /// <summary>The views of the screen catalogue that the pictures have shown.</summary>
    public IReadOnlySet<Type> Seen => _seen;

    /// <summary>The names of the pictures taken, in order; a picture saved under a name taken before would replace it.</summary>
    public IReadOnlyList<string> Names => _names;

    /// <summary>Starts a game from a prepared savegame, in place of the one before.</summary>
    public GameDriver Load(string save, Action<SaveEditor>? edit = null) => Start(new DriveOptions { Save = save, Edit = edit });

    public GameDriver Start(DriveOptions options)
    {
        Dispose();
        _line = new LineWatch();
        return _game = new GameDriver(options with { Language = language });
    }

    /// <summary>Waits a moment for things to come to rest, and takes the picture.</summary>
    public void Shoot(string name, double afterSeconds = 0.4)
    {
        var game = Inspect(name, afterSeconds);
        _names.Add(name);
        if (folder is not null)
        {
            game.Shot(Path.Combine(folder, name + ".png"));
        }
    }

    /// <summary>
    /// Looks at the screen again and again for a while, without taking pictures, for what goes wrong only now and then: the workers
    /// and carts, the goods in flight and the sales all move. The faces in the lanes are looked at more often, to time how long one
    /// stays covered.
    /// </summary>
    public void Watch(string name, double seconds, double every = 0.25)
    {
        var glances = Math.Max(1, (int)Math.Round(every * GameTime.FramesPerSecond / GlanceFrames));
        PlayOn(name, seconds, (step, screen) => step % glances == 0 ? ScreenAudit.ProblemsOf(screen) : []);
    }

    /// <summary>Plays on for a while, glancing only at the lanes: at what comes and goes there, as a notice does.</summary>
    public void WatchLanes(string name, double seconds) => PlayOn(name, seconds, (_, _) => []);

    /// <summary>How often the lanes are looked at while the game plays on, in frames: a small part of a crossing.</summary>
    private const int GlanceFrames = 4;

    /// <summary>
    /// Plays on for a while and glances at the lanes on the way: at the faces, timed, and at whatever else comes and goes there,
    /// with <paramref name="more"/> to look for at some of the glances. It plays as many frames as one wait of that long would. The last
    /// glance may be left to a caller who inspects the screen then anyway.
    /// </summary>
    private void PlayOn(string name, double seconds, Func<int, ScreenReader, IEnumerable<string>> more, bool glancesLast = true)
    {
        var game = _game ?? throw new InvalidOperationException("The tour has started no game.");
        var seen = new HashSet<string>();
        var faces = new FaceWatch();
        var frames = GameTime.FramesIn(TimeSpan.FromSeconds(seconds));
        for (var (step, played) = (1, 0L); played < frames; step++)
        {
            var glance = Math.Min(GlanceFrames, frames - played);
            game.Wait(TimeSpan.FromTicks(glance * TimeSpan.TicksPerSecond / GameTime.FramesPerSecond));
            played += glance;
            var moment = (double)played / GameTime.FramesPerSecond;
            if (played == frames && !glancesLast)
            {
                break;
            }

            var (covers, problems) = ScreenAudit.LanesOf(game.Screen);
            problems.InsertRange(0, faces.Look(moment, covers));
            problems.AddRange(more(step, game.Screen));
            _problems.AddRange(problems.Where(seen.Add).Select(problem => $"{name} after {moment:0.00} s: {problem}"));
        }
    }

    /// <summary>
    /// Waits a moment, glancing at the lanes as the game plays on, and inspects the screen as for a picture, without saving one.
    /// </summary>
    /// <param name="isMoving">Whether the screen is caught on its way, where words going out of view may fade as they go.</param>
    public GameDriver Inspect(string name, double afterSeconds = 0.4, bool isMoving = false)
    {
        var game = _game ?? throw new InvalidOperationException("The tour has started no game.");
        PlayOn(name, afterSeconds, (_, _) => [], glancesLast: false);
        _problems.AddRange(ScreenAudit.ProblemsOf(game.Screen, isMoving).Select(problem => $"{name}: {problem}"));
        _problems.AddRange(_line.Look(isMoving ? null : LineWatch.PageOf(game.Screen)).Select(problem => $"{name}: {problem}"));
        _seen.UnionWith(ScreenCatalogue.ShownIn(game.Screen.ShownNodes()));
        return game;
    }

    public void Dispose()
    {
        _game?.Dispose();
        _game = null;
    }
}
