namespace Tarnel.Engine.Graphics;

/// <summary>A surface that fits any rectangle, painted behind a node's content.</summary>
public interface IBackdrop
{
    /// <summary>The canvas has its origin at the top left corner, with y down.</summary>
    void Paint(Painter painter, Vector2 size);

    /// <summary>Whether it paints every pixel of the rectangle fully opaque, so that nothing behind it shows.</summary>
    bool IsOpaque => false;
}
