/*
 * Pins down how amounts, durations and clock times become short texts. Amounts keep three digits
 * and take a suffix, K, M, B and T first and then letter pairs from aa to cz, and beyond those an
 * exponent. Durations name their largest units that are not zero, in the words of the current
 * language, while clocks show minutes and seconds. Most cases sit on a boundary where rounding or
 * a change of suffix could go wrong.
 */
using System.Globalization;
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Tests.Game.Localization;

public sealed class NumberFormatTests : StageTest
{
    /// <summary>
    /// Positive amounts are rounded to three digits before the suffix is chosen, so 999.5 reads 1K
    /// and not 1000. The same step decides where suffixes end: 9.99e250 is still 99900cz, but
    /// 9.9951e250 rounds up to 1e251. Negative amounts get no suffix, and without decimals they are
    /// floored, so -0.5 becomes -1.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(0.5, "0.5", "0")]
    [InlineData(12.3456, "12.3", "12")]
    [InlineData(99.95, "100", "100")]
    [InlineData(999.4, "999", "999")]
    [InlineData(999.5, "1K", "1K")]
    [InlineData(1234, "1.23K", "1.23K")]
    [InlineData(12345, "12.3K", "12.3K")]
    [InlineData(999_500, "1M", "1M")]
    [InlineData(999_999, "1M", "1M")]
    [InlineData(1_234_567, "1.23M", "1.23M")]
    [InlineData(987_654_321, "988M", "988M")]
    [InlineData(1.5e12, "1.5T", "1.5T")]
    [InlineData(1.5e15, "1.5aa", "1.5aa")]
    [InlineData(2.345e18, "2.34ab", "2.34ab")]
    [InlineData(1e90, "1az", "1az")]
    [InlineData(1e201, "1ck", "1ck")]
    [InlineData(1e246, "1cz", "1cz")]
    [InlineData(1e249, "1000cz", "1000cz")]
    [InlineData(1e250, "10000cz", "10000cz")]
    [InlineData(9.99e250, "99900cz", "99900cz")]
    [InlineData(9.9951e250, "1e251", "1e251")]
    [InlineData(1.2345e260, "1.23e260", "1.23e260")]
    [InlineData(1e300, "1e300", "1e300")]
    [InlineData(double.MaxValue, "1.8e308", "1.8e308")]
    [InlineData(-1234.5678, "-1234.5678", "-1235")]
    [InlineData(-0.5, "-0.5", "-1")]
    public void An_amount_shows_three_digits_and_a_suffix(double amount, string withDecimals, string without)
    {
        Assert.Equal(withDecimals, LocalizationService.Amount(amount, true));
        Assert.Equal(without, LocalizationService.Amount(amount, false));
    }

    /// <summary>
    /// Ten digits are still written out, as in 9999999999, while eleven are shortened, so
    /// 12,345,678,901 reads 12.3B. Fractions are dropped: 2.5 gives 2. From there on rounding can
    /// reach the next suffix, as 999,999,999,999,999 becomes 1aa.
    /// </summary>
    [Theory]
    [InlineData(2.5, "2")]
    [InlineData(12_345_678, "12345678")]
    [InlineData(9_999_999_999, "9999999999")]
    [InlineData(12_345_678_901, "12.3B")]
    [InlineData(123_456_789_012, "123B")]
    [InlineData(999_999_999_999_999, "1aa")]
    [InlineData(1.23456789e20, "123ab")]
    [InlineData(9.99e245, "999cy")]
    [InlineData(1e300, "1e300")]
    public void A_whole_amount_keeps_its_digits_while_the_top_bar_reads_them(double amount, string text)
    {
        Assert.Equal(text, LocalizationService.RoundedAmount(amount));
        // NumberSuperCash writes the same number followed by a space, so only the part before it
        // is compared.
        Assert.Equal(text, LocalizationService.NumberSuperCash(amount).Split(' ')[0]);
    }

    /// <summary>
    /// Rounding to three digits comes first and flooring second: 17.46 rounds to 17.5 and keeps it,
    /// while 0.419 already has three digits and is floored to 0.4. The limit does not touch an
    /// amount with a suffix, so 1234.5 with one decimal still reads 1.23K.
    /// </summary>
    [Theory]
    [InlineData(0.419, 1, "0.4")]
    [InlineData(0.3, 1, "0.3")]
    [InlineData(0.05, 1, "0")]
    [InlineData(17.46, 1, "17.5")]
    [InlineData(12.3456, 2, "12.3")]
    [InlineData(12.3456, 0, "12")]
    [InlineData(1234.5, 1, "1.23K")]
    [InlineData(2.345e18, 1, "2.34ab")]
    [InlineData(-0.05, 1, "-0.1")]
    public void An_amount_with_few_decimals_floors_its_three_digits_to_them(double amount, int decimals, string text) =>
        Assert.Equal(text, LocalizationService.Amount(amount, decimals));

    [Fact]
    public void Every_whole_amount_of_three_digits_reads_as_itself_at_every_magnitude()
    {
        // The suffix changes with every third power of ten, and 246 is the power of cz, the last
        // one.
        for (var exponent = 0; exponent <= 246; exponent += 3)
        {
            for (var digits = 1; digits < 1000; digits++)
            {
                // Parsing the written number gives the double nearest to it. Multiplying by a
                // power of ten could add an error of its own and blur what is tested.
                var label = NumberFormatterService.MinifyFormat(double.Parse($"{digits}e{exponent}", CultureInfo.InvariantCulture), false);
                // Only letters are removed, so a stray decimal point or a digit off by one fails
                // the test.
                Assert.Equal($"{digits}", string.Concat(label.Where(character => !char.IsLetter(character))));
            }
        }
    }

    /// <summary>
    /// The unit count limits the units shown, and zero units do not use it up: 259,230 seconds are
    /// three days and 30 seconds, so 3d 30s. Seconds are cut, not rounded, as 59.6 gives 59s, but a
    /// value within a hair of the next second counts as that second, so 59.9996 gives 1m.
    /// </summary>
    [Theory]
    [InlineData(3725, 2, "1h 2m")]
    [InlineData(3725, 3, "1h 2m 5s")]
    [InlineData(90_061, 2, "1d 1h")]
    [InlineData(3600, 2, "1h")]
    [InlineData(3600.5, 2, "1h")]
    [InlineData(259_230, 2, "3d 30s")]
    [InlineData(59.6, 2, "59s")]
    [InlineData(59.9996, 2, "1m")]
    [InlineData(0, 2, "0s")]
    [InlineData(0.4, 2, "0s")]
    [InlineData(-5, 2, "")]
    [InlineData(-60, 2, "0s")]
    public void A_duration_shows_its_largest_units_that_are_not_zero(double seconds, int units, string text) =>
        Assert.Equal(text, LocalizationService.Time(seconds, units));

    // A countdown reads its two largest units that are not zero, whatever lies between them: 15h 0m 59s is "15h 59s", not "15h 0m".
    [Theory]
    [InlineData(Language.English, 54_059, "Starts in:\n15h 59s")]
    [InlineData(Language.English, 54_060, "Starts in:\n15h 1m")]
    [InlineData(Language.English, 54_000, "Starts in:\n15h")]
    [InlineData(Language.English, 86_700, "Starts in:\n1d 5m")]
    [InlineData(Language.English, 45, "Starts in:\n45s")]
    [InlineData(Language.German, 54_059, "Start in:\n15h 59s")]
    [InlineData(Language.German, 3_540, "Start in:\n59min")]
    [InlineData(Language.German, 86_700, "Start in:\n1Tg 5min")]
    [InlineData(Language.Japanese, 54_059, "開始まで:\n15時間 59秒")]
    [InlineData(Language.Japanese, 86_400, "開始まで:\n1日")]
    public void A_countdown_leaves_out_its_zero_units_in_every_language(Language language, double seconds, string text)
    {
        // The language has to be set first, because the sentence and the unit words both depend on
        // it.
        LocalizationService.SetLanguage(language);
        Assert.Equal(text, LocalizationService.EventFactoryTimeToStartWithLinebreak(seconds));
    }

    /// <summary>
    /// Minutes run on past 59, so 3725 seconds are 62 minutes and 5 seconds. Two digits are the
    /// least that is shown, not the most, as 100:00 proves.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(75, "01:15")]
    [InlineData(3725, "62:05")]
    [InlineData(6000, "100:00")]
    [InlineData(-5, "00:-05")]
    public void A_clock_counts_hours_as_minutes(double seconds, string text) =>
        Assert.Equal(text, LocalizationService.DigitalClockTime(seconds));

    [Fact]
    public void A_duration_that_is_not_a_number_reads_as_no_time_rather_than_stopping_the_game()
    {
        // A countdown that divides by nothing somewhere must not throw out of a label's refresh in the middle of play.
        Assert.Equal("0s", LocalizationService.Time(double.NaN));
        Assert.Equal("00:00", LocalizationService.DigitalClockTime(double.NaN));
    }

    [Fact]
    public void The_last_factory_pays_behind_an_arrow_and_a_factory_without_a_currency_is_refused()
    {
        // The prestige formatter is checked with another factory and uses the same tag, again with
        // no space before the amount.
        Assert.Equal("<sprite=1>5", NumberFormatterService.MoneyMinifyFormat(Factory.FactorySeven, 5, false));
        Assert.Equal("<sprite=1>1.5K", NumberFormatterService.PrestigeMinifyFormat(Factory.SpaceEventFactory, 1500, true));
        // The cast makes a Factory value that has no name, so the message shows its number. Both
        // symbol lookups must throw rather than return some other factory's tag.
        Assert.Equal(
            "Unknown factory: 8",
            Assert.Throws<InvalidOperationException>(() => NumberFormatterService.GetCashSymbol((Factory)8)).Message);
        Assert.Equal(
            "Unknown factory: 8",
            Assert.Throws<InvalidOperationException>(() => NumberFormatterService.GetPrestigeCashSymbol((Factory)8)).Message);
    }
}
