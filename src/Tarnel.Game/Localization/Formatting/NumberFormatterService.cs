using System.Globalization;

namespace Tarnel.Game.Localization.Formatting;

/// <summary>Turns amounts into labels of three significant digits with a suffix: 1.23K, 45.6M, 7.89aa.</summary>
public static partial class NumberFormatterService
{
    /// <summary>Fifteen digits are what a double holds without showing its binary noise.</summary>
    internal const string GeneralFormat = "G15";

    private const int SignificantDigits = 3;

    /// <summary>
    /// The last suffix takes a mantissa of up to five digits, "10000cz". Past that its digits would run on for the rest of what a
    /// double holds, fifty of them at 1e300, so from here on an amount is written with its power of ten instead.
    /// </summary>
    private const double PastTheSuffixes = 1e251;

    private static readonly (double Factor, string Suffix)[] Magnitudes = BuildMagnitudes();

    /// <summary>Keeps that many significant digits of a positive number, rounding halves to even.</summary>
    public static double Round(double d, int digits)
    {
        var above = Math.Pow(10, Math.Floor(Math.Log10(d)) + 1);
        if (d <= 0 || !double.IsFinite(above))
        {
            return d;
        }

        var scale = Math.Pow(10, digits);
        var rounded = above * (Math.Round(d / above * scale, MidpointRounding.ToEven) / scale);

        // 100 * 0.29 is 28.999999999999996, which would be floored to 28. Written out on the stack: every figure shown passes here.
        Span<char> written = stackalloc char[32];
        return rounded.TryFormat(written, out var length, GeneralFormat, CultureInfo.InvariantCulture)
            ? double.Parse(written[..length], CultureInfo.InvariantCulture)
            : Parse(rounded.ToString(GeneralFormat, CultureInfo.InvariantCulture));
    }

    public static string Minify(double num)
    {
        if (num >= PastTheSuffixes && double.IsFinite(num))
        {
            return num.ToString("0.##e0", CultureInfo.InvariantCulture);
        }

        for (var i = Magnitudes.Length - 1; i >= 0; i--)
        {
            var (factor, suffix) = Magnitudes[i];
            if (num >= factor)
            {
                return WithSuffix(num / factor, suffix);
            }
        }

        // A zero that comes from a negative amount would read "-0".
        return num == 0 ? "0" : num.ToString(GeneralFormat, CultureInfo.InvariantCulture);
    }

    // The mantissa and its suffix written as one: every figure shown passes here.
    private static string WithSuffix(double mantissa, string suffix) =>
        string.Create(CultureInfo.InvariantCulture, stackalloc char[32], $"{mantissa:0.##}{suffix}");

    public static string MinifyFormat(double num, bool decimalAllowed) => MinifyFormat(num, decimalAllowed, SignificantDigits);

    /// <summary>The label of an amount in fewer significant digits, for a plate too narrow for three: 88.8aa reads 89aa.</summary>
    public static string MinifyFormat(double num, bool decimalAllowed, int significantDigits)
    {
        var rounded = Round(num, significantDigits);
        return Minify(decimalAllowed ? rounded : Math.Floor(rounded));
    }

    /// <summary>The label of an amount cut down to at most that many decimals, as the whole amounts are floored.</summary>
    public static string MinifyFormat(double num, int decimals)
    {
        var rounded = Round(num, SignificantDigits);

        // From here on a double holds no fraction worth showing.
        if (Math.Abs(rounded) >= 1e15)
        {
            return Minify(Math.Floor(rounded));
        }

        // In decimal, 0.3 times ten is three and not a hair below it.
        var scale = (decimal)Math.Pow(10, decimals);
        return Minify((double)(decimal.Floor((decimal)rounded * scale) / scale));
    }

    private static (double, string)[] BuildMagnitudes()
    {
        string[] suffixes = ["K", "M", "B", "T", .. "abc".SelectMany(_ => "abcdefghijklmnopqrstuvwxyz", (a, b) => $"{a}{b}")];

        // Math.Pow misses some large powers of ten by a hair, and 1e201 would then read "1000cj".
        return [.. suffixes.Select((suffix, index) => (Parse($"1e{3 * (index + 1)}"), suffix))];
    }

    private static double Parse(string number) => double.Parse(number, CultureInfo.InvariantCulture);
}
