using Tarnel.Game.Framework.Loading;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Startup.Events;

namespace Tarnel.Game.Startup;

/// <summary>The boot sequence: shows the loading screen, loads the game scene, and leaves once the first factory stands.</summary>
public sealed class InitSceneInitalizer(SceneContext scene, ISceneManagementService scenes, IDispatcher dispatcher, IEventBus eventBus)
    : AbstractDisposable, ISceneInitializer
{
    public void Initialize()
    {
        LocalizationService.ShowStartLanguage();
        scene.SceneRoot.Node.Add(new Node(Splash.Picture()).Fill().On(Layers.Loading));
        dispatcher.StartRoutine(Boot());
    }

    private IEnumerator Boot()
    {
        yield return Wait.Seconds(1);
        scenes.LoadLoadingScreenScene();
        yield return Wait.Seconds(0.1);
        scenes.LoadGameSceneAdditive();
        eventBus.Receive<OnGameSceneIntializedEvent>().Take(1).Subscribe(_ => Leave()).AddTo(Disposer);
        eventBus.Publish(new OnInitSceneInitializedEvent());
    }

    private void Leave()
    {
        scenes.UnloadInitScene();
        scenes.UnloadLoadingScreenScene();
    }
}
