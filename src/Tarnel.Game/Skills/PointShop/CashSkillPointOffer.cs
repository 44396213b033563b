using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Skills.PointShop;

/// <summary>The offer that one factory's cash pays for. It opens when that factory is owned.</summary>
public sealed record CashSkillPointOffer(
    ISkillPointPurchaseModel Model,
    AbstractSkillPointPurchaseController Controller,
    AbstractCurrencyModel CurrencyModel,
    Factory Factory,
    OwnershipModel FactoryOwnership,
    TotalSkillPointsBoughtWithCashModel Bought) : SkillPointPurchaseBundle(Model, Controller, CurrencyModel)
{
    /// <summary>
    /// Whether the player could buy the point now. The shop keeps the line of a factory not yet bought locked, so that factory's
    /// cash lights no marker, whatever it holds.
    /// </summary>
    public IObservable<bool> IsAvailable =>
        FactoryOwnership.IsPurchased.CombineLatest(Model.CanAfford, (isOwned, canAfford) => isOwned && canAfford);
}
