/*
 * Starts the run and handles each later change of factory. Initialize subscribes to change
 * requests and waits for the savegame choice, or goes on at once without a chooser; BeginLoading
 * then hands StartLoading to the build supervisor. That routine loads the savegame, runs the
 * global setup, builds the resolved factory and announces the scene. The loaded savegame is the
 * shared state: later builds read it, and ReloadSavegame swaps it.
 */
using Tarnel.Game.Debug.Cheats;
using Tarnel.Game.Debug.Saves;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Startup.Build;
using Tarnel.Game.Startup.Events;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Startup;

/// <summary>Loads the savegame once, then builds the factory to open and every factory that the player switches to.</summary>
[LogCategory("GameInit")]
public sealed class GameSceneInitializer(
    IEventBus? eventBus,
    BuildSupervisor builds,
    ILogger? logger,
    ITimeService time,
    SavegameLoader savegameLoader,
    GlobalSetup globalSetup,
    FactoryBuilder factoryBuilder,
    SavegameCheats? savegameCheats = null,
    SavegameChooser? chooser = null) : AbstractDisposable, ISceneInitializer
{
    private readonly IEventBus _eventBus = eventBus.OrThrowIfNull("eventBus");
    private readonly ILogger _logger = logger.OrThrowIfNull("logger");
    private BaseSavegame? _savegame;

    /// <summary>
    /// Throws until StartLoading or ReloadSavegame has set the field, so callers never receive
    /// null.
    /// </summary>
    public BaseSavegame BaseSavegame => _savegame ?? throw new InvalidOperationException("The savegame has not been loaded yet.");

    public bool HasLoadedFactory { get; private set; }

    public void Initialize()
    {
        // BaseSavegame is read when the event arrives, so a build after ReloadSavegame gets the
        // new savegame. Unlike the first build, these pass replaces: true.
        _eventBus.Receive<TriggerFactoryChangeEvent>()
            .Subscribe(change => builds.Start(factoryBuilder.Build(change.Factory.Known(), BaseSavegame, replaces: true)))
            .AddTo(Disposer);

        savegameCheats?.GameSceneInitializer = this;
        (chooser?.OnSavegameLoadDecisionCompleted() ?? Observable.Return(Unit.Default)).Subscribe(_ => BeginLoading()).AddTo(Disposer);
    }

    /// <summary>Replaces the live savegame by the one on the disk. The factory has to be built anew after this.</summary>
    public void ReloadSavegame() => globalSetup.HandOver(_savegame = savegameLoader.LoadSavegame());

    /// <summary>The factory that was open last, unless it belongs to an event that is over or has been replaced.</summary>
    public Factory ResolveFactoryToLoad()
    {
        var payload = BaseSavegame.PayloadSavegame;
        var factory = payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;
        if (!factory.IsEventFactory())
        {
            return factory;
        }

        // Only event factories get this far. With no event running at the client's time, the
        // result is GeneralFactory.
        var isRunning = payload.AllEventsSavegame.GetCurrentEventSavegame(time.ClientUtcNow) is not null;
        // A running event is not enough: the factory's own savegame must be found and name the
        // same factory. If the lookup gives null, null == factory is false and GeneralFactory is
        // opened; the same happens when the record now names another factory.
        return isRunning && payload.FindFactorySavegame(factory)?.Factory.Value == factory ? factory : Factory.GeneralFactory;
    }

    private void BeginLoading()
    {
        builds.Start(StartLoading());
        HasLoadedFactory = true;
    }

    private IEnumerator StartLoading()
    {
        // Must come first, because every later line reads BaseSavegame, which throws while the
        // field is null.
        _savegame = savegameLoader.LoadSavegame();
        _logger.Debug("Loaded Savegame {0}", BaseSavegame.MetaSavegame.SavegameId.Value);
        globalSetup.Run(BaseSavegame);
        // The factory is resolved after the global setup, from the savegame just loaded. Yielding
        // the build holds the event below back until the supervisor resumes this routine.
        yield return factoryBuilder.Build(ResolveFactoryToLoad(), BaseSavegame);
        _eventBus.Publish(new OnGameSceneIntializedEvent());
    }
}
