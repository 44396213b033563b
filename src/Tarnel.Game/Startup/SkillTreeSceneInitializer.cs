using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Economy.RewardSummaries.Init;
using Tarnel.Game.EventFactories.Announcements.Init;
using Tarnel.Game.EventFactories.Schedule.Init;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Init;
using Tarnel.Game.Presentation.Confirmation.Init;
using Tarnel.Game.Presentation.FlyingParticles;
using Tarnel.Game.Presentation.FlyingParticles.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop.Panels.Init;
using Tarnel.Game.Skills;
using Tarnel.Game.Skills.Announcements.Init;
using Tarnel.Game.Skills.Init;
using Tarnel.Game.Skills.PointShop;
using Tarnel.Game.Skills.PointShop.Init;
using Tarnel.Game.Skills.Reset.Init;
using Tarnel.Game.Skills.Tree;
using Tarnel.Game.Skills.Tree.Init;
using Tarnel.Game.Skills.Tree.Views;
using Tarnel.Game.Skills.Tutorials.Init;

namespace Tarnel.Game.Startup;

/// <summary>Builds the skill tree scene: its counters, the tree, the shop, the reset and what leads a newcomer through them.</summary>
public sealed class SkillTreeSceneInitializer(
    SceneRequest request,
    SceneManagementFactory scenes,
    HudFactory huds,
    PanelBackgroundFactory panelBackgrounds,
    ConfirmationFactory confirmations,
    FlyingParticlesFactory flyingParticles,
    CurrencyFactory currencies,
    SkillPointFactory skillPointFactory,
    SuperCashFactory superCashFactory,
    SkillInitializationFactory skillFactory,
    SkillPointShopFactory offers,
    SkillPointShopViewFactory shops,
    SkillTreeFactory trees,
    SkillTreeResetFactory resets,
    CurrencyReceivedFactory summaries,
    SkillTreeUpdatePanelsFactory announcements,
    SkillTutorialFactory tutorials,
    EventFactoryStateFactory eventStates,
    EventFactoryTutorialFactory eventTutorials,
    SkillTreeConfig config,
    SceneShopFactory store) : IStagedSceneInitializer
{
    private PayloadSavegame Payload => request.Savegame.PayloadSavegame;

    /// <summary>
    /// Builds the screen in seven frames, so that its first opening stalls none for long: the bar and the skills, the tree's paper
    /// and roots, half its skills, the others and the reset, the shops, the guides, and last the frame that shows it with nothing
    /// else to build. Where the skills stand is worked out on another core meanwhile.
    /// </summary>
    public IEnumerator Build()
    {
        panelBackgrounds.CreatePanelBackground();
        var facade = scenes.CreateSceneManagementFacade(request.Savegame, request.Factory);
        var hud = huds.CreateHudViewWithSceneCloseView(
            HudType.Gray, HudVisibility.Both, request.LastScene == Scenes.Game ? facade.ToGame : () => facade.ToMap());

        var particles = flyingParticles.CreateFlyingParticlesController();
        var skillPoints = skillPointFactory.CreateSkillPointMcBundle(Payload.SkillTreeSavegame.SkillPointsSavegame);
        var skillPointBuffer = currencies.CreateCurrencyBuffer(FlyingParticleType.SkillPoint, particles);
        currencies.SetupCurrencyView(
            hud.Slot(HudSlot.Cash), skillPoints.Model, skillPointBuffer, CurrencyViewType.SkillPoint, request.Factory);
        var superCash = superCashFactory.CreateSuperCashController(superCashFactory.CreateSuperCashModel(Payload.SuperCashSavegame));
        var superCashBuffer = currencies.CreateCurrencyBuffer(FlyingParticleType.SuperCash, particles);
        currencies.SetupCurrencyView(
            hud.Slot(HudSlot.SuperCash), superCash.CurrencyModel, superCashBuffer, CurrencyViewType.SuperCash, request.Factory);

        var skills = skillFactory.CreateSkills(Payload, skillPoints);
        var layout = trees.PlanSkillTree(skills);
        var upgradePanel = trees.CreateSkillUpgradePanel();
        yield return null;

        var tree = trees.CreateSkillTree(layout.GetAwaiter().GetResult(), upgradePanel.Controller, Payload);
        yield return null;

        // The first nodes pay for what is new to the code; half of them take a frame.
        var (inTree, nodes) = (skills.InTree.ToList(), new Dictionary<int, SkillNodeView>());
        trees.CreateSkillNodes(tree, inTree[..(inTree.Count / 2)], upgradePanel.Controller, nodes);
        yield return null;

        trees.CreateSkillNodes(tree, inTree[(inTree.Count / 2)..], upgradePanel.Controller, nodes);
        resets.CreateSkillTreeReset(hud.BottomHudParent, Payload.SkillTreeSavegame, skills, superCash, skillPoints.Controller);
        yield return null;

        var cashOffers = offers.CreateCashOffers(Payload, skills, skillPoints.Controller);
        var superCashOffer = offers.CreateSkillPointPurchaseBundle(
            1, skillPoints.Controller, superCash, confirmations.CreateConfirmation());
        var shop = shops.CreateSkillPointShop(
            hud.BottomHudParent, [superCashOffer, .. cashOffers.Values], skillPoints.Model, skillPointBuffer, request.Factory);

        store.CreateStarterPackagePopUpAndBubble(Payload, request.Factory).SetParent(hud.BottomHudParent);
        store.SetupPurchaseOverlay();
        Payload.GetFactorySavegame(request.Factory).SkillTreeVisitedAtLeastOnceSavegame.IsPurchased.Value = true;
        announcements.CreateSkillPointsUpdatePanel(Payload, superCash, summaries.CreateCurrencyReceivedViewController());
        yield return null;

        var firstOffer = shop.Lines.First(line => line.Offer is CashSkillPointOffer);
        tutorials.CreateBuySkillpointTutorial(cashOffers, new(shop.OpenButton.Button), new(firstOffer.TutorialArrowParent));
        tutorials.CreateUnlockFirstSkillTutorial(request.Factory, nodes[config.SkillNodeIdForTutorial], upgradePanel.View);

        // Before the screen of an event that has ended: the shop closes every other panel as it opens, and would close that screen
        // unseen, which counts as seen and closes the shop again.
        if (request.SkillTreeAction == SkillTreeSceneAction.OpenShop)
        {
            shop.Panel.Open();
        }

        var openFactory = Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;
        var events = eventStates.CreateEventFactorySelector(Payload.AllEventsSavegame, openFactory);
        eventTutorials.CreateEventEndTutorial(events, Payload.AllFactoriesSavegame, openFactory);

        // The frame that shows the screen draws much of it for the first time; it has no building left to do.
        yield return null;
    }
}
