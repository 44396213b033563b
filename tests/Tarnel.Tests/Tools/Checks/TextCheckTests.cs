/*
 * Tests the rules for the text files: translations against the English, percent signs within a
 * file, characters against the installed faces, and keys against the code. The tests mostly build
 * small files in memory; the one about keys starts from the shipped English file and damages it.
 */
using Tarnel.Engine.Translations;
using Tarnel.Game.Localization.Tables;
using Tarnel.Tools.Checks.Texts;

namespace Tarnel.Tests.Tools.Checks;

public sealed class TextCheckTests
{
    private static readonly TextFile English = new("English.txt", ["Gift = <b>{0:0.##}</b> for {1}", "Hello = Hello"]);

    /// <summary>
    /// Placeholders may change their order. Losing one, dropping its number format or leaving a tag
    /// open is a problem, and so is a key that the English lacks.
    /// </summary>
    [Theory]
    [InlineData("Gift = Für {1}: <b>{0:0.##}</b>", null)]
    [InlineData("Gift = <b>{0:0.##}</b> geschenkt", "Gift has")]
    [InlineData("Gift = <b>{0}</b> für {1}", "Gift has")]
    [InlineData("Gift = <b>{0:0.##} für {1}", "Gift has")]
    [InlineData("Gfit = Geschenk", "Gfit is not a key")]
    public void A_translation_keeps_the_keys_placeholders_and_tags_of_the_English(string line, string? problem)
    {
        var problems = TranslationRules.Faithful(English, new TextFile("German.txt", [line]));

        // Compares just the start of each message, cut to the length of the expected text. When
        // none is expected, a problem still leaves an empty string in the list and fails the test.
        Assert.Equal(problem is null ? [] : [problem], problems.Select(found => found.Message[..(problem?.Length ?? 0)]));
    }

    /// <summary>
    /// The bar separates the lines of the file. In the last case two texts put the sign before the
    /// number and one after it, so the one in the minority is reported. A plus or a space beside
    /// the sign makes no difference.
    /// </summary>
    [Theory]
    [InlineData("Bonus = +%{0}|Ribbon = %{0} daha", null)]
    [InlineData("Bonus = +{0} %|Ribbon = {0}% more|Plain = No figure", null)]
    [InlineData("Bonus = +%{0}|Power = Güç %{0:0.#}|Ribbon = +{0}%", "Ribbon puts the percent sign after its number, unlike the others")]
    public void A_file_writes_its_percentages_one_way(string lines, string? problem)
    {
        var problems = TranslationRules.Percentages(new TextFile("Turkish.txt", lines.Split('|')));

        Assert.Equal(problem is null ? [] : [problem], problems.Select(found => found.Message));
    }

    [Fact]
    public void An_absent_or_empty_translation_is_reported()
    {
        // Gift is absent and Hello has no text after its key; both get the same message.
        var problems = TranslationRules.Complete(English, new TextFile("German.txt", ["Hello ="]));

        Assert.Equal(["Gift is not translated", "Hello is not translated"], problems.Select(problem => problem.Message));
    }

    [Fact]
    public void A_character_that_no_face_has_is_reported_with_its_line()
    {
        // This code point lies beyond 16 bits and must be reported as one character, not as two
        // surrogate halves.
        var problem = Assert.Single(GlyphRules.Drawable(new TextFile("German.txt", ["Fine = Grüße", "Odd = \U000E7777"])));

        Assert.Equal("German.txt:2: no installed face can draw U+E7777", problem.ToString());
    }

    [Fact]
    public void Keys_that_the_code_uses_and_the_file_lacks_are_reported()
    {
        // Drops three keys and gives Hire a placeholder. GeneratedCode must notice Buy and Hire,
        // while BuiltKeys must find exactly the other two.
        var lines = File.ReadLines(GameContent.PathOf("texts/English.txt"))
            .Where(line => line.Split(' ')[0] is not ("Buy" or "ResourcePluralTiara" or "SkillDescOverallPower"))
            .Select(line => line.StartsWith("Hire =", StringComparison.Ordinal) ? "Hire = Hire {0}" : line);
        var english = new TextFile("English.txt", lines);

        var generated = KeyRules.GeneratedCode(english).Select(problem => problem.Message).ToList();
        var built = KeyRules.BuiltKeys(new LocalizationEntity(_ => english)).Select(problem => problem.Message.Split(' ')[^1]);

        Assert.Contains(generated, message => message.StartsWith("the code uses Buy,", StringComparison.Ordinal));
        Assert.Contains(generated, message => message.StartsWith("the code of Hire is out of date", StringComparison.Ordinal));
        Assert.Equal(["ResourcePluralTiara", "SkillDescOverallPower"], built);
    }
}
