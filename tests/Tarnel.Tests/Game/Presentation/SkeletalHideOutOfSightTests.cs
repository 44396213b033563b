/*
 * Moves a skeleton past the camera and records after each frame whether the component that pauses
 * distant figures has paused it.
 */
using Tarnel.Engine.Animation;
using Tarnel.Game.Presentation.Skeletons;
using Tarnel.Tests.Engine;

namespace Tarnel.Tests.Game.Presentation;

public sealed class SkeletalHideOutOfSightTests : SceneTest
{
    private static readonly Rig Arm = Rig.Parse("arm.json", """
        {
          "reach": 100,
          "bones": [{ "name": "arm" }],
          "slots": [],
          "animations": { "Raise": { "duration": 1, "bones": {} } },
          "skins": { "Plain": {} }
        }
        """);

    [Fact]
    public void Only_the_height_from_the_camera_decides_and_the_figure_wakes_again_once_back_within_range()
    {
        var skeleton = Scene.Root.Add(Skeletal());
        // With the camera at height 40 the limit is a distance of 15, itself still in range: 55
        // and 25 run, 55.01 and 24.99 pause. The 500 sideways must make no difference.
        Scene.Camera.Position = new Vector2(500, 40);
        var paused = new List<bool>();
        foreach (var y in new[] { 55, 55.01f, 24.99f, 25, 10 })
        {
            skeleton.Position = new Vector2(0, y);
            Step();
            paused.Add(skeleton.IsPaused);
        }

        Assert.Equal([false, true, true, false, true], paused);
    }

    private static Skeleton Skeletal() => new Skeleton(Arm).With(new SkeletalHideOutOfSight());
}
