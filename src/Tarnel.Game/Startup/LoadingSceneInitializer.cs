using Tarnel.Game.Framework.Loading;

namespace Tarnel.Game.Startup;

/// <summary>Shows the loading screen from the boot until the first factory stands.</summary>
public sealed class LoadingSceneInitializer(SceneContext scene, LoadingScreenText text) : AbstractDisposable, ISceneInitializer
{
    public void Initialize()
    {
        var screen = LoadingScreen.Template();
        (screen.EventBus, screen.Identification) = (scene.EventBus, text.Identification);
        screen.SetParent(scene.SceneRoot.Node);
        screen.Initialize(Disposer);
    }
}
