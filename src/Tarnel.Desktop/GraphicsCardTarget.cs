/*
 * Wraps the window's own framebuffer in a Skia surface, which Resize makes anew and Finish flushes
 * before the buffers are swapped. The constructor needs a current OpenGL context, so the window
 * must be open first.
 */
using SkiaSharp;

namespace Tarnel.Desktop;

/// <summary>Skia draws straight into the window's framebuffer through OpenGL.</summary>
internal sealed class GraphicsCardTarget : IFrameTarget
{
    private const int StencilBits = 8;
    private const long GraphicsMemory = 96 << 20;

    private readonly GRContext _graphics;
    private SKSurface? _surface;

    public GraphicsCardTarget()
    {
        _graphics = GRContext.CreateGl()
            ?? throw new LaunchException("Tarnel Works cannot draw: the graphics driver offers no usable OpenGL.");
        _graphics.SetResourceCacheLimit(GraphicsMemory);
    }

    public SKSurface? Surface => _surface;

    public void Resize(SKSizeI size)
    {
        _surface?.Dispose();
        // Cleared so that a size without area leaves null here, not a disposed surface.
        _surface = null;
        if (size is { Width: > 0, Height: > 0 })
        {
            // The library sets the GL viewport on a resize, behind Skia's back.
            _graphics.ResetContext();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
            // OpenGL counts rows from the bottom; with a top-left origin the picture would stand
            // upside down.
            _surface = SKSurface.Create(_graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
    }

    public void Finish() => _graphics.Flush();

    public void Dispose()
    {
        // The surface goes before the context it was made on.
        _surface?.Dispose();
        _graphics.Dispose();
    }
}
