/*
 * Checks that a wrapped label may break its lines around a duration but not at the space between
 * its two units, and that the list of unit words follows the language. The layout test sets the
 * language, then formats the same seconds twice: alone, to learn the two unit texts, and inside a
 * sentence that it lays out at many widths.
 */
using Tarnel.Engine.Text;
using Tarnel.Game.Localization.Formatting;
using Tarnel.Tests.Engine;

namespace Tarnel.Tests.Game.Localization;

public sealed class DurationLayoutTests : SceneTest
{
    private static readonly TextStyle Style = new(24, Color.Black) { MinSize = 24 };

    [Theory]
    [InlineData(Language.German, 9_000)]
    [InlineData(Language.German, 97_200)]
    [InlineData(Language.Japanese, 9_000)]
    [InlineData(Language.Japanese, 97_200)]
    [InlineData(Language.Korean, 9_000)]
    [InlineData(Language.Russian, 9_000)]
    [InlineData(Language.English, 9_000)]
    public void A_sentence_breaks_its_lines_around_a_duration_but_never_between_its_units(Language language, double seconds)
    {
        LocalizationService.SetLanguage(language);
        // 9,000 seconds are 2h 30m and 97,200 are 1d 3h, so each case splits into two units and
        // units[1] exists.
        var units = NumberFormatterService.ConvertTimeToString(seconds, 2).Split(NumberFormatterService.UnitSpace);
        var sentence = LocalizationService.AdCampaignInstructions(2, seconds);
        // Each width holds the whole duration with the words that a line may not part from it.
        for (var width = 320; width <= 720; width += 10)
        {
            var lines = Show(new Label(Style, sentence).Wrapping().Wide(width)).Lines;
            // Up to 400 wide the sentence must wrap, since a single line would leave the next
            // check no pair to look at.
            Assert.True(lines.Count > 1 || width > 400, sentence);
            Assert.DoesNotContain(lines.Zip(lines.Skip(1)), pair => pair.First.EndsWith(units[0], StringComparison.Ordinal)
                && pair.Second.StartsWith(units[1], StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_units_that_bind_follow_the_language()
    {
        LocalizationService.SetLanguage(Language.German);
        Assert.Equal(["Tg", "h", "min", "s"], Typography.Current.DurationUnits);
        LocalizationService.SetLanguage(Language.Japanese);
        Assert.Equal(["日", "時間", "分", "秒"], Typography.Current.DurationUnits);
    }
}
