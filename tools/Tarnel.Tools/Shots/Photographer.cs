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
        var game = _game ?? throw new InvalidOperationException("The tour has started no game.");
        var seen = new HashSet<string>();
        var faces = new FaceWatch();
        var glances = Math.Max(1, (int)Math.Round(every / FaceGlance));
        for (var step = 1; step * every / glances <= seconds + every / glances / 2; step++)
        {
            var moment = step * every / glances;
            game.Wait(every / glances);
            var problems = faces.Look(moment, ScreenAudit.CoveredFaces(game.Screen)).ToList();
            if (step % glances == 0)
            {
                problems.AddRange(ScreenAudit.ProblemsOf(game.Screen));
            }

            _problems.AddRange(problems.Where(seen.Add).Select(problem => $"{name} after {moment:0.00} s: {problem}"));
        }
    }

    /// <summary>How often the faces are looked at during a watch, in seconds: a small part of a crossing.</summary>
    private const double FaceGlance = 0.125;

    /// <summary>Waits a moment and inspects the screen as for a picture, without saving one.</summary>
    /// <param name="isMoving">Whether the screen is caught on its way, where words going out of view may fade as they go.</param>
    public GameDriver Inspect(string name, double afterSeconds = 0.4, bool isMoving = false)
    {
        var game = _game ?? throw new InvalidOperationException("The tour has started no game.");
        game.Wait(afterSeconds);
        _problems.AddRange(ScreenAudit.ProblemsOf(game.Screen, isMoving).Select(problem => $"{name}: {problem}"));
        _seen.UnionWith(ScreenCatalogue.ShownIn(game.Screen.ShownNodes()));
        return game;
    }

    public void Dispose()
    {
        _game?.Dispose();
        _game = null;
    }
}
