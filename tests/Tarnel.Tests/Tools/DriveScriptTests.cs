/*
 * Plays short scripts against the whole game to test the commands, the reasons given when a line
 * cannot work, and the watch over logged errors. DriveScript runs one line at a time on a TestGame
 * and writes its reports to the given writer. Failures arrive as a DriveException, and an
 * unexpected error in the log surfaces at the next wait.
 */
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Tools;

public sealed class DriveScriptTests
{
    [Fact]
    public void A_script_plays_the_game_and_says_why_a_line_cannot_work()
    {
        using var game = TestGame.Load("automated");
        using var output = new StringWriter();
        var script = new DriveScript(game, output);

        // The text to wait for is the last word that the top bar shows now, read from the game so
        // that it does not depend on the save's numbers.
        Run($"wait-for TopBar/={game.TextOf("TopBar/IdleCashCalculation").Split(' ')[^1]}", "tap Market/Level", "wait 1s", "tree");
        Assert.Contains("LevelUpPanel/", output.ToString());
        // Relies on the panel that the earlier tap opened, which now lies over the button.
        AssertFails("tap Warehouse/Level", "is covered by");
        AssertFails("tap Nothing", "is hidden or does not exist");
        AssertFails("wait soon", "is no time span");

        // A picture as the smallest window shows the game.
        var picture = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.png");
        Run($"shot {picture} 522x928");
        using (var image = SkiaSharp.SKImage.FromEncodedData(picture))
        {
            Assert.Equal((522, 928), (image.Width, image.Height));
        }

        File.Delete(picture);

        // Leads from the open panel to the quit question. Once the game has quit, a plain wait
        // fails, yet "away" still works and brings up the idle panel.
        Run("key escape", "wait 1s", "key escape", "wait 1s", "tap QuitApp/Yes");
        AssertFails("wait 1s", "has quit");
        Run("away 2h", "wait-for IdlePanel");

        void Run(params string[] lines) => Array.ForEach(lines, script.Run);
        void AssertFails(string line, string reason) => Assert.Contains(reason, Assert.Throws<DriveException>(() => Run(line)).Message);
    }

    [Fact]
    public void A_finger_kept_down_shows_what_a_long_press_shows_until_it_is_lifted()
    {
        using var game = TestGame.Load("automated");
        var script = new DriveScript(game, TextWriter.Null);

        // The finger stays down across script lines, so the wait counts as part of the press until
        // "lift".
        Array.ForEach(["press Workstation1/Details", "wait 1s"], script.Run);
        Assert.True(game.Shows("ProductionTooltip"));
        Array.ForEach(["lift", "wait 1s"], script.Run);
        Assert.False(game.Shows("ProductionTooltip"));
    }

    [Fact]
    public void An_error_that_the_game_logs_fails_the_drive_unless_it_was_expected()
    {
        using var game = TestGame.New();
        // Matches part of a message: the first error contains "expected trouble" and passes, the
        // second does not and makes the wait throw.
        game.Logged.Expect("expected trouble");
        Log.Error("expected trouble at the mill");
        game.Wait(0.1);

        Log.Error("trouble at the mill");
        Assert.Contains("trouble at the mill", Assert.Throws<DriveException>(() => game.Wait(0.1)).Message);
    }

    [Fact]
    public void The_errors_that_a_damaged_message_brings_are_expected_but_not_one_that_ends_a_stream()
    {
        using var game = TestGame.Load("mid-game");
        using var output = new StringWriter();
        var script = new DriveScript(game, output);
        // Each of the 30 seeds must publish one message, and the wait afterwards would throw if
        // the damage had logged an error nobody expected.
        for (var seed = 1; seed <= 30; seed++)
        {
            script.Run($"damage-message {seed}");
        }

        Assert.Equal(30, output.ToString().Split('\n').Count(line => line.StartsWith("Published ", StringComparison.Ordinal)));
        game.Wait(1);

        // Even inside ExpectDuring, an error that ends a stream is not excused, so the next wait
        // must still throw.
        game.Logged.ExpectDuring(() => Observable.Throw<int>(new InvalidOperationException("gone")).Subscribe(_ => { }));
        Assert.Contains(GuardedSubscriptions.EndedPrefix, Assert.Throws<DriveException>(() => game.Wait(0.1)).Message);
    }
}
