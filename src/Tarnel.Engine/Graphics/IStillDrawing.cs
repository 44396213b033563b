using SkiaSharp;

namespace Tarnel.Engine.Graphics;

/// <summary>A drawing that follows from its value alone, so that <see cref="Painter.Draw{T}"/> may keep a bitmap of it.</summary>
public interface IStillDrawing
{
    /// <summary>All that it paints.</summary>
    SKRect Bounds { get; }

    void Paint(Painter painter);
}
