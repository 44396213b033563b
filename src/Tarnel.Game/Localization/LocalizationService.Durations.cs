/*
 * Words durations by having NumberFormatterService split the time into units and setting the
 * result into a localized text. The calls go both ways: the formatter comes back to the
 * NumberOf...Short methods for the text of each unit. Time is the base that the longer sentences
 * wrap, some with a clock sprite or a colour.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Localization.Tables;

namespace Tarnel.Game.Localization;

// Durations. Unless the caller says otherwise they show their two largest units.
public static partial class LocalizationService
{
    private const int UsualTimeUnits = 2;
    private const string BoostTimeColor = "#F0FC15";
    private const string RecordTimeColor = "#f8e71e";

    /// <summary>
    /// Units that would read zero are skipped and do not use up the limit: 3725 seconds give 1h 2m,
    /// but 3605 give 1h 5s.
    /// </summary>
    public static string Time(double timeInSeconds, int timeSuffixCount = UsualTimeUnits) =>
        Format(LocaKeys.Time, NumberFormatterService.ConvertTimeToString(timeInSeconds, timeSuffixCount));

    /// <summary>
    /// Minutes are the largest unit and take in the hours, so 3725 seconds read 62:05.
    /// </summary>
    public static string DigitalClockTime(double time) =>
        Format(LocaKeys.Time, NumberFormatterService.ConvertTimeToDigitalClockString(time));

    public static string TimeWithInlineSprite(double time, int timeSuffixCount = UsualTimeUnits) =>
        Format(LocaKeys.TimeWithInlineSprite, InlineSpriteService.ClockSprite(), Time(time, timeSuffixCount));

    /// <summary>
    /// The words after the counts of the units of a duration in a language, as the "h" of "2h"; none of those that the texts lack.
    /// </summary>
    internal static string[] DurationUnits(ILocalizationData texts, Language language) =>
    [
        .. new[] { LocaKeys.NumberOfDaysShort, LocaKeys.NumberOfHoursShort, LocaKeys.NumberOfMinutesShort, LocaKeys.NumberOfSecondsShort }
            .Where(key => texts.HasLocalizedTerm(key, language) || texts.HasLocalizedTerm(key, LanguageDefaults.Fallback))
            .Select(key => texts.GetLocalizedTerm(key, language).Replace("{0}", "", StringComparison.Ordinal).Trim()),
    ];

    /// <summary>
    /// Called by the formatter for its day counts. The text must hold the count as {0}, which
    /// DurationUnits strips to get the bare unit.
    /// </summary>
    public static string NumberOfDaysShort(int days) => Format(LocaKeys.NumberOfDaysShort, days);

    public static string NumberOfHoursShort(int hours) => Format(LocaKeys.NumberOfHoursShort, hours);

    public static string NumberOfMinutesShort(int minutes) => Format(LocaKeys.NumberOfMinutesShort, minutes);

    public static string NumberOfSecondsShort(int seconds) => Format(LocaKeys.NumberOfSecondsShort, seconds);

    public static string TimeOffline(TimeSpan timeSinceLastSession) =>
        Format(LocaKeys.TimeOffline, Time(timeSinceLastSession.TotalSeconds));

    public static string UnlockTime(TimeSpan time) => UnlockTime(time.TotalSeconds);

    public static string UnlockTime(double seconds) => Format(LocaKeys.UnlockTime, TimeWithInlineSprite(seconds));

    public static string ForLabel(double seconds) => Format(LocaKeys.ForLabel, TimeWithInlineSprite(seconds));

    public static string BoostTimeRemaining(double currentBoostDuration) => Format(LocaKeys.BoostTimeRemaining, Time(currentBoostDuration));

    /// <summary>
    /// The colour is put on the time before it enters the sentence, so the words around it are not
    /// coloured by this call.
    /// </summary>
    public static string MaxBoostTime(double maxDuration) => Format(LocaKeys.MaxBoostTime, Time(maxDuration).Colorize(BoostTimeColor));

    public static string FastestTime(TimeSpan time) => Format(LocaKeys.FastestTime, Time(time.TotalSeconds).Colorize(RecordTimeColor));

    /// <summary>
    /// Takes a time already written out. The line break is argument 0, which lets the text decide
    /// where it falls.
    /// </summary>
    public static string CooldownTimeLeft(string timeLeft) => Format(LocaKeys.CooldownTimeLeft, "\n", timeLeft);
}
