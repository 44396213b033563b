namespace Tarnel.Engine.Graphics;

/// <summary>A surface that fits any rectangle, painted behind a node's content.</summary>
public interface IBackdrop
{
    /// <summary>The canvas has its origin at the top left corner, with y down.</summary>
    void Paint(Painter painter, Vector2 size);

    /// <summary>
    /// How far inside the rectangle it paints every pixel fully opaque, so that nothing behind it shows; null if it lets something
    /// through everywhere.
    /// </summary>
    float? OpaqueInset => null;

    /// <summary>How far in from each corner its shape rounds off; a radius of half the shorter side or more makes it a pill.</summary>
    float CornerRadius => 0;

    /// <summary>
    /// How far its frame reaches in from each side at that size: an outline, a bevel or a lip, which words written on it keep
    /// inside.
    /// </summary>
    Edges RimAt(Vector2 size) => default;
}
