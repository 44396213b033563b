using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.IO.Compression;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Tarnel.Engine.Graphics;

/// <summary>
/// One SVG file: its size, its parsed drawing, and the bitmaps made of it at the scales it is shown at. The drawing is kept packed, some
/// tenth of its size as a live picture: every sprite is parsed ahead, most are never shown in a run, and the rest show from bitmaps.
/// </summary>
internal sealed partial class SpriteAsset
{
    private const int MostBitmaps = 3;
    private const float LongestSide = 4096;

    /// <summary>The ratio of one bitmap scale to the next finer one.</summary>
    private static readonly float StepFactor = MathF.Sqrt(2);

    private static readonly Vector2 StandInSize = new(128);

    private readonly string _path;
    private readonly Lazy<(byte[] Packed, int Length)> _drawing;
    private readonly Lock _gate = new();
    private readonly ConcurrentDictionary<float, Making> _making = new();

    private readonly ConcurrentDictionary<(int Bands, float Opacity), IReadOnlyList<(float, float, float, float)>> _silhouettes =
        new();
    private (float Scale, SKImage Image)[] _bitmaps = [];
    private bool _wasUsed;
    private int _makingAhead;
    private int _lastSpan;

    public SpriteAsset(string path)
    {
        _path = path;
        _drawing = new Lazy<(byte[], int)>(Parse);
        Exists = File.Exists(path);
        Size = Exists ? ReadSize(path) : StandInSize;
    }

    public bool Exists { get; }

    public Vector2 Size { get; }

    public long BitmapBytes => _bitmaps.Sum(bitmap => bitmap.Image.Info.BytesSize64);

    public void Load() => _ = _drawing.Value;

    /// <summary>A bitmap at least as fine as <paramref name="scale"/> asks, in steps that make the window's own scale exact.</summary>
    public SKImage Bitmap(float scale, float windowScale)
    {
        (_wasUsed, _lastSpan) = (true, SpriteLibrary.Span);
        return BitmapAt(Step(scale, windowScale), waits: false);
    }

    /// <summary>
    /// A bitmap for a sprite that is drawn at <paramref name="scale"/> on its way to <paramref name="wanted"/>, as in a spring: the
    /// bitmap for the wanted scale once there is one, which workers make meanwhile. Until then it is one that is no more than a
    /// step coarser than the present scale asks, or else one made now for that scale, which in a spring's first frames is small.
    /// </summary>
    public SKImage Bitmap(float scale, float wanted, float windowScale)
    {
        (_wasUsed, _lastSpan) = (true, SpriteLibrary.Span);
        var step = Step(wanted, windowScale);
        var bitmaps = _bitmaps;
        if (Find(bitmaps, step) is { } made)
        {
            return made;
        }

        if (Interlocked.Exchange(ref _makingAhead, 1) == 0)
        {
            SpriteLibrary.MakeAhead(this, wanted, windowScale, () => Volatile.Write(ref _makingAhead, 0));
        }

        var present = Step(scale, windowScale);
        var finest = default((float Scale, SKImage? Image));
        foreach (var bitmap in bitmaps)
        {
            finest = bitmap.Scale > finest.Scale ? bitmap : finest;
        }

        return finest.Image is { } standIn && finest.Scale * StepFactor >= present * 0.999f ? standIn : BitmapAt(present, waits: false);
    }

    /// <summary>Has workers make the bitmap that <see cref="Bitmap(float, float)"/> will give for the scale, unless there is one.</summary>
    public void AskAhead(float scale, float windowScale)
    {
        if (Find(_bitmaps, Step(scale, windowScale)) is null && Interlocked.Exchange(ref _makingAhead, 1) == 0)
        {
            SpriteLibrary.MakeAhead(this, scale, windowScale, () => Volatile.Write(ref _makingAhead, 0));
        }
    }

    /// <summary>
    /// Makes the bitmap that <see cref="Bitmap(float, float)"/> will give for the scale, and keeps it through the next release as if
    /// drawn, since a factory's build, which asks for it, ends in one. Any thread may call it.
    /// </summary>
    public void DrawAhead(float scale, float windowScale)
    {
        (_wasUsed, _lastSpan) = (true, SpriteLibrary.Span);
        _ = BitmapAt(Step(scale, windowScale), waits: true);
    }

    /// <summary>
    /// Where the picture is opaque, in bands from its top to its bottom, each from the leftmost to the rightmost pixel of its rows that
    /// is at least that opaque: as fractions of the size, from the top left. A band with no such pixel is left out.
    /// </summary>
    public IReadOnlyList<(float Top, float Bottom, float Left, float Right)> Silhouette(int bands, float opacity) =>
        _silhouettes.GetOrAdd((bands, opacity), key =>
        {
            var image = Bitmap(0.25f, 1);
            using var pixels = image.PeekPixels();
            var (width, height) = (image.Width, image.Height);
            var found = new List<(float, float, float, float)>();
            for (var band = 0; band < key.Bands; band++)
            {
                var (from, to) = (band * height / key.Bands, (band + 1) * height / key.Bands);
                var (left, right) = (width, -1);
                for (var y = from; y < to; y++)
                {
                    for (var x = 0; x < width; x++)
                    {
                        if (pixels.GetPixelColor(x, y).Alpha >= key.Opacity * 255)
                        {
                            (left, right) = (Math.Min(left, x), Math.Max(right, x));
                        }
                    }
                }

                if (right >= left)
                {
                    found.Add(((float)from / height, (float)to / height, (float)left / width, (float)(right + 1) / width));
                }
            }

            return found;
        });

    /// <summary>The opacity at a point given as fractions of the size, from the top left.</summary>
    public float AlphaAt(Vector2 fraction)
    {
        var image = Bitmap(0.25f, 1);
        using var pixels = image.PeekPixels();
        var (x, y) = ((int)(fraction.X * image.Width), (int)(fraction.Y * image.Height));
        return x >= 0 && y >= 0 && x < image.Width && y < image.Height ? pixels.GetPixelColor(x, y).Alpha / 255f : 0;
    }

    public void ReleaseIfUnused(bool dispose)
    {
        lock (_gate)
        {
            if (!_wasUsed)
            {
                Release(dispose);
            }

            _wasUsed = false;
        }
    }

    public void ReleaseIfLastUsedIn(int first, int end, bool dispose)
    {
        lock (_gate)
        {
            if (_lastSpan >= first && _lastSpan < end)
            {
                Release(dispose);
            }
        }
    }

    private static Vector2 ReadSize(string path)
    {
        using var reader = new StreamReader(path);
        Span<char> head = stackalloc char[512];
        var root = RootSize().Match(head[..reader.ReadBlock(head)].ToString());
        return root.Success
            ? new Vector2(Number(root.Groups["width"]), Number(root.Groups["height"]))
            : throw new ContentException(path, 1, 1, "the svg element needs a width and a height in pixels");

        static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""<svg(?=[^>]*\swidth=["'](?<width>[\d.]+))(?=[^>]*\sheight=["'](?<height>[\d.]+))""")]
    private static partial Regex RootSize();

    private static SKImage? Find((float Scale, SKImage Image)[] bitmaps, float scale)
    {
        foreach (var bitmap in bitmaps)
        {
            if (Math.Abs(bitmap.Scale - scale) < 1e-3f)
            {
                return bitmap.Image;
            }
        }

        return null;
    }

    private float Step(float scale, float windowScale)
    {
        var steps = MathF.Ceiling(2 * MathF.Log2(Math.Max(scale / windowScale, 0.25f)) - 0.1f);
        return Math.Min(windowScale * MathF.Pow(2, steps / 2), LongestSide / Math.Max(Size.X, Size.Y));
    }

    // Drawing reads the list without the lock. Workers wait for a bitmap that another thread has begun, but a frame never waits: it
    // makes its own, and should a frame and a worker make the same bitmap at once, the later one is dropped.
    private SKImage BitmapAt(float scale, bool waits)
    {
        if (Find(_bitmaps, scale) is { } made)
        {
            return made;
        }

        var making = _making.GetOrAdd(scale, static _ => new Making());
        if (!making.TryClaim())
        {
            return waits ? making.Image : Find(_bitmaps, scale) ?? Keep(scale, Rasterise(scale));
        }

        try
        {
            var image = Keep(scale, Rasterise(scale));
            making.Finish(image);
            return image;
        }
        catch (Exception fault)
        {
            making.Fail(fault);
            throw;
        }
        finally
        {
            _making.TryRemove(KeyValuePair.Create(scale, making));
        }
    }

    /// <summary>Adds a new bitmap to the list, unless one for its scale is there already: that one is given, the new one dropped.</summary>
    private SKImage Keep(float scale, SKImage image)
    {
        lock (_gate)
        {
            if (Find(_bitmaps, scale) is { } other)
            {
                image.Dispose();
                return other;
            }

            if (_bitmaps.Length > MostBitmaps)
            {
                SpriteLibrary.PicturesChanged();
            }

            _bitmaps = [(scale, image), .. _bitmaps.Take(MostBitmaps)];
        }

        return image;
    }

    /// <summary>Disposed, the pixels go at once, rather than when the collector next looks at the old generation.</summary>
    private void Release(bool dispose)
    {
        if (dispose)
        {
            foreach (var (_, image) in _bitmaps)
            {
                image.Dispose();
            }
        }

        _bitmaps = [];
        SpriteLibrary.PicturesChanged();
    }

    private (byte[] Packed, int Length) Parse()
    {
        using var picture = Record();
        using var data = picture.Serialize();
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            deflate.Write(data.AsSpan());
        }

        return (packed.ToArray(), (int)data.Size);
    }

    private SKPicture Unpack()
    {
        var (packed, length) = _drawing.Value;
        var data = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            using (var deflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress))
            {
                deflate.ReadExactly(data, 0, length);
            }

            return SKPicture.Deserialize(data.AsSpan(0, length))
                ?? throw new InvalidOperationException($"The drawing of {_path} could not be read back.");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(data);
        }
    }

    private SKPicture Record()
    {
        // Recorded into a picture of our own, so that the bulky document can go.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size.X, Size.Y));
        using var svg = new SKSvg();
        if (Exists && svg.Load(_path) is { } drawing)
        {
            canvas.DrawPicture(drawing);
        }
        else
        {
            using var paint = new SKPaint { Color = SKColors.Magenta };
            canvas.DrawRect(SKRect.Create(Size.X, Size.Y), paint);
            paint.Color = SKColors.Black;
            canvas.DrawRect(SKRect.Create(Size.X / 2, Size.Y / 2), paint);
        }

        return recorder.EndRecording();
    }

    private SKImage Rasterise(float scale)
    {
        var info = new SKImageInfo(Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
        using var surface = SKSurface.Create(info);
        using var picture = Unpack();
        surface.Canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>A bitmap on its way: the thread that claims it makes it, and workers that ask for it meanwhile wait for it.</summary>
    private sealed class Making
    {
        private readonly TaskCompletionSource<SKImage> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int _isClaimed;

        public SKImage Image => _done.Task.GetAwaiter().GetResult();

        public bool TryClaim() => Interlocked.Exchange(ref _isClaimed, 1) == 0;

        public void Finish(SKImage image) => _done.SetResult(image);

        public void Fail(Exception fault) => _done.SetException(fault);
    }
}
