/*
 * Ties each feature-unlocking step to its saved record and to the places where it shows. A method
 * builds the model from the record, hands it to the step's controller with the game state that
 * step depends on, and passes the controller to Show, which owns it and makes one view per
 * placement. The models keep the default settings, so in an event factory these steps count as
 * completed.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Guidance.Tutorials.Steps;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Presentation.WorldMap;
using Tarnel.Game.Presentation.WorldMap.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Slots.Views;
using Tarnel.Game.Recipes.Categories;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Guidance.Tutorials.Init;

/// <summary>Builds the steps that unlock features all over the game.</summary>
public sealed class FeatureTutorialFactory(SceneContext scene, TutorialFactory tutorials, FactoryImporter factories)
    : AbstractTutorialStepFactory(scene, tutorials)
{
    /// <summary>
    /// Shares its controller type with the market and warehouse level steps, but has a record of
    /// its own, so the three are saved apart. The placement names no target, only what to unlock
    /// and highlight.
    /// </summary>
    public void CreateSlotsTutorial(Factory factory, SlotsView slots, ManagerPoolController pool) => Show(
        new UnlockAfterWorkflowAutomatedTutorialController(Model(Records.SlotsTutorialSavegame, factory), EventBus, pool),
        new TutorialPlacement { Features = [slots.Node], Highlights = slots.BuyButton.GetHighlights("SlotsTutorial") });

    public void CreateBuyCopperTutorialController(
        Factory factory, Button unlockButton, RecipeCategoryUnlockModel copper, AbstractCurrencyModel cash) =>
        Show(
            new BuyCopperTutorialController(Model(Records.BuyCopperTutorialSavegame, factory), EventBus, copper, cash),
            new TutorialPlacement(unlockButton) { Button = unlockButton });

    /// <summary>
    /// The copy made by "with" adds the button a second time, as the one whose tap can finish the
    /// step.
    /// </summary>
    public TutorialBaseModel CreateAdCampaignTutorialController(Factory factory, Button button) => Show(
        new AdCampaignTutorialController(Model(Records.AdCampaignTutorialSavegame, factory), EventBus, factories),
        TutorialPlacement.Revealing(button, "AdCampaignUnlock") with { Button = button });

    public void CreateUnlockSuperCashFeaturesTutorialController(Factory factory, TutorialPlacement placement) =>
        Show(
            new UnlockSuperCashFeaturesTutorialController(Model(Records.UnlockSuperCashFeaturesTutorialSavegame, factory), EventBus),
            placement);

    /// <summary>
    /// Needs the model of the social panel step, so that step has to be built first.
    /// </summary>
    public void CreateEnterMapOnceTutorialController(Factory factory, MapButtonView map, ITutorialModel socialPanelStep) => Show(
        new EnterMapOnceTutorialController(Model(Records.EnterMapOnceTutorialSavegame, factory), EventBus, socialPanelStep),
        new TutorialPlacement(map.Button) { Features = [map.Node], Highlights = map.Button.GetHighlights("FactoriesUnlock") });

    /// <summary>
    /// Uses the same record as the step at the map button, so both work on one saved progress.
    /// Without a placement Show makes no view; the controller gets the camera and the focus node
    /// instead.
    /// </summary>
    public void CreateEnterMapOnceTutorialMapController(Factory factory, MapCameraFocusModel camera, Node focus) =>
        Show(new EnterMapOnceTutorialMapController(Model(Records.EnterMapOnceTutorialSavegame, factory), EventBus, camera, focus));

    /// <summary>On the map, hand the result to <see cref="TutorialFactory.CreateTutorialMapFocusController"/>.</summary>
    public TutorialBaseModel CreateBuyFactoryTutorialController(
        Factory factory, OwnershipModel ownership, VariablePriceModel price, ChangeFactoryModel offer,
        params IEnumerable<TutorialPlacement> placements) =>
        Show(
            new BuyFactoryTutorialController(Model(Records.ChooseFactoryPanelSavegame, factory), EventBus, ownership, price, offer),
            placements);

    public void CreateUseRecipeLayoutAssistantTutorialController(
        Factory factory, Node button, IObservable<int> skillLevel, VisibleModel panel) => Show(
        new UseRecipeLayoutTutorialController(Model(Records.UseRecipeLayoutTutorialSavegame, factory), EventBus, skillLevel, panel),
        new TutorialPlacement(button));

    /// <summary>
    /// The model is built for GeneralFactory whichever factory is open, and the step has no view,
    /// only the panel's controller.
    /// </summary>
    public void CreateRateUsTutorialController(SlotsModel slots, IVisibleController panel) =>
        Show(new RateUsTutorialController(Model(Records.RateUsTutorialSavegame, Factory.GeneralFactory), EventBus, slots, panel));

    public void CreateFacebookBubbleTutorialController(Node bubble, SlotsModel slots, int unlockWorkstation) => Show(
        new FacebookBubbleTutorialController(
            Model(Records.FacebookBubbleTutorialSavegame, Factory.GeneralFactory), EventBus, slots, unlockWorkstation),
        new TutorialPlacement { Features = [bubble] });
}
