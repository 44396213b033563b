/*
 * Builds, for each kind of package, the list of live conditions that must all hold for it to be on
 * sale. The public methods differ in their conditions and in the panels they pass, and end in the
 * private CreateAvailability, which pairs a model with the controller that keeps it current.
 * Unowned, Done and Any turn game state into yes-or-no streams for those lists. Two event offers
 * also get an EventOfferPopupController, which opens them by itself. A changed condition takes
 * effect at once, since nothing is polled.
 */
using Tarnel.Game.Framework.SceneManagement.Transfer;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Shop.LimitedOffers;

namespace Tarnel.Game.Shop.Availability.Init;

/// <summary>Holds the rule of when each kind of package is on sale.</summary>
public sealed class IapPackageAvailabilityFactory(
    SceneContext scene, IConnectivityService connectivity, ISceneTransferService sceneTransfer)
    : AbstractFactory(scene)
{
    /// <summary>
    /// The lowest prestige level at which the barrier trophy offer is sold; level 1 is still too
    /// early.
    /// </summary>
    private const int BarrierOfferPrestigeLevel = 2;

    /// <summary>
    /// A live condition: losing the connection takes a package that uses it off sale and closes its
    /// panels, and regaining it can bring the package back.
    /// </summary>
    private IObservable<bool> Online => connectivity.IsConnected;

    /// <param name="conditions">Each gives its value at once; with none, the package is always available.</param>
    /// <param name="panels">Closed when the package goes.</param>
    public IapPackageAvailabilityModel CreateAvailability(IEnumerable<IObservable<bool>> conditions, params IVisibleController[] panels) =>
        CreateAvailability(conditions, panels, closesOnEveryChange: false);

    /// <summary>
    /// Ownership alone decides here, so the package stays available offline, and there are no
    /// panels to close.
    /// </summary>
    public IapPackageAvailabilityModel CreateOwnershipAvailability(OwnershipModel ownership) => CreateAvailability([Unowned(ownership)]);

    public IapPackageAvailabilityModel CreateThunderChestOfferAvailability(OwnershipModel ownership) =>
        CreateAvailability([Unowned(ownership), Online]);

    /// <summary>Its panel closes on every change of the package's state, whether or not the package stays on sale.</summary>
    public IapPackageAvailabilityModel CreateStarterAvailability(
        IVisibleController panel, OwnershipModel ownership, ITutorialModel unlockTutorial, Factory factory) => CreateAvailability(
        [Done(unlockTutorial), Unowned(ownership), Online, Observable.Return(!factory.IsEventFactory())],
        [panel],
        closesOnEveryChange: true);

    public IapPackageAvailabilityModel CreateEventStarterAvailability(
        IVisibleController panel, OwnershipModel ownership, SlotsModel slots, int requiredWorkstation, IEnumerable<LevelModel> eventSkills)
    {
        // True while at least one skill can still rise. Once all are at their maximum, or if there
        // are no skills at all, it is false and the offer is not sold.
        var lacksASkill = Any(eventSkills.Select(skill => skill.IsAtMaxLevel.Select(isAtMax => !isAtMax)));
        var model = CreateAvailability(
            [slots.FilledSlots.Select(filled => filled >= requiredWorkstation), Unowned(ownership), Online, lacksASkill], panel);
        // Sale and pop-up use the same number differently. With a required workstation of 3, the
        // offer is on sale from 3 filled slots upwards, but the panel opens by itself only when
        // the count becomes exactly 3, and only if the other conditions hold then too.
        Own(new EventOfferPopupController(model, slots, [requiredWorkstation], panel));
        return model;
    }

    public IapPackageAvailabilityModel CreateEventBoostAvailability(
        IVisibleController popup,
        IVisibleController panel,
        OwnershipModel ownership,
        SlotsModel slots,
        ITutorialModel useBoostTutorial,
        IReadOnlyList<int> forceShowAtWorkstations)
    {
        // The number of filled slots is no condition of the sale here; the list of workstations
        // only decides when the pop-up opens by itself. Both panels close when the offer goes.
        var model = CreateAvailability([Done(useBoostTutorial), Unowned(ownership), Online], popup, panel);
        Own(new EventOfferPopupController(model, slots, forceShowAtWorkstations, popup));
        return model;
    }

    /// <summary>Only boost offers run in event factories, and only instant cash, which needs no store, runs offline.</summary>
    public IapPackageAvailabilityModel CreateLimitedOfferAvailability(
        AbstractLimitedOfferScheduleModel schedule, LimitedOfferType type, Factory factory, params IVisibleController[] panels) =>
        CreateAvailability(
            [
                schedule.IsCurrentOfferValid,
                schedule.CurrentOfferType.Select(current => current == type),
                Online.Select(isOnline => isOnline || type == LimitedOfferType.InstantCash),
                Observable.Return(type == LimitedOfferType.ConsumableBoosts || !factory.IsEventFactory()),
            ],
            panels);

    /// <summary>
    /// On sale while at least one recipe is below the given grade, as the package would otherwise
    /// raise nothing. The rule follows each recipe's grade, so upgrading the last one that lags
    /// behind withdraws the package.
    /// </summary>
    public IapPackageAvailabilityModel CreateRecipeUpgradeAvailability(AllRecipesSavegame recipes, RecipeUpgradeLevel level) =>
        CreateAvailability(
            [
                Online,
                Any(recipes.AllRecipes.Select(recipe => recipe.RecipeUpgradeSavegame.RecipeUpgradeLevel.Select(grade => grade < level))),
            ]);

    /// <summary>Also hands the flag to the prestige scene, where the offer is sold.</summary>
    public IapPackageAvailabilityModel CreateBarrierTrophyOfferAvailability(
        IEnumerable<IObservable<bool>> barriersUnlocking, ITutorialModel upgradeTrophyTutorial, FactorySavegame factory)
    {
        // Only the barrier-reduction trophies count. The offer lasts while one of them is not
        // owned, and if the factory has none, Any stays false and the offer is never available.
        var trophies = factory.AllTrophiesSavegame.AllTrophies.Where(trophy => trophy.Trophy.Value == Trophy.BarrierReduction);
        var model = CreateAvailability(
        [
            Any(barriersUnlocking),
            Done(upgradeTrophyTutorial),
            factory.HasBoughtBarrierTrophyOfferSavegame.IsPurchased.Select(isBought => !isBought),
            factory.PrestigeSavegame.LevelSavegame.Level.Select(level => level >= BarrierOfferPrestigeLevel),
            Any(trophies.Select(trophy => trophy.OwnershipSavegame.IsPurchased.Select(isOwned => !isOwned))),
            Online,
        ]);
        // Passes on the reactive property itself and not its present value, so that later changes
        // reach whoever reads the bundle.
        sceneTransfer.Get<BarrierTrophyOfferSceneTransferBundle>().IsOfferAvailable = model.IsAvailable;
        return model;
    }

    private IapPackageAvailabilityModel CreateAvailability(
        IEnumerable<IObservable<bool>> conditions, IReadOnlyList<IVisibleController> panels, bool closesOnEveryChange)
    {
        // The model starts as unavailable and is written by the controller, which subscribes in
        // its constructor. If each condition gives its value at once, the model is already right
        // when it is returned. A condition that stays silent holds back the combined result, and
        // the package remains unavailable.
        var model = Own(new IapPackageAvailabilityModel());
        Own(new IapPackageAvailabilityController(model, conditions, panels, closesOnEveryChange));
        return model;
    }

    private static IObservable<bool> Unowned(OwnershipModel ownership) => ownership.IsPurchased.Select(isOwned => !isOwned);

    /// <summary>
    /// A tutorial that has not begun or is still running blocks the package; only the state after
    /// it counts as done.
    /// </summary>
    private static IObservable<bool> Done(ITutorialModel tutorial) =>
        tutorial.CurrentState.Select(state => state == TutorialState.AfterTutorial);

    /// <summary>
    /// The leading false gives an empty list a value, as combining no streams would yield none. It
    /// cannot change the outcome otherwise: flags of false and true are checked as false, false,
    /// true and give true. Each flag must have given a value before the first result comes.
    /// </summary>
    private static IObservable<bool> Any(IEnumerable<IObservable<bool>> flags) =>
        flags.Prepend(Observable.Return(false)).CombineLatest(values => values.Contains(true));
}
