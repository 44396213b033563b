using Tarnel.Engine.Widgets;
using Tarnel.Game.Localization;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class BottomBarWordsAuditTests
{
    [Theory]
    [InlineData(Language.Spanish, "Investigación", 2)]
    [InlineData(Language.Japanese, "プレステージ", 1)]
    [InlineData(Language.German, "Forschung", 1)]
    [InlineData(Language.French, "Recherche", 1)]
    public void A_long_word_keeps_clear_of_its_buttons_rim_at_a_readable_size(Language language, string word, int lines)
    {
        using var game = Started(language);
        var label = WordOnTheBar(game, word);
        Assert.True(label.FittedSize >= 22, $"{word} shrinks to {label.FittedSize}");
        Assert.Equal(lines, label.Lines.Count);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("of the rim of", StringComparison.Ordinal));
    }

    [Fact]
    public void A_word_given_the_whole_face_of_its_button_is_marked_for_touching_the_rim()
    {
        using var game = Started(Language.Japanese);
        var label = WordOnTheBar(game, "プレステージ");
        label.Width = label.Size.X + 14;
        game.Step();
        Assert.Contains(
            ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("\"プレステージ\" comes within", StringComparison.Ordinal));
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

    private static Label WordOnTheBar(TestGame game, string word) => game.Screen.ShownNodes().OfType<Label>()
        .Single(each => each.PlainText == word && each.SelfAndAncestors().Any(node => node.Name == "BottomBar"));
}
