/*
 * Checks a countdown whose state lives in a savegame: the controller starts, shortens and skips
 * it, and the model publishes what remains. The test class is itself the length table, handing the
 * model 100 seconds per row number. Play moves the time on between the steps.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Tests.Game.Framework;

public sealed class DurationTests : StageTest, IDurationData
{
    private readonly DurationSavegame _savegame = new(new DurationSavegameData());
    private readonly DurationModel _model;
    private readonly DurationController _controller;

    public DurationTests()
    {
        _model = new DurationModel(_savegame, 1, this);
        _controller = new DurationController(_model);
    }

    [Fact]
    public void Reductions_and_boosts_bring_the_end_closer_and_a_restart_clears_the_reduction()
    {
        // The length is 100: less 30 leaves 70, and the boost takes a further 100 × 0.25 = 25,
        // leaving 45.
        _controller.StartNow();
        _controller.ReduceTimeBySeconds(30);
        Assert.Equal(70, _model.RemainingSeconds.Value);
        _model.SetSkillBoostFactor(1.25);
        Assert.Equal(45, _model.RemainingSeconds.Value);
        Play(2.5);
        _controller.SkipToEnd();
        Assert.False(_model.IsActive.Value);
        _controller.StartIn(60);
        // 60 s of waiting plus 100 - 25: the boost still counts, while the 30 s and the skip are
        // gone.
        Assert.Equal(135, _model.RemainingSeconds.Value);
    }

    [Fact]
    public void Skipping_ends_the_wait_at_its_last_refresh_without_overshooting()
    {
        _controller.StartNow();
        Play(10.5);
        var remaining = _model.RemainingSeconds.Value;
        _controller.SkipToEnd();
        // The skip adds the published remainder to the reduction, so time passed since the last
        // refresh pushes the result slightly below zero, by less than a second.
        Assert.Equal(remaining, _model.ReductionInSeconds.Value, 9);
        Assert.True(_model.RemainingSeconds.Value is <= 0 and > -1);
        Assert.False(_model.IsActive.Value);
    }

    [Fact]
    public void A_saved_duration_runs_on_to_its_end_in_new_models()
    {
        _controller.StartNow();
        Play(40);
        // Shares the savegame but not the first model, so the 60 s left can come from nothing but
        // the saved state.
        var model = new DurationModel(_savegame, 1, this);
        using var controller = new DurationController(model);
        Assert.Equal(60, model.RemainingSeconds.Value, 0.1);
        Play(61);
        Assert.False(model.IsActive.Value);
    }

    /// <summary>
    /// A barrier's bar and a cooldown's fill read these: a wait that never began has nothing left, however late it is, and would end
    /// its length after the zero date, not count from it.
    /// </summary>
    [Fact]
    public void A_wait_that_never_began_has_nothing_left_and_no_end_in_the_present()
    {
        var virtualWait = new VirtualDurationModel(10);
        Play(5);
        _model.UpdateRemainingSeconds();
        virtualWait.UpdateRemainingSeconds();

        Assert.Equal(
            (false, 0d, DateTime.MinValue.AddSeconds(100), 100d, 1f),
            (_model.IsActive.Value, _model.RemainingSeconds.Value, _model.EndTime.Value, _model.DurationSeconds.Value,
                _model.GetRelativeProgress()));
        Assert.Equal(
            (false, 0d, DateTime.MinValue.AddSeconds(10), 1f),
            (virtualWait.IsActive.Value, virtualWait.RemainingSeconds.Value, virtualWait.EndAt.Value, virtualWait.GetRelativeProgress()));
    }

    [Fact]
    public void A_boost_larger_than_the_wait_does_no_harm_before_the_start()
    {
        // A factor of 3 takes 200 s off a length of 100. Counted from the zero date, that end
        // would lie before DateTime.MinValue, which DateTime cannot hold.
        _model.SetSkillBoostFactor(3);
        Assert.False(_model.IsActive.Value);
    }

    [Fact]
    public void Another_row_of_the_table_gives_its_length_from_the_next_update()
    {
        _controller.StartNow();
        _controller.SetDataIdentifier(2);
        // Changing the row alone leaves the old length published; UpdateState is what reads the
        // table again.
        Assert.Equal(100, _model.DurationSeconds.Value);
        _model.UpdateState();
        Assert.Equal((200d, 200d), (_model.DurationSeconds.Value, _model.RemainingSeconds.Value));
    }

    double IDurationData.GetDurationInSeconds(int dataIdentifier) => dataIdentifier * 100;
}
