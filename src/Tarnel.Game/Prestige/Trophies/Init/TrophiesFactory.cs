/*
 * Turns a factory's savegame into a TrophiesBundle. The star balance and the price are made first,
 * because the trophies share them; the trophy set and the bundle follow. Last come the controllers
 * that act on these models, which the caller doesn't receive.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Prestige.Research;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Levels.Init;
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Prestige;
using Tarnel.Game.Shop.Prices;
using Tarnel.Game.Shop.Prices.Init;
using Tarnel.Game.Skills;
using Tarnel.Game.Skills.Effects.Init;

namespace Tarnel.Game.Prestige.Trophies.Init;

/// <summary>Makes the trophies of a factory, in any scene.</summary>
public sealed class TrophiesFactory(
    SceneContext scene,
    TrophyImporter levelTable,
    TrophiesImporter catalogue,
    TrophiesUnlockImporter researchCosts,
    CashFactory cash,
    PurchaseFactory purchases,
    OwnershipFactory ownerships,
    LevelFactory levels,
    SkillEffectFactory skillEffects) : AbstractFactory(scene)
{
    public TrophiesBundle CreateTrophiesDto(FactorySavegame savegame, SkillSet skills)
    {
        var balance = cash.CreateCashModel(savegame.PrestigeSavegame.PrestigeCurrencySavegame, savegame.Factory.Value);
        // One balance and one controller pay for both research and levels, so stars spent on the
        // one are gone for the other.
        var stars = new McBundle<CashModel, CashController>(balance, cash.CreateCashController(balance));
        // A single price model serves all the trophies, so researching costs the same whichever
        // one is bought. TrophyPriceController reaches it through the bundle.
        var price = purchases.CreateVariablePriceModel();
        // There is one entry for each saved trophy, in the order of the save, so a trophy missing
        // from the save is missing from the set.
        var trophies = new TrophySet([.. savegame.AllTrophiesSavegame.AllTrophies.Select(saved => CreateTrophy(saved, price, stars))]);
        var bundle = new TrophiesBundle(
            trophies,
            Own(new SalesModifierModel(levelTable, SalesModifierName.Trophy, SalesModifierModel.InactiveFactor)),
            price,
            ownerships.CreateOwnershipModel(savegame.HasBoughtTrophyOfferSavegame),
            stars);

        // The controllers are created for their effect on the shared models and are held only
        // through Own. The next one writes the bundle's income modifier, so it needs the finished
        // bundle and set.
        Own(new TrophyController(
            trophies, skillEffects.GetTrophyBoostPrimarySkillModel(skills), skillEffects.GetTrophyBoostSecondarySkillModel(skills)));
        Own(new SalesModifierTotalTrophyBoostController(bundle.SalesModifierTotalTrophyBoost, trophies));
        Own(new TrophyPriceController(bundle, researchCosts));
        return bundle;
    }

    private TrophyEntry CreateTrophy(TrophySavegame saved, VariablePriceModel price, McBundle<CashModel, CashController> stars)
    {
        var ownership = ownerships.CreateOwnershipModel(saved.OwnershipSavegame);
        // Levels are bought with the shared stars, while the level itself comes from this trophy's
        // own save.
        var level = levels.CreateLevelMcBundle(
            levelTable, levelTable, new DefaultBigUpgradeData(BigUpgradeType.Trophy), saved.LevelSavegame, stars.Model, stars.Controller);
        // The purchase controller joins this trophy's ownership to the shared price, so a purchase
        // unlocks this trophy alone.
        return new(
            Own(new TrophyModel(saved.Trophy.Value, levelTable, catalogue)),
            ownership,
            level.Model,
            level.Controller,
            purchases.CreateCashPurchaseController(ownership, price, stars.Model, stars.Controller));
    }
}
