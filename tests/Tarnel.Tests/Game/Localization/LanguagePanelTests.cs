/*
 * Drives the language panel by taps through a whole test game and checks which rows and buttons
 * show. Each test starts a game of its own and reaches the panel through OpenPanel, which goes by
 * way of the settings.
 */
namespace Tarnel.Tests.Game.Localization;

public sealed class LanguagePanelTests
{
    [Fact]
    public void Choosing_a_language_relabels_the_game_closes_the_panel_and_outlasts_a_restart()
    {
        using var game = TestGame.New();
        OpenPanel(game);
        // The language in use offers no Choose button, and a new game here starts in English.
        Assert.False(game.Shows("LanguagePanel/English/Choose"));

        game.Tap("LanguagePanel/Turkish/Choose");
        game.Wait(1);
        Assert.False(game.Shows("LanguagePanel"));
        OpenPanel(game);
        Assert.Equal("Türkçe", game.TextOf("LanguagePanel/Turkish/Name"));

        // After the restart the language can only come from what was stored, and the two Choose
        // buttons have changed places.
        game.Restart();
        OpenPanel(game);
        Assert.Equal(Language.Turkish, LocalizationService.AppLanguage.Value);
        Assert.True(game.CanTap("LanguagePanel/English/Choose"));
        Assert.False(game.Shows("LanguagePanel/Turkish/Choose"));
    }

    [Fact]
    public void The_row_of_the_language_in_use_shows_its_name_and_nothing_else()
    {
        using var game = TestGame.New();
        OpenPanel(game);

        var inUse = game.Find("LanguagePanel/English");
        Assert.DoesNotContain(inUse.SelfAndDescendants().OfType<Image>(), image => image.IsActiveInHierarchy);
        Assert.Equal("English", game.TextOf("LanguagePanel/English/Name"));
        Assert.True(game.CanTap("LanguagePanel/German/Choose"));
    }

    [Fact]
    public void The_settings_under_the_panel_are_not_drawn_until_it_closes()
    {
        using var game = TestGame.New();
        OpenPanel(game);
        Assert.True(game.Shows("LanguagePanel/Close"));
        Assert.False(game.Shows("SettingsPanel/Close"));

        game.Tap("LanguagePanel/Close");
        game.Wait(1);
        Assert.True(game.CanTap("SettingsPanel/Close"));
    }

    /// <summary>
    /// Works from a fresh game as well as with the settings already open, where the first tap is
    /// left out. Each tap is followed by a wait, so that the next step meets the opened panel.
    /// </summary>
    private static void OpenPanel(TestGame game)
    {
        if (!game.Shows("SettingsPanel"))
        {
            game.Tap("SettingsButton/Open");
            game.Wait(1);
        }

        game.Tap("SettingsPanel/Language");
        game.Wait(1);
    }
}
