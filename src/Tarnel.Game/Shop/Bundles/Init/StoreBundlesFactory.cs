using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Items.Init;

namespace Tarnel.Game.Shop.Bundles.Init;

/// <summary>Registers the bundles that are always on sale.</summary>
public sealed class StoreBundlesFactory(SceneContext scene, BundleProcessorFactory processors, ItemProcessorFactory items)
    : AbstractFactory(scene)
{
    public void CreateSuperCashBundles()
    {
        foreach (var bundle in BundleUtils.SuperCashBundles)
        {
            processors.CreateBundleProcessor(bundle);
        }
    }

    public void CreatePermanentBoosterBundles(SavedSalesModifiers modifiers)
    {
        var boosters = modifiers.PermanentSalesModifiers.Where(entry => BundleIdMapper.IsSalesModifierAvailableAsBundle(entry.Key));
        foreach (var (name, booster) in boosters)
        {
            processors.CreateOwnershipBundleProcessor(BundleIdMapper.GetBundleIdFromSalesModifierName(name), booster.OwnershipModel);
        }

        items.Register<PermanentSalesModifierItemModel>(item =>
            modifiers.PermanentSalesModifiers[item.SalesModifierName].SalesModifierController);
    }

    /// <summary>
    /// The research offers of an event factory. A regular factory has none, and keeps the grades with the event factory built
    /// last, so that a purchase the store reports after the player has left it still reaches the recipes it was bought for.
    /// </summary>
    public void CreateRecipeUpgradeBundles(FactorySavegame factory)
    {
        if (!factory.Factory.Value.IsEventFactory())
        {
            return;
        }

        items.CreateRecipeUpgradeItemProcessors(factory.AllRecipesSavegame);
        IapUtil.GetRecipeUpgradeBundleIdsForFactory(factory.Factory.Value).ForEach(bundle => processors.CreateBundleProcessor(bundle));
    }
}
