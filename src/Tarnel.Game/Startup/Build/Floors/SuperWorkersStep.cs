/*
 * Wires the super workers into the current factory and fills the chest part of the shop. Run first
 * bundles workers, assignments and abilities into context.Crew, then builds the screens, tutorials
 * and assignment panel on top of it, and last the chests. The crew, the panel and the assignment
 * tutorial stay in the context, where WorkstationsStep reads them each time it furnishes a
 * workstation, so this step has to run before that one.
 */
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.ChestItems;
using Tarnel.Game.Shop.ChestItems.Init;
using Tarnel.Game.Shop.Panels.Init;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Abilities.Init;
using Tarnel.Game.SuperWorkers.Assignments.Init;
using Tarnel.Game.SuperWorkers.Chests.Init;
using Tarnel.Game.SuperWorkers.Overview.Init;
using Tarnel.Game.SuperWorkers.Tutorials.Init;

namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the super workers' assignment, their screens and the chests of the shop.</summary>
public sealed class SuperWorkersStep(
    SuperWorkerAssignmentFactory assignment,
    EpicSuperWorkerFactory epics,
    SuperWorkerScreenFactory workerScreens,
    SuperWorkerAssignmentPanelFactory assignmentPanel,
    SuperWorkerTutorialFactory tutorials,
    ChestFactory chests,
    IapShopChestItemFactory chestItems,
    ShopFactory shop,
    HudFactory hud) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var workers = context.SuperWorkers;
        var assignments = assignment.CreateSuperWorkerAssignmentController(
            context.Payload.AllFactoriesSavegame, context.Factory, context.SlotsModel);
        // The abilities are made from the same assignment model that the crew holds, so both see
        // the same assignments.
        context.Crew = new SuperWorkerCrew(workers, assignments, epics.CreateAbilities(assignments.Model));

        // The screens call this back with a button, and the button then leads to the super worker
        // header of the shop.
        var screens = workerScreens.CreateScreens(
            workers, assignments.Model, button => shop.SetupOpenShopButton(button, context.Shop, IapShopSection.SuperWorkerHeader));
        // Made before the panel and the upgrade tutorial because both take it as an argument.
        context.AssignWorkerTutorial = tutorials.CreateHasAssignedSuperWorkerTutorial(context.Factory, context.Crew);
        context.AssignmentPanel = assignmentPanel.CreateSuperWorkerAssignmentPanel(context.Crew, screens, context.AssignWorkerTutorial);
        // The map button comes first, followed by the arrow parents of the screens: with two such
        // parents the list has three entries.
        tutorials.CreateUpgradeSuperWorkerTutorial(
            context.Factory, workers, context.AssignWorkerTutorial, [context.MapButton.Button, .. screens.UpgradeArrowParents]);

        SetupChests(context);
    }

    private void SetupChests(FactoryBuildContext context)
    {
        chests.CreateChestRewardPanelView(context.Chests, context.SuperWorkers);
        chestItems.CreateThunderChestOffer(context.ShopView, context.Payload.HasBoughtThunderChestOfferSavegame);
        chestItems.CreateSuperCashChests(
            context.ShopView,
            new ChestCheckout(
                context.SuperCashController, context.Confirmation, context.ShopNeedMoreSuperCash, context.Shop, context.Chests));
        // The timer state of the free chest is kept inside the regular reward savegame. The claim
        // button and the wait are both needed below, for the tutorial and the bubble.
        var (claimButton, wait) = chestItems.CreateFreeChest(
            context.ShopView, context.Payload.RegularRewardSavegame.FreeChestTimedSavegame, context.Chests);

        // Two placements are passed: the shop button, which carries the super worker category as
        // its feature, and then the claim button inside the shop.
        var tutorial = tutorials.CreateChestClaimedOnceTutorial(
            context.Factory,
            context.SuperWorkers,
            context.SlotsModel,
            new TutorialPlacement(context.ShopButton.Button) { Features = [context.ShopView.Category(IapShopSection.SuperWorkerHeader)] },
            new TutorialPlacement(claimButton));
        context.SuperCashFeatures.Add(
            hud.CreateFreeChestAvailbleBubble(wait, tutorial, shop.OpensShop(context.Shop, IapShopSection.SuperWorkerChestItemsSmall)));
    }
}
