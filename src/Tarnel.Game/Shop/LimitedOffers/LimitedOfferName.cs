namespace Tarnel.Game.Shop.LimitedOffers;

/// <summary>The instant-cash offer of each regular factory.</summary>
public enum LimitedOfferName
{
    InstantCashofferGeneralFactory = 1,
    InstantCashofferAutomotiveFactory = 2,
    InstantCashofferToyFactory = 3,
    InstantCashofferSportFactory = 4,
    InstantCashofferMusicFactory = 5,
    InstantCashofferFurnitureFactory = 6,
}
