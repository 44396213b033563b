using Tarnel.Game.Framework;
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
    IEventBus eventBus,
    IDispatcher dispatcher,
    ILogger logger,
    ITimeService time,
    SavegameLoader savegameLoader,
    GlobalSetup globalSetup,
    FactoryBuilder factoryBuilder) : AbstractDisposable, ISceneInitializer
{
    private BaseSavegame? _savegame;

    public BaseSavegame BaseSavegame => _savegame ?? throw new InvalidOperationException("The savegame has not been loaded yet.");

    public bool HasLoadedFactory { get; private set; }

    public void Initialize()
    {
        eventBus.Receive<TriggerFactoryChangeEvent>()
            .Subscribe(change => dispatcher.StartRoutine(factoryBuilder.Build(change.Factory, BaseSavegame)))
            .AddTo(Disposer);
        BeginLoading();
    }

    public void BeginLoading()
    {
        dispatcher.StartRoutine(StartLoading());
        HasLoadedFactory = true;
    }

    public void SetBaseSavegame(BaseSavegame savegame) => _savegame = savegame;

    /// <summary>The factory that was open last, unless it belongs to an event that is over or has been replaced.</summary>
    public Factory ResolveFactoryToLoad()
    {
        var payload = BaseSavegame.PayloadSavegame;
        var factory = payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;
        if (!factory.IsEventFactory())
        {
            return factory;
        }

        var isRunning = payload.AllEventsSavegame.GetCurrentEventSavegame(time.ClientUtcNow) is not null;
        return isRunning && payload.FindFactorySavegame(factory)?.Factory.Value == factory ? factory : Factory.GeneralFactory;
    }

    private IEnumerator StartLoading()
    {
        SetBaseSavegame(savegameLoader.LoadSavegame());
        logger.Debug("Loaded Savegame {0}", BaseSavegame.MetaSavegame.SavegameId.Value);
        globalSetup.Run(BaseSavegame);
        yield return factoryBuilder.Build(ResolveFactoryToLoad(), BaseSavegame);
        eventBus.Publish(new OnGameSceneIntializedEvent());
    }
}
