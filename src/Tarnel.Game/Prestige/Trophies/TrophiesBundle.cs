using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Prestige.Trophies;

/// <summary>A factory's trophies, the stars that pay for them and the income that they bring.</summary>
/// <param name="All">The trophies.</param>
/// <param name="SalesModifierTotalTrophyBoost">What they multiply the income by.</param>
/// <param name="TrophyPriceModel">The price of researching the next one.</param>
/// <param name="TrophyOfferOwnership">Whether one of them was bought in the shop.</param>
/// <param name="Stars">The factory's prestige currency.</param>
public sealed record TrophiesBundle(
    TrophySet All,
    SalesModifierModel SalesModifierTotalTrophyBoost,
    VariablePriceModel TrophyPriceModel,
    OwnershipModel TrophyOfferOwnership,
    McBundle<CashModel, CashController> Stars)
{
    public Factory Factory => Stars.Model.Factory;
}
