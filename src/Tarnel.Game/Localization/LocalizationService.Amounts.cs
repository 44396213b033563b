/*
 * Turns numbers into localized labels in two steps: a formatter or helper writes the digits, then
 * Format sets them into the text of a key. Larger labels are nested from smaller ones, so a free
 * super cash label runs through RoundToInt, SupercashAmount and the FreeAmount text in turn. A
 * change to a small label or its text therefore shows in the labels built on it. The flag for
 * decimals decides whether the rounded number is floored before its suffix is chosen.
 */
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop;
using FactoryId = Tarnel.Game.Production.Factories.Factory;

namespace Tarnel.Game.Localization;

// Amounts, currencies and rates.
public static partial class LocalizationService
{
    /// <summary>
    /// Rounding to three digits comes before the flooring: without decimals 99.96 becomes 100 and
    /// reads 100, not 99. The flooring also precedes the suffix, so 1239 still reads 1.24K.
    /// </summary>
    public static string Amount(double amount, bool decimalsAllowed) =>
        Format(LocaKeys.Amount, NumberFormatterService.MinifyFormat(amount, decimalsAllowed));

    /// <inheritdoc cref="NumberFormatterService.MinifyFormat(double, bool, int)"/>
    public static string Amount(double amount, bool decimalsAllowed, int significantDigits) =>
        Format(LocaKeys.Amount, NumberFormatterService.MinifyFormat(amount, decimalsAllowed, significantDigits));

    /// <summary>An amount with at most that many decimals.</summary>
    public static string Amount(double amount, int decimals) =>
        Format(LocaKeys.Amount, NumberFormatterService.MinifyFormat(amount, decimals));

    /// <summary>
    /// Uses the same text as Amount, but takes its digits from Whole instead of MinifyFormat.
    /// </summary>
    public static string RoundedAmount(double amount) => Format(LocaKeys.Amount, Whole(amount));

    public static string RoundToInt(double amount) => Format(LocaKeys.RoundToInt, Whole(amount));

    public static string FreeAmount(double amount) => Format(LocaKeys.FreeAmount, Whole(amount));

    public static string NumberSuperCash(double amount) => Format(LocaKeys.NumberSuperCash, Whole(amount));

    public static string CashAmount(Factory factory, double cashAmount, bool allowsDecimals) =>
        Format(LocaKeys.CashAmount, NumberFormatterService.MoneyMinifyFormat(factory, cashAmount, allowsDecimals));

    /// <summary>
    /// Returns the formatter's text with decimals off and without the CashAmount text around it,
    /// which CashAmount adds.
    /// </summary>
    public static string MoneyMinifyFormat(Factory factory, double amount) =>
        NumberFormatterService.MoneyMinifyFormat(factory, amount, false);

    public static string CashIcon(Factory factory) => NumberFormatterService.GetCashSymbol(factory);

    /// <summary>
    /// A factory without an arm throws, so a new one needs its cash name here before a label can
    /// mention it. The arms use the alias FactoryId because this class has a method called Factory,
    /// which would hide the enum in an expression.
    /// </summary>
    public static string FactoryCash(Factory factory) => Term(factory switch
    {
        FactoryId.GeneralFactory => LocaKeys.Cash,
        FactoryId.AutomotiveFactory => LocaKeys.WheelCash,
        FactoryId.ToyFactory => LocaKeys.ToyCash,
        FactoryId.SportFactory => LocaKeys.SportCash,
        FactoryId.MusicFactory => LocaKeys.MusicCash,
        FactoryId.FurnitureFactory => LocaKeys.FurnitureCash,
        FactoryId.FoodEventFactory => LocaKeys.FoodEventFactoryCash,
        FactoryId.SpaceEventFactory => LocaKeys.SpaceEventFactoryCash,
        FactoryId.MedievalEventFactory => LocaKeys.MedievalEventFactoryCash,
        _ => throw new ArgumentOutOfRangeException($"Cash for factory {factory} is not defined"),
    });

    /// <summary>
    /// The amount is argument 0 and the name of the cash argument 1; translations may place them in
    /// either order, but the arguments must stay in this one.
    /// </summary>
    public static string NumberCash(double amount, Factory factory) =>
        Format(LocaKeys.NumberCash, Amount(amount, false), FactoryCash(factory));

    public static string NumberSkillPoints(double amount) => Format(LocaKeys.NumberSkillPoints, Amount(amount, false), SkillPoints());

    /// <summary>
    /// Borrows the CashAmount text, so an edit to that text changes skill points too.
    /// </summary>
    public static string SkillPointAmount(double amount, bool allowsDecimals) =>
        Format(LocaKeys.CashAmount, NumberFormatterService.SkillPointMinifyFormat(amount, allowsDecimals));

    /// <summary>
    /// The sprite is argument 0 and the number argument 1. The number arrives as text already set
    /// by RoundToInt.
    /// </summary>
    public static string SupercashAmount(double supercashAmount) =>
        Format(LocaKeys.SupercashAmount, InlineSpriteService.SupercashSprite(), RoundToInt(supercashAmount));

    public static string FreeSuperCashAmount(double amount) => Format(LocaKeys.FreeAmount, SupercashAmount(amount));

    public static string FreeCashAmount(double amount) => Format(LocaKeys.FreeAmount, Amount(amount, false));

    /// <summary>
    /// Amount and name are joined in code, so this order is the same in every language, unlike
    /// NumberCash, where the text decides.
    /// </summary>
    public static string SuperCashAmountWithLabel(double amount) => $"{SupercashAmount(amount)} {SuperCash()}";

    public static string SkillPointAmountWithLabel(double amount) => $"{SkillPointAmount(amount, false)} {SkillPoints()}";

    /// <summary>
    /// Hands back the formatter's result directly, with no key around it.
    /// </summary>
    public static string EventTicketsAmount(double amount) => NumberFormatterService.EventTicketsFormat(amount);

    public static string EventTicketsAmountWithLabel(double amount) => $"{EventTicketsAmount(amount)} {EventTickets()}";

    /// <summary>
    /// The sprite stands right before the amount with no space. The count is shortened like other
    /// amounts, so 1500 badges read 1.5K after the sprite.
    /// </summary>
    public static string EventBadgesAmount(int amount) => InlineSpriteService.EventBadgesSprite() + Amount(amount, false);

    /// <summary>
    /// The factory serves only to pick the icon. The percentage goes in as a plain integer, without
    /// the shortening of Amount.
    /// </summary>
    public static string PercentageBoost(int percentageBoost, Factory factory) =>
        Format(LocaKeys.PercentageBoost, CashIcon(factory), percentageBoost);

    /// <summary>
    /// The order of the arms matters. Free cash is caught first and keeps its currency name; the
    /// second arm then takes every other free reward, whatever its type, and shows the number
    /// alone. Only rewards that are not free reach the later arms, so an unlisted type throws only
    /// when it is not free. Prestige and Trophy are labelled as skill points.
    /// </summary>
    public static string NumberCurrency(double amount, RewardType rewardType, Factory factory, bool isFree) => rewardType switch
    {
        RewardType.Cash when isFree => Format(LocaKeys.FreeAmount, NumberCash(amount, factory)),
        _ when isFree => FreeAmount(amount),
        RewardType.Cash => NumberCash(amount, factory),
        RewardType.SuperCash => NumberSuperCash(amount),
        RewardType.SkillPoints or RewardType.Prestige or RewardType.Trophy => NumberSkillPoints(amount),
        _ => throw new ArgumentOutOfRangeException($"Unknown currency: {rewardType}"),
    };

    /// <summary>
    /// Keeps decimals, so 2.5 a minute reads 2.5, while FactoryCashPerMinute asks for whole
    /// amounts.
    /// </summary>
    public static string CashPerMinute(double cashAmount) => Format(LocaKeys.PerMinute, Amount(cashAmount, true));

    public static string FactoryCashPerMinute(double cashAmount, Factory factory) =>
        Format(LocaKeys.PerMinute, CashAmount(factory, cashAmount, false));

    /// <summary>
    /// Fractions are floored away: a rate of 0.8 reads 0.
    /// </summary>
    public static string AmountPerMinute(double value) => Format(LocaKeys.AmountPerMinute, Amount(value, false));

    public static string AmountPerMinuteEqualsCashPerMinute(Factory factory, double value, double cash) =>
        Format(LocaKeys.AmountPerMinuteEqualsCashPerMinute, Amount(value, false), CashAmount(factory, cash, false));

    /// <summary>
    /// The prefix is argument 0 and is inserted as the caller gives it; no sign is derived from the
    /// value.
    /// </summary>
    public static string AmountIncrease(string prefix, double value) => Format(LocaKeys.AmountIncrease, prefix, Amount(value, false));

    /// <summary>
    /// Keeps up to three significant digits, so 2.567 reads 2.57.
    /// </summary>
    public static string AmountIncreaseWithDecimal(string prefix, double value) =>
        Format(LocaKeys.AmountIncreaseWithDeciman, prefix, Amount(value, true));

    /// <summary>
    /// Cuts to the given number of decimals after the rounding to three digits: 2.567 with one
    /// decimal becomes 2.57 and then reads 2.5.
    /// </summary>
    public static string AmountIncreaseWithDecimal(string prefix, double value, int decimals) =>
        Format(LocaKeys.AmountIncreaseWithDeciman, prefix, Amount(value, decimals));

    public static string AmountPerSecondIncrease(string prefix, double value) =>
        Format(LocaKeys.AmountPerSecondIncrease, prefix, Amount(value, false));

    /// <summary>
    /// The variant for small gains: 0.25 stays 0.25 here, where AmountPerSecondIncrease would floor
    /// it to 0.
    /// </summary>
    public static string AmountPerSecondIncreaseWithDecimal(string prefix, double value) =>
        Format(LocaKeys.AmountPerSecondIncreaseWithDecimal, prefix, Amount(value, true));

    public static string AmountPerMinuteIncrease(string prefix, double value, bool decimalsAllowed) =>
        Format(LocaKeys.AmountPerMinuteIncrease, prefix, Amount(value, decimalsAllowed));

    public static string CashPerSecondIncrease(Factory factory, string prefix, double value) =>
        Format(LocaKeys.CashPerSecondIncrease, prefix, CashAmount(factory, value, false));

    public static string CashPerMinuteIncrease(Factory factory, string prefix, double value) =>
        Format(LocaKeys.CashPerMinuteIncrease, prefix, CashAmount(factory, value, false));

    /// <summary>A walking speed, in slots a second, to three significant digits: a level adds a few thousandths.</summary>
    public static string SpeedIncrease(string prefix, double value) => Format(LocaKeys.SpeedIncrease, prefix, Amount(value, true));

    /// <summary>
    /// Passes a digit pattern to Digits instead of going through Amount, as TimeReductionInSeconds
    /// does with two decimals.
    /// </summary>
    public static string NumberIncrease(string prefix, double value) => Format(LocaKeys.NumberIncrease, prefix, Digits(value, "0"));

    public static string TimeReductionInSeconds(string prefix, double seconds) =>
        Format(LocaKeys.TimeReductionInSeconds, prefix, Digits(seconds, "0.00"));
}
