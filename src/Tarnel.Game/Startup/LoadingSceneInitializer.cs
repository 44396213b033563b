using Tarnel.Game.Framework.Loading;

namespace Tarnel.Game.Startup;

/// <summary>Shows the loading screen from the boot until the first factory stands.</summary>
public sealed class LoadingSceneInitializer(SceneContext scene, LoadingScreenText text) : AbstractDisposable, ISceneInitializer
{
    public void Initialize()
    {
        var screen = LoadingScreen.Template();
        (screen.EventBus, screen.Identification, screen.IsBootScreen) = (scene.EventBus, text.Identification, true);
        screen.SetParent(scene.SceneRoot.Node);
        screen.Initialize(Disposer);
    }
}
