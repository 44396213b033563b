using System.Globalization;
using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Localization.Formatting;

// Durations, as "1h 2m" or as a clock.
public static partial class NumberFormatterService
{
    private static readonly TimeSuffix[] Units = Enum.GetValues<TimeSuffix>();

    /// <summary>Joins the units of a duration: "1h 2m".</summary>
    public const char UnitSpace = ' ';

    private const string UnitSpaceText = " ";

    public static string ConvertTimeToString(double timeInSeconds, int timeSuffixCount) =>
        ConvertTimeToString(Seconds.ToSpan(timeInSeconds), TimeSuffix.d, timeSuffixCount);

    /// <summary>The units of <see cref="GetNeededSuffixesOrdered"/>, each with its count, joined.</summary>
    public static string ConvertTimeToString(TimeSpan timeSpan, TimeSuffix maxSuffix, int timeSuffixCount)
    {
        // Walked by hand: the countdowns write theirs several times a second.
        var (text, shown) = ("", 0);
        foreach (var unit in Units)
        {
            if (shown < timeSuffixCount && unit >= maxSuffix && Count(timeSpan, unit, maxSuffix) is var count and > 0)
            {
                text = shown++ == 0 ? UnitText(unit, count) : string.Concat(text, UnitSpaceText, UnitText(unit, count));
            }
        }

        return shown == 0 && timeSpan.Seconds == 0 ? UnitText(TimeSuffix.s, Count(timeSpan, TimeSuffix.s, maxSuffix)) : text;
    }

    /// <summary>The units that a duration shows, largest first. Those that would read zero are skipped.</summary>
    public static List<TimeSuffix> GetNeededSuffixesOrdered(TimeSpan timeSpan, int maxSuffixCount, TimeSuffix maxSuffix)
    {
        var needed = Units.Where(unit => unit >= maxSuffix && Count(timeSpan, unit, maxSuffix) > 0).Take(maxSuffixCount).ToList();
        if (needed.Count == 0 && timeSpan.Seconds == 0)
        {
            needed.Add(TimeSuffix.s);
        }

        return needed;
    }

    public static string ConvertTimeToDigitalClockString(double time) =>
        ConvertTimeToDigitalClockString(Seconds.ToSpan(time), TimeSuffix.m);

    public static string ConvertTimeToDigitalClockString(TimeSpan timeSpan, TimeSuffix maxSuffix) => string.Create(
        CultureInfo.InvariantCulture,
        $"{Count(timeSpan, TimeSuffix.m, maxSuffix):00}:{Count(timeSpan, TimeSuffix.s, maxSuffix):00}");

    /// <summary>The largest unit shown takes in all the larger ones.</summary>
    private static int Count(TimeSpan span, TimeSuffix unit, TimeSuffix maxSuffix) => unit switch
    {
        TimeSuffix.d => span.Days,
        TimeSuffix.h => unit == maxSuffix ? (int)span.TotalHours : span.Hours,
        TimeSuffix.m => unit == maxSuffix ? (int)span.TotalMinutes : span.Minutes,
        TimeSuffix.s => unit == maxSuffix ? (int)span.TotalSeconds : span.Seconds,
        _ => throw new ArgumentOutOfRangeException(nameof(unit), unit, null),
    };

    private static string UnitText(TimeSuffix unit, int count) => unit switch
    {
        TimeSuffix.d => LocalizationService.NumberOfDaysShort(count),
        TimeSuffix.h => LocalizationService.NumberOfHoursShort(count),
        TimeSuffix.m => LocalizationService.NumberOfMinutesShort(count),
        TimeSuffix.s => LocalizationService.NumberOfSecondsShort(count),
        _ => throw new ArgumentOutOfRangeException(nameof(unit), unit, null),
    };
}
