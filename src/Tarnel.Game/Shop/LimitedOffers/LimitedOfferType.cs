namespace Tarnel.Game.Shop.LimitedOffers;

/// <summary>The kinds of offer that run for a few hours on certain days.</summary>
public enum LimitedOfferType
{
    SuperCash = 0,
    InstantCash = 1,
    Trophies = 2,
    ConsumableBoosts = 3,
}
