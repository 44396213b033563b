using SkiaSharp;

namespace Tarnel.Engine.Graphics;

/// <summary>
/// What a node draws with. Its paints carry the node's inherited opacity and saturation, and last until the next is asked for.
/// </summary>
public sealed class Painter : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly Func<(SKImage Bitmap, ColorTreatment Treatment), Func<SKImage>?> TreatingAhead = TreatAhead;

    private const int MostFilters = 256;
    private const int MostStrips = 64;
    private const int LongestStrip = 2048;

    /// <summary>What a painter that looks ahead hands out instead of a bitmap still being made.</summary>
    private static readonly Lazy<SKImage> StandIn = new(() => SKImage.Create(new SKImageInfo(1, 1)));

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _picture = new();
    private readonly Dictionary<ColorTreatment, SKColorFilter> _filters = [];
    private readonly BakedPictures<(SKImage Bitmap, ColorTreatment Treatment)> _treated = new();
    private readonly Dictionary<Type, object> _stills = [];
    private readonly Func<(SKImage, ColorTreatment), SKImage> _treating;
    private readonly Dictionary<(SKColor From, SKColor To, int Length), SKImage> _strips = [];

    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    public Painter() => _treating = Treat;

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>
    /// Whether this painter only looks at what a hidden tree would draw, to have the bitmaps it would ask for made on worker threads.
    /// It draws nothing, and its canvas keeps nothing.
    /// </summary>
    internal bool LooksAhead { get; init; }

    internal float Alpha { get; set; }

    internal float Saturation { get; set; }

    /// <summary>How much larger than drawn now the node's pictures are to be made: its <see cref="Node.PictureScale"/>.</summary>
    internal float PictureScale { get; set; } = 1;

    /// <summary>Device pixels for each pixel of the viewport.</summary>
    internal float WindowScale
    {
        get;
        set => SpriteLibrary.WindowScale = field = value;
    }

    public SKPaint Fill(Color color)
    {
        (_fill.Shader, _fill.Color) = (null, Resolve(color));
        return _fill;
    }

    public SKPaint Fill(SKShader shader)
    {
        (_fill.Shader, _fill.Color) = (shader, Resolve(Color.White));
        return _fill;
    }

    public SKPaint Stroke(Color color, float width)
    {
        (_stroke.Color, _stroke.StrokeWidth) = (Resolve(color), width);
        return _stroke;
    }

    /// <summary>
    /// Blends from one colour at <paramref name="top"/> to the other at <paramref name="bottom"/>. The colours are read from a strip
    /// of one pixel for each device pixel that the blend spans, since a gradient worked out anew for every pixel of a large area
    /// costs a CPU surface many times more than a bitmap does.
    /// </summary>
    public SKShader VerticalGradient(float top, float bottom, Color from, Color to)
    {
        var (first, last) = (from.Saturated(Saturation).ToSkia(), to.Saturated(Saturation).ToSkia());
        var span = bottom - top;
        if (span == 0)
        {
            return SKShader.CreateColor(last);
        }

        var matrix = Canvas.TotalMatrix;
        var length = (int)Math.Clamp(MathF.Ceiling(Math.Abs(span) * float.Hypot(matrix.SkewX, matrix.ScaleY)), 1, LongestStrip);
        var stripToLocal = SKMatrix.CreateScaleTranslation(1, span / length, 0, top);
        return StripOf(first, last, length).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, stripToLocal);
    }

    /// <summary>A radius too big for the rectangle gives a pill.</summary>
    public void RoundRect(SKRect rect, float radius, SKPaint paint)
    {
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        Canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>Stretches a sprite over a rectangle. The glow is added to every pixel; black adds nothing.</summary>
    public void DrawSprite(Sprite sprite, SKRect rect, Color tint, SpriteEffect effect = SpriteEffect.None, Color glow = default)
    {
        if (sprite.IsNone || rect is not { Width: > 0, Height: > 0 })
        {
            return;
        }

        var bitmap = BitmapOf(sprite, rect.Size);
        if (LooksAhead)
        {
            return;
        }

        var treatment = new ColorTreatment(tint.WithAlpha(1), Saturation, effect, glow);
        if (!treatment.ChangesNothing && _treated.FindAhead((bitmap, treatment), TreatingAhead, _treating) is { } treated)
        {
            Canvas.DrawImage(treated, rect, Smooth, PlainPaint(tint.A));
        }
        else
        {
            Canvas.DrawImage(bitmap, rect, Smooth, PicturePaint(tint, effect, glow));
        }
    }

    /// <summary>Paints a drawing, from a bitmap of it while it stays the same and is neither scaled nor turned.</summary>
    public void Draw<T>(T drawing)
        where T : struct, IStillDrawing
    {
        if (LooksAhead)
        {
            return;
        }

        var matrix = Canvas.TotalMatrix;
        var isAtRest = Math.Abs(matrix.ScaleX - WindowScale) < 1e-3f && Math.Abs(matrix.ScaleY - WindowScale) < 1e-3f;
        if (!isAtRest
            || StillsOf<T>().Find((drawing, WindowScale, Saturation), this, static (key, self) => self.Bake(key.Drawing)) is not { } baked)
        {
            drawing.Paint(this);
            return;
        }

        // On whole pixels it stays as sharp as it was drawn.
        var corner = matrix.MapPoint(drawing.Bounds.Location);
        Canvas.ResetMatrix();
        Canvas.DrawImage(baked, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, PlainPaint(1));
        Canvas.SetMatrix(matrix);
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _picture.Dispose();
        ForgetStrips();
    }

    /// <summary>The sprite's bitmap for showing it at a size, under the canvas's present transform.</summary>
    internal SKImage BitmapOf(Sprite sprite, SKSize size)
    {
        var asset = SpriteLibrary.Get(sprite);
        var matrix = Canvas.TotalMatrix;
        var across = float.Hypot(matrix.ScaleX, matrix.SkewY) * size.Width / asset.Size.X;
        var down = float.Hypot(matrix.SkewX, matrix.ScaleY) * size.Height / asset.Size.Y;
        var scale = Math.Max(across, down);
        if (LooksAhead)
        {
            asset.AskAhead(scale * PictureScale, WindowScale);
            return StandIn.Value;
        }

        return PictureScale == 1 ? asset.Bitmap(scale, WindowScale) : asset.Bitmap(scale, scale * PictureScale, WindowScale);
    }

    internal SKPaint PicturePaint(Color tint, SpriteEffect effect, Color glow)
    {
        var treatment = new ColorTreatment(tint.WithAlpha(1), Saturation, effect, glow);
        _picture.ColorFilter = treatment.ChangesNothing ? null : FilterFor(treatment);
        _picture.Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        return _picture;
    }

    private SKPaint PlainPaint(float alpha)
    {
        (_picture.ColorFilter, _picture.Color) = (null, Color.White.WithAlpha(alpha * Alpha).ToSkia());
        return _picture;
    }

    /// <summary>
    /// The work of treating a bitmap on a worker. The sprite's bitmap may be let go while the worker reads it, so it reads a copy,
    /// which takes a fraction of the time that the treatment does.
    /// </summary>
    private static Func<SKImage>? TreatAhead((SKImage Bitmap, ColorTreatment Treatment) key)
    {
        using var pixels = key.Bitmap.PeekPixels();
        if (pixels is null || SKImage.FromPixelCopy(pixels) is not { } copy)
        {
            return null;
        }

        var treatment = key.Treatment;
        return () =>
        {
            using (copy)
            using (var filter = treatment.ToFilter())
            {
                return Treat(copy, filter);
            }
        };
    }

    private SKImage Treat((SKImage Bitmap, ColorTreatment Treatment) key) => Treat(key.Bitmap, FilterFor(key.Treatment));

    private static SKImage Treat(SKImage bitmap, SKColorFilter filter)
    {
        using var surface = SKSurface.Create(new SKImageInfo(bitmap.Width, bitmap.Height));
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(bitmap, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    private BakedPictures<(T Drawing, float Scale, float Saturation)> StillsOf<T>()
    {
        if (!_stills.TryGetValue(typeof(T), out var stills))
        {
            _stills[typeof(T)] = stills = new BakedPictures<(T, float, float)>();
        }

        return (BakedPictures<(T, float, float)>)stills;
    }

    private SKImage Bake(IStillDrawing drawing)
    {
        var bounds = drawing.Bounds;
        var pixels = new SKImageInfo((int)(bounds.Width * WindowScale) + 1, (int)(bounds.Height * WindowScale) + 1);
        using var surface = SKSurface.Create(pixels);
        using var painter = new Painter { Canvas = surface.Canvas, Alpha = 1, Saturation = Saturation, WindowScale = WindowScale };
        surface.Canvas.Scale(WindowScale);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        drawing.Paint(painter);
        return surface.Snapshot();
    }

    private SKImage StripOf(SKColor first, SKColor last, int length)
    {
        if (!_strips.TryGetValue((first, last, length), out var strip))
        {
            // Tweens of size ask for a new length in every frame.
            if (_strips.Count >= MostStrips)
            {
                ForgetStrips();
            }

            // A column: the CPU surface samples a bitmap fast only while it is not turned.
            using var surface = SKSurface.Create(new SKImageInfo(1, length));
            using var gradient = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, length),
                [first, last],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = gradient, BlendMode = SKBlendMode.Src };
            surface.Canvas.DrawRect(SKRect.Create(1, length), paint);
            _strips[(first, last, length)] = strip = surface.Snapshot();
        }

        return strip;
    }

    private void ForgetStrips()
    {
        foreach (var strip in _strips.Values)
        {
            strip.Dispose();
        }

        _strips.Clear();
    }

    private SKColorFilter FilterFor(ColorTreatment treatment)
    {
        if (!_filters.TryGetValue(treatment, out var filter))
        {
            // Colour tweens ask for a new filter in every frame.
            if (_filters.Count >= MostFilters)
            {
                _filters.Clear();
            }

            _filters[treatment] = filter = treatment.ToFilter();
        }

        return filter;
    }

    private SKColor Resolve(Color color) => color.Saturated(Saturation).WithAlpha(color.A * Alpha).ToSkia();
}
