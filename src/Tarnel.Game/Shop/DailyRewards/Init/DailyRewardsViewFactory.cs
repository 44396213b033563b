/*
 * Joins the calendar's models and controllers to its views. The panel has to be made first, since
 * the HUD button and the bubble both take its controller in order to open it. Within the panel,
 * each item of the bundle gets a look chosen by its reward type and a tile in the page's grid.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Shop.DailyRewards.Views;
using Tarnel.Game.Shop.Offers;
using Tarnel.Game.Shop.Rewards;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Shop.DailyRewards.Init;

/// <summary>Makes the calendar's panel, and the button and the bubble that open it.</summary>
public sealed class DailyRewardsViewFactory(
    SceneContext scene,
    OffersConfig offers,
    ChestConfig chests,
    ConsumableBoostConfig boostLooks,
    PanelFactory panels,
    PanelHelperFactory panelHelper,
    HudFactory hud) : AbstractFactory(scene)
{
    public (DailyRewardsView View, PanelController Controller) CreateDailyRewardsPanel(
        DailyRewardBundle calendar,
        CurrencyBufferController superCash,
        CurrencyBufferController skillPoints,
        ConsumableBoostInventory boosts)
    {
        var panel = panels.CreatePanel(useDarkFader: true);
        var page = SetupView(DailyRewardsView.Template, view => (view.Model, view.Claim) = (calendar.Model, calendar.Claim));
        foreach (var item in calendar.Items)
        {
            // The reward type decides how SubType is read: as a bundle for super cash, a chest
            // type for chests, a boost type for boosts; skill points ignore it. A type without an
            // arm throws while the panel is built, so a new kind of reward needs one here before
            // the calendar can hold it.
            var look = item.Type switch
            {
                RewardProcessorType.SuperCash => DailyRewardLook.OfSuperCash(item, offers, superCash),
                RewardProcessorType.SkillPoint => DailyRewardLook.OfSkillPoints(item, skillPoints),
                RewardProcessorType.Chest => DailyRewardLook.OfChest(item, chests),
                RewardProcessorType.Boost => DailyRewardLook.OfBoost(item, boostLooks, boosts[(ConsumableBoostType)item.SubType].Model),
                _ => throw new ArgumentException("No such IRewardItemSetupStrategy"),
            };
            SetupView(DailyRewardsItemView.Template, view =>
            {
                (view.Model, view.Claim, view.Look) = (item, calendar.Claim, look);
                // The page's template has already run, so its grid exists. Tiles join it in the
                // order of the bundle's items.
                view.SetParent(page.ItemsParent);
            });
        }

        return (panelHelper.SetupStandingPanel(page, panel), panel);
    }

    public DailyRewardsHudButtonView CreateDailyRewardsHudButton(DailyRewardsModel calendar, PanelController panel, Node parent)
    {
        var button = SetupView(DailyRewardsHudButtonView.Template, view =>
        {
            view.Model = calendar;
            view.SetParent(parent);
        });
        panelHelper.SetupOpenButton(button.Button, panel);
        return button;
    }

    /// <summary>
    /// Either source re-evaluates the condition: a reward that already waits during BeforeTutorial
    /// gives false, then true as soon as the tutorial's state moves on, without a new claimable
    /// value.
    /// </summary>
    public void CreateDailyRewardsBubble(DailyRewardsModel calendar, PanelController panel, ITutorialModel tutorial) => hud.CreateBubble(
        BubbleType.DailyReward,
        calendar.IsClaimable.CombineLatest(tutorial.CurrentState, (isClaimable, state) =>
            isClaimable && state != TutorialState.BeforeTutorial),
        panel.Open);
}
