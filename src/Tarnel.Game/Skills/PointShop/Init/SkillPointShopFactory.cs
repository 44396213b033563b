/*
 * Builds each offer as a bundle of a model, its purchase controller and the currency that pays.
 * Cash offers draw on their own factory's savegame, cash and count of bought points. Super cash
 * offers share one balance and are handed a confirmation controller. Both kinds credit the skill
 * point controller that the caller passes in.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Skills.Effects.Init;

namespace Tarnel.Game.Skills.PointShop.Init;

/// <summary>Makes the offers of skill points.</summary>
public sealed class SkillPointShopFactory(
    SceneContext scene,
    SkillPointOfferConfig config,
    SkillPointCostImporter cashPrices,
    SkillImporter superCashPrices,
    CashFactory cashFactory,
    SkillPointFactory skillPointFactory,
    OwnershipFactory ownerships,
    SkillEffectFactory effects) : AbstractFactory(scene)
{
    /// <summary>One offer for each regular factory, with the discount of the skills on it.</summary>
    public OrderedDictionary<Factory, CashSkillPointOffer> CreateCashOffers(
        PayloadSavegame payload, SkillSet skills, SkillPointController skillPoints)
    {
        var offers = new OrderedDictionary<Factory, CashSkillPointOffer>();
        foreach (var (factory, bought) in skillPointFactory.GetCashBoughtSkillPointsByFactoryType(payload))
        {
            // Other factories get no entry, so the result cannot be indexed by every Factory
            // value.
            if (FactoryUtil.RegularFactories.Contains(factory))
            {
                var savegame = payload.GetFactorySavegame(factory);
                // The controller spends from this same cash model that the offer exposes, so a
                // shown balance follows a purchase.
                var cash = cashFactory.CreateCashModel(savegame.CashSavegame, factory);
                var model = Own(new CashSkillPointPurchaseModel(cashPrices));
                var controller = Own(
                    new CashSkillPointPurchaseController(model, cashFactory.CreateCashController(cash), skillPoints, bought));
                // The effect gets the model after its controller has subscribed to TotalDiscount,
                // so a discount set on it at any time reprices the offer.
                effects.CreateSkillPointsDiscountSkillEffectController(skills, model);
                offers[factory] = new(
                    model, controller, cash, factory, ownerships.CreateOwnershipModel(savegame.OwnershipSavegame), bought);
            }
        }

        return offers;
    }

    /// <summary>
    /// The offers keep the order of the configured amounts.
    /// </summary>
    public List<SkillPointPurchaseBundle> CreateIapShopSkillPointPurchaseBundles(
        SkillPointController skillPoints, SuperCashController superCash, ConfirmationController confirmation) =>
        [.. config.Amounts.Select(amount => CreateSkillPointPurchaseBundle(amount, skillPoints, superCash, confirmation))];

    /// <summary>
    /// Also makes a single offer, for an amount that need not be among the configured ones.
    /// </summary>
    public SkillPointPurchaseBundle CreateSkillPointPurchaseBundle(
        int amount, SkillPointController skillPoints, SuperCashController superCash, ConfirmationController confirmation)
    {
        var model = Own(new SkillPointPurchaseModel(amount, superCashPrices));
        return new(model, Own(new SkillPointPurchaseController(model, superCash, skillPoints, confirmation)), superCash.CurrencyModel);
    }
}
