/*
 * Checks the reading of translation files, whole or one key at a time, and the place that is
 * reported for a faulty line.
 */
using Tarnel.Engine.Translations;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Engine;

public sealed class TextFileTests
{
    [Fact]
    public void A_text_keeps_its_signs_and_line_breaks_and_knows_its_section()
    {
        // The text is split at the first equals sign only, and the backslash and n become a real
        // line break. Blank has no text and yields no entry.
        var file = new TextFile("English.txt", ["# A comment", "", "[Direct]", @"Rank = #{1} = {0}\nof all", "Blank ="]);

        var entry = Assert.Single(file.Entries);
        Assert.Equal(new TextEntry("Rank", "#{1} = {0}\nof all", "Direct", 4), entry);
        Assert.Equal(2, entry.NumberOfVariables);
        Assert.Null(file.Find("rank"));
    }

    [Fact]
    public void One_text_read_alone_is_the_one_that_the_whole_file_gives()
    {
        string[] lines = ["# Key = a comment", "[Direct]", @"Rank = #{1} = {0}\nof all", "Blank =", "  Padded  =  Text  "];
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("English.txt");
        File.WriteAllLines(path, lines);
        var file = new TextFile(path, lines);

        // The keys include a comment's, a section's, and one in the wrong case, none of which may
        // be found by either way of reading.
        foreach (var key in new[] { "Rank", "Blank", "Padded", "rank", "Key", "Direct", "Missing" })
        {
            Assert.Equal(file.Find(key)?.Text, TextFile.ReadText(path, key));
        }

        Assert.Equal("Text", TextFile.ReadText(path, "Padded"));
        Assert.Throws<ContentException>(() => TextFile.ReadText(folder.PathOf("Klingon.txt"), "Rank"));
    }

    /// <summary>
    /// Column 8 is where the text after "Sell = " begins, not where the open brace stands.
    /// </summary>
    [Theory]
    [InlineData("Buy = Again", 1)]
    [InlineData("No separator", 1)]
    [InlineData("Two words = Text", 1)]
    [InlineData("Sell = Sell {0", 8)]
    public void A_bad_line_is_named_with_its_place(string line, int column)
    {
        var problem = Assert.Throws<ContentException>(() => new TextFile("English.txt", ["Buy = Buy", line]));

        Assert.Equal(("English.txt", 2, column), (problem.File, problem.Line, problem.Column));
    }
}
