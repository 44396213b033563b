/*
 * Assembles the super worker screens and the buttons that open them. CreateScreens builds the
 * notice for locked cards, then the upgrade panel, then the overview, since each step uses what
 * came before. The overview's panel controller is then passed to the two entry methods, which
 * differ only in their template. Views get their properties before setup, because setup subscribes
 * to them.
 */
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.SuperWorkers.Assignments;
using Tarnel.Game.SuperWorkers.Cards.Init;
using Tarnel.Game.SuperWorkers.Cards.Views;
using Tarnel.Game.SuperWorkers.Overview.Views;
using Tarnel.Game.SuperWorkers.Upgrades;
using Tarnel.Game.SuperWorkers.Upgrades.Views;

namespace Tarnel.Game.SuperWorkers.Overview.Init;

/// <summary>Makes the overview of the super workers, their upgrade panel, and the ways there.</summary>
public sealed class SuperWorkerScreenFactory(
    SceneContext scene,
    SuperWorkerConfig config,
    ResourceIconsService icons,
    SuperWorkerCardFactory cards,
    PanelFactory panels,
    PanelHelperFactory panelHelper,
    HudFactory huds) : AbstractFactory(scene)
{
    /// <param name="workers">The scene's workers.</param>
    /// <param name="assignments">Where they work.</param>
    /// <param name="leadToChests">Makes a button open the shop at its chests, in the way that the scene needs.</param>
    public SuperWorkerScreens CreateScreens(
        SuperWorkerBundleController workers, SuperWorkerAssignmentModel assignments, Action<Button> leadToChests)
    {
        // Made first because the upgrade panel's unlock button opens it.
        var cardLocked = panels.CreatePanel();
        leadToChests(panelHelper.SetupStandingPanel(SetupView(CardLockedView.Template), cardLocked).OpenStoreButton);

        var (upgradeView, upgrade) = CreateUpgradePanel(workers, assignments);
        // As the assignment panel's unlock buttons do, this one opens the notice without the panel sound.
        Own(upgradeView.UnlockButton.Clicks.Subscribe(_ => cardLocked.Open()));

        // Each card of the overview is given the upgrade controller, so the upgrade panel has to
        // exist by now.
        var (overviewView, overview) = CreateOverview(workers, upgrade);
        leadToChests(overviewView.OpenStoreButton);

        // The upgrade panel's own arrow parent comes first, followed by one for each worker's
        // card.
        return new(
            overview, upgrade, cardLocked, [upgradeView.TutorialParent, .. overviewView.Cards.Values.Select(card => card.TutorialParent)]);
    }

    public OpenSuperWorkerScreenView CreateOpenSuperWorkerScreenButton(
        Node parent, SuperWorkerBundleController workers, PanelController overview) =>
        CreateEntry(OpenSuperWorkerScreenView.Template, parent, workers, overview);

    public OpenSuperWorkerScreenView CreateOpenSuperWorkerScreenBuilding(
        Node parent, SuperWorkerBundleController workers, PanelController overview) =>
        CreateEntry(OpenSuperWorkerScreenView.BuildingTemplate, parent, workers, overview);

    private (SuperWorkerUpgradePanelView, SuperWorkerUpgradeController) CreateUpgradePanel(
        SuperWorkerBundleController workers, SuperWorkerAssignmentModel assignments)
    {
        var panel = panels.CreatePanel(useDarkFader: true);
        // The controller comes before the view, which receives it as a property, and it shares the
        // panel that the view is later attached to.
        var upgrade = new SuperWorkerUpgradeController(workers, panel, EventBus);
        var view = SetupView(SuperWorkerUpgradePanelView.Template, view =>
            (view.Config, view.ResourceIcons, view.Controller, view.Assignments) = (config, icons, upgrade, assignments));
        // This one card follows the controller's current worker instead of being bound to a fixed
        // one. It gets no upgrade controller, unlike the cards of the overview.
        cards.CreateCard(view.AvatarAnchor, new SuperWorkerSwappableStrategy(upgrade.CurrentSuperWorker, upgrade: null));
        return (panelHelper.SetupStandingPanel(view, panel), upgrade);
    }

    private (SuperWorkerPanelView, PanelController) CreateOverview(
        SuperWorkerBundleController workers, SuperWorkerUpgradeController upgrade)
    {
        var panel = panels.CreatePanel(stackable: false);
        // The view is only fetched here and set up in the return statement. Its cards need
        // ItemsParent, so the view must exist before them, while its setup draws at once and looks
        // up a card for every worker, so the cards must exist before that.
        var view = panelHelper.SetupStandingPanel(GetView(SuperWorkerPanelView.Template), panel);
        view.Workers = workers;
        // All cards start under ItemsParent, the shelf of locked workers; the first redraw sorts
        // them onto the two shelves. Two workers with the same id would make ToDictionary throw.
        view.Cards = workers.All.ToDictionary(
            worker => worker.Id, worker => cards.CreateCard(view.ItemsParent, new SuperWorkerOverviewItemSetupStrategy(worker, upgrade)));

        // Opening shows a screenful of portraits at once, each a costly picture to draw the first time.
        SuperWorkerItemView.DrawAhead(workers.All.Select(worker => worker.Id), config);

        var hud = huds.CreateHudViewWithCloseVisibleView(HudType.Gray, HudVisibility.Top, view.Node, panel);
        SetupView(SuperWorkerTitleView.Template).SetParent(hud.TopHudParent);
        panelHelper.SetupShade(view.Node, panel);
        // Setup comes last, once Workers and Cards are filled in.
        return (SetupView(view), panel);
    }

    private OpenSuperWorkerScreenView CreateEntry(
        Func<OpenSuperWorkerScreenView> template, Node parent, SuperWorkerBundleController workers, PanelController overview)
    {
        // Workers is assigned in the callback because the view's setup subscribes to
        // IsUpgradeAvailable to switch its badge.
        var view = SetupView(template, view => view.Workers = workers);
        view.SetParent(parent);
        panelHelper.SetupOpenButton(view.Button, overview, blockedByOpenPanels: true);
        return view;
    }
}
