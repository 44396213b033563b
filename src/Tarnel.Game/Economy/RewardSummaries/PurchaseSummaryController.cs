/*
 * Listens for received purchases and passes those that qualify, turned into ReceivedAmounts, to
 * the summary banner.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Purchases.Events;

namespace Tarnel.Game.Economy.RewardSummaries;

/// <summary>Sums up the currency and research that a purchase brought, unless the bundle has a reward screen of its own.</summary>
public sealed class PurchaseSummaryController : AbstractController
{
    /// <summary>
    /// Every instance on the bus hears the event, so the scene check leaves the answer to the one
    /// whose scene is current. Events without a bundle drop out before NeedsSummary reads the
    /// items.
    /// </summary>
    public PurchaseSummaryController(
        CurrencyReceivedViewController summary, IEventBus eventBus, ISceneManagementService scenes, Scenes ownScene) =>
        eventBus.Receive<IapCurrencyReceivedEvent>()
            .Where(_ => scenes.CurrentScene == ownScene)
            .Select(purchase => purchase.IapBundleModel)
            .IfNotNull()
            .Where(NeedsSummary)
            .Subscribe(bundle => summary.ShowForRewards(ReceivedAmounts.Of(bundle)))
            .AddTo(Disposer);

    /// <summary>
    /// One currency or research item is enough, but the three kinds of offer named here are refused
    /// whatever they hold.
    /// </summary>
    private static bool NeedsSummary(BundleModel bundle) => bundle.Items.Any(item => item is CurrencyItemModel or RecipeUpgradeItemModel)
        && !(bundle.Id.IsTrophyOffer() || bundle.Id.IsBoostOffer() || bundle.Id.IsEventBoostOffer());
}
