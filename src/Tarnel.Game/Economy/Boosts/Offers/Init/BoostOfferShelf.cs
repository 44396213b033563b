using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Panels;

namespace Tarnel.Game.Economy.Boosts.Offers.Init;

/// <summary>What all the packs of boosts in one factory share.</summary>
public sealed record BoostOfferShelf(
    ConsumableBoostOfferController Controller,
    ConsumableBoostInventory Boosts,
    ITutorialModel UseBoostTutorial,
    ShopController Shop,
    Factory Factory);
