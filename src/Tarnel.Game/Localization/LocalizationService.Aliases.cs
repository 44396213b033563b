/*
 * Gives callers readable names for texts whose keys are called something else or whose placeholder
 * needs explaining. The methods without a parameter mostly hand their key straight to Term, while
 * those with one pass the caller's finished text to Format as the first argument. Nothing is kept
 * here, so each call looks its text up anew.
 */
namespace Tarnel.Game.Localization;

// Plain texts that the generator cannot write: the method is not named after the key, or its parameter deserves a name.
public static partial class LocalizationService
{
    public static string BoostsSingular() => Term(LocaKeys.Boost);

    public static string ChestItemsDescription() => Term(LocaKeys.ChestsCategorySubtitle);

    public static string ChestItemsTitle() => Term(LocaKeys.ChestsCategoryBanner);

    public static string EventOffersShopDescription() => Term(LocaKeys.EventOffersShopSubHeader);

    public static string EventOffersShopTitle() => Term(LocaKeys.EventOffersShopHeader);

    public static string EventShopHeadline() => Term(LocaKeys.EventShop);

    /// <summary>
    /// Method and key share few words here, as in SalesCashClock, so search by the key as well as
    /// by the name before changing the text.
    /// </summary>
    public static string IdleCashClock() => Term(LocaKeys.PermanentIdleCashBoost);

    public static string NextLevel() => Term(LocaKeys.NextLevelLabel);

    public static string RedBellName() => Term(LocaKeys.SkillItemRedBell);

    public static string SalesCashClock() => Term(LocaKeys.PermanentSalesBoost);

    public static string SkillPointsShopDescription() => Term(LocaKeys.SkillPointsShopSubHeader);

    public static string Skip() => Term(LocaKeys.SkipButton);

    public static string SpecialOffersShopTitle() => Term(LocaKeys.SpecialOffersShopHeader);

    public static string SuperCashShopDescription() => Term(LocaKeys.SuperCashShopSubHeader);

    public static string TrophiesShopSectionSubHeader() => Term(LocaKeys.TrophiesShopSubHeader);

    public static string TrophySalvaged() => Term(LocaKeys.TrophSalvaged);

    public static string YellowBellName() => Term(LocaKeys.SkillItemYellowBell);

    /// <summary>
    /// Goes through Format although it has no argument to fill in, unlike the other methods here
    /// without parameters.
    /// </summary>
    public static string IncomeBoostFromTrophyTitle() => Format(LocaKeys.IncomeBoostFromTrophyTitle);

    /// <summary>
    /// The name is inserted as given, so the caller passes one that is already localized, not a
    /// key.
    /// </summary>
    public static string BuyFromFactory(string factoryName) => Format(LocaKeys.BuyFromFactory, factoryName);

    public static string ExclamationMark(string subject) => Format(LocaKeys.ExclamationMark, subject);

    public static string FactoryComingSoon(string factoryName) => Format(LocaKeys.FactoryComingSoon, factoryName);

    public static string ManagerInstructions(string locationText) => Format(LocaKeys.ManagerInstructions, locationText);

    /// <summary>
    /// Takes finished text rather than a number, so the caller does any shortening or rounding
    /// first.
    /// </summary>
    public static string MinusItem(string itemText) => Format(LocaKeys.MinusItem, itemText);

    public static string PlusItem(string itemText) => Format(LocaKeys.PlusItem, itemText);

    public static string SellsForAmount(string amountText) => Format(LocaKeys.SellsForAmount, amountText);

    public static string UnlocksFactory(string factoryName) => Format(LocaKeys.UnlocksFactory, factoryName);
}
