using Tarnel.Game.Presentation.Scrolling.Controls;

namespace Tarnel.Game.Presentation.Scrolling;

/// <summary>Moves the factory camera up and down with a drag or the wheel, and lets it glide out.</summary>
public sealed class FactoryScrollStrategy(Camera camera, float lowestY, float highestY)
    : AbstractScrollStrategy(camera, new ScrollConfig(), new CameraMouseControl())
{
    /// <summary>The speed that one notch adds: its glide covers a little more than half a floor.</summary>
    private const float WheelSpeed = 0.5f;

    public override Rect Bounds => new(new Vector2(0, LowestY), new Vector2(0, HighestY));

    /// <summary>The lowest the middle of the view may go, which a taller shelf over the last floor lowers.</summary>
    public float LowestY { get; set; } = lowestY;

    /// <summary>The highest the middle of the view may go, which the height of the frame at the bottom moves a little.</summary>
    public float HighestY { get; set; } = highestY;

    protected override void OnZoom() => Velocity += new Vector2(0, Stage.Current.Input.Wheel * WheelSpeed);

    /// <summary>Positions are told apart by the thousandth of a unit, so a glide slower than that has ended.</summary>
    private const float SlowestGlide = 0.001f;

    private bool _isReleased;

    protected override bool ScrollsOnAfterGlide => true;

    protected override void OnDrag() => _isReleased = true;

    /// <summary>Only the rise or fall of the pointer counts, since the factory scrolls up and down alone.</summary>
    protected override bool GathersMove(Vector2 move) => MathF.Abs(move.Y) <= Config.Sensitivity;

    /// <summary>A drag whose last move passed the sensitivity glides on, by a fifth less in each frame.</summary>
    protected override void Decelerate()
    {
        var isTooSlowToGlide = _isReleased && Velocity.Length() <= Config.Sensitivity;
        _isReleased = false;
        Velocity *= Config.DecelerationRate;
        Velocity = isTooSlowToGlide || Velocity.Length() < SlowestGlide ? Vector2.Zero : Velocity;
    }
}
