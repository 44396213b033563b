using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>A booster that is bought once and then lasts.</summary>
public sealed record PermanentSalesModifierBundle(
    SalesModifierModel SalesModifierModel,
    PermanentSalesModifierController SalesModifierController,
    ConstantPriceModel PriceModel,
    OwnershipModel OwnershipModel);
