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
        eventBus.Receive<IapPurchaseCompletedEvent>().AsUnit().Merge(eventBus.Receive<IapPurchaseFailed>().AsUnit())
            .Subscribe(_ => overlay.Close(CloseSource.UiInteraction))
            .AddTo(Disposer);
    }
}
