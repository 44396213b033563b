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
/// The order in which the features of a factory come to life, after the <see cref="SetupStep"/>. The small steps share a frame with
/// the one before them, so that the frames the workstations take do not make a change of factory longer.
/// </summary>
public static class BuildPlan
{
    public static IReadOnlyList<Entry> Entries { get; } =
    [
        new(typeof(HudStep), "HUD"),
        new(typeof(PanelSystemStep), "Panel System"),
        new(typeof(QuitAppStep), "Quit App", SharesFrame: true),
        new(typeof(ConfirmationStep), "Confirmation Panel", SharesFrame: true),
        new(typeof(SuperCashStep), "Super Cash"),
        new(typeof(ResourceFlowStep), "Resource Flow Animation"),
        new(typeof(MailStep), "Mail"),
        new(typeof(RateUsStep), "Rate Us", SharesFrame: true),
        new(typeof(CashStep), "Cash"),
        new(typeof(SkillPointsStep), "Skillpoints", SharesFrame: true),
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
        new(typeof(RegularRewardsStep), "Regular Rewards"),
        new(typeof(ClocksStep), "Clocks"),
        new(typeof(CashViewStep), "Cash View"),
        new(typeof(WorkstationRebalanceStep), "Workstation rebalance"),
        new(typeof(IdleStep), "Idle"),
        new(typeof(EventFactoryStep), "Event factory"),
        new(typeof(DailyRewardsStep), "Daily Rewards"),
        new(typeof(AnalyticsStep), "Analytics"),
        new(typeof(FeatureUnlocksStep), "Initialization Finish"),
        new(typeof(SettingsStep), "Settings, Localization and Achievements"),
        new(typeof(ReadyStep), "Ready"),
    ];

    /// <param name="Step">The <see cref="IBuildStep"/> or <see cref="IStagedBuildStep"/> to run.</param>
    /// <param name="Description">Reported to the loading screen before the step runs.</param>
    /// <param name="SharesFrame">Whether the step runs in the frame of the one before it.</param>
    public sealed record Entry(Type Step, string Description, bool SharesFrame = false);
}
