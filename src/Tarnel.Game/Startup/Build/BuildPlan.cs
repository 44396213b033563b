using Tarnel.Game.Startup.Build.Finish;
using Tarnel.Game.Startup.Build.Floors;
using Tarnel.Game.Startup.Build.Foundations;
using Tarnel.Game.Startup.Build.Income;
using Tarnel.Game.Startup.Build.Offers;
using Tarnel.Game.Startup.Build.Research;
using Tarnel.Game.Startup.Build.Shell;
using Tarnel.Game.Startup.Build.Surroundings;

namespace Tarnel.Game.Startup.Build;

/// <summary>
/// The order in which the features of a factory come to life, after the <see cref="SetupStep"/>. The frames that a staged step adds
/// are made up by small steps after it sharing a frame with the one before them, so that a build takes as many frames as the plan
/// has steps that do not share one.
/// </summary>
public static class BuildPlan
{
    public static IReadOnlyList<Entry> Entries { get; } =
    [
        new(typeof(HudStep), "HUD"),
        new(typeof(PanelSystemStep), "Panel System"),
        new(typeof(QuitAppStep), "Quit App"),
        new(typeof(ConfirmationStep), "Confirmation Panel"),
        new(typeof(SuperCashStep), "Super Cash"),
        new(typeof(ResourceFlowStep), "Resource Flow Animation"),
        new(typeof(MailStep), "Mail"),
        new(typeof(RateUsStep), "Rate Us"),
        new(typeof(CashStep), "Cash"),
        new(typeof(SkillPointsStep), "Skillpoints"),
        new(typeof(WarehouseStep), "Warehouse"),
        new(typeof(SlotsModelStep), "Slots Model"),
        new(typeof(CameraStep), "Camera"),
        new(typeof(SalesModifiersStep), "Sales Modifiers"),
        new(typeof(FastScrollStep), "Fast Scroll"),
        new(typeof(AdCampaignsStep), "Ad Campaigns"),
        new(typeof(FactorySessionStep), "Factory Session"),
        new(typeof(ChangeFactoryStep), "Change Factory"),
        new(typeof(FactoryBackgroundStep), "Factory Background"),
        new(typeof(RewardProcessingStep), "Reward Processing"),
        new(typeof(IapShopStep), "IAP Shop"),
        new(typeof(ShopCurrenciesStep), "Need More Supercash?"),
        new(typeof(ShopOffersStep), "Need More Supercash?"),
        new(typeof(RecipeCategoriesStep), "Recipe Categories"),
        new(typeof(RecipesStep), "Recipes"),
        new(typeof(BoostOffersStep), "Boost Offers", SharesFrame: true),
        new(typeof(BarriersStep), "Barriers"),
        new(typeof(SuperWorkersStep), "Super Workers"),
        new(typeof(WorkstationsStep), "Choose Recipe Panel"),
        new(typeof(RecipeLayoutAssistantStep), "Recipe Layout Assistant Skill"),
        new(typeof(WarehousePanelStep), "Warehouse Panel"),
        new(typeof(MarketStep), "Market"),
        new(typeof(RegularRewardsStep), "Regular Rewards", IsSmall: true),
        new(typeof(ClocksStep), "Clocks", IsSmall: true),
        new(typeof(CashViewStep), "Cash View", IsSmall: true),
        new(typeof(WorkstationRebalanceStep), "Workstation rebalance", IsSmall: true),
        new(typeof(IdleStep), "Idle"),
        new(typeof(EventFactoryStep), "Event factory"),
        new(typeof(DailyRewardsStep), "Daily Rewards"),
        new(typeof(AnalyticsStep), "Analytics", IsSmall: true),
        new(typeof(FeatureUnlocksStep), "Initialization Finish"),
        new(typeof(SettingsStep), "Settings, Localization and Achievements"),
        new(typeof(ReadyStep), "Ready"),
    ];

    /// <param name="Step">The <see cref="IBuildStep"/> or <see cref="IStagedBuildStep"/> to run.</param>
    /// <param name="Description">Reported to the loading screen before the step runs.</param>
    /// <param name="SharesFrame">Whether the step runs in the frame of the one before it.</param>
    /// <param name="IsSmall">Whether the step may share the frame of the one before it, to make up for a frame that a staged step added.
    /// </param>
    public sealed record Entry(Type Step, string Description, bool SharesFrame = false, bool IsSmall = false);
}
