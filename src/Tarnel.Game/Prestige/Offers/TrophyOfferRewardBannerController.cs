using Tarnel.Game.Economy.RewardSummaries;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Purchases.Events;

namespace Tarnel.Game.Prestige.Offers;

/// <summary>
/// Sums up the currency that came with a trophy, once the player has finished admiring the trophy itself. Only a trophy offer bought
/// while its trophy is on show counts: any other purchase has had its own banner already, and must not be summed up again after a
/// later trophy as if it had just been received.
/// </summary>
public sealed class TrophyOfferRewardBannerController : AbstractController
{
    public TrophyOfferRewardBannerController(CurrencyReceivedViewController banner, VisibleController trophyPanel, IEventBus eventBus) =>
        eventBus.Receive<IapCurrencyReceivedEvent>()
            .Where(purchase => trophyPanel.IsVisible && purchase.BundleId.IsTrophyOffer())
            .Select(purchase => purchase.IapBundleModel)
            .IfNotNull()
            .Select(bundle => trophyPanel.OnClose.Take(1).Select(_ => ReceivedAmounts.Of(bundle)))
            .Switch()
            .Subscribe(banner.ShowForRewards)
            .AddTo(Disposer);
}
