using Tarnel.Engine.Hosting;
using Tarnel.Engine.Input;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Storage;
using Tarnel.Engine.Timing;
using Tarnel.Engine.Tweening;

namespace Tarnel.Engine;

/// <summary>
/// One run of the engine: the frame loop and all it drives. It lives on the thread that made it, as <see cref="Current"/>.
/// </summary>
public sealed class Stage : IDisposable
{
    /// <summary>A gap between frames up to this long is for the host to catch up on; a longer one is time away.</summary>
    public static readonly TimeSpan LongestHiccup = TimeSpan.FromSeconds(5);

    [ThreadStatic]
    private static Stage? _current;

    private static int _running;

    private readonly Dictionary<Type, object> _locals = [];
    private readonly Subject<LogEntry> _log = new();
    private readonly Subject<bool> _pauseChanges = new();
    private readonly Subject<Unit> _quitting = new();

    // Streams that wait for the next frame come and go all the time, and their subscribers are many: a subject would copy the whole
    // list at each coming and going.
    private readonly Observers<Unit> _updates = new();
    private readonly Observers<Unit> _lateUpdates = new();
    private readonly Observers<Unit> _finalUpdates = new();
    private readonly FrameClock _clock;
    private readonly Stage? _previous = _current;
    private PreferenceStore? _preferences;
    private bool _isQuitRequested;
    private bool _isLogging;
    private bool _isDisposed;

    public Stage(IHost host)
    {
        Interlocked.Increment(ref _running);
        _current = this;
        _clock = new FrameClock(host.Clock);
        Host = host;
        Random = new Random(host.Seed);
        Scheduler = new FrameScheduler(Time);
        Routines = new RoutineRunner(Time);
        Scenes = new SceneStack(Scheduler);
        Input = new InputState(Scenes);
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running on this thread.");

    public IHost Host { get; }

    /// <summary>The wall clock as it stood when this frame began.</summary>
    public TimeProvider Clock => _clock;

    public GameTime Time { get; } = new();

    public Random Random { get; }

    public string DataFolder => Host.DataFolder;

    public bool IsDebug => Host.IsDebug;

    public PreferenceStore Preferences => _preferences ??= new PreferenceStore(DataFolder);

    public FrameScheduler Scheduler { get; }

    public RoutineRunner Routines { get; }

    public SceneStack Scenes { get; }

    public InputState Input { get; }

    public TweenRunner Tweens { get; } = new();

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>How many subscriptions and other things the run's disposers hold. It must not grow with every scene.</summary>
    public int OwnedDisposables { get; internal set; }

    public IObservable<LogEntry> LogEntries => _log;

    /// <summary>True when the game goes to the background, false when it comes back.</summary>
    public IObservable<bool> PauseChanges => _pauseChanges;

    /// <summary>Fires once at the end of the run, before anything is disposed.</summary>
    public IObservable<Unit> Quitting => _quitting;

    /// <summary>
    /// How many stages the process holds, from their making to their disposal: the window has one, tests and tools often more.
    /// </summary>
    public static int Running => Volatile.Read(ref _running);

    internal static Stage? CurrentOrNone => _current;

    internal IObservable<Unit> Updates => _updates;

    internal IObservable<Unit> LateUpdates => _lateUpdates;

    internal IObservable<Unit> FinalUpdates => _finalUpdates;

    /// <summary>Makes this the thread's current stage until the result is disposed, for a host that runs several stages by turns.</summary>
    public IDisposable Enter()
    {
        var previous = _current;
        _current = this;
        return Disposable.Create(() => _current = previous);
    }

    /// <summary>This run's one instance of <typeparamref name="T"/>: the home of state that would otherwise be static.</summary>
    public T Local<T>()
        where T : class, new()
    {
        if (!_locals.TryGetValue(typeof(T), out var local))
        {
            _locals[typeof(T)] = local = new T();
        }

        return (T)local;
    }

    /// <summary>Supplies the instance that <see cref="Local{T}"/> returns, for state that outlives a run.</summary>
    public void SetLocal<T>(T instance)
        where T : class => _locals[typeof(T)] = instance;

    /// <summary>Runs one frame: input, timers, updates, routines, tweens, late updates, end of frame.</summary>
    public void Step()
    {
        if (IsPaused || HasQuit)
        {
            return;
        }

        ReadClock();
        Time.Advance();
        Scheduler.CollectDue();
        Guard.Run(Input, static input => input.Update());
        Scheduler.RunCollected();
        Scenes.Update(Time.Delta);
        Guard.Run(_updates, static updates => updates.OnNext(Unit.Default));
        Routines.Update();
        Tweens.Update(Time.Delta);
        Guard.Run(_lateUpdates, static updates => updates.OnNext(Unit.Default));
        Guard.Run(_finalUpdates, static updates => updates.OnNext(Unit.Default));
        Routines.EndFrame();
        Scenes.EndFrame();

        if (Time.Frame % GameTime.FramesPerSecond == 0)
        {
            _preferences?.Save();
        }

        if (_isQuitRequested)
        {
            Quit();
        }
    }

    /// <summary>Sends the game to the background or brings it back. No frame runs in between.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused || HasQuit)
        {
            return;
        }

        // A pause begins at the last frame that ran, so every second since then counts as time away.
        if (!isPaused)
        {
            _clock.Read();
        }

        IsPaused = isPaused;
        Guard.Run(isPaused, _pauseChanges.OnNext);
        _preferences?.Save();
    }

    /// <summary>Ends the run when this frame is over.</summary>
    public void RequestQuit() => _isQuitRequested = true;

    /// <summary>Ends the run now. For hosts; the game itself uses <see cref="RequestQuit"/>.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        HasQuit = true;
        Guard.Run(Unit.Default, _quitting.OnNext);
        _preferences?.Save();
    }

    /// <summary>
    /// Opens an https or mailto link. Where nothing takes it, <paramref name="notOpened"/> runs on the game loop: at once for a link
    /// that is refused or that no program takes, or in a later frame where the system's opener starts and then finds no program.
    /// Where a program takes it, <paramref name="opened"/> runs the same way. Leaving for it counts as a pause, even if nothing opens.
    /// </summary>
    public void OpenLink(string address, Action? notOpened = null, Action? opened = null)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is ("https" or "mailto"))
        {
            var opening = Host.OpenLink(link);
            if (opening.IsCompleted)
            {
                Answer(opening, link.Scheme);
            }
            else
            {
                // The scheduler takes work from any thread, and runs it in the next frame. Handing it over on the answering thread
                // keeps a busy thread pool from holding the answer back.
                _ = opening.ContinueWith(
                    done => Scheduler.After(TimeSpan.Zero, () => Answer(done, link.Scheme)),
                    CancellationToken.None,
                    TaskContinuationOptions.ExecuteSynchronously,
                    TaskScheduler.Default);
            }
        }
        else
        {
            Log.Warning($"Only https and mailto links are opened, not \"{address}\".");
            notOpened?.Invoke();
        }

        Scheduler.After(TimeSpan.Zero, PauseAndResume);

        void Answer(Task<bool> done, string scheme)
        {
            if (!done.IsCompletedSuccessfully || !done.Result)
            {
                Log.Warning($"No program on this machine opens {scheme} links.");
                notOpened?.Invoke();
            }
            else
            {
                opened?.Invoke();
            }
        }
    }

    /// <summary>Ends the stage. Its routines stop, and give back what they hold, even where the run ends halfway through one.</summary>
    public void Dispose()
    {
        if (!_isDisposed)
        {
            _isDisposed = true;
            Routines.StopAll();
            Interlocked.Decrement(ref _running);
        }

        if (_current == this)
        {
            _current = _previous;
        }
    }

    internal void Write(LogEntry entry)
    {
        // A listener that logs, or fails, must not set off the listeners again.
        if (_isLogging)
        {
            return;
        }

        _isLogging = true;
        Guard.Run(entry, _log.OnNext);
        _isLogging = false;
    }

    private void ReadClock()
    {
        if (!_clock.TryReadSmoothly())
        {
            PauseAndResume();
        }
    }

    private void PauseAndResume()
    {
        SetPaused(true);
        SetPaused(false);
    }
}
