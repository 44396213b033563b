/*
 * Chains the campaign from controller to panel to HUD button, each made from the one before, and
 * points the tutorial at that button. It reads AdCampaigns and BoostsAllFactories, which
 * SalesModifiersStep must have set.
 */
using Tarnel.Game.Economy.AdCampaigns.Init;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Presentation.Hud;

namespace Tarnel.Game.Startup.Build.Income;

/// <summary>Makes the ad campaign with its button and tutorial.</summary>
public sealed class AdCampaignsStep(
    AdCampaignFactory campaigns,
    FeatureTutorialFactory tutorials) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var campaign = campaigns.CreateAdCampaignController(context.AdCampaigns, context.BoostsAllFactories, context.Factory);
        var panel = campaigns.SetupAdCampaignView(campaign);
        var opener = campaigns.SetupAdButtonView(context.Hud.Slot(HudSlot.AdCampaign), campaign, panel);
        tutorials.CreateAdCampaignTutorialController(context.Factory, opener.Button);
    }
}
