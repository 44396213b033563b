/*
 * Builds the reward calendar from the savegame and then the views around it. Each view takes
 * something made just before: the HUD button opens the panel, the tutorial points at that button
 * and the page's collect button, and the bubble takes the tutorial, so the order of calls is
 * fixed.
 */
using Tarnel.Game.Shop.DailyRewards.Init;

namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes the daily rewards.</summary>
public sealed class DailyRewardsStep(
    DailyRewardsFactory rewards,
    DailyRewardsViewFactory views,
    DailyRewardsTutorialFactory tutorials) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var calendar = context.DailyRewards = rewards.CreateDailyRewardBundle(context.Payload.DailyRewardsSavegame, context.Rewards);
        var (page, panel) = views.CreateDailyRewardsPanel(calendar, context.SuperCashBuffer, context.SkillPointsBuffer, context.Boosts);
        var button = views.CreateDailyRewardsHudButton(calendar.Model, panel, context.ShopRoot.DailyRewardsParent);
        var tutorial = tutorials.CreateDailyRewardsTutorial(
            context.Factory, calendar.Model, context.UseBoostTutorial, context.ShopButton.Button, button.Button, page.CollectButton);
        views.CreateDailyRewardsBubble(calendar.Model, panel, tutorial);
    }
}
