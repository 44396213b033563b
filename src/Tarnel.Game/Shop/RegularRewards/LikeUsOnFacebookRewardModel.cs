using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Shop.RegularRewards;

/// <summary>The gift for a visit to our community page. It is offered until its panel has been seen.</summary>
public sealed class LikeUsOnFacebookRewardModel(OwnershipModel rewarded, OwnershipModel panelOpened) : AbstractModel
{
    public const double SupercashReward = 25;

    public OwnershipModel Rewarded => rewarded;

    public OwnershipModel PanelOpened => panelOpened;

    public IObservable<bool> IsOffered =>
        rewarded.IsPurchased.CombineLatest(panelOpened.IsPurchased, (isRewarded, wasOpened) => !isRewarded && !wasOpened);
}
