/*
 * Tests the animator attached to a skeleton, and the timer that cycles a tint. Two small rigs,
 * built from one JSON template, differ in reach and in the name of their first animation, so a
 * change of rig can be told apart. The constructor puts the skeleton on the stage with its
 * animator before each test.
 */
using Tarnel.Engine.Animation;
using Tarnel.Game.Presentation.Skeletons;

namespace Tarnel.Tests.Game.Presentation;

public sealed class SkeletalAnimatorTests : StageTest
{
    private static readonly Rig Arm = Rig.Parse("arm.json", RigJson("Raise", "Rest", reach: 100));

    private static readonly Rig LongArm = Rig.Parse("long-arm.json", RigJson("Wave", "Rest", reach: 200));

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    private readonly SkeletalAnimator _animator;

    public SkeletalAnimatorTests()
    {
        Stage.Scenes.Persistent.Root.Add(new Skeleton(Arm).With(_animator = new SkeletalAnimator()));
    }

    /// <summary>
    /// The two factors are multiplied, 2 by 1.5 giving 3, and a factor of 0 stops the skeleton
    /// whatever the other is.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f, 1.5f)]
    [InlineData(2, 1.5f, 3)]
    [InlineData(3, 0, 0)]
    public void The_skeleton_runs_at_both_factors_whichever_is_set_last(int update, float animation, float expected)
    {
        _animator.SetTimeScale(animation);
        _animator.UpdateTimeScale = update;
        Assert.Equal(expected, _animator.Skeleton.TimeScale);

        // Going back to 1 first makes the second half start from another product, so the reversed
        // order has to work the result out again.
        _animator.UpdateTimeScale = 1;
        _animator.UpdateTimeScale = update;
        _animator.SetTimeScale(animation);
        Assert.Equal(expected, _animator.Skeleton.TimeScale);
    }

    [Fact]
    public void A_name_the_rig_lacks_is_logged_with_every_name_it_has_and_the_animation_plays_on()
    {
        _animator.Play("Raise");
        // Each name is followed by a line break, the last included, which is why the full stop
        // stands on a line of its own.
        Logged.Expect("Animation name Dance not found. Possible animation names are Raise\nRest\n. ");

        _animator.Play("Dance");

        Assert.Equal("Raise", _animator.AnimationState.Current?.Name);
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void Another_rig_keeps_the_tint_and_the_attachment_last_put_on_even_after_it_was_cleared()
    {
        _animator.Play("Raise");
        _animator.SetColorTint(Grey);
        _animator.ChangeAttachment("hand", "saw");
        _animator.ClearAttachment("hand");

        _animator.SkeletalData = LongArm;

        var skeleton = _animator.Skeleton;
        // The saw comes back although it was cleared: clearing empties the slot but does not
        // forget the last attachment chosen. The running animation is not carried over.
        Assert.Equal((LongArm, Grey, "saw"), (skeleton.Rig, skeleton.Color, skeleton.GetAttachment("hand").Name));
        Assert.Null(_animator.AnimationState.Current);
        _animator.Play("Wave");
        Assert.Equal("Wave", _animator.AnimationState.Current?.Name);
    }

    [Fact]
    public void The_tint_cycle_paints_the_gradient_while_active_and_black_once_stopped()
    {
        var painted = new List<float>();
        // Red equals the time handed to the gradient, so the list shows the clock itself. At speed
        // 0.5 the updates give 0.4 and 0.8; the third would reach 1.5, passes 1 and starts again
        // at 0 rather than at 0.5. The last 0 is the black painted on stopping.
        var tint = new SkeletalTintAnimation(color => painted.Add(color.R), time => new Color(time, 0, 0), speed: 0.5f);

        tint.Active = true;
        tint.Update(0.8f);
        tint.Update(0.8f);
        tint.Update(1.4f);
        tint.Active = false;
        tint.Update(1);

        Assert.Equal([0.4f, 0.8f, 0, 0], painted, (a, b) => Math.Abs(a - b) < 0.001f);
    }

    /// <summary>
    /// With two dollar signs only doubled braces insert a value, so the single braces of the JSON
    /// can stand as they are.
    /// </summary>
    private static string RigJson(string animation, string other, int reach) => $$"""
        {
          "reach": {{reach}},
          "bones": [{ "name": "arm" }],
          "slots": [{ "name": "hand", "bone": "arm", "part": "tool" }],
          "animations": { "{{animation}}": { "duration": 1, "bones": {} }, "{{other}}": { "duration": 2, "bones": {} } },
          "skins": { "Smith": { "tool": "hammer" } }
        }
        """;
}
