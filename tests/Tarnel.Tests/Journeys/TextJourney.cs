/*
 * Drives whole games through their screens to check the text a player reads: translation, event
 * themes and the short form of cash. The first two tests share VisitPanels, which runs a check on
 * the main screen and again on each panel named in Openers, while the cash test reads a single
 * label. Each test loads its own game from a named save, so none depends on another.
 */
using System.Text.RegularExpressions;
using Tarnel.Game.EventFactories;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Journeys;

public sealed class TextJourney
{
    private static readonly string[] Openers =
    [
        "Workstation1/Level", "Warehouse/Level", "Market/Level", "Workstation2/Recipe", "Warehouse/Imports/Open",
        "RecipeUpgradeButton/Open", "Bottom/OpenProductionBottleneck", "TopBar/IdleCashCalculation", "ShopButton/Open",
    ];

    [Fact]
    public void After_a_change_of_language_no_English_word_is_left_on_any_panel()
    {
        using var game = TestGame.Load("automated");
        game.Tap("SettingsButton/Open");
        game.Wait(0.5);
        game.Tap("SettingsPanel/Language");
        game.Wait(0.5);
        game.Tap("LanguagePanel/Russian/Choose");
        game.Wait(0.5);
        game.Escape();
        game.Wait(0.5);

        string[] names = ["TARNEL", "WORKS"];
        // The pattern finds four or more Latin letters not preceded by a bracket, word character
        // or hyphen, so an icon tag such as [food-cash] passes while "Level" fails. Only labels
        // that read exactly TARNEL or WORKS are exempt.
        VisitPanels(game, () => Assert.DoesNotContain(
            game.Screen.ShownNodes().OfType<Label>().Select(label => label.PlainText).Except(names),
            text => Regex.IsMatch(text, @"(?<![\[\w-])[A-Za-z]{4,}")));
    }

    [Theory]
    [InlineData(EventTheme.Food, "[food-cash]", "Milk")]
    [InlineData(EventTheme.Space, "[space-cash]", "Nylon")]
    [InlineData(EventTheme.Medieval, "[medieval-cash]", "Wool")]
    public void An_event_factory_reads_cleanly_in_the_names_and_cash_of_its_theme(EventTheme theme, string cash, string firstGood)
    {
        using var game = TestGame.Load("automated", save =>
        {
            (save.CurrentEvent.EventTheme, save.CurrentEvent.IsCheatModified) = (theme, true);
            save.OpenEventFactory().Workstations(3, level: 20).Managers().Cash(1e9);
        });
        game.CloseOffers();

        Assert.True(game.ShowsText(cash));
        // One panel naming the good is enough, so the finds are gathered here and asserted after
        // the round; the audit and the cash icon must hold on every panel.
        var namesGood = false;
        VisitPanels(game, () =>
        {
            Assert.Empty(ScreenAudit.ProblemsOf(game.Screen));
            Assert.False(game.ShowsText("[cash]"));
            namesGood |= game.ShowsText(firstGood);
        });
        Assert.True(namesGood);
    }

    [Theory]
    [InlineData(29, "29")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1_234_567, "1.23M")]
    public void The_top_bar_shows_the_cash_in_short_form(double cash, string text)
    {
        using var game = TestGame.Load("new", save => save.Cash(cash));
        game.Wait(2);
        Assert.Equal($"Cash {text}", game.TextOf("TopBar/Cash"));
    }

    /// <summary>
    /// Escape closes each panel before the next opener is tapped, since the openers are tapped from
    /// the main screen.
    /// </summary>
    private static void VisitPanels(TestGame game, Action look)
    {
        look();
        foreach (var opener in Openers)
        {
            game.Tap(opener);
            game.Wait(1);
            look();
            game.Escape();
            game.Wait(1);
        }
    }
}
