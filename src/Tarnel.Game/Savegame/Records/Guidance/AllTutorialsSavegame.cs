/*
 * Gives each tutorial its own TutorialSavegame over the matching record in
 * AllTutorialsSavegameData. The wrappers are built when this object is constructed, and none
 * depends on another, so their order carries no meaning and no tutorial sequence is enforced here.
 * There is no collection of them: code that needs a tutorial names its property. A new tutorial
 * therefore takes a property here and one in the data class, wired by hand, and since all have the
 * same type the compiler will not notice a wrong pairing.
 */
namespace Tarnel.Game.Savegame.Records.Guidance;

/// <summary>The state of every tutorial.</summary>
public sealed class AllTutorialsSavegame(AllTutorialsSavegameData data)
{
    public TutorialSavegame WarehouseTransporterTutorialSavegame { get; } = new(data.WarehouseTransporterTutorialSavegameData);
    /// <summary>
    /// The small w in worker is matched by the data property; the spelling there is part of the
    /// file format, so this name is free to change but that one is not.
    /// </summary>
    public TutorialSavegame WorkstationworkerTutorialSavegame { get; } = new(data.WorkstationworkerTutorialSavegameData);
    public TutorialSavegame MarketTransporterTutorialSavegame { get; } = new(data.MarketTransporterTutorialSavegameData);
    public TutorialSavegame WorkstationLevelTutorialSavegame { get; } = new(data.WorkstationLevelTutorialSavegameData);
    /// <summary>
    /// The three manager tutorials here also exist, under equal names, in
    /// AllEventFactoryTutorialsSavegame; check which of the two objects is at hand before reading
    /// or writing.
    /// </summary>
    public TutorialSavegame WarehouseManagerTutorialSavegame { get; } = new(data.WarehouseManagerTutorialSavegameData);
    public TutorialSavegame WorkstationManagerTutorialSavegame { get; } = new(data.WorkstationManagerTutorialSavegameData);
    public TutorialSavegame MarketManagerTutorialSavegame { get; } = new(data.MarketManagerTutorialSavegameData);
    /// <summary>
    /// First and second opening of the recipe panel are tracked apart, so finishing this one says
    /// nothing about SecondOpenRecipePanelTutorialSavegame.
    /// </summary>
    public TutorialSavegame FirstOpenRecipePanelTutorialSavegame { get; } = new(data.FirstOpenRecipePanelTutorialSavegameData);
    public TutorialSavegame BuySecondRecipeTutorialSavegame { get; } = new(data.BuySecondRecipeTutorialSavegameData);
    public TutorialSavegame SlotsTutorialSavegame { get; } = new(data.SlotsTutorialSavegameData);
    public TutorialSavegame WarehouseLevelTutorialSavegame { get; } = new(data.WarehouseLevelTutorialSavegameData);
    public TutorialSavegame MarketLevelTutorialSavegame { get; } = new(data.MarketLevelTutorialSavegameData);
    public TutorialSavegame ChooseOutputTutorialSavegame { get; } = new(data.ChooseOutputTutorialSavegameData);
    public TutorialSavegame SecondOpenRecipePanelTutorialSavegame { get; } = new(data.SecondOpenRecipePanelTutorialSavegameData);
    public TutorialSavegame BuyThirdRecipeTutorialSavegame { get; } = new(data.BuyThirdRecipeTutorialSavegameData);
    /// <summary>
    /// Activationtutorial has a small t in both classes, so a search for ActivationTutorial that
    /// minds case misses it.
    /// </summary>
    public TutorialSavegame UnlockAfterFirstReimportActivationtutorialSavegame { get; } =
        new(data.UnlockAfterFirstReimportActivationtutorialSavegameData);
    public TutorialSavegame UnlockRecipeTutorialSavegame { get; } = new(data.UnlockRecipeTutorialSavegameData);
    public TutorialSavegame WarehouseImportsTutorialSavegame { get; } = new(data.WarehouseImportsTutorialSavegameData);
    public TutorialSavegame BuyCopperTutorialSavegame { get; } = new(data.BuyCopperTutorialSavegameData);
    public TutorialSavegame AdCampaignTutorialSavegame { get; } = new(data.AdCampaignTutorialSavegameData);
    /// <summary>
    /// Has no Tutorial in its name, but wraps a tutorial record like the rest.
    /// </summary>
    public TutorialSavegame ChooseFactoryPanelSavegame { get; } = new(data.ChooseFactoryPanelSavegameData);
    public TutorialSavegame RecipeUpgradesTutorialSavegame { get; } = new(data.RecipeUpgradesTutorialSavegameData);
    public TutorialSavegame UnlockFirstSkillTutorialSavegame { get; } = new(data.UnlockFirstSkillTutorialSavegameData);
    public TutorialSavegame UseFirstSkillTutorialSavegame { get; } = new(data.UseFirstSkillTutorialSavegameData);
    public TutorialSavegame UseRecipeLayoutTutorialSavegame { get; } = new(data.UseRecipeLayoutTutorialSavegameData);
    public TutorialSavegame RateUsTutorialSavegame { get; } = new(data.RateUsTutorialSavegameData);
    public TutorialSavegame FacebookBubbleTutorialSavegame { get; } = new(data.FacebookBubbleTutorialSavegameData);
    /// <summary>
    /// Separate from RecipeUpgradesTutorialSavegame above: this one covers the arrow for the button
    /// and has its own record.
    /// </summary>
    public TutorialSavegame RecipeUpgradesButtonTutorialArrowSavegame { get; } = new(data.RecipeUpgradesButtonTutorialArrowSavegameData);
    public TutorialSavegame DrillRecipeUpgradeTutorialSavegame { get; } = new(data.DrillRecipeUpgradeTutorialSavegameData);
    public TutorialSavegame SkipThirdRecipeResearchTutorialSavegame { get; } = new(data.SkipThirdRecipeResearchTutorialSavegameData);
    public TutorialSavegame UnlockSuperCashFeaturesTutorialSavegame { get; } = new(data.UnlockSuperCashFeaturesTutorialSavegameData);
    public TutorialSavegame EnterMapOnceTutorialSavegame { get; } = new(data.EnterMapOnceTutorialSavegameData);
    public TutorialSavegame PrestigeOnceTutorialSavegame { get; } = new(data.PrestigeOnceTutorialSavegameData);
    public TutorialSavegame BuyFirstTrophyTutorialSavegame { get; } = new(data.BuyFirstTrophyTutorialSavegameData);
    public TutorialSavegame UnlockPrestigeTutorialSavegame { get; } = new(data.UnlockPrestigeTutorialSavegameData);
    /// <summary>
    /// The data property ends in SavegamData, without the second e; the argument has to keep that
    /// spelling to compile and to match saved files.
    /// </summary>
    public TutorialSavegame UpgradeTrophyTutorialSavegame { get; } = new(data.UpgradeTrophyTutorialSavegamData);
    public TutorialSavegame BuySkillpointTutorialSavegame { get; } = new(data.BuySkillpointTutorialSavegameData);
    public TutorialSavegame UnlockSkillTreeTutorialSavegame { get; } = new(data.UnlockSkillTreeTutorialSavegameData);
    public TutorialSavegame HasAssignedSuperWorkerTutorialSavegame { get; } = new(data.HasAssignedSuperWorkerTutorialSavegameData);
    public TutorialSavegame ChestClaimedOnceTutorialSavegame { get; } = new(data.ChestClaimedOnceTutorialSavegameData);
    public TutorialSavegame BuyConsumableBoostTutorialSavegame { get; } = new(data.BuyConsumableBoostTutorialSavegameData);
    public TutorialSavegame UseConsumableBoostTutorialSavegame { get; } = new(data.UseConsumableBoostTutorialSavegameData);
    public TutorialSavegame DailyRewardsTutorialSavegame { get; } = new(data.DailyRewardsTutorialSavegameData);
    public TutorialSavegame SocialPanelTutorialSavegame { get; } = new(data.SocialPanelTutorialSavegameData);
    /// <summary>
    /// Not a duplicate of UnlockRecipeTutorialSavegame: the names are close, but each has its own
    /// record.
    /// </summary>
    public TutorialSavegame UnlockRecipesAfterReimportTutorialSavegame { get; } = new(data.UnlockRecipesAfterReimportTutorialSavegameData);
    public TutorialSavegame EventFactoryUnlockedTutorialSavegame { get; } = new(data.EventFactoryUnlockedTutorialSavegameData);
    public TutorialSavegame EventShopTutorialSavegame { get; } = new(data.EventShopTutorialSavegameData);
}
