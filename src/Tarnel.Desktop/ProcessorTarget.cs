using Raylib_cs;
using SkiaSharp;

namespace Tarnel.Desktop;

/// <summary>
/// Skia draws in memory, and the picture goes to the screen as one texture. Where OpenGL itself runs on the processor, this takes
/// a third of the processor time of drawing through it, and some 50 MB less memory: the driver then compiles no programs of Skia's
/// and keeps no copies of the sprites or glyphs.
/// </summary>
internal sealed class ProcessorTarget : IFrameTarget
{
    // Skia's own order of the bytes of a pixel is the fastest for it to draw in; OpenGL reads them as red, green, blue, alpha.
    private const string FromSkiaOrder = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() { finalColor = vec4(texture(texture0, fragTexCoord).bgr, 1.0); }
        """;

    private const string InOrder = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() { finalColor = vec4(texture(texture0, fragTexCoord).rgb, 1.0); }
        """;

    private readonly Shader _shader = Raylib.LoadShaderFromMemory(
        null, SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? FromSkiaOrder : InOrder);

    private SKSurface? _surface;
    private Texture2D _texture;

    public SKSurface? Surface => _surface;

    public unsafe void Resize(SKSizeI size)
    {
        Forget();
        if (size is { Width: > 0, Height: > 0 })
        {
            _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            var format = PixelFormat.UncompressedR8G8B8A8;
            _texture = new Texture2D
            {
                Id = Rlgl.LoadTexture(null, size.Width, size.Height, format, 1),
                Width = size.Width,
                Height = size.Height,
                Mipmaps = 1,
                Format = format,
            };
        }
    }

    public unsafe void Finish()
    {
        if (_surface is null)
        {
            return;
        }

        using var pixels = _surface.PeekPixels();
        Raylib.UpdateTexture(_texture, (void*)pixels.GetPixels());
        var (width, height) = (_texture.Width, _texture.Height);
        // In pixels, whatever the window system counts a window's size in.
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Raylib.BeginShaderMode(_shader);
        var whole = new Rectangle(0, 0, width, height);
        Raylib.DrawTexturePro(_texture, whole, whole, Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        Forget();
        Raylib.UnloadShader(_shader);
    }

    private void Forget()
    {
        _surface?.Dispose();
        _surface = null;
        if (_texture.Id != 0)
        {
            Raylib.UnloadTexture(_texture);
            _texture = default;
        }
    }
}
