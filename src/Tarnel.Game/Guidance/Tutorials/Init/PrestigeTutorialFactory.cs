/*
 * Builds the chain of steps that takes the player from unlocking prestige to upgrading a trophy.
 * Each method reads its own saved record into a model, gives the controller the prices, currencies
 * and observables it follows, and leaves ownership and views to Show. The returned model lets the
 * caller attach more to the step, such as another view. In an event factory all of these steps
 * count as completed.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Guidance.Tutorials.Steps;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Guidance.Tutorials.Init;

/// <summary>Builds the steps from the first prestige to the first trophy's upgrade, in the game and on the prestige screen.</summary>
public sealed class PrestigeTutorialFactory(SceneContext scene, TutorialFactory tutorials) : AbstractTutorialStepFactory(scene, tutorials)
{
    public TutorialBaseModel CreateUnlockPrestigeTutorialController(
        Factory factory,
        OwnershipModel ownership,
        VariablePriceModel price,
        FactoryNetworthModel networth,
        double minimumNetworth,
        params IEnumerable<TutorialPlacement> placements)
    {
        // Each call makes a new model on the same record, so a step that shows in several places
        // of one scene should get several placements, not several calls.
        var model = Model(Records.UnlockPrestigeTutorialSavegame, factory);
        return Show(new UnlockPrestigeTutorialController(model, EventBus, ownership, price, networth, minimumNetworth), placements);
    }

    public TutorialBaseModel CreatePrestigeOnceTutorialController(
        Factory factory, IObservable<bool> canPrestige, IObservable<double> bestPrestigeCurrency,
        params IEnumerable<TutorialPlacement> placements)
    {
        var model = Model(Records.PrestigeOnceTutorialSavegame, factory);
        // Show owns the step first and then walks the placements once; with none given, the step
        // still runs but has no arrow.
        return Show(new PrestigeOnceTutorialController(model, EventBus, canPrestige, bestPrestigeCurrency), placements);
    }

    public TutorialBaseModel CreateBuyFirstTrophyTutorialController(
        Factory factory,
        IObservable<double> bestPrestigeCurrency,
        VariablePriceModel trophyPrice,
        AbstractCurrencyModel prestigeCurrency,
        IObservable<bool> boughtAtLeastOneTrophy,
        params IEnumerable<TutorialPlacement> placements)
    {
        var model = Model(Records.BuyFirstTrophyTutorialSavegame, factory);
        return Show(
            new BuyFirstTrophyTutorialController(
                model, EventBus, bestPrestigeCurrency, trophyPrice, prestigeCurrency, boughtAtLeastOneTrophy),
            placements);
    }

    public TutorialBaseModel CreateUpgradeTrophyTutorial(
        Factory factory,
        IObservable<bool> boughtAtLeastOneTrophy,
        IObservable<bool> upgradedAtLeastOneTrophy,
        IEnumerable<LevelModel> trophyLevels,
        IEnumerable<OwnershipModel> trophyOwnerships,
        params IEnumerable<TutorialPlacement> placements)
    {
        // The trophy levels and ownerships go to the controller as they come; nothing here checks
        // that the two sequences match in length or order.
        var model = Model(Records.UpgradeTrophyTutorialSavegame, factory);
        return Show(
            new UpgradeFirstTrophyTutorialController(
                model, EventBus, boughtAtLeastOneTrophy, upgradedAtLeastOneTrophy, trophyLevels, trophyOwnerships),
            placements);
    }
}
