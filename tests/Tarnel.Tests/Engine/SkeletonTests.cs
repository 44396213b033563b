/*
 * Checks skeletal animation from the parsing of a rig to the skeleton in a scene. One small rig,
 * written as JSON below, serves all tests: a track keeps the time and the queue of animations, a
 * pose turns an animation and a progress into slot transforms, and a skeleton joins a track with
 * skins and attachments. The rig is parsed once and shared, so whatever changes in a test belongs
 * to its own pose, track or skeleton.
 */
using Tarnel.Engine.Animation;

namespace Tarnel.Tests.Engine;

public sealed class SkeletonTests : StageTest
{
    /// <summary>
    /// The place of the hand in the rig's list of slots, where the sleeve is 0.
    /// </summary>
    private const int Hand = 1;

    private const string Json = """
        {
          "reach": 100,
          "bones": [{ "name": "arm", "y": 10 }, { "name": "hand", "parent": "arm", "x": 20, "alpha": 0 }],
          "slots": [{ "name": "sleeve", "bone": "arm" }, { "name": "hand", "bone": "hand", "part": "tool", "x": 5 }],
          "animations": {
            "Raise": { "duration": 1, "bones": { "arm": { "rotation": [0, 90] }, "hand": { "alpha": [1] } } },
            "Rest": { "duration": 2, "bones": {} }
          },
          "skins": { "Smith": { "sleeve": "a", "tool": "hammer" }, "Idler": { "sleeve": "b" } }
        }
        """;

    private static readonly Rig Arm = Rig.Parse("arm.json", Json);

    /// <summary>
    /// The offsets add up along the chain: 10 up for the arm, then 20 for the hand bone and 5 for
    /// the slot, which gives (25, 10) at rest. Halfway through Raise the arm stands at 45 degrees,
    /// so the 25 become 17.68 each way, and at the end they point straight up to (0, 35).
    /// </summary>
    [Theory]
    [InlineData(null, 0, 25, 10, 0)]
    [InlineData("Raise", 0.5f, 17.68f, 27.68f, 1)]
    [InlineData("Raise", 1, 0, 35, 1)]
    public void A_slot_follows_its_chain_of_bones(string? animation, float progress, float x, float y, float alpha)
    {
        var pose = new Pose(Arm);

        pose.Set(animation is null ? null : Arm.Animations[animation], progress);

        Assert.True(Vector2.Distance(new Vector2(x, y), pose.TransformOf(Hand).Translation) < 0.01f);
        Assert.Equal(alpha, pose.AlphaOf(Hand));
    }

    /// <summary>
    /// Five seconds into a loop of two leave one second of it, and the delay makes that 1.5. Rest
    /// therefore still plays after 1.25, and after 1.75 Raise is 0.25 in. Not being looped, it then
    /// stays at its end.
    /// </summary>
    [Fact]
    public void A_queued_animation_waits_for_the_end_of_the_present_loop_and_its_delay()
    {
        var track = new AnimationTrack(Arm);
        track.Set("Rest", loop: true);
        track.Advance(5);
        track.Queue("Raise", loop: false, delay: 0.5f);

        track.Advance(1.25f);
        Assert.Equal("Rest", track.Current?.Name);
        track.Advance(0.5f);
        Assert.Equal(("Raise", 0.25f), (track.Current?.Name, track.Progress));
        track.Advance(9);
        Assert.Equal(1, track.Progress);
    }

    [Fact]
    public void A_skeleton_plays_at_its_time_scale_unless_paused()
    {
        var skeleton = Stage.Scenes.Persistent.Root.Add(new Skeleton(Arm) { TimeScale = 3 });
        skeleton.Track.Set("Rest", loop: true);

        Step(10);
        skeleton.IsPaused = true;
        Step(10);

        // Ten steps of a thirtieth of a second at threefold speed make one second, and the ten
        // paused steps add nothing.
        Assert.Equal(1, skeleton.Track.Time, tolerance: 0.001);
    }

    /// <summary>
    /// Skins dress a slot by the part it shows, so the slot hand takes what Smith gives for tool.
    /// Idler has no tool, and changing to it clears even the saw that was set by hand.
    /// </summary>
    [Fact]
    public void A_new_skin_replaces_attachments_and_unknown_names_change_nothing()
    {
        var skeleton = new Skeleton(Arm);
        skeleton.Track.Set("Raise", loop: true);
        Assert.Equal("hammer", skeleton.GetAttachment("hand").Name);
        skeleton.SetAttachment("hand", "saw");

        Assert.Throws<ArgumentException>(() => skeleton.Track.Set("Dance", loop: true));
        Assert.Throws<ArgumentException>(() => skeleton.SetSkin("Dancer"));
        Assert.Throws<ArgumentException>(() => skeleton.SetAttachment("foot", "shoe"));
        Assert.Equal(("Raise", "Smith", "saw"), (skeleton.Track.Current?.Name, skeleton.Skin, skeleton.GetAttachment("hand").Name));

        skeleton.SetSkin("Idler");
        Assert.True(skeleton.GetAttachment("hand").IsNone);
    }

    [Fact]
    public void Animating_allocates_nothing()
    {
        var (track, pose) = (new AnimationTrack(Arm), new Pose(Arm));
        // Setting the animation and the first pose come before the measuring, so that only a
        // repeated frame is counted.
        pose.Set(track.Set("Raise", loop: true).Clip, 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        track.Advance(0.1f);
        pose.Set(track.Current?.Clip, track.Progress);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Each row spoils one piece of the sound rig: a bone that is its own parent, a missing bone, a
    /// part without a slot, and a misspelt key, which is reported by its line in the JSON.
    /// </summary>
    [Theory]
    [InlineData("\"parent\": \"arm\"", "\"parent\": \"hand\"", "arm.json: the parent of the bone hand")]
    [InlineData("\"bone\": \"arm\"", "\"bone\": \"leg\"", "arm.json: there is no bone leg")]
    [InlineData("\"tool\": \"hammer\"", "\"hat\": \"cap\"", "arm.json: no slot shows the part hat")]
    [InlineData("\"rotation\"", "\"rotaton\"", "arm.json:6:")]
    public void A_faulty_rig_names_its_fault(string sound, string faulty, string message)
    {
        var fault = Assert.Throws<ContentException>(() => Rig.Parse("arm.json", Json.Replace(sound, faulty)));

        Assert.StartsWith(message, fault.Message);
    }
}
