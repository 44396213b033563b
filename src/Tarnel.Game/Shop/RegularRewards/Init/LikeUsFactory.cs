/*
 * Assembles the gift for visiting the community page. Two saved ownership records, one for the
 * gift paid and one for the panel seen, back a model that the controller updates and the bubble
 * follows. Opening the panel is enough to end the offer, even if the page is never visited.
 */
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Savegame.Records.Shop;
using Tarnel.Game.Shop.RegularRewards.Views;
using Tarnel.Platform;

namespace Tarnel.Game.Shop.RegularRewards.Init;

/// <summary>Makes the invitation to our community page: its panel, its bubble, and the step that unlocks the bubble.</summary>
public sealed class LikeUsFactory(
    SceneContext scene,
    FacebookSuperCashBubbleConfig config,
    ServiceSettings links,
    IDispatcher dispatcher,
    IConnectivityService connectivity,
    OwnershipFactory ownerships,
    PanelFactory panels,
    PanelHelperFactory panelHelper,
    HudFactory hud,
    FeatureTutorialFactory tutorials) : AbstractFactory(scene)
{
    public void CreateLikeUsReward(RegularRewardSavegame savegame, SuperCashGiver giver, SlotsModel slots)
    {
        // Both arguments have the same type, so the compiler will not catch a swap: a save in
        // which the panel was only seen would then load as already paid.
        var model = Own(new LikeUsOnFacebookRewardModel(
            ownerships.CreateOwnershipModel(savegame.LikeUsOnFacebookRewardSavegame),
            ownerships.CreateOwnershipModel(savegame.LikeUsOnFacebookPanelOpenedSavegame)));
        var panel = panels.CreatePanel(useDarkFader: true);
        var controller = Own(new LikeUsOnFacebookController(model, links.SocialPageLink, panel, giver, dispatcher, EventBus));
        panelHelper.SetupStandingPanel(SetupView(LikeUsOnFacebookPanelView.Template, view => view.Controller = controller), panel);

        // Follows both sources: an offered gift without a connection gives false, and turns true
        // when the connection returns, if it is still offered.
        var isAvailable = model.IsOffered.CombineLatest(connectivity.IsConnected, (isOffered, isOnline) => isOffered && isOnline);
        var bubble = hud.CreateBubble(BubbleType.Facebook, isAvailable, panel.Open);
        tutorials.CreateFacebookBubbleTutorialController(bubble, slots, config.FacebookSuperCashBubbleUnlockWorkstation);
    }
}
