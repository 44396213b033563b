/*
 * Checks tweens, sequences and looping animations by the values they leave on a node after a
 * stretch of played time. Nothing starts a tween explicitly: creating one is enough, and Play or
 * Step then carries it on. Expected positions follow from linear easing or from the end of a part.
 */
using Tarnel.Engine.Animation;
using Tarnel.Engine.Timing;

namespace Tarnel.Tests.Engine;

public sealed class TweenTests : SceneTest
{
    [Theory]
    [InlineData(LoopType.Restart, 2, 10)]
    [InlineData(LoopType.Yoyo, 8, 0)]
    [InlineData(LoopType.Incremental, 12, 20)]
    public void Loops_run_as_their_type_says_even_on_an_inactive_node(LoopType type, float inSecondLoop, float atEnd)
    {
        var node = Scene.Root.Add(new Node().Hidden());
        // At 1.2 s the second loop is a fifth done, 2 of 10 units: Restart stands at 0 + 2, Yoyo
        // at 10 - 2 and Incremental at 10 + 2.
        node.TweenX(10, 1).WithEase(Ease.Linear).WithLoops(2, type);
        Play(1.2);
        Assert.Equal(inSecondLoop, node.X, 0.01);
        Play(5);
        Assert.Equal(atEnd, node.X);
    }

    [Fact]
    public void A_looping_sequence_plays_each_part_from_where_the_last_ended_and_calls_back_once_a_loop()
    {
        var node = new Node();
        var seen = new List<float>();
        new Sequence()
            .Append(node.TweenX(10, 0.5f))
            .AppendInterval(0.5f)
            .Append(node.TweenX(4, 0.5f))
            .AppendCallback(() => seen.Add(node.X))
            .WithLoops(2);
        Play(1);
        // One second covers the first tween and the interval, so the node rests at 10 before the
        // second tween takes it to 4.
        Assert.Equal(10, node.X, 0.01);
        Play(5);
        Assert.Equal([4, 4], seen);
    }

    [Fact]
    public void A_paused_sequence_holds_its_parts_until_it_is_let_go()
    {
        var box = new Box(Color.Black);
        // A tween left to itself would run at once; appended, it has to obey the pause of its
        // sequence.
        var sequence = new Sequence { IsPaused = true }.Append(box.TweenColor(Color.White, 1));
        Play(2);
        Assert.Equal(Color.Black, box.Color);
        sequence.IsPaused = false;
        Play(2);
        Assert.Equal(Color.White, box.Color);
    }

    [Theory]
    [InlineData(true, 10, 1)]
    [InlineData(false, 0, 0)]
    public void A_killed_tween_completes_only_if_told_to(bool complete, float x, int completions)
    {
        var node = new Node();
        var count = 0;
        node.TweenX(10, 1).OnComplete(() => count++);
        node.KillTweens(complete);
        Play(2);
        Assert.Equal((x, completions), (node.X, count));
    }

    [Fact]
    public void Endless_tweens_and_animations_still_move_after_a_month()
    {
        var (node, figure) = (new Node(), Scene.Root.Add(new Skeleton("character")));
        node.TweenX(30, 1).WithEase(Ease.Linear).WithLoops(Tween.Forever);
        figure.Track.Set("Working", loop: true);
        // Scaled so that a single frame, 1 / FramesPerSecond of a second, lasts 30 days of game
        // time.
        Stage.Time.Scale = (float)TimeSpan.FromDays(30).TotalSeconds * GameTime.FramesPerSecond;
        Step();
        Stage.Time.Scale = 1;

        var (x, progress) = (node.X, figure.Track.Progress);
        Step();
        // The tween covers 30 units in 30 frames, so one frame adds 1. Adding 30 before the
        // remainder evens out a loop's end: from 29.5 to 0.5 gives (-29 + 30) % 30 = 1.
        Assert.Equal(1, (node.X - x + 30) % 30, 0.01);
        Assert.NotEqual(progress, figure.Track.Progress);
    }
}
