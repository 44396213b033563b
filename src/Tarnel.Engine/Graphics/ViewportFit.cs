namespace Tarnel.Engine.Graphics;

/// <summary>
/// How the viewport lies in a window of some size: as big as fits, centred. The window's y runs down. A window taller or wider than
/// the view shows bands beside it; the view keeps its size and is never stretched to a window's shape.
/// </summary>
public readonly record struct ViewportFit(Vector2 WindowSize)
{
    public float Scale => Math.Max(0, Math.Min(WindowSize.X / Viewport.Width, WindowSize.Y / Viewport.Height));

    internal Matrix3x2 ScreenToDevice
    {
        get
        {
            var corner = Vector2.Round((WindowSize - Viewport.Size * Scale) / 2);
            return new Matrix3x2(Scale, 0, 0, -Scale, corner.X, corner.Y + Viewport.Height * Scale);
        }
    }

    public Vector2 WindowToViewport(Vector2 point) =>
        Matrix3x2.Invert(ScreenToDevice, out var deviceToScreen) ? Vector2.Transform(point, deviceToScreen) : -Vector2.One;

    public Vector2 ViewportToWindow(Vector2 point) => Vector2.Transform(point, ScreenToDevice);
}
