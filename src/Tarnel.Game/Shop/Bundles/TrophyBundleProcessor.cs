using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Shop.Bundles;

/// <summary>Grants a trophy offer, which a factory sells once.</summary>
public sealed class TrophyBundleProcessor(
    BundleModel bundleModel, OwnershipModel ownership, BundleProvider bundleProvider, IEventBus eventBus)
    : OwnershipBundleProcessor(bundleModel, ownership, bundleProvider, eventBus);
