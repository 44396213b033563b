/*
 * Words the factory floor: level-ups, workstations, bottlenecks and the grades of research. Enum
 * values are mapped to keys by BigUpgrade, BottleneckDescription and UpgradeLevel, which throw on
 * a value they do not list, and the remaining methods fill templates with numbers or ready names.
 * Some texts are built from others: ReachToUnlock and WorkstationLevelObjectiveDescription share
 * RequiredWorkstationAndLevel, so both state a requirement in the same words. UpgradeLevel also
 * serves the descriptions of the research offers in the shop.
 */
using Tarnel.Game.Economy.Bottlenecks;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Localization;

// The factory floor: levels, workstations and research.
public static partial class LocalizationService
{
    private const string RequirementColor = "#FFED21";

    public static string MultiLevelupDisplay(int levels) => Format(LocaKeys.MultiLevelupDisplay, levels);

    public static string LevelUpTimesX(int amountOfLevels) => Format(LocaKeys.LevelUpX, amountOfLevels);

    public static string NextTransporterAtLevel(int level) => Format(LocaKeys.NextTransporterAtLevel, level);

    public static string MarketLevelupInfoPanelHeader(int level) => Format(LocaKeys.MarketLevelupInfoHeader, level);

    public static string WarehouseLevelupInfoPanelHeader(int level) => Format(LocaKeys.WarehouseLevelupInfoHeader, level);

    public static string WorkstationLevelupInfoPanelHeader(int level) => Format(LocaKeys.WorkstationLevelupInfoHeader, level);

    /// <summary>
    /// Gives the reward's name alone. BigUpgradeAtLevel takes such a name as a string and adds the
    /// level.
    /// </summary>
    public static string BigUpgrade(BigUpgradeType bigUpgradeType) => Term(bigUpgradeType switch
    {
        BigUpgradeType.ExtraTransporter => LocaKeys.ExtraTransporter,
        BigUpgradeType.HugeCapacityIncrease => LocaKeys.HugeCapacityIncrease,
        BigUpgradeType.HugeProductionIncrase => LocaKeys.HugeProductionIncrase,
        BigUpgradeType.NewWorkstation => LocaKeys.NewWorkstation,
        _ => throw new Exception($"Unknown bigUpgradeType: {bigUpgradeType}"),
    });

    public static string BigUpgradeAtLevel(string upgradeReward, int level) => Format(LocaKeys.BigUpgradeAtLevel, upgradeReward, level);

    public static string BuyWorkstationNumber(int workstationNumber) => Format(LocaKeys.BuyWorkstationNumber, workstationNumber);

    /// <summary>
    /// Expects a name that is already localized, such as the result of Factory, and inserts it as
    /// it is.
    /// </summary>
    public static string BuyWorkstationNumberInFactory(int workstationNumber, string factoryName) =>
        Format(LocaKeys.BuyWorkstationNumberInFactory, workstationNumber, factoryName);

    /// <summary>
    /// One has a template of its own, and every other number, zero included, uses the general one.
    /// The number is passed in both cases.
    /// </summary>
    public static string BuyMoreWorkstations(int numberToBuy) =>
        Format(numberToBuy == 1 ? LocaKeys.Need1MoreWorkstation : LocaKeys.NeedMoreWorkstations, numberToBuy);

    public static string WorkstationsOutOf(int slots, int maxSlots) => Format(LocaKeys.WorkstationsOutOf, slots, maxSlots);

    public static string UnlockWorkstation(int wsNumber) => Format(LocaKeys.UnlockWorkstationX, wsNumber);

    public static string RequiredWorkstationAndLevel(int slot, int level) => Format(LocaKeys.RequiredWorkstationAndLevel, slot, level);

    /// <summary>
    /// The colour goes on the requirement before it is inserted, so the sentence around it keeps
    /// its normal colour.
    /// </summary>
    public static string ReachToUnlock(int slot, int level) =>
        Format(LocaKeys.ReachToUnlock, RequiredWorkstationAndLevel(slot, level).Colorize(RequirementColor));

    /// <summary>
    /// Level 0 stands for a workstation that has yet to be unlocked: workstation 3 at level 0 reads
    /// as "unlock workstation 3", while at level 25 the text names both numbers.
    /// </summary>
    public static string WorkstationLevelObjectiveDescription(int workstation, int level) =>
        level == 0 ? UnlockWorkstation(workstation) : RequiredWorkstationAndLevel(workstation, level);

    /// <summary>
    /// The caller decides about decimals here, where the texts for idle cash and quests pass false.
    /// </summary>
    public static string SellsForColored(Factory factory, double cashAmount, bool shouldDisplayUseDecimals) =>
        Format(LocaKeys.SellsForColored, CashAmount(factory, cashAmount, shouldDisplayUseDecimals));

    /// <summary>
    /// The resource matters just for a workstation bottleneck, which names the product in the
    /// plural. For the other types it is ignored, so any value will do.
    /// </summary>
    public static string BottleneckDescription(BottleneckType bottleneckType, Resource bottleneckResource) => bottleneckType switch
    {
        BottleneckType.None => Term(LocaKeys.NoBottleneckDescription),
        BottleneckType.Warehouse => Term(LocaKeys.WarehouseBottleneckDescription),
        BottleneckType.Workstation => Format(LocaKeys.WorkstationBottleneckDescription, ResourcePlural(bottleneckResource)),
        BottleneckType.Market => Term(LocaKeys.MarketBottleneckDescription),
        _ => throw new ArgumentOutOfRangeException(nameof(bottleneckType), bottleneckType, null),
    };

    /// <summary>
    /// Names all six grades, though the shop's offers have titles for bronze, silver and gold
    /// alone. A new grade needs an arm here or the texts that name it will throw.
    /// </summary>
    public static string UpgradeLevel(RecipeUpgradeLevel recipeUpgradeLevel) => Term(recipeUpgradeLevel switch
    {
        RecipeUpgradeLevel.Base => LocaKeys.RecipeUpgradeLevelBase,
        RecipeUpgradeLevel.Bronze => LocaKeys.RecipeUpgradeLevelBronze,
        RecipeUpgradeLevel.Silver => LocaKeys.RecipeUpgradeLevelSilver,
        RecipeUpgradeLevel.Gold => LocaKeys.RecipeUpgradeLevelGold,
        RecipeUpgradeLevel.Jade => LocaKeys.RecipeUpgradeLevelJade,
        RecipeUpgradeLevel.Ruby => LocaKeys.RecipeUpgradeLevelRuby,
        _ => throw new Exception($"Unknown recipeUpgradeLevel: {recipeUpgradeLevel}"),
    });

    /// <summary>
    /// The product's name comes in as finished text, but the grade comes in as a value and is named
    /// here.
    /// </summary>
    public static string RecipeUpgradePurchaseConfirmation(string outputResourceName, RecipeUpgradeLevel recipeUpgradeLevel) =>
        Format(LocaKeys.RecipeUpgradePurchaseConfirmation, outputResourceName, UpgradeLevel(recipeUpgradeLevel));

    /// <summary>
    /// The value must already be in percent, since it is not converted: 12.5 shows as 12.5, and 20
    /// shows without decimals. A share such as 0.2 would read as 0.2.
    /// </summary>
    public static string RecipeUpgradeReceivedBannerText(double upgradePercentage) =>
        Format(LocaKeys.RecipeUpgradeReceivedBannerText, OptionalDigitsAfterDot(upgradePercentage));
}
