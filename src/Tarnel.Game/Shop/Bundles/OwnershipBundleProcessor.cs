using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Shop.Bundles;

/// <summary>Grants a bundle that is sold once, and marks it as owned.</summary>
public class OwnershipBundleProcessor(BundleModel bundleModel, OwnershipModel ownership, BundleProvider bundleProvider, IEventBus eventBus)
    : BundleProcessor(bundleModel, bundleProvider, eventBus)
{
    public override void Purchase()
    {
        base.Purchase();
        ownership.SetIsPurchased(true);
    }
}
