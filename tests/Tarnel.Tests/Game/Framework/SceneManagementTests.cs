/*
 * Tests the scene service, its facade and the transfer store against a fake loader, which is the
 * test class itself. The constructor hands the fake to the service and subscribes to the scene
 * events, so events and unloads land in one shared history in the order they happen. Tests then
 * move between scenes through facades or call the service directly, and compare the whole history.
 * Because the fake completes each load at once, a move has run its course by the time the call
 * returns.
 */
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Framework.SceneManagement.Transfer;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Tests.Game.Framework;

public sealed class SceneManagementTests : StageTest, ISceneLoader
{
    /// <summary>
    /// Holds the scenes loaded and not yet unloaded. Activate checks against it, so a service that
    /// activates a scene before loading it fails the test.
    /// </summary>
    private readonly HashSet<Scenes> _loaded = [];
    private readonly List<string> _history = [];
    private readonly BaseSavegame _savegame = new(new BaseSavegameData(new(), new()));
    private readonly SceneManagementService _scenes;

    public SceneManagementTests()
    {
        // The service calls back into this object, which works this early because field
        // initializers run before the constructor body.
        _scenes = new SceneManagementService(EventBus, this);
        EventBus.Receive<ClosingMapSceneEvent>().Subscribe(_ => _history.Add("closing map"));
        EventBus.Receive<DisposeEverythingInMapEvent>().Subscribe(_ => _history.Add("dispose map"));
        EventBus.Receive<DisposeEverythingInSkillTreeEvent>().Subscribe(_ => _history.Add("dispose tree"));
        EventBus.Receive<ActiveSceneChangedEvent>().Subscribe(change => _history.Add($"active {change.NewActiveScene}"));
    }

    [Fact]
    public void Each_scene_is_torn_down_before_the_next_takes_its_place()
    {
        From(Scenes.Game).ToMap();
        From(Scenes.MapScene).ToMap();
        From(Scenes.MapScene).ToSkillTree();
        From(Scenes.SkillTree).ToGame();
        // The first move adds only "active MapScene", as Game is not unloaded. The second, from
        // the map to the map, adds nothing. Each later move tears down the old scene before the
        // new one becomes active.
        Assert.Equal(
            [
                "active MapScene", "closing map", "dispose map", "unload MapScene", "active SkillTree", "dispose tree", "unload SkillTree",
                "active Game",
            ],
            _history);
    }

    [Fact]
    public void Going_back_from_the_map_and_building_a_factory_announce_each_step_in_order()
    {
        From(Scenes.Game).ToMap();
        // Drops the entry of the trip to the map, so the expected list starts with the way back.
        _history.Clear();
        EventBus.Receive<BeforeChangeFactoryEvent>().Subscribe(change => _history.Add($"leave for {change.ToFactory}"));
        EventBus.Receive<DisposeEverythingInFactoryEvent>().Subscribe(_ => _history.Add("dispose factory"));
        EventBus.Receive<TriggerFactoryChangeEvent>().Subscribe(change => _history.Add($"build {change.Factory}"));
        var closed = Record(EventBus.Receive<ActiveSceneChangedEvent>().Select(change => change.WasAdditiveSceneClosed));

        _scenes.SwitchToGameScene(wasAdditiveSceneClosed: true);
        _scenes.LoadFactory(Factory.GeneralFactory);
        // Asking for the same factory again is not skipped: the three factory events are expected
        // a second time.
        _scenes.LoadFactory(Factory.GeneralFactory);

        Assert.Equal(
            [
                "closing map", "dispose map", "unload MapScene", "active Game",
                "leave for GeneralFactory", "dispose factory", "build GeneralFactory",
                "leave for GeneralFactory", "dispose factory", "build GeneralFactory",
            ],
            _history);
        Assert.Equal([true], closed);
        Assert.Equal(Scenes.Game, _scenes.CurrentScene);
    }

    [Fact]
    public void Every_scene_but_the_whole_run_is_loaded_under_its_own_name()
    {
        Assert.Equal("SkillTree", SceneManagementService.GetSceneNameForEnum(Scenes.SkillTree));
        Assert.Equal(Scenes.MapScene, SceneManagementService.GetEnumForSceneName("MapScene"));
        // Comparing the whole message also rules out a parameter name, which ArgumentException
        // would append to it.
        Assert.Equal(
            "No scene name string found for enum Global",
            Assert.Throws<ArgumentException>(() => SceneManagementService.GetSceneNameForEnum(Scenes.Global)).Message);
        Assert.Equal(
            "No enum found for scene name string Global",
            Assert.Throws<ArgumentException>(() => SceneManagementService.GetEnumForSceneName("Global")).Message);
        // The lookup is case-sensitive.
        Assert.Throws<ArgumentException>(() => SceneManagementService.GetEnumForSceneName("mapscene"));
    }

    [Fact]
    public void Only_the_game_scene_fills_the_transfer_store_and_the_others_read_it()
    {
        var transfer = new SceneTransferService(_scenes);
        var bundle = new OpenShopSceneTransferBundle();
        _scenes.LoadGameSceneAdditive();
        transfer.Add(bundle);
        // One bundle is kept per type, so a second instance of a type already stored is refused.
        Assert.Throws<ArgumentException>(() => transfer.Add(new OpenShopSceneTransferBundle()));
        From(Scenes.Game).ToPrestige();
        Assert.Same(bundle, transfer.Get<OpenShopSceneTransferBundle>());
        // A bundle type not stored yet shows that the refusal comes from the current scene and not
        // from the duplicate check, which throws ArgumentException.
        Assert.Throws<InvalidOperationException>(() => transfer.Add(new BarrierTrophyOfferSceneTransferBundle()));
    }

    /// <summary>
    /// Reports success synchronously and never calls onFailed, so these tests cover only loads that
    /// succeed.
    /// </summary>
    void ISceneLoader.Load(Scenes scene, SceneRequest? request, Action? onLoaded, Action? onFailed)
    {
        _loaded.Add(scene);
        onLoaded?.Invoke();
    }

    bool ISceneLoader.IsLoaded(Scenes scene) => _loaded.Contains(scene);

    /// <summary>
    /// Game is accepted without having been loaded, because most moves here start from it with no
    /// load call before.
    /// </summary>
    void ISceneLoader.Activate(Scenes scene) => Assert.Contains(scene, _loaded.Append(Scenes.Game));

    void ISceneLoader.Unload(Scenes scene)
    {
        _loaded.Remove(scene);
        _history.Add($"unload {scene}");
    }

    /// <summary>
    /// Makes a new facade for each move, because the starting scene is fixed in the constructor.
    /// The service and savegame are shared, so the moves build on each other.
    /// </summary>
    private SceneManagementFacade From(Scenes scene) => new(_scenes, _savegame, scene, Factory.GeneralFactory);
}
