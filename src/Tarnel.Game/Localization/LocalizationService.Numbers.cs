using System.Globalization;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Localization;

// Percentages, factors, levels and counters.
public static partial class LocalizationService
{
    private const string GainColor = "#35eb41";

    public static string OptionalDigitsAfterDot(double number) => Format(LocaKeys.OptionalDigitsAfterDot, Digits(number, "0.##"));

    /// <summary>The number is already in percent.</summary>
    public static string Percentage(double number) => Format(LocaKeys.Percentage, OptionalDigitsAfterDot(number));

    /// <summary>The number is a share: 0.3 reads "+30%".</summary>
    public static string PercentageUpgrade(double number, bool colorize) =>
        Format(LocaKeys.PercentageUpgrade, OptionalDigitsAfterDot(number.AsPercent())).Colorize(colorize ? GainColor : null);

    /// <summary>The number is a factor: 1.25 reads "25%".</summary>
    public static string MoreOfPercentage(double number) => Percentage(number.MoreOfPercentage());

    public static string MoreOfPercentageUpgrade(double number) =>
        Format(LocaKeys.PercentageUpgrade, OptionalDigitsAfterDot(number.MoreOfPercentage()));

    public static string NumberTimes(double number) => $"{OptionalDigitsAfterDot(number)}x";

    public static string SaleBoost(double boost) => Format(LocaKeys.SoldBoost, OptionalDigitsAfterDot(boost));

    public static string SoldBoostUpgrade(double primaryEffectValue) =>
        Format(LocaKeys.SoldBoostUpgrade, OptionalDigitsAfterDot(primaryEffectValue));

    public static string SaleBoostWithCashIcon(double primaryEffectValue, Factory factory, bool isUpgrade) =>
        $"{CashIcon(factory)} {(isUpgrade ? SoldBoostUpgrade(primaryEffectValue) : SaleBoost(primaryEffectValue))}";

    public static string Level(int level) => Format(LocaKeys.LevelNumber, level);

    public static string LevelLabel(int level) => Format(LocaKeys.LabelWithValue, LevelHeader(), Level(level));

    public static string LevelLabelSpaceDelimted(int level) => SideBySide(LevelHeader(), Level(level));

    public static string LevelsWithLabel(int levels) => Format(LocaKeys.LabelWithValue, LevelHeader(), levels);

    public static string NextLevelPercentLabel(double percent) => SideBySide(NextLevel(), PercentageUpgrade(percent, true));

    public static string XOutOfY(int numberX, int numberY) => Format(LocaKeys.XOutOfY, numberX, numberY);

    public static string TimesAmount(int value) => Format(LocaKeys.TimesAmount, value);

    public static string AmountTimes(int value) => Format(LocaKeys.AmountTimes, value);

    public static string AmountLeft(int value) => Format(LocaKeys.AmountLeft, value);

    public static string DayX(int day) => Format(LocaKeys.DayX, day);

    public static string LeaderboardRank(int rank) => Format(LocaKeys.LeaderboardRank, rank);

    public static string BuyAmount(int amount) => $"{Buy()} x{amount}";

    public static string OnOrOff(bool value) => value ? On() : Off();

    public static string Connected(bool value) => value ? Connected() : Disconnected();

    private static string SideBySide(string left, string right) => Format(LocaKeys.TwoParamsSpaceDelimited, left, right);

    /// <summary>
    /// Up to ten digits a whole amount reads in full in the top bar's counter, in the smallest window too, beside the widest cash the
    /// bar's other counter shows. Past that the digits would shrink below what a player reads, and from a thousand trillion on give
    /// way to fifteen of them behind an exponent, "1.23456789012346E+15": such an amount takes the suffixes of every other.
    /// </summary>
    private static string Whole(double value) => value >= 1e10
        ? NumberFormatterService.MinifyFormat(value, false)
        : Digits(Math.Round(value, MidpointRounding.ToEven), NumberFormatterService.GeneralFormat);

    private static string Digits(double value, string format)
    {
        var culture = CultureInfo.CurrentCulture;
        var unsigned = Math.Abs(value).ToString(format, culture);

        // A negative number that rounds to zero would keep its sign.
        return unsigned == 0d.ToString(format, culture) ? unsigned : value.ToString(format, culture);
    }
}
