namespace Tarnel.Engine.SceneGraph;

/// <summary>The orthographic eye of a scene; the node's position is the middle of the view.</summary>
public sealed class Camera : Node
{
    /// <summary>The camera of the active scene.</summary>
    public static Camera Main => Stage.Current.Scenes.Active.Camera;

    /// <summary>Half the visible height, in world units. At the default, art shows at its natural size.</summary>
    public float OrthographicSize { get; set; } = Viewport.Height / Viewport.PixelsPerUnit / 2;

    /// <summary>The part of the world that shows.</summary>
    public Rect View => Rect.Around(WorldPosition, Viewport.Size / PixelsPerUnit);

    public float PixelsPerUnit => Viewport.Height / (2 * OrthographicSize);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-WorldPosition) * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Viewport.Size / 2);

    public Vector2 WorldToScreen(Vector2 point) => (point - WorldPosition) * PixelsPerUnit + Viewport.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Viewport.Size / 2) / PixelsPerUnit + WorldPosition;
}
