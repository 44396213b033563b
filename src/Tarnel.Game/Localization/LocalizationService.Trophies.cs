/*
 * Builds the texts for trophies: names, effects, rarities, unlocking and salvaging. Names, titles
 * and secondary effects are looked up by a key that TrophyKey joins from the enum member's name
 * and a suffix, so renaming a member breaks its lookups unless the tables change with it.
 * Secondary effects go from raw value to formatted figure to percentage term, and each stage can
 * also be called alone. Amounts of prestige currency need the factory they belong to.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Rarity = Tarnel.Game.Prestige.Trophies.TrophyRarity;

namespace Tarnel.Game.Localization;

// Trophies: their names and effects, unlocking and salvaging.
public static partial class LocalizationService
{
    public static string TrophyName(Trophy trophy) => Term(TrophyKey(trophy, "Trophy"));

    public static string TrophyTitle(Trophy trophy) => Term(TrophyKey(trophy, "TrophyTitle"));

    public static string SecondaryTrophyEffectTitle(Trophy trophy) => Term(TrophyKey(trophy, "SecondaryEffectTitle"));

    /// <summary>
    /// The raw effect becomes finished percentage text first, in the plain and not the upgrade
    /// form, and is then the description's only argument.
    /// </summary>
    public static string SecondaryTrophyEffectDescription(Trophy trophy, double secondaryEffectValue) =>
        Format(TrophyKey(trophy, "SecondaryEffectDescription"), TrophySecondaryEffectPercentageFromRaw(secondaryEffectValue, false));

    public static string TrophyTypeWithLevel(Trophy trophy, int level)
    {
        // Several trophies share one type title: WarehouseCapacity, WarehouseLoadingSpeed and
        // WarehouseWalkingSpeed differ only in the level shown. A new trophy needs an arm here,
        // although TrophyKey would accept it without one.
        var key = trophy switch
        {
            Trophy.WarehouseCapacity or Trophy.WarehouseLoadingSpeed or Trophy.WarehouseWalkingSpeed => LocaKeys.WarehouseTrophyTypeTitle,
            Trophy.MarketCapacity or Trophy.MarketLoadingSpeed or Trophy.MarketWalkingSpeed => LocaKeys.MarketTrophyTypeTitle,
            Trophy.WorkstationDiscount => LocaKeys.WorkstationTrophyTypeTitle,
            Trophy.ImportsDiscount => LocaKeys.ImportTrophyTypeTitle,
            Trophy.PrestigePoints => LocaKeys.PrestigeTrophyTypeTitle,
            Trophy.BarrierReduction => LocaKeys.BarrierUnlockTrophyTypeTitle,
            _ => throw UnknownTrophy(trophy),
        };
        return Format(key, level);
    }

    public static string TrophyReceived(Trophy trophy) => Format(LocaKeys.YouReceivedFormatted, TrophyTitle(trophy));

    public static string SuperCashReceived(double amount) => Format(LocaKeys.YouReceivedFormatted, SupercashAmount(amount));

    public static string TrophiesUnlocked(int current, int total) => Format(LocaKeys.TrophiesUnlocked, current, total);

    /// <summary>
    /// In expressions within this class the name TrophyRarity means this method, so the enum's
    /// members are reached through the alias Rarity.
    /// </summary>
    public static string TrophyRarity(Rarity rarity) => rarity switch
    {
        Rarity.Common => RarityCommon(),
        Rarity.Rare => RarityRare(),
        Rarity.Epic => RarityEpic(),
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };

    /// <summary>
    /// Has the same arms as TrophyRarity but takes the Value texts, which RarityTag puts into its
    /// own term.
    /// </summary>
    public static string TrophyRarityValue(Rarity rarity) => rarity switch
    {
        Rarity.Common => RarityCommonValue(),
        Rarity.Rare => RarityRareValue(),
        Rarity.Epic => RarityEpicValue(),
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };

    /// <summary>
    /// Uses the same term as SuperWorkerRarityLabel, but with the name neither coloured nor in
    /// italics.
    /// </summary>
    public static string RarityTag(Rarity rarity) => Format(LocaKeys.RarityTag, TrophyRarityValue(rarity));

    /// <summary>
    /// Returns only the figure; TrophySecondaryEffectPercentage puts it into a percentage term.
    /// </summary>
    public static string FormatTrophySecondaryValue(double secondaryEffectValue) =>
        OptionalDigitsAfterDot(secondaryEffectValue.MoreOfPercentage());

    /// <summary>
    /// Expects text that is already formatted. A raw value goes through
    /// TrophySecondaryEffectPercentageFromRaw instead.
    /// </summary>
    public static string TrophySecondaryEffectPercentage(string formattedValue, bool isUpgrade) =>
        Format(isUpgrade ? LocaKeys.PercentageUpgrade : LocaKeys.Percentage, formattedValue);

    public static string TrophySecondaryEffectPercentageFromRaw(double rawValue, bool isUpgrade) =>
        TrophySecondaryEffectPercentage(FormatTrophySecondaryValue(rawValue), isUpgrade);

    /// <summary>
    /// The number is passed unformatted, so the term's placeholder and the current culture decide
    /// how it looks.
    /// </summary>
    public static string TotalTrophyBoostIncome(double value) => Format(LocaKeys.TotalTrophyBoostIncome, value);

    /// <summary>
    /// Nests two terms: the finished income text becomes the argument of the title.
    /// </summary>
    public static string IncomeBoostFromTrophy(double primaryEffectValue) =>
        Format(LocaKeys.UpdatedCurrentBoostTitle, TotalTrophyBoostIncome(primaryEffectValue));

    public static string UnlockTrophyDescription(double amount, Factory factory) =>
        Format(LocaKeys.UnlockTrophyDescription, PrestigeAmount(amount, factory));

    /// <summary>
    /// Passes only the currency's symbol for this factory, without an amount.
    /// </summary>
    public static string NewTrophyDescription(Factory factory) =>
        Format(LocaKeys.NewTrophyDescription, NumberFormatterService.GetPrestigeCashSymbol(factory));

    public static string SalvageLabel() => Format(LocaKeys.SalvageLabel, InlineSpriteService.SalvageSprite());

    public static string SalvageShortDescription(double amount, Factory factory) =>
        Format(LocaKeys.SalvageShortDescription, PrestigeAmount(amount, factory));

    /// <summary>
    /// The two amounts are in different currencies: the cost is in supercash and the reward in the
    /// factory's prestige currency.
    /// </summary>
    public static string SalvageLongDescription(double cost, double reward, Factory factory) =>
        Format(LocaKeys.SalvageLongDescription, SupercashAmount(cost), PrestigeAmount(reward, factory));

    // The parameter keeps the name that the trophy texts have always given it.
    private static ArgumentOutOfRangeException UnknownTrophy(Trophy trophy) => new("Trophy", trophy, null);

    /// <summary>
    /// PrestigePoints with "TrophyTitle" gives "PrestigePointsTrophyTitle", but BarrierReduction
    /// gives "BarrierUnlockTrophyTitle". Its arm must come first, because the IsDefined arm would
    /// match it too. That check makes a number without a member throw, where it would otherwise
    /// become part of a key.
    /// </summary>
    private static string TrophyKey(Trophy trophy, string suffix) => trophy switch
    {
        Trophy.BarrierReduction => $"BarrierUnlock{suffix}",
        _ when Enum.IsDefined(trophy) => $"{trophy}{suffix}",
        _ => throw UnknownTrophy(trophy),
    };
}
