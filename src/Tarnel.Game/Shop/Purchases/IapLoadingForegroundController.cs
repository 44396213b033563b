using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Shop.Purchases.Events;

namespace Tarnel.Game.Shop.Purchases;

/// <summary>Covers the scene in which a purchase starts until the store has answered.</summary>
public sealed class IapLoadingForegroundController : AbstractController
{
    public IapLoadingForegroundController(VisibleController overlay, Scenes scene, ISceneManagementService scenes, IEventBus eventBus)
    {
        eventBus.Receive<IapPurchaseInitiatingEvent>()
            .Where(_ => scenes.CurrentScene == scene)
            .Subscribe(_ => overlay.Open())
            .AddTo(Disposer);
        // Lifted whichever scene is current when the store answers: left up in a scene that the player has left, it would cover that
        // scene on the way back.
        eventBus.Receive<IapPurchaseCompletedEvent>().AsUnit().Merge(eventBus.Receive<IapPurchaseFailed>().AsUnit())
            .Subscribe(_ => overlay.Close(CloseSource.UiInteraction))
            .AddTo(Disposer);
    }
}
