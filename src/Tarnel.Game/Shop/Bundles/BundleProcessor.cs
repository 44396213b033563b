using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Purchases.Events;

namespace Tarnel.Game.Shop.Bundles;

/// <summary>Grants a bundle by handing each of its items to that item's processor.</summary>
public class BundleProcessor(BundleModel bundleModel, BundleProvider bundleProvider, IEventBus eventBus) : IBundleProcessor
{
    public BundleModel BundleModel => bundleModel;

    public virtual void Purchase()
    {
        // Looked up in advance, so that a bundle is granted whole or not at all.
        var processors = bundleModel.Items.Select(item => bundleProvider.GetItemProcessor(item.Id)).ToList();
        processors.ForEach(processor => processor.Purchase());

        if (bundleModel.Items.Any(item => item is CurrencyItemModel or RecipeUpgradeItemModel))
        {
            eventBus.Publish(new IapCurrencyReceivedEvent(bundleModel.Id, bundleModel as IapBundleModel));
        }
    }
}
