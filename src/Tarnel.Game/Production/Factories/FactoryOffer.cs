using Tarnel.Game.Economy.FactorySessions;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Production.Factories;

/// <summary>What buying one factory involves.</summary>
public sealed record FactoryOffer(
    ConstantPriceModel Price,
    SlotsModel ConditionFactorySlots,
    AbstractPurchaseController Purchase,
    FactorySessionModel Session,
    OwnershipModel Ownership);
