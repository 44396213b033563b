using Autofac;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Timing;
using Tarnel.Game.Framework.Loading;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Preferences;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Startup;
using Tarnel.Game.Startup.Build;
using Tarnel.Game.Startup.Events;
using Tarnel.Platform;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Driving;

/// <summary>
/// Plays the real game on the windowless host, the way a player does. Anything that does not work, and any error that the game logs
/// without being expected, throws a <see cref="DriveException"/>. Use it on the thread that made it.
/// </summary>
public partial class GameDriver : IDisposable
{
    private static readonly TimeSpan LongestLoad = TimeSpan.FromSeconds(20);

    private readonly TemporaryFolder? _temporary;
    private Stage? _stage;
    private IDisposable? _game;
    private FactoryBuildContext? _built;
    private bool _isBuilding;

    public GameDriver(DriveOptions options)
    {
        _temporary = options.DataFolder is null ? new TemporaryFolder() : null;
        Host = new WindowlessHost(options.DataFolder ?? _temporary!.Path, options.Now) { Seed = options.Seed, IsDebug = options.IsDebug };
        OutageErrors.ExpectWhenDown(Services, Logged);
        try
        {
            Prepare(options);
            Start();
        }
        catch
        {
            Release();
            throw;
        }
    }

    public WindowlessHost Host { get; }

    public Stage Stage => _stage ?? throw new DriveException("The game is not running.");

    /// <summary>Switches the outside services. It lasts across restarts.</summary>
    public ServiceSwitchboard Services { get; } = new();

    /// <summary>The log of every run so far.</summary>
    public ErrorWatch Logged { get; } = new();

    /// <summary>What goes over the bus, to be sent again damaged.</summary>
    public DamagedMessages Messages { get; } = new();

    public bool IsRunning => _stage is { HasQuit: false };

    /// <summary>The live savegame, for reading what happened. To set a state up, edit the file with <see cref="Restart"/>.</summary>
    public PayloadSavegame Payload => Savegame.PayloadSavegame;

    /// <summary>The plain records behind <see cref="Payload"/>.</summary>
    public PayloadSavegameData PayloadData => Savegame.SavegameData.PayloadSavegameData;

    /// <summary>The live savegame of the open factory.</summary>
    public FactorySavegame OpenFactory =>
        Payload.GetFactorySavegame(Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value);

    /// <summary>The models of the open factory, for reading the figures that its panels show.</summary>
    public FactoryBuildContext Built => _built ?? throw new DriveException("No factory stands.");

    public double Cash => OpenFactory.CashSavegame.Amount.Value;

    public double SuperCash => PayloadData.SuperCashSavegameData.Amount;

    private BaseSavegame Savegame => Resolve<SavegameSaver>().BaseSavegame ?? throw new DriveException("No savegame is loaded.");

    /// <summary>One of the services that live for the whole run, for looking at it.</summary>
    public T Resolve<T>()
        where T : notnull => ((IComponentContext?)_game ?? throw new DriveException("The game is not running.")).Resolve<T>();

    /// <summary>
    /// Starts the game and plays until the first factory stands, or has failed to, or, in a debug run, the savegame chooser waits.
    /// </summary>
    public void Start()
    {
        Kill();
        _stage = new Stage(Host);
        _stage.SetLocal(Services);
        Logged.Watch(_stage);
        Messages.Watch(_stage);

        var bus = new RxEventBus();
        var isReady = false;
        bus.Receive<OnGameSceneIntializedEvent>().Subscribe(_ => isReady = true);
        bus.Receive<StartLoadingFactoryEvent>().Subscribe(_ => _isBuilding = true);
        bus.Receive<OnFactoryInitializedEvent>().Subscribe(_ => _isBuilding = false);
        bus.Receive<FactoryBuiltEvent>().Subscribe(built => _built = built.Context);
        bus.Receive<BuildFailedEvent>().Subscribe(_ => (isReady, _isBuilding) = (true, false));
        _game = TarnelGame.Start(_stage);
        WaitUntil(
            () => isReady || (Host.IsDebug && !_isBuilding && _stage.Time.Elapsed.TotalSeconds > 2), LongestLoad, "the first factory");
        Step(2);
    }

    /// <summary>
    /// Publishes a damaged copy of a message that the game receives, and plays the frame after it. The errors logged meanwhile are
    /// expected, but for one that ends a stream, which would silence a feature.
    /// </summary>
    public string PublishDamagedMessage(int seed)
    {
        var sent = "";
        Logged.ExpectDuring(() =>
        {
            sent = Messages.PublishOne(new Random(seed));
            Step();
        });
        return sent;
    }

    /// <summary>Closes the window, which saves.</summary>
    public void Quit()
    {
        _stage?.Quit();
        Kill();
        Logged.ThrowIfAnyUnexpected();
    }

    /// <summary>Ends the run without warning, as a crash or a power cut does.</summary>
    public void Kill()
    {
        _game?.Dispose();
        _stage?.Dispose();
        (_game, _stage, _built, _isBuilding) = (null, null, null, false);
    }

    /// <summary>Quits and starts again; in between, <paramref name="edit"/> may change the savegame file.</summary>
    public void Restart(Action<SaveEditor>? edit = null) => Away(TimeSpan.Zero, edit);

    /// <summary>Quits, lets time pass, and starts again.</summary>
    public void Away(TimeSpan span, Action<SaveEditor>? edit = null)
    {
        Quit();
        Host.Clock.Advance(span);
        if (edit is not null)
        {
            SaveEditor.Edit(Host, edit);
        }

        Start();
    }

    /// <summary>The wall clock jumps between two frames: the machine slept or, if the span is negative, its clock was set back.</summary>
    public void Sleep(TimeSpan span)
    {
        Host.Clock.Advance(span);
        Step(2);
    }

    public void Minimise(TimeSpan span)
    {
        Stage.SetPaused(true);
        Host.Clock.Advance(span);
        Stage.SetPaused(false);
        Step(2);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(Stage);
        }

        Logged.ThrowIfAnyUnexpected();
    }

    /// <summary>Plays on without touching anything.</summary>
    public void Wait(TimeSpan span)
    {
        Host.Run(Stage, span);
        Logged.ThrowIfAnyUnexpected();
    }

    public void Wait(double seconds) => Wait(TimeSpan.FromSeconds(seconds));

    public void WaitUntil(Func<bool> condition, TimeSpan limit, string what = "the condition")
    {
        for (var frames = GameTime.FramesIn(limit); !condition(); frames--)
        {
            if (frames == 0 || !IsRunning)
            {
                throw new DriveException($"Waited {limit.TotalSeconds:0.#} s in vain for {what}.");
            }

            Step();
        }
    }

    /// <summary>Plays on until something shows.</summary>
    public void WaitFor(string name, double seconds = 60) => WaitUntil(() => Shows(name), TimeSpan.FromSeconds(seconds), name);

    public void Dispose()
    {
        Release();
        GC.SuppressFinalize(this);
    }

    private void Prepare(DriveOptions options)
    {
        if (options.Language is { } language)
        {
            using var stage = new Stage(Host);
            PreferencesManager.Instance.Language = language;
        }

        if (options.Save == PreparedSaves.Migrated)
        {
            OldSavegames.InstallMidGame(Host);
        }

        if (options.Save is { } played && PreparedSaves.InstallPlayed(Host, played))
        {
            if (options.Edit is not null)
            {
                SaveEditor.Edit(Host, options.Edit);
            }
        }
        else if (options.Save is not null || options.Edit is not null)
        {
            SaveEditor.Edit(Host, (options.Save is { } name ? PreparedSaves.Named(name) : null) + options.Edit ?? delegate { });
        }

        options.BeforeStart?.Invoke(this);
    }

    /// <summary>Lets what an input set off take effect, through the whole build if it opened a factory.</summary>
    private void Settle()
    {
        Step(3);

        // The map and the skill tree are built over a few frames before they show, with the panels that they open.
        if ((_game as IComponentContext)?.Resolve<SceneLoader>() is { IsBuilding: true } scenes)
        {
            WaitUntil(() => !scenes.IsBuilding, LongestLoad, "the screen to be built");
            Step();
        }

        if (_isBuilding)
        {
            WaitUntil(() => !_isBuilding, LongestLoad, "the factory to load");
            Step(2);
        }

        WaitForPanels();
    }

    // A panel that has just opened springs up from a speck, and its buttons are out of reach until it stands. One that a build
    // opened, the first one of a start included, springs once the loading screen has lifted.
    private void WaitForPanels() =>
        WaitUntil(() => !PanelAppearAnimationView.IsAnyRunning, TimeSpan.FromSeconds(2), "the panels to open");

    private void Release()
    {
        Kill();
        _temporary?.Dispose();
    }
}
