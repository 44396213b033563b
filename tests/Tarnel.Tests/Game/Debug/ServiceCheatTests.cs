using Tarnel.Engine.Input;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Debug;

public sealed class ServiceCheatTests
{
    [Fact]
    public void The_social_entries_log_what_comes_back()
    {
        using var game = DebugGame.Load();
        var options = game.Options;
        game.Logged.Expect("Adding friend failed due to");
        game.Cheat(options.TriggerAddFriend);
        foreach (var button in new[] { options.TriggerFacebookLogin, options.TriggerFriendsCountFetch, options.TriggerLeaderboardFetch, options.TriggerFacebookLogout })
        {
            game.Cheat(button);
            game.Wait(2);
        }

        string[] reports = ["Adding friend failed", "Login Successful!", "Friends count: ", "Event Badges Leaderboard:", "Logout Successful!"];
        Assert.Equal([1, 1, 1, 11, 1], reports.Select(game.CountLogged));
    }

    [Fact]
    public void The_backend_id_is_shown_and_copied()
    {
        using var game = DebugGame.Load();
        game.Wait(2);
        game.Cheat(game.Options.CopyBackendIdToClipboard);
        game.Press(Key.F1);

        Assert.NotEmpty(game.Host.Clipboard);
        Assert.Equal(game.Host.Clipboard, game.TextOf("DebugPanel/MostRecentBackendId/Value"));
    }

    [Fact]
    public void The_panel_still_works_while_time_stands_still()
    {
        using var game = DebugGame.Load();
        game.Cheat(game.Options.TimeScale, "0");
        var frozenAt = game.Stage.Time.Elapsed;
        game.Wait(1);
        Assert.Equal(frozenAt, game.Stage.Time.Elapsed);

        game.Cheat(game.Options.TimeScale, "99");
        Assert.Equal(10, game.Stage.Time.Scale);
    }
}
