/*
 * Covers what a debug run adds around the game: the savegame chooser, the list of prepared saves
 * behind it, the debug panel, the exception banner and the frame counter. Most tests start a whole
 * game, either stopped at the chooser or already loaded, then tap nodes by their path and read the
 * screen or the payload. The first test is the counterpart, a player's run in which none of these
 * tools may appear. Two tests work on a temporary folder, so that they control which savegame
 * files are listed.
 */
using Tarnel.Engine.Input;
using Tarnel.Game.Debug.Entries;
using Tarnel.Game.Debug.Saves;
using Tarnel.Game.Debug.Views;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Startup.Installers;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Game.Debug;

public sealed class DebugStartTests
{
    [Fact]
    public void A_players_run_has_no_debug_tools_and_ignores_a_saved_clock_offset()
    {
        // The save carries an offset of one whole day, which would show in the resolved time
        // service if a player's run took it over.
        using var game = TestGame.Load("automated", save => save.Payload.CheatSavegameData.ClientLocalTimeOffset = TimeSpan.TicksPerDay);
        game.Logged.Expect("Trouble");
        Log.Error("Trouble");
        // F1 opens the panel in a debug run, so the zero count for it below is only worth
        // something after the key was pressed.
        game.Press(Key.F1);

        Assert.All(["SavegameChooser", "DebugPanel", "ExceptionDisplay", "Fps"], name => Assert.Equal(0, game.Count(name)));
        Assert.Equal(TimeSpan.Zero, game.Resolve<TimeService>().ClientLocalOffset);
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "FrameTimes.txt"));
    }

    /// <summary>
    /// The frame counter covers no button of the bars or the panels late in the game, on the floors, over a panel or on the map, and
    /// taps go through it to what scrolls under it.
    /// </summary>
    [Fact]
    public void The_frame_counter_covers_no_button()
    {
        using var game = DebugGame.Load("late-game");
        var counter = game.Find("Fps/Rate").Parent!.ScreenRect;
        // A point with no node under it gives null, which counts as an empty list and passes: the
        // counter only has to be absent from whatever a tap there would hit.
        Assert.DoesNotContain(game.Screen.NodeAt(counter.Center)?.SelfAndAncestors() ?? [], node => node.Name == "Fps");
        // The empty text stands for the floors with nothing opened, so that round neither taps nor
        // escapes.
        foreach (var opening in new[] { "", "RecipeUpgradeButton/Open", "ShopButton/Open", "MapButton/Open" })
        {
            if (opening.Length > 0)
            {
                game.Tap(opening);
                game.Wait(1);
            }

            // A ground that takes a tap anywhere on the screen, such as a panel's shade, is no button that the counter could hide.
            var covered = game.Screen.TappableControls()
                .Where(button => button.SelfAndAncestors().First(node => node.Layer is not null).Layer!.IsScreen)
                .Where(button => counter.Overlaps(button.ScreenRect) && !button.ScreenRect.Expand(1).Contains(Viewport.Rect))
                .Select(button => button.Path).ToList();
            Assert.True(covered.Count == 0, $"{opening}: the counter covers {string.Join(", ", covered)}");
            if (opening.Length > 0)
            {
                // The opened panel has to be gone before the next round, whose tap is aimed at a
                // button on the floors.
                game.Escape();
                game.Wait(0.5);
            }
        }
    }

    /// <summary>
    /// Each number is the lowest workstation level that the save may have; the check includes both
    /// ends, so 9 passes for mid-game and 8 does not.
    /// </summary>
    [Theory]
    [InlineData("mid-game", 9)]
    [InlineData("Low", 5)]
    [InlineData("Medium", 6)]
    [InlineData("High", 10)]
    public void The_chooser_waits_and_then_loads_the_predefined_savegame(string choice, int leastWorkstations)
    {
        using var game = DebugGame.AtChooser("new");
        game.Wait(10);
        // No savegame may be taken by itself: after ten seconds at the chooser the saver still has
        // no base to work from.
        Assert.Null(game.Resolve<SavegameSaver>().BaseSavegame);

        game.Tap("SavegameChooser/LoadPredefined");
        game.Tap($"SavegameChooser/{choice}");

        Assert.False(game.Shows("SavegameChooser"));
        var workstations = game.Payload.GetFactorySavegame(Factory.GeneralFactory).SlotsSavegame.LevelSavegame.Level.Value;
        Assert.InRange(workstations, leastWorkstations, 30);
    }

    [Fact]
    public void Every_shipped_savegame_loads_without_an_error()
    {
        // Without this an empty list would pass, as the loop below would have nothing to check.
        Assert.NotEmpty(PredefinedSavegames.Shipped.PredefinedSavegamesList);
        foreach (var savegame in PredefinedSavegames.Shipped.PredefinedSavegamesList)
        {
            // A choice ends the chooser, so each savegame gets a game of its own, disposed before
            // the next one starts.
            using var game = DebugGame.AtChooser("new");
            game.Tap("SavegameChooser/LoadPredefined");
            // The list comes in pages, so turn them until the entry is on show; an entry on the
            // first page needs no tap.
            while (!game.Shows($"SavegameChooser/{savegame.Description}"))
            {
                game.Tap("SavegameChooser/Next");
            }

            game.Tap($"SavegameChooser/{savegame.Description}");
            Assert.True(game.Shows("Workstation1") || game.Shows("Warehouse"));
        }
    }

    [Fact]
    public void A_long_list_is_shown_five_at_a_time()
    {
        using var folder = new TemporaryFolder();
        using var game = DebugGame.Load();
        // Twelve files, numbered 10 to 21, fill pages of five as 10 to 14, 15 to 19 and 20 to 21.
        // They are empty, so the list can only go by their names.
        foreach (var number in Enumerable.Range(10, 12))
        {
            File.WriteAllText(Path.Combine(folder.Path, $"80_save{number}.json"), "");
        }

        // The view gets its chooser and its list before it is initialized, and it is put into the
        // scene first so that taps can find it.
        var view = SavegameChooserView.Template();
        (view.Chooser, view.Savegames) = (new SavegameChooser(new(), game.Resolve<SavegameSaver>()), new PredefinedSavegames(folder.Path));
        view.SetParent(game.Stage.Scenes.Persistent.Root);
        view.Initialize(view.Node.Lifetime);
        game.Tap("SavegameChooser/LoadPredefined");
        game.Tap("SavegameChooser/Previous");
        // Going back from the first page stays there.
        Assert.Equal("1", game.TextOf("SavegameChooser/Page"));

        // Three taps from page 1 would lead to page 4, but there are only three pages, so the last
        // tap must change nothing.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            game.Tap("SavegameChooser/Next");
        }

        Assert.Equal(("3", "v80 save20 v80 save21"), (game.TextOf("SavegameChooser/Page"), game.TextOf("SavegameChooser/List")));
    }

    [Fact]
    public void Resetting_starts_a_new_game()
    {
        using var game = DebugGame.AtChooser();
        game.Tap("SavegameChooser/ResetLocal");
        Assert.True(game.Cash < 5e4);
    }

    [Fact]
    public void A_pasted_savegame_loads_without_its_log_prefix_and_other_text_is_ignored()
    {
        using var game = DebugGame.AtChooser("new");
        var automated = PredefinedSavegames.Shipped.PredefinedSavegamesList.Single(file => file.Description == "automated");
        // The order matters: the first text has no opening brace and must be ignored with the
        // chooser still open, so that the second round can tap the same button. That one holds a
        // whole savegame behind the log prefix, and the level 3 checked below comes from it.
        foreach (var text in new[] { "no opening brace }", File.ReadAllText(automated.FilePath) })
        {
            game.Host.Clipboard = $"[Info] {text}";
            game.Tap("SavegameChooser/RawInput");
            game.Press(Key.Paste);
            game.Press(Key.Enter);
        }

        Assert.Equal(3, game.OpenFactory.SlotsSavegame.LevelSavegame.Level.Value);
    }

    [Fact]
    public void The_saves_command_replaces_files_of_an_older_version_and_keeps_those_of_others()
    {
        using var folder = new TemporaryFolder();
        var savegames = new PredefinedSavegames(folder.Path);
        // One file has an old number and the name of a prepared save, one has a number and a
        // foreign name, and one has no number at all.
        Array.ForEach(
            ["1_new.json", "80_bug_report.json", "unversioned.json"], name => File.WriteAllText(Path.Combine(folder.Path, name), ""));

        SavesCommand.WritePrepared(savegames);

        // The migrated save keeps label v0 and the other prepared ones get the current number.
        // There is no pair of v1 and new in the list, so a leftover 1_new.json would fail the
        // comparison.
        var expected = PreparedSaves.Names
            .Select(name => (name == PreparedSaves.Migrated ? "v0" : $"v{SavegameConfig.CurrentVersion}", name))
            .Append(("v80", "bug_report")).Append(("", "unversioned"));
        // Both sides are sorted, as the order of the files is not what is checked.
        Assert.Equal(expected.Order(), savegames.PredefinedSavegamesList.Select(file => (file.VersionLabel, file.Description)).Order());
    }

    [Fact]
    public void An_exception_flashes_on_the_banner_and_the_game_goes_on()
    {
        using var game = DebugGame.Load();
        Log.Warning("Only a warning");
        Assert.False(game.Shows("ExceptionDisplay"));

        game.Logged.Expect("TestException");
        game.Cheat(game.Options.TestException);
        Assert.StartsWith("Exception: TestException", game.TextOf("ExceptionDisplay"), StringComparison.Ordinal);

        // Cash that still rises after the exception shows that the game keeps running; it gets up
        // to two minutes for that.
        var cash = game.Cash;
        game.Wait(2);
        Assert.False(game.Shows("ExceptionDisplay"));
        game.WaitUntil(() => game.Cash > cash, TimeSpan.FromMinutes(2));
    }

    [Fact]
    public void Escape_closes_the_panel_without_asking_to_quit()
    {
        using var game = DebugGame.Load();
        game.Press(Key.F1);
        // One Escape must be used up by the panel; if it went on to the game, the question about
        // quitting would show.
        game.Escape();
        Assert.False(game.Shows("DebugPanel") || game.Shows("QuitApp"));
    }

    [Fact]
    public void Every_page_is_readable_and_every_button_can_be_pressed_before_and_after_the_load()
    {
        using var game = DebugGame.AtChooser();
        var options = game.Options;
        Array.ForEach(["TestError", "TestException", "PlayFab", "Adding friend failed"], game.Logged.Expect);
        // These three are left out because the test needs the same run to go on after each press.
        DebugButton[] endTheRun = [options.TestThrowFatalCrashlyticsException, options.LoadQuickSave1, options.LoadQuickSave2];
        var buttons = options.Categories.SelectMany(category => category).OfType<DebugButton>().Except(endTheRun).ToList();

        game.Press(Key.F1);
        foreach (var category in options.Categories)
        {
            game.Tap($"DebugPanel/Categories/{category.Key}");
            // Problems elsewhere on the screen are not this test's concern, so only paths under
            // the panel count.
            Assert.DoesNotContain(
                ScreenAudit.ProblemsOf(game.Screen), problem => problem.StartsWith("DebugPanel", StringComparison.Ordinal));
        }

        // The second F1 closes the panel again. The buttons are then pressed directly, first with
        // no savegame loaded, when many of them have nothing to act on, and once more after the
        // load.
        game.Press(Key.F1);
        buttons.ForEach(button => button.Press());
        game.LoadLocal();
        foreach (var button in buttons)
        {
            button.Press();
            // A few frames after each press let its effects run before the next button adds its
            // own.
            game.Step(5);
        }

        game.Restart();
        // The ten million that the super cash button adds must have been saved, as it is read
        // after a restart and a new load.
        Assert.True(game.LoadLocal().SuperCash >= 1e7);
    }
}
