/*
 * Tests the small views that mirror a LevelModel: number, marker and flash, the sets of nodes
 * swapped by affordability, and the swap at the top level. Each test attaches a view to a node,
 * initializes it, and then changes the model directly, so no cash or game is involved. The views
 * must react to those changes alone. Play advances time where a flash has to run.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Levels.Views;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Cards;

namespace Tarnel.Tests.Game.Production;

public sealed class LevelIndicatorTests : StageTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test starts with its own
    /// level 1.
    /// </summary>
    private readonly LevelModel _level;

    public LevelIndicatorTests() => _level = NewLevel();

    [Fact]
    public void The_marker_flashes_each_time_an_upgrade_becomes_affordable_and_not_again_while_it_stays_so()
    {
        var (text, marker, highlight) = (new Label(TextStyles.Caption), new Image("icons/level-arrow"), new Image("ui/glow").Hidden());
        var view = new LevelView(text, marker, highlight) { LevelModel = _level };
        _ = new Node(text, marker, highlight).With(view);
        view.Initialize(new Disposer());
        // Initialize alone must bring the view in line with the model, before any change arrives.
        Assert.Equal((LocalizationService.Level(1), false, false), (text.Text, marker.IsActive, highlight.IsActive));

        _level.UpdateLevelupAvailable(true);
        Assert.Equal((true, true, 1f), (marker.IsActive, highlight.IsActive, highlight.Alpha));
        Play(0.4);
        Assert.InRange(highlight.Scale.X, 2, 14);
        // Repeating true must not restart the flash. By the next check 0.85 seconds have passed
        // since it began, and it is gone; a restarted one would be only 0.45 seconds old.
        _level.UpdateLevelupAvailable(true);
        Play(0.45);
        Assert.Equal((true, false), (marker.IsActive, highlight.IsActive));

        _level.UpdateLevelupAvailable(false);
        Assert.False(marker.IsActive);
        // Only the step through false makes this a new flash, and it must start again from full
        // alpha and normal scale, not from where the last one ended.
        _level.UpdateLevelupAvailable(true);
        Assert.Equal((true, 1f, Vector2.One), (highlight.IsActive, highlight.Alpha, highlight.Scale));

        _level.UpdateLevel(2);
        Assert.Equal(LocalizationService.Level(2), text.Text);
        view.Dispose();
    }

    [Fact]
    public void A_level_view_may_leave_out_its_number_and_its_flash()
    {
        var marker = new Image("icons/level-arrow");
        // The arguments are number, marker and flash; null leaves that piece out, and the view
        // must still handle both kinds of change.
        var markerOnly = new LevelView(null, marker, null) { LevelModel = _level };
        var text = new Label(TextStyles.Caption);
        var numberOnly = new LevelView(text, null, null) { LevelModel = _level };
        _ = new Node(marker, text).With(markerOnly).With(numberOnly);
        markerOnly.Initialize(new Disposer());
        numberOnly.Initialize(new Disposer());

        _level.UpdateLevelupAvailable(true);
        _level.UpdateLevel(3);
        // Long enough for a whole flash, so a missing highlight would also show up while the
        // animation runs.
        Play(1);
        Assert.Equal((true, LocalizationService.Level(3)), (marker.IsActive, text.Text));
        markerOnly.Dispose();
        numberOnly.Dispose();
    }

    [Fact]
    public void One_set_of_nodes_shows_while_an_upgrade_is_affordable_and_the_other_while_it_is_not()
    {
        var (available, unavailable) = (new Node[] { new(), new() }, new Node[] { new() });
        var view = new LevelupAvailableView(available, unavailable) { LevelModel = _level };
        _ = new Node([.. available, .. unavailable]).With(view);
        view.Initialize(new Disposer());
        // A new level counts as not affordable, so the second set shows from the start.
        Assert.Equal([false, false, true], available.Concat(unavailable).Select(node => node.IsActive));

        _level.UpdateLevelupAvailable(true);
        Assert.Equal([true, true, false], available.Concat(unavailable).Select(node => node.IsActive));
        view.Dispose();
    }

    [Fact]
    public void The_max_level_swap_follows_only_the_level_it_was_given_last()
    {
        var (belowTop, atTop) = (new Node(), new Node());
        var view = new MaxLevelView([belowTop], [atTop]);
        _ = new Node(belowTop, atTop).With(view);
        // The view is initialized before it has a level, so setting LevelModel later must be
        // enough to connect it.
        view.Initialize(new Disposer());
        var other = NewLevel();
        // The steps build on each other. After the third, the view follows the other level and
        // shows it below the top although the first is still at its maximum. The fourth and fifth
        // move only the first level: sending it back to the top would flip the view if the old
        // connection were still alive. The last step proves that the new connection works.
        var steps = new (Action Step, bool IsAtTop)[]
        {
            (() => view.LevelModel = _level, false),
            (() => SetLevel(_level, _level.MaxLevel), true),
            (() => view.LevelModel = other, false),
            (() => SetLevel(_level, 1), false),
            (() => SetLevel(_level, _level.MaxLevel), false),
            (() => SetLevel(other, other.MaxLevel), true),
        };
        foreach (var (index, (step, isAtTop)) in steps.Index())
        {
            step();
            Assert.True((belowTop.IsActive, atTop.IsActive) == (!isAtTop, isAtTop), $"Step {index} shows the top: {isAtTop}.");
        }

        view.Dispose();

        static void SetLevel(LevelModel level, int value)
        {
            // The level has to change first, because the flag for the top level is brought up to
            // date by a separate call.
            level.UpdateLevel(value);
            level.UpdateIsAtMaxLevel();
        }
    }

    private static LevelModel NewLevel()
    {
        // One cost table serves all three constructor arguments, and each call makes its own
        // savegame, so two levels from here never affect each other.
        var costs = new CardsLevelData(GameTables.Shared.CardLevels, SuperWorkerRarity.Common);
        return new LevelModel(costs, costs, costs, new LevelSavegame(new LevelSavegameData { Level = 1 }));
    }
}
