using Tarnel.Game.Shop;

namespace Tarnel.Game.Framework.SceneManagement.Transfer;

/// <summary>Asks the game scene to open the shop when the player returns to it.</summary>
public sealed class OpenShopSceneTransferBundle : AbstractSceneTransferBundle
{
    public bool ShouldOpenShop { get; private set; }

    public IapShopSection TargetSection { get; private set; } = IapShopSection.SpecialOffersHeader;

    public void SetToOpen(IapShopSection section)
    {
        ShouldOpenShop = true;
        TargetSection = section;
    }

    public void Reset()
    {
        ShouldOpenShop = false;
        TargetSection = IapShopSection.SpecialOffersHeader;
    }
}
