using SkiaSharp;

namespace Tarnel.Desktop;

/// <summary>Where the window's picture is drawn, and how it reaches the screen.</summary>
internal interface IFrameTarget : IDisposable
{
    /// <summary>The surface of the present size, or null while the window has no area.</summary>
    SKSurface? Surface { get; }

    /// <summary>Makes a canvas for the window's new size in pixels, forgetting the old one.</summary>
    void Resize(SKSizeI size);

    /// <summary>Hands the drawn picture to OpenGL, ready for the swap.</summary>
    void Finish();
}
