namespace Tarnel.Game.Economy.Boosts.Offers;

/// <summary>The pack that the offer panel and the reward screen show.</summary>
public sealed class ConsumableBoostOfferSelectionModel : AbstractModel
{
    private readonly ReactiveProperty<ConsumableBoostOffer?> _selected = new(null);

    public IReadOnlyReactiveProperty<ConsumableBoostOffer?> Selected => _selected;

    public void Select(ConsumableBoostOffer offer) => _selected.Value = offer;
}
