/*
 * Builds a cloud at a random x within the sky and moves it left each frame; past the west edge it
 * re-enters at the east edge with a new height and speed, but keeps its shape and size.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Presentation.WorldMap.Views;

/// <summary>A cloud that drifts west and comes back in the east at another height.</summary>
public sealed class CloudMovementView(Rect sky) : Behaviour, IUpdatable
{
    private static readonly RangedFloat PixelsPerSecond = new(14, 36);
    private static readonly RangedFloat Sizes = new(0.7f, 1.15f);
    private static readonly Sprite[] Shapes = ["map/cloud-1", "map/cloud-2", "map/cloud-3"];

    private float _speed;

    /// <param name="sky">Where the cloud travels, in its parent's pixels.</param>
    public static Node Create(Rect sky)
    {
        var shape = Shapes[Stage.Current.Random.Next(Shapes.Length)];
        var cloud = new Node(
            new Image(shape).Tinted(Palette.Ink.WithAlpha(0.1f)).Scaled(0.9f, 0.4f).Pinned(Anchors.Center, 14, -90),
            new Image(shape));
        // Attach hands back the behaviour, so Enter runs once it has its node; without that call
        // the speed would stay 0 and the cloud would hang still.
        cloud.Scaled(Sizes.GetRandomInRange())
            .Attach(new CloudMovementView(sky))
            .Enter(new RangedFloat(sky.Min.X, sky.Max.X).GetRandomInRange());
        return cloud;
    }

    public void Update(float deltaSeconds)
    {
        // Scaled by frame time: at speed 20, a 0.05 s frame moves it 1 pixel.
        Node.X -= _speed * deltaSeconds;
        if (Node.X < sky.Min.X)
        {
            Enter(sky.Max.X);
        }
    }

    private void Enter(float x)
    {
        Node.At(x, new RangedFloat(sky.Min.Y, sky.Max.Y).GetRandomInRange());
        _speed = PixelsPerSecond.GetRandomInRange();
    }
}
