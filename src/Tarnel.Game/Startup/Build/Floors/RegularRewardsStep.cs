/*
 * Gives out super cash that costs the player nothing. Run needs the shop, the super cash
 * controller and CurrencyReceived in the context already. One giver and one savegame serve both
 * the timed rewards and the like-us reward, so the two pay out through the same path.
 */
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Panels.Init;
using Tarnel.Game.Shop.RegularRewards.Init;

namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the free, video and like-us rewards.</summary>
public sealed class RegularRewardsStep(
    RegularRewardFactory rewards,
    LikeUsFactory likeUs,
    ShopFactory shop,
    HudFactory hud) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var savegame = context.Payload.RegularRewardSavegame;
        var giver = rewards.CreateSuperCashGiver(context.SuperCashController, context.CurrencyReceived);
        var controller = rewards.CreateRegularRewardController(savegame, giver);
        rewards.SetupShopCards(context.ShopView.Section(IapShopSection.SuperCashFree), controller);
        // The bubble follows the controller's wait and, when used, opens the shop section that the
        // cards were just put in.
        context.SuperCashFeatures.Add(
            hud.CreateFreeSuperCashBubble(controller.Model.Wait, shop.OpensShop(context.Shop, IapShopSection.SuperCashFree)));
        likeUs.CreateLikeUsReward(savegame, giver, context.SlotsModel);
    }
}
