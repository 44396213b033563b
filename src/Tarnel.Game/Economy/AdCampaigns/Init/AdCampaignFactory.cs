/*
 * Creates the ad campaign's controller for one factory and wires two views to it: a dialog inside
 * a standing panel, and a button that opens that panel. The methods build on each other: the
 * controller goes into both views, and the panel returned by SetupAdCampaignView is what
 * SetupAdButtonView needs.
 */
using Tarnel.Game.Economy.AdCampaigns.Views;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Shop.Ads.Init;

namespace Tarnel.Game.Economy.AdCampaigns.Init;

/// <summary>Builds the ad campaign's panel and its button in the HUD.</summary>
public sealed class AdCampaignFactory(
    SceneContext scene,
    IRewardedVideoService videos,
    VideoFactory videoButtons,
    PanelFactory panels,
    PanelHelperFactory panelHelper,
    VisualsForAllFactoriesConfig visuals) : AbstractFactory(scene)
{
    public AdCampaignController CreateAdCampaignController(
        IReadOnlyDictionary<Factory, TemporarySalesModifierBundle> campaigns,
        IReadOnlyReactiveProperty<bool> boostsAllFactories,
        Factory factory) =>
        Own(new AdCampaignController(videos, campaigns, boostsAllFactories, factory));

    public PanelController SetupAdCampaignView(AdCampaignController controller)
    {
        var panel = panels.CreatePanel();
        var campaign = SetupView(AdCampaignView.Template, view => (view.Controller, view.Visuals) = (controller, visuals));
        // The video button is part of the campaign view and exists once the template is built, so
        // it is wired after SetupView has returned.
        videoButtons.SetupVideoButton(campaign.VideoButton, controller);
        panelHelper.SetupStandingPanel(campaign, panel);
        return panel;
    }

    public AdCampaignButtonView SetupAdButtonView(Node parent, AdCampaignController controller, PanelController panel) =>
        SetupView(AdCampaignButtonView.Template, view =>
        {
            view.SetParent(parent);
            (view.Controller, view.Panel, view.Videos) = (controller, panel.Model, videos);
            // Opening needs the panel's controller, while the view gets just its model, to stop
            // sparkling while the panel is visible.
            panelHelper.SetupOpenButton(view.Button, panel);
        });
}
