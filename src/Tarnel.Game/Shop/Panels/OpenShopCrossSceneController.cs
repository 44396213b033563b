using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Framework.SceneManagement.Transfer;

namespace Tarnel.Game.Shop.Panels;

/// <summary>Opens the shop when the player returns to the factory from a scene that asked for it.</summary>
public sealed class OpenShopCrossSceneController : AbstractController
{
    public OpenShopCrossSceneController(IEventBus eventBus, OpenShopSceneTransferBundle request, ShopController shop) =>
        eventBus.Receive<ActiveSceneChangedEvent>()
            .Where(change => change.NewActiveScene == Scenes.Game && request.ShouldOpenShop)
            .Subscribe(_ =>
            {
                shop.OpenAlone(request.TargetSection);
                request.Reset();
            }).AddTo(Disposer);
}
