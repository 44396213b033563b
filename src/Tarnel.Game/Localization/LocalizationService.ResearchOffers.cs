/*
 * Words the shop offers that raise an event's products to a grade. OfferedGrade looks the package
 * up in the offer map, and the ribbon, subtitle and description are chosen from its result. An id
 * without a grade gives null, which the subtitle answers with an empty text and the ribbon and
 * description with an exception.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Offers;
using FactoryId = Tarnel.Game.Production.Factories.Factory;

namespace Tarnel.Game.Localization;

// The offers that raise every product of an event to a grade.
public static partial class LocalizationService
{
    private const string ResearchBonusColor = "#4f9934";

    /// <summary>
    /// LimitedOfferRibbonText calls this for event offers, so an id in that category must offer
    /// bronze, silver or gold.
    /// </summary>
    public static string GetRecipeUpgradeRibbonText(BundleId bundleId) => OfferedGrade(bundleId) switch
    {
        RecipeUpgradeLevel.Bronze => Term(LocaKeys.Ribbon4x),
        RecipeUpgradeLevel.Silver => Term(LocaKeys.Ribbon8x),
        RecipeUpgradeLevel.Gold => Term(LocaKeys.BestDealTag),
        _ => throw new ArgumentOutOfRangeException(nameof(bundleId), bundleId, null),
    };

    public static string OfferSubtitleText(BundleId bundleId) => OfferedGrade(bundleId) switch
    {
        RecipeUpgradeLevel.Bronze => Term(LocaKeys.RecipeUpgradeRibbonBronze),
        RecipeUpgradeLevel.Silver => Term(LocaKeys.RecipeUpgradeRibbonSilver),
        RecipeUpgradeLevel.Gold => Term(LocaKeys.RecipeUpgradeRibbonGold),
        _ => string.Empty,
    };

    public static string RecipeOfferUpgradeLevel(RecipeUpgradeLevel upgradeLevel)
    {
        // The bonus wears the food event's cash in the offers of every event, whichever is being played.
        var bonus = PercentageBoost(RecipeUpgradeOfferUtil.GetPercentIncreaseDisplay(upgradeLevel), FactoryId.FoodEventFactory);
        return Format(LocaKeys.RecipeUpgradeContainer, bonus.Colorize(ResearchBonusColor).MakeBold());
    }

    /// <summary>
    /// Null keeps "not a research offer" apart from a real grade; the default that TryGetValue
    /// leaves behind could be mistaken for one.
    /// </summary>
    private static RecipeUpgradeLevel? OfferedGrade(BundleId bundleId) =>
        IapUtil.UpgradeLevelOfferMap.TryGetValue(bundleId, out var grade) ? grade : null;

    private static string RecipeUpgradeOfferDescription(BundleId bundleId)
    {
        var grade = OfferedGrade(bundleId) ?? throw NoPackageText("desciption", bundleId);
        var color = RecipeUpgradeOfferUtil.GetRecipeUpgradeOfferSecondaryColor(bundleId);
        // Must come before the switch, because WithSmallPrint reads both the description and the
        // colour.
        var description = Format(LocaKeys.RecipeUpgradeOfferDescription, UpgradeLevel(grade).Colorize(color));
        return grade switch
        {
            RecipeUpgradeLevel.Silver => WithSmallPrint(LocaKeys.RecipeUpgradeOfferExtraDescriptionSilver),
            RecipeUpgradeLevel.Gold => WithSmallPrint(LocaKeys.RecipeUpgradeOfferExtraDescriptionGold),
            _ => description,
        };

        // Adds the extra text on a new line at three quarters of the size. The size and
        // line-height tags are left open and run to the end, so text added after this would take
        // them on.
        string WithSmallPrint(string key) => $"{description}{Environment.NewLine}<line-height=100%><size=75%>{Term(key).Colorize(color)}";
    }
}
