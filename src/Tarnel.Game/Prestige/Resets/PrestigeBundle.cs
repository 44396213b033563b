using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Prestige.Resets;

/// <summary>The prestige of one factory, with its trophies.</summary>
public sealed record PrestigeBundle(
    PrestigeModel Model, PrestigeController Controller, FactoryNetworthModel Networth, PrestigeFeature Feature, TrophiesBundle Trophies);

/// <summary>The right to prestige, which each factory buys once with its cash.</summary>
public sealed record PrestigeFeature(OwnershipModel Ownership, VariablePriceModel Price, CashPurchaseController Purchase);
