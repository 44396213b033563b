/*
 * Stores the progress of the regular tutorials as a flat set of TutorialSavegameData properties,
 * one for each wrapper in AllTutorialsSavegame. Each starts as a new record, so a tutorial that
 * loading finds nothing for keeps a default record instead of null and can be wrapped like the
 * others. The setters are init-only, which means a record is put in place while the object is
 * being created and from then on is changed only through its contents.
 */
namespace Tarnel.Game.Savegame.Records.Guidance;

/// <summary>The stored form of <see cref="AllTutorialsSavegame"/>. The names are the file format, odd spellings included.</summary>
public sealed class AllTutorialsSavegameData
{
    public TutorialSavegameData WarehouseTransporterTutorialSavegameData { get; init; } = new();
    /// <summary>
    /// Stored with a small w in worker; a corrected spelling would no longer be the name that
    /// existing saves use.
    /// </summary>
    public TutorialSavegameData WorkstationworkerTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData MarketTransporterTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData WorkstationLevelTutorialSavegameData { get; init; } = new();
    /// <summary>
    /// This and the next two share their names with properties of
    /// AllEventFactoryTutorialsSavegameData; what keeps them apart in storage is the object that
    /// contains them.
    /// </summary>
    public TutorialSavegameData WarehouseManagerTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData WorkstationManagerTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData MarketManagerTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData FirstOpenRecipePanelTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData BuySecondRecipeTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData SlotsTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData WarehouseLevelTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData MarketLevelTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData ChooseOutputTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData SecondOpenRecipePanelTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData BuyThirdRecipeTutorialSavegameData { get; init; } = new();
    /// <summary>
    /// The small t in Activationtutorial is part of the format too; the wrapper in
    /// AllTutorialsSavegame repeats it.
    /// </summary>
    public TutorialSavegameData UnlockAfterFirstReimportActivationtutorialSavegameData { get; init; } = new();
    public TutorialSavegameData UnlockRecipeTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData WarehouseImportsTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData BuyCopperTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData AdCampaignTutorialSavegameData { get; init; } = new();
    /// <summary>
    /// Lacks the word Tutorial that the neighbouring names carry, so code that filters these
    /// properties by name would pass it over.
    /// </summary>
    public TutorialSavegameData ChooseFactoryPanelSavegameData { get; init; } = new();
    public TutorialSavegameData RecipeUpgradesTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData UnlockFirstSkillTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData UseFirstSkillTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData UseRecipeLayoutTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData RateUsTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData FacebookBubbleTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData RecipeUpgradesButtonTutorialArrowSavegameData { get; init; } = new();
    public TutorialSavegameData DrillRecipeUpgradeTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData SkipThirdRecipeResearchTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData UnlockSuperCashFeaturesTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData EnterMapOnceTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData PrestigeOnceTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData BuyFirstTrophyTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData UnlockPrestigeTutorialSavegameData { get; init; } = new();
    /// <summary>
    /// The missing e in SavegamData is part of the stored name. A tidy-up here would need a
    /// conversion of existing saves, not just a rename in code.
    /// </summary>
    public TutorialSavegameData UpgradeTrophyTutorialSavegamData { get; init; } = new();
    public TutorialSavegameData BuySkillpointTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData UnlockSkillTreeTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData HasAssignedSuperWorkerTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData ChestClaimedOnceTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData BuyConsumableBoostTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData UseConsumableBoostTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData DailyRewardsTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData SocialPanelTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData UnlockRecipesAfterReimportTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData EventFactoryUnlockedTutorialSavegameData { get; init; } = new();
    /// <summary>
    /// A tutorial added after this one needs an initialiser too; without new() its wrapper would be
    /// given null for a fresh save.
    /// </summary>
    public TutorialSavegameData EventShopTutorialSavegameData { get; init; } = new();
}
