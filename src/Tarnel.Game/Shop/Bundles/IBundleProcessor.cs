using Tarnel.Game.Framework;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Purchases.Events;

namespace Tarnel.Game.Shop.Bundles;

/// <summary>Grants a bundle.</summary>
public interface IBundleProcessor
{
    BundleModel BundleModel { get; }

    void Purchase();
}
