/*
 * Creates the trophy screens and connects them through shared models and panels. The calls build
 * on each other: the award from SetupTrophySuccessfulView goes into the unlock panel, that panel's
 * controller into the trophy section, and the section with the upgrade controller into
 * SetupAllTrophies. The upgrade panel brings the salvage offer with it, so the salvage model,
 * controller and views are set up in the same call.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Prestige.Research;
using Tarnel.Game.Prestige.Research.Views;
using Tarnel.Game.Prestige.Salvage;
using Tarnel.Game.Prestige.Salvage.Views;
using Tarnel.Game.Prestige.Trophies.Views;
using Tarnel.Game.Prestige.Upgrades;
using Tarnel.Game.Prestige.Upgrades.Views;
using Tarnel.Game.Production.Counts;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Prestige.Trophies.Init;

/// <summary>Makes the trophy cabinet and the panels that research, upgrade and salvage its trophies.</summary>
public sealed class TrophyScreensFactory(
    SceneContext scene,
    PrestigeConfig config,
    SalvagingImporter salvagingFactors,
    TrophiesUnlockImporter researchCosts,
    PanelFactory panels,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    public TrophyAward SetupTrophySuccessfulView()
    {
        // The award pairs a purchase model with the panel that shows it, so that the unlock
        // panel's controller can be given both at once.
        var award = new TrophyAward(Own(new TrophyPurchaseModel()), panels.CreatePanel());
        var screen = SetupView(TrophySuccessfulView.Template, view => (view.Model, view.Config) = (award.Model, config));
        panelHelper.SetupPanel(screen, award.Panel, screen.CloseButton);
        return award;
    }

    public TrophyUnlockPanelView SetupTrophyUnlockPanelView(TrophiesBundle trophies, TrophyAward award, CountModel salvages)
    {
        var panel = panels.CreatePanel(useDarkFader: true);
        // The draw gets the award's own model, which is also the one that the success screen
        // reads.
        var draw = Own(new TrophyUnlockController(trophies.All, award.Model, salvages, Stage.Current.Random));
        var controller = Own(new TrophyUnlockPanelController(draw, panel, award, EventBus));
        return panelHelper.SetupStandingPanel(
            SetupView(TrophyUnlockPanelView.Template, view => (view.Trophies, view.Controller) = (trophies, controller)), panel);
    }

    public TrophyUpgradePanelView SetupTrophyUpgradePanelView(
        TrophiesBundle trophies, McBundle<CountModel, CountController> salvages, SuperCashController superCash)
    {
        // This selection is separate from the award's model, so choosing a trophy to upgrade
        // doesn't touch the success screen. The upgrade and salvage controllers share it, so a
        // salvage applies to the trophy chosen for upgrading.
        var (selected, panel) = (Own(new TrophyPurchaseModel()), panels.CreatePanel(useDarkFader: true));
        var controller = Own(new TrophyUpgradeController(panel, selected));
        var upgrade = SetupView(TrophyUpgradePanelView.Template, view =>
            (view.Controller, view.Config, view.Factory) = (controller, config, trophies.Factory));

        // The deal only reads the number of salvages; the controller below raises it. Since the
        // price uses the count plus one, the first salvage looks up factor 1 and the next factor
        // 2.
        var deal = Own(new TrophySalvageModel(trophies, salvages.Model, salvagingFactors, researchCosts));
        // Made before its screen, because the salvage controller needs a panel to open.
        // SetupSalvageViews puts the screen in it afterwards.
        var success = panels.CreatePanel();
        var salvage =
            Own(new TrophySalvageController(deal, selected, superCash, trophies.Stars.Controller, salvages.Controller, success, EventBus));
        // The offer is a part of the upgrade view, so that view must be set up first.
        SetupSalvageViews(upgrade.Salvage, salvage, success, trophies.Factory);
        return panelHelper.SetupStandingPanel(upgrade, panel);
    }

    public PrestigeTrophySectionView SetupPrestigeTrophySectionView(
        Node parent, TrophiesBundle trophies, TrophyUnlockPanelController unlockPanel) =>
        SetupView(PrestigeTrophySectionView.Template, view =>
        {
            view.SetParent(parent);
            (view.Trophies, view.UnlockPanel, view.Config) = (trophies, unlockPanel, config);
        });

    /// <summary>
    /// Sorted by trophy, so the cabinet's order doesn't depend on the save. The collection
    /// expression runs the query at once, which creates the views a single time; a lazy query would
    /// make new ones on each pass.
    /// </summary>
    public List<TrophyView> SetupAllTrophies(PrestigeTrophySectionView section, TrophyUpgradeController upgrades) =>
    [
        .. section.Trophies.All.OrderBy(trophy => trophy.Trophy).Select(trophy => SetupView(TrophyView.Template, view =>
            (view.Trophy, view.Section, view.UpgradeController, view.Config) = (trophy, section, upgrades, config))),
    ];

    private void SetupSalvageViews(TrophySalvageView offer, TrophySalvageController salvage, PanelController success, Factory factory)
    {
        // The offer's button opens this panel, the confirm button in it calls Salvage, and Salvage
        // opens the success panel.
        var confirmation = panels.CreatePanel(useDarkFader: true);
        SetupView(offer, view => (view.Controller, view.Factory) = (salvage, factory));
        panelHelper.SetupQuietOpenButton(offer.SalvageButton, confirmation);
        var question = SetupView(SalvageConfirmPanelView.Template, view =>
            (view.Controller, view.Config, view.Factory) = (salvage, config, factory));
        panelHelper.SetupStandingPanel(question, confirmation);

        var screen = SetupView(TrophySalvageSuccessfulView.Template, view => (view.Controller, view.Factory) = (salvage, factory));
        // The success screen's close button is its Continue, the tap area that fills the screen.
        panelHelper.SetupPanel(screen, success, screen.CloseButton);
    }
}
