/*
 * Starts a seeded game in a chosen language, finds a word of the bottom bar or the income pill by
 * name or text, and checks its measured layout along with the problems ScreenAudit reports for the
 * screen. One test spoils the layout by hand to prove that the audit does speak up, so an empty
 * report elsewhere means something. Each test owns its game and disposes of it.
 */
using Tarnel.Engine.Widgets;
using Tarnel.Game.Localization;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class BottomBarWordsAuditTests
{
    [Theory]
    [InlineData(Language.Spanish, "Investigación", 1)]
    [InlineData(Language.Japanese, "プレステージ", 1)]
    [InlineData(Language.German, "Forschung", 1)]
    [InlineData(Language.French, "Recherche", 1)]
    public void A_long_word_keeps_clear_of_its_buttons_rim_at_a_readable_size(Language language, string word, int lines)
    {
        using var game = Started(language);
        var label = WordOnTheBar(game, word);
        Assert.True(label.FittedSize >= Viewport.SmallestType, $"{word} shrinks to {label.FittedSize}");
        Assert.Equal(lines, label.Lines.Count);
        // Filtered to rim problems, so an unrelated fault elsewhere on the screen does not fail
        // this case.
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("of the rim of", StringComparison.Ordinal));
    }

    [Fact]
    public void A_word_given_the_whole_face_of_its_button_is_marked_for_touching_the_rim()
    {
        using var game = Started(Language.Japanese);
        var label = WordOnTheBar(game, "プレステージ");
        // The widened label takes up the space that kept the word off the rim. The step after it
        // lets the game run once before the audit looks.
        label.Width = label.Size.X + 14;
        game.Step();
        Assert.Contains(
            ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("\"プレステージ\" comes within", StringComparison.Ordinal));
    }

    /// <summary>
    /// The income pill stands between the star that rises out of the Prestige button and the round buttons of the shelf, clear of
    /// both, however long its words: a gap shows between it and the star's tip, two pixels even in the smallest window.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Japanese)]
    public void The_income_pill_leaves_the_prestige_star_whole_and_stays_under_the_shelf(Language language)
    {
        using var game = Started(language);
        var pill = game.Screen.FindShown("OpenPrestige/Open/Boost").Single().VisibleScreenRect;
        var star = game.Screen.FindShown("OpenPrestige/Open").Single().SelfAndDescendants().OfType<Image>()
            .First(image => image.Sprite is { IsNone: false } && ScreenReader.IsShown(image));
        // Measured from the rows where the star is actually drawn, since the image's own rectangle
        // may include clear space. Y grows upward here, so the highest band is the tip: a tip at
        // 300 needs the pill's lower edge at 304 or more.
        var tip = star.OpaqueBands(96, 0.5f).Max(band => band.Max.Y);
        Assert.True(pill.Min.Y - tip >= 4, $"the pill at {pill} meets the tip of the star at {tip}");
        var shelf = game.Screen.ShownNodes().OfType<Button>().Where(button => button.Layer is null && button.IsOnScreenLayer
            && button.SelfAndAncestors().Any(node => node.Name is "Rail" or "HudBubbleSystem")).ToList();
        // Some shelf button must share the pill's horizontal span, or the overlap check that
        // follows would pass without testing anything.
        Assert.Contains(shelf, button => button.VisibleScreenRect.Max.X > pill.Min.X && button.VisibleScreenRect.Min.X < pill.Max.X);
        Assert.DoesNotContain(shelf, button => button.VisibleScreenRect.Overlaps(pill));
    }

    /// <summary>
    /// The pill reads on one line, at a readable size, in every language, up to the income of a player who owns every trophy at its
    /// last level; and it keeps clear of the shelf's buttons.
    /// </summary>
    [Fact]
    public void The_income_pill_keeps_to_one_line_up_to_the_highest_income_in_every_language()
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "late-game",
            Edit = save => save.Prestiged(9.99e245).Networth(9.99e245).Everything(),
        });
        game.Wait(1);
        // Looked up once and read again after each change of language, so the test relies on the
        // pill keeping the same label.
        var label = (Label)game.Screen.FindShown("OpenPrestige/Open/Boost").Single().Children.Single();
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationService.SetLanguage(language);
            // Gives the new words time to reach the label before it is measured.
            game.Wait(0.1);
            if (label.Lines.Count > 1 || label.FittedSize < Viewport.SmallestType || label.Overflows)
            {
                faults.Add($"{language}: {string.Join(" | ", label.Lines)} at {label.FittedSize:0.0}");
            }

            faults.AddRange(ScreenAudit.ProblemsOf(game.Screen).Where(problem => problem.Contains("Boost", StringComparison.Ordinal))
                .Select(problem => $"{language}: {problem}"));
        }

        Assert.Empty(faults);
    }

    private static TestGame Started(Language language)
    {
        var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            Language = language,
            Edit = save => save.Prestiged(1).Workstations(7, level: 10).Cash(1e12),
        });
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Matches the whole text, and Single throws if the bar shows the word twice or not at all, so
    /// a changed translation fails here.
    /// </summary>
    private static Label WordOnTheBar(TestGame game, string word) => game.Screen.ShownNodes().OfType<Label>()
        .Single(each => each.PlainText == word && each.SelfAndAncestors().Any(node => node.Name == "BottomBar"));
}
