namespace Tarnel.Game.Shop;

/// <summary>The sections of the shop's list, in groups of a hundred that each begin with their header.</summary>
public enum IapShopSection
{
    EventOffersHeader = 100,
    EventOffers = 110,
    SpecialOffersHeader = 200,
    SpecialOffers = 210,
    SuperCashHeader = 300,
    SuperCashOffer = 310,
    SuperCashFree = 320,
    SuperCashItems = 330,
    PemanentBoostsHeader = 400,
    PermanentBoosts = 410,
    ConsumableBoostsHeader = 500,
    ConsumableBoostOffers = 510,
    ConsumableBoostItems = 520,
    SuperWorkerHeader = 600,
    SuperWorkerChestOffer = 610,
    SuperWorkerChestItemsLarge = 620,
    SuperWorkerChestItemsSmall = 630,
    TrophyHeader = 700,
    TrophyOffers = 710,
    SkillPointsHeader = 800,
    SkillPoints = 810,
    InstantCashHeader = 900,
    InstantCashOffer = 910,
    InstantCashItems = 920,
}
