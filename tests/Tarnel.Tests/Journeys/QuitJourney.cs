/*
 * Drives the quit dialog and the panels with Escape and taps, then checks what is still open,
 * whether the game runs on and what the next start reads from the save. Every test creates its own
 * game, so no state passes between them.
 */
using Tarnel.Game.Framework.Services;

namespace Tarnel.Tests.Journeys;

public sealed class QuitJourney
{
    [Fact]
    public void Escape_offers_to_quit_and_every_way_of_saying_no_leaves_the_game_running()
    {
        using var game = TestGame.New();
        // Each pass must leave the game in a state from which Escape opens the dialog again, since
        // the next pass starts with that.
        foreach (var decline in (Action[])[game.Escape, () => game.Tap("QuitApp/No"), () => game.Tap(540, 400)])
        {
            game.Escape();
            game.Wait(0.3);
            Assert.True(game.Shows("QuitApp") && game.Shows("Fader"));
            decline();
            Assert.False(game.Shows("QuitApp") || game.Shows("Fader"));
        }

        Assert.True(game.IsRunning);
    }

    [Fact]
    public void With_a_panel_open_escape_closes_only_the_panel()
    {
        using var game = TestGame.Load("automated");
        foreach (var button in (string[])["Warehouse/Level", "SettingsButton/Open", "ShopButton/Open", "MapButton/Open"])
        {
            game.Tap(button);
            game.Wait(0.5);
            // Proves that the panel was really open; otherwise the tappable market after Escape
            // would mean nothing.
            Assert.False(game.CanTap("Market/Level"));
            game.Escape();
            game.Wait(0.5);
            Assert.True(game.CanTap("Market/Level"));
        }
    }

    [Fact]
    public void Yes_ends_the_run_and_the_save_holds_its_last_second()
    {
        using var game = TestGame.New();
        Assert.True(game.Resolve<IFirstGameStartService>().IsFirstGameStart);
        game.Wait(7);
        game.Escape();
        game.Tap("QuitApp/Yes");
        Assert.False(game.IsRunning);
        game.Start();
        // The comparison is exact, so the 7 seconds waited must be the whole playtime.
        Assert.Equal(7, game.Payload.SavegameSession.OverallPlaytime.Value.TotalSeconds);
        Assert.False(game.Resolve<IFirstGameStartService>().IsFirstGameStart);
    }
}
