/*
 * Checks how the screen audit finds a word left alone on a line of wrapped text. Two theories hand
 * ScreenAudit.LeftAlone a text with lines already broken by hand, so the label only supplies
 * widths and its own wrapping plays no part; the second adds a box width as a limit. The last
 * theory drives the game to a real pop-up and runs the whole screen audit over it.
 */
using System.Globalization;
using Tarnel.Engine.Text;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class StrandedAuditTests : StageTest
{
    /// <summary>
    /// In the rows, a bar parts the lines and an empty last value means that nothing is marked. A
    /// break by hand is judged by what it leaves: "5m" under "Ready to go in" is marked, under
    /// "Ready in" it is not. A lone word can also stand mid-text, as "für" does, and lines that
    /// don't match the text give nothing.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "Everything a young factory needs.", "Everything a young factory|needs.", "needs.")]
    [InlineData("en-GB", "Everything a young factory needs.", "Everything a young|factory needs.", "")]
    [InlineData("en-GB", "Everything a young factory\nneeds.", "Everything a young factory|needs.", "needs.")]
    [InlineData("en-GB", "Everything a young factory\nneeds more.", "Everything a young factory|needs more.", "")]
    [InlineData("en-GB", "Ready to go in\n5m", "Ready to go in|5m", "5m")]
    [InlineData("en-GB", "Ready in\n5m", "Ready in|5m", "")]
    [InlineData("en-GB", "Everything\na young factory needs.", "Everything|a young factory|needs.", "needs.")]
    [InlineData("en-GB", "Need more boosts?", "Need more|boosts?", "boosts?")]
    [InlineData("en-GB", "Need more boosts?", "Need|more boosts?", "")]
    [InlineData(
        "en-GB", "A fine time to prestige! You will get:\n[star]422", "A fine time to prestige! You will get:|[star]422", "[star]422")]
    [InlineData("en-GB", "A fine time to prestige! You will get:\n[star]422", "A fine time to prestige!|You will get: [star]422", "")]
    [InlineData("en-GB", "Sell Coffee Machines worth [cash]13B", "Sell Coffee|Machines worth|[cash]13B", "[cash]13B")]
    [InlineData("ja-JP", "プレステージのチャンス！もらえるのは：\n[star]422", "プレステージのチャンス！もらえるのは：|[star]422", "[star]422")]
    [InlineData("ja-JP", "プレステージのチャンス！もらえるのは：\n[star]422", "プレステージのチャンス！|もらえるのは： [star]422", "")]
    [InlineData("ja-JP", "もっと欲しい？", "もっと|欲しい？", "")]
    [InlineData(
        "en-GB", "Boosts\nWatch a video to earn twice the income for another hour.",
        "Boosts|Watch a video to earn twice the income for another|hour.", "hour.")]
    [InlineData("en-GB", "The Space Factory is open!", "The Space Factory is|open!", "open!")]
    [InlineData("de-DE", "Mehr Karten findest du in Truhen!", "Mehr Karten findest du in|Truhen!", "Truhen!")]
    [InlineData("de-DE", "Produktionsgeschwindigkeitserhöhung aktiv", "Produktions-|geschwindigkeitserhöhung|aktiv", "")]
    [InlineData("de-DE", "Lagerarbeiter laufen 10 % schneller.", "Lagerarbeiter laufen|10 % schneller.", "")]
    [InlineData("ja-JP", "ありがとう！ 工場で働く人たちは休みなく働く", "ありがとう！ 工場で働く人たちは休みなく|働く", "働く")]
    [InlineData("ja-JP", "ありがとう！ 工場で働く人たちは休みなく働く", "ありがとう！ 工場で働く|人たちは休みなく働く", "")]
    [InlineData("en-GB", "Everything a young factory needs.", "Something else entirely|needs.", "")]
    [InlineData("de-DE", "Kaffeemaschinen für [cash]13B verkaufen", "Kaffeemaschinen|für|[cash]13B verkaufen", "für")]
    [InlineData("en-GB", "Sell Coffee Machines worth [cash]13B", "Sell Coffee|Machines|worth [cash]13B", "")]
    public void A_word_left_alone_on_the_last_line_of_its_paragraph_is_marked_and_a_line_after_a_break_by_hand_only_if_it_is_a_lone_scrap(
        string culture, string text, string lines, string alone)
    {
        // The culture goes in before anything is measured or judged, as the rows mix languages
        // with and without spaces between words.
        Typography.Current.Culture = new CultureInfo(culture);
        var label = new Label(new TextStyle(32, Color.Black), text);
        var found = ScreenAudit.LeftAlone(text, lines.Split('|'), label.WidthOf).Select(line => line.Last);
        // Joining makes one comparison cover both cases: no finding gives an empty string, and a
        // second, unexpected finding would show up after a bar.
        Assert.Equal(alone, string.Join('|', found));
    }

    /// <summary>
    /// A lone word counts only if the last word above could come down to it within the box. "Boosts
    /// gefällig?" is wider than a box cut to "Mehr Boosts", so "gefällig?" passes there, but is
    /// marked once the box holds both words.
    /// </summary>
    [Theory]
    [InlineData("Kaffeemaschinen für [cash]13B verkaufen", "Kaffeemaschinen|für [cash]13B|verkaufen", "Kaffeemaschinen", "")]
    [InlineData(
        "Kaffeemaschinen für [cash]13B verkaufen", "Kaffeemaschinen|für [cash]13B|verkaufen", "Kaffeemaschinen für [cash]13B",
        "verkaufen")]
    [InlineData("Mehr Boosts gefällig?", "Mehr Boosts|gefällig?", "Mehr Boosts", "")]
    [InlineData("Mehr Boosts gefällig?", "Mehr Boosts|gefällig?", "Boosts gefällig?", "gefällig?")]
    public void A_word_alone_that_the_last_word_above_could_not_join_within_its_box_is_not_marked(
        string text, string lines, string box, string alone)
    {
        Typography.Current.Culture = new CultureInfo("de-DE");
        var label = new Label(new TextStyle(32, Color.Black), text);
        // The box is measured from a sample phrase in the same style, with one unit to spare so
        // that a line exactly as wide still fits.
        var found = ScreenAudit.LeftAlone(text, lines.Split('|'), label.WidthOf, label.WidthOf(box) + 1).Select(line => line.Last);
        Assert.Equal(alone, string.Join('|', found));
    }

    [Theory]
    [InlineData("English", "Everything a young|factory needs.")]
    [InlineData("German", "Alles, was eine junge|Fabrik braucht.")]
    [InlineData("Japanese", "新工場の必需品セット。")]
    public void The_starter_pack_pop_up_leaves_no_word_of_its_description_alone(string language, string lines)
    {
        using var game = new TestGame(new DriveOptions { Save = "automated", Language = Enum.Parse<Language>(language) });
        // The absence brings up the idle panel, which has to be collected before the starter
        // pack's offer is awaited.
        game.Away(TimeSpan.FromHours(25));
        game.Tap("IdlePanel/Collect");
        game.WaitFor("OfferPopup/F1_StarterPackage", seconds: 2);
        game.Wait(0.5);

        var description = (Label)game.Find("OfferPopup/Container/F1_StarterPackage/Description");
        // Pinning the exact lines first shows that the description is there and wrapped as
        // expected, since the check for absent problems below would also pass on a screen without
        // it.
        Assert.Equal(lines, string.Join('|', description.Lines));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("alone under", StringComparison.Ordinal));
    }
}
