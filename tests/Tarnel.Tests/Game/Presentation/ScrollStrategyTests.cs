/*
 * Runs the factory's scroll strategy against the main camera of an empty scene. Targets go in
 * through JumpTo and ScrollTo or as pointer input, and the camera's height and the strategy's
 * flags are read back after the frames have run. Each test disposes its strategy at the end.
 */
using Tarnel.Engine.Input;
using Tarnel.Game.Presentation.Scrolling;

namespace Tarnel.Tests.Game.Presentation;

public sealed class ScrollStrategyTests : EmptySceneTest
{
    /// <summary>
    /// A target less than 0.001 outside a bound is left as it is, so 10.0004 stays, while 10.002 is
    /// put back to 10.
    /// </summary>
    [Theory]
    [InlineData(10.0004f, 10.0004f)]
    [InlineData(10.002f, 10)]
    [InlineData(-0.002f, 0)]
    public void A_jump_is_held_to_the_bounds_by_the_thousandth(float target, float landed)
    {
        using var strategy = new FactoryScrollStrategy(Camera.Main, 0, 10);

        strategy.JumpTo(new Vector2(0, target));

        Assert.Equal(landed, Camera.Main.Y);
    }

    /// <summary>
    /// When both bounds are 4 the camera touches both at once, and the top wins.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 10, true, false)]
    [InlineData(0, 10, 0, false, true)]
    [InlineData(0, 10, 5, false, false)]
    [InlineData(4, 4, 4, true, false)]
    public void A_camera_is_at_the_edge_it_touches_and_one_that_cannot_move_is_at_the_top(
        float lowest, float highest, float y, bool isAtTop, bool isAtBottom)
    {
        using var strategy = new FactoryScrollStrategy(Camera.Main, lowest, highest);
        strategy.JumpTo(new Vector2(0, y));

        Game.Wait(0.1);

        Assert.Equal((isAtTop, isAtBottom), (strategy.IsAtTop.Value, strategy.IsAtBottom.Value));
    }

    [Theory]
    [InlineData(1100, false, true)]
    [InlineData(700, true, false)]
    public void A_drag_past_a_bound_of_a_camera_that_cannot_move_is_at_that_bound(float toY, bool isAtTop, bool isAtBottom)
    {
        using var strategy = new FactoryScrollStrategy(Camera.Main, 4, 4);
        strategy.JumpTo(new Vector2(0, 4));

        var seen = new List<(float, bool, bool)>();
        void Look() => seen.Add((Camera.Main.Y, strategy.IsAtTop.Value, strategy.IsAtBottom.Value));
        Game.Drag(new Vector2(540, 900), new Vector2(540, toY), false, Look, 0);

        // The look is taken during the drag, as the flags matter while the finger pulls; the
        // mirrored pair must not turn up at all.
        Assert.Contains((4f, isAtTop, isAtBottom), seen);
        Assert.DoesNotContain((4f, isAtBottom, isAtTop), seen);
    }

    [Fact]
    public void A_slow_drag_holds_the_factory_still_until_its_moves_add_up_past_the_sensitivity()
    {
        using var strategy = new FactoryScrollStrategy(Camera.Main, 0, 10);
        strategy.JumpTo(new Vector2(0, 5));
        var pointer = new Vector2(540, 900);
        Send(new PointerMove(pointer), new PointerPress(IsDown: true));
        // This large move gets the drag going, so the small moves after it are measured from a
        // camera that already follows.
        Send(new PointerMove(pointer += new Vector2(0, 60)));
        var followed = Camera.Main.Y;

        // Two moves of 0.02 each: the first is held back, the second goes with it, 0.04 in all.
        var seen = new List<(float Moved, bool IsScrolling)>();
        for (var frame = 0; frame < 2; frame++)
        {
            Send(new PointerMove(pointer += new Vector2(0, 0.02f * Camera.Main.PixelsPerUnit)));
            seen.Add((MathF.Round(MathF.Abs(Camera.Main.Y - followed), 4), strategy.IsScrolling.Value));
        }

        Send(new PointerPress(IsDown: false));
        Assert.Equal([(0, false), (0.04f, true)], seen);
    }

    [Fact]
    public void A_second_scroll_leaves_the_first_running_and_the_first_to_end_hands_the_camera_back()
    {
        using var strategy = new FactoryScrollStrategy(Camera.Main, 0, 10);
        strategy.JumpTo(Vector2.Zero);

        strategy.ScrollTo(new Vector2(0, 10));
        Game.Wait(0.25);
        strategy.ScrollTo(new Vector2(0, 5));
        Assert.True(strategy.IsAutoScrolling);
        // At 0.6 s the first scroll is over and clears the flag, though the second is only 0.35 s
        // old and still has to reach 5.
        Game.Wait(0.35);
        Assert.False(strategy.IsAutoScrolling);
        Game.Wait(0.5);

        Assert.Equal(5, Camera.Main.Y, 0.001f);
    }

    /// <summary>
    /// Events passed together are handled in one frame; separate calls take a frame each.
    /// </summary>
    private void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Game.Stage.Input.Enqueue);
        Game.Step();
    }
}
