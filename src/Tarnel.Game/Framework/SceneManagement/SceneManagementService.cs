using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Presentation.WorldMap;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Skills;

namespace Tarnel.Game.Framework.SceneManagement;

/// <summary>Loads and unloads scenes, and announces each change on the bus.</summary>
public sealed class SceneManagementService : AbstractDisposable, ISceneManagementService
{
    /// <summary>
    /// How long a screen takes to open or close over the factory, during which both are drawn; and how long the factory then has to
    /// draw again what it shows.
    /// </summary>
    private static readonly (TimeSpan Settling, TimeSpan Redrawn) SpriteRelease = (TimeSpan.FromSeconds(0.5), TimeSpan.FromSeconds(1.5));

    private readonly IEventBus _eventBus;
    private readonly ISceneLoader _loader;
    private readonly HashSet<Scenes> _shown = [];
    private readonly SerialDisposable _spriteRelease = new();
    private int? _visitSpan;
    private bool _isBuilding;
    private (Factory Factory, Action? BeforeBuild)? _waitingLoad;

    public SceneManagementService(IEventBus eventBus, ISceneLoader loader)
    {
        _eventBus = eventBus;
        _loader = loader;
        eventBus.Receive<StartLoadingFactoryEvent>().Subscribe(_ => OnBuildStarted()).AddTo(Disposer);
        _spriteRelease.AddTo(Disposer);

        // A frame later, so that everyone has heard of the finished build before the next one tears it down.
        eventBus.Receive<OnFactoryInitializedEvent>().DelayFrames(1).Subscribe(_ => OnBuildEnded()).AddTo(Disposer);
    }

    public Scenes CurrentScene { get; private set; } = Scenes.Init;

    /// <summary>The name under which a scene is loaded; <see cref="Scenes.Global"/> names none.</summary>
    public static string GetSceneNameForEnum(Scenes scene) => scene is not Scenes.Global && Enum.IsDefined(scene)
        ? scene.ToString()
        : throw new ArgumentException($"No scene name string found for enum {scene}");

    public static Scenes GetEnumForSceneName(string sceneName)
    {
        foreach (var scene in EnumHelper<Scenes>.Iterator)
        {
            if (scene is not Scenes.Global && string.Equals(GetSceneNameForEnum(scene), sceneName, StringComparison.Ordinal))
            {
                return scene;
            }
        }

        throw new ArgumentException($"No enum found for scene name string {sceneName}");
    }

    public void UnloadInitScene() => _loader.Unload(Scenes.Init);

    public void LoadLoadingScreenScene()
    {
        CurrentScene = Scenes.LoadingScreen;
        _loader.Load(Scenes.LoadingScreen);
    }

    public void UnloadLoadingScreenScene() => _loader.Unload(Scenes.LoadingScreen);

    public void LoadGameSceneAdditive()
    {
        _loader.Load(Scenes.Notices);
        if (Stage.Current.IsDebug)
        {
            _loader.Load(Scenes.DebugGameDecorator);
        }

        CurrentScene = Scenes.Game;
        _loader.Load(Scenes.Game, onLoaded: () => SwitchToGameScene(wasAdditiveSceneClosed: false));
    }

    public void SwitchToGameScene(bool wasAdditiveSceneClosed)
    {
        CurrentScene = Scenes.Game;
        CloseMap();
        CloseSkillTree();
        ClosePrestige();
        Activate(Scenes.Game, wasAdditiveSceneClosed);
        ReleaseSpritesOfVisit();
    }

    public void LoadFactory(Factory factoryToLoad, Action? beforeBuild = null)
    {
        if (_isBuilding)
        {
            _waitingLoad = (factoryToLoad, beforeBuild);
            return;
        }

        _eventBus.Publish(new BeforeChangeFactoryEvent(factoryToLoad));
        _eventBus.Publish(new DisposeEverythingInFactoryEvent());
        beforeBuild?.Invoke();
        CurrentScene = Scenes.Game;
        _eventBus.Publish(new TriggerFactoryChangeEvent(factoryToLoad));
    }

    public void LoadPrestigeScene(Scenes from, BaseSavegame savegame, Factory factory) =>
        Open(Scenes.Prestige, new SceneRequest(savegame, from, factory));

    public void LoadMapScene(Scenes from, BaseSavegame savegame, Factory focusedFactory, MapAction mapAction) => Open(
        Scenes.MapScene, new SceneRequest(savegame, from, focusedFactory) { MapAction = mapAction }, (Scenes.SkillTree, CloseSkillTree));

    public void LoadSkillTreeScene(Scenes from, BaseSavegame savegame, Factory factory, SkillTreeSceneAction sceneAction) => Open(
        Scenes.SkillTree, new SceneRequest(savegame, from, factory) { SkillTreeAction = sceneAction }, (Scenes.MapScene, CloseMap));

    private void OnBuildStarted()
    {
        // The build lets go of what the factory before it drew.
        _isBuilding = true;
        (_spriteRelease.Disposable, _visitSpan) = (null, null);
    }

    /// <summary>
    /// Lets go of the bitmaps that only the screens visited from the factory drew, once the factory has drawn again what it shows.
    /// What lay hidden behind the screens is kept, so that nothing has to be made anew on the way back.
    /// </summary>
    private void ReleaseSpritesOfVisit()
    {
        if (_visitSpan is not { } first || _isBuilding)
        {
            _spriteRelease.Disposable = null;
            return;
        }

        _spriteRelease.Disposable = Timers.After(SpriteRelease.Settling).Subscribe(_ =>
        {
            var end = SpriteLibrary.BeginSpan();
            _spriteRelease.Disposable = Timers.After(SpriteRelease.Redrawn).Subscribe(_ =>
            {
                SpriteLibrary.ReleaseLastUsedIn(first, end);
                _visitSpan = null;
                if (SpriteLibrary.ReleasesAtOnce)
                {
                    // The screen's nodes and pictures lie in the old generation; no frame waits for a collection in the background.
                    GC.Collect(2, GCCollectionMode.Forced, blocking: false);
                }
            });
        });
    }

    private void OnBuildEnded()
    {
        _isBuilding = false;
        if (_waitingLoad is var (factory, beforeBuild))
        {
            _waitingLoad = null;
            LoadFactory(factory, beforeBuild);
        }
    }

    /// <param name="replaced">
    /// The screen that the new one takes the place of. While it shows, it stays until the new one stands, which may take a few frames;
    /// one that is still being built gives way at once.
    /// </param>
    private void Open(Scenes scene, SceneRequest request, (Scenes Scene, Action Close)? replaced = null)
    {
        if (replaced is { } old && !_shown.Contains(old.Scene))
        {
            old.Close();
            replaced = null;
        }

        if (!_loader.IsLoaded(scene))
        {
            CurrentScene = scene;
            _loader.Load(
                scene,
                request,
                () =>
                {
                    replaced?.Close();
                    Activate(scene, wasAdditiveSceneClosed: false);
                },
                () => SwitchToGameScene(wasAdditiveSceneClosed: true));
        }
    }

    private void Activate(Scenes scene, bool wasAdditiveSceneClosed)
    {
        // What the factory draws while the screen opens over it is not the screen's.
        if (scene is not Scenes.Game)
        {
            _spriteRelease.Disposable = _visitSpan is null
                ? Timers.After(SpriteRelease.Settling).Subscribe(_ => _visitSpan ??= SpriteLibrary.BeginSpan())
                : null;
        }

        _shown.Add(scene);
        _loader.Activate(scene);
        _eventBus.Publish(new ActiveSceneChangedEvent(scene, wasAdditiveSceneClosed));
    }

    private void CloseMap()
    {
        if (_loader.IsLoaded(Scenes.MapScene))
        {
            _eventBus.Publish(new ClosingMapSceneEvent());
        }

        Close(Scenes.MapScene, new DisposeEverythingInMapEvent());
    }

    private void CloseSkillTree() => Close(Scenes.SkillTree, new DisposeEverythingInSkillTreeEvent());

    private void ClosePrestige() => Close(Scenes.Prestige, new DisposeEverythingInPrestigeEvent());

    private void Close<TEvent>(Scenes scene, TEvent disposeEverything)
    {
        _shown.Remove(scene);
        if (_loader.IsLoaded(scene))
        {
            _eventBus.Publish(disposeEverything);
            _loader.Unload(scene);
        }
    }
}
