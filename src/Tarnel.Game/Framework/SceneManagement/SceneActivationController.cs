using Tarnel.Game.Framework.SceneManagement.Events;

namespace Tarnel.Game.Framework.SceneManagement;

/// <summary>Shows a scene only while it is the active one. Its timers run on while it is hidden.</summary>
public sealed class SceneActivationController : AbstractController
{
    public SceneActivationController(SceneContext scene) =>
        scene.EventBus.Receive<ActiveSceneChangedEvent>()
            .Subscribe(change => scene.SceneRoot.SetActive(change.NewActiveScene == scene.CurrentScene))
            .AddTo(Disposer);
}
