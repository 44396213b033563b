using Tarnel.Game.Presentation.Scrolling.Controls;

namespace Tarnel.Game.Presentation.Scrolling;

/// <summary>Moves the factory camera up and down with a drag or the wheel, and lets it glide out.</summary>
public sealed class FactoryScrollStrategy(Camera camera, float lowestY, float highestY)
    : AbstractScrollStrategy(camera, new ScrollConfig(), new CameraMouseControl())
{
    /// <summary>The speed that one notch adds: its glide covers a little more than half a floor.</summary>
    private const float WheelSpeed = 0.5f;

    public override Rect Bounds { get; } = new(new Vector2(0, lowestY), new Vector2(0, highestY));

    protected override void OnZoom() => Velocity += new Vector2(0, Stage.Current.Input.Wheel * WheelSpeed);

    protected override void Decelerate()
    {
        Velocity *= Config.DecelerationRate;
        Velocity = Velocity.Length() > Config.Sensitivity ? Velocity : Vector2.Zero;
    }
}
