/*
 * Lets callers grant a bundle without knowing which processor does it.
 */
namespace Tarnel.Game.Shop.Bundles;

/// <summary>Grants a bundle.</summary>
public interface IBundleProcessor
{
    BundleModel BundleModel { get; }

    void Purchase();
}
