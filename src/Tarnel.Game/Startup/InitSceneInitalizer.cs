using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Loading;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Startup.Events;

namespace Tarnel.Game.Startup;

/// <summary>The boot sequence: shows the loading screen, loads the game scene, and leaves once the first factory stands.</summary>
public sealed class InitSceneInitalizer(SceneContext scene, ISceneManagementService? scenes, IDispatcher dispatcher, IEventBus? eventBus)
    : AbstractDisposable, ISceneInitializer
{
    private readonly ISceneManagementService _scenes = scenes.OrThrowArgumentNull("sceneManagement");
    private readonly IEventBus _eventBus = eventBus.OrThrowArgumentNull("eventBus");

    public void Initialize()
    {
        LocalizationService.ShowStartLanguage();
        // The splash stands from the first frame, so that the window is never blank while the loading screen comes.
        scene.SceneRoot.Node.Add(new Node(Splash.Picture()).Fill().On(Layers.Loading).With(new LoadingCover()));
        dispatcher.StartRoutine(Boot());
    }

    private IEnumerator Boot()
    {
        yield return Wait.Seconds(1);
        _scenes.LoadLoadingScreenScene();
        yield return Wait.Seconds(0.1);
        _scenes.LoadGameSceneAdditive();
        _eventBus.Receive<OnGameSceneIntializedEvent>().Take(1).Subscribe(_ => Leave()).AddTo(Disposer);
        _eventBus.Publish(new OnInitSceneInitializedEvent());
    }

    private void Leave()
    {
        _scenes.UnloadInitScene();
        _scenes.UnloadLoadingScreenScene();
    }
}
