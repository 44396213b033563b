using Tarnel.Engine.Translations;

namespace Tarnel.Tests.Engine;

public sealed class TextFileTests
{
    [Fact]
    public void A_text_keeps_its_signs_and_line_breaks_and_knows_its_section()
    {
        var file = new TextFile("English.txt", ["# A comment", "", "[Direct]", @"Rank = #{1} = {0}\nof all", "Blank ="]);

        var entry = Assert.Single(file.Entries);
        Assert.Equal(new TextEntry("Rank", "#{1} = {0}\nof all", "Direct", 4), entry);
        Assert.Equal(2, entry.NumberOfVariables);
        Assert.Null(file.Find("rank"));
    }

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
