/*
 * Tests two kinds of countdown: one that runs to a saved point in time and can be extended up to a
 * cap, and one that runs for a plain duration. The test class supplies the limits itself, 1800
 * seconds per extension and a cap of 3600. Tests set an expiry or duration, let time play on and
 * read the models.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Tests.Game.Framework;

public sealed class TimedCountdownTests : StageTest, ITimedData
{
    private readonly TimedSavegame _savegame = new(new TimedSavegameData());
    private readonly TimedModel _model;
    private readonly TimedController _controller;

    public TimedCountdownTests()
    {
        _model = new TimedModel(_savegame, this, TimeService.GetInstance());
        _controller = new TimedController(_model, TimeService.GetInstance());
    }

    /// <summary>
    /// An expired countdown starts from now: 0 + 1800. 3000 + 1800 is cut to 3600, while 5000 is
    /// already over the cap and stays. With boost 2 both limits double, so 5000 + 3600 is cut to
    /// 7200.
    /// </summary>
    [Theory]
    [InlineData(-500, 1, 1800)]
    [InlineData(1000, 1, 2800)]
    [InlineData(3000, 1, 3600)]
    [InlineData(5000, 1, 5000)]
    [InlineData(5000, 2, 7200)]
    public void An_extension_adds_up_to_the_cap_and_never_shortens(double remaining, double boost, double expected)
    {
        _model.UpdateExtensionBoost(boost);
        _model.UpdateMaxDurationBoost(boost);
        _controller.SetExpirationTime(TimeService.UtcNow.AddSeconds(remaining));
        _controller.ExtendTime();
        Assert.Equal(expected, _model.TimeRemainingInSeconds.Value);
        Assert.Equal(TimeService.UtcNow.AddSeconds(expected), _savegame.ExpirationTime.Value);
    }

    [Fact]
    public void A_countdown_ends_by_itself_or_at_once_when_its_expiry_is_moved_into_the_past()
    {
        var activity = Record(_model.IsActive);
        _controller.SetExpirationTime(TimeService.UtcNow.AddSeconds(3));
        Play(4);
        _controller.ExtendTime();
        // The extension left 1800 seconds, so moving the expiry by -2000 puts it 200 seconds into
        // the past and ends the countdown without any play.
        _model.UpdateExpirationTime(-2000);
        Assert.Equal([false, true, false, true, false], activity);
    }

    [Fact]
    public void A_virtual_duration_counts_down_and_can_be_skipped()
    {
        var model = new VirtualDurationModel(10);
        var controller = new VirtualDurationController(model);
        Assert.False(model.IsActive.Value);
        controller.StartWithDuration(10);
        Play(4);
        Assert.Equal(0.4f, model.GetRelativeProgress(), 0.01f);
        controller.SkipToEnd();
        Assert.False(model.IsActive.Value);
        // Skip(1) drops the value delivered on subscribing, so anything recorded would be a tick
        // after the end.
        var ticks = Record(model.RemainingSeconds.Skip(1));
        Play(3);
        Assert.Empty(ticks);
    }

    double ITimedData.MaxDuration(int identifier) => 3600;

    double ITimedData.TimePerExtension(int identifier) => 1800;
}
