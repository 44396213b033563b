using System.Collections.Concurrent;

namespace Tarnel.Engine.Graphics;

/// <summary>The art on disk, loaded when first drawn and shared by every stage of the process.</summary>
public static class SpriteLibrary
{
    private static readonly ConcurrentDictionary<string, SpriteAsset> Assets = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<(Sprite Sprite, Vector2 Box), byte> Waiting = new();
    private static int _span;
    private static int _pictures;
    private static int _drawingAhead;

    public static string Folder => GameContent.PathOf("art");

    /// <summary>The device pixels for each pixel of the viewport in the frame that this process drew last, or 0 before its first.</summary>
    internal static float WindowScale
    {
        get;
        set
        {
            field = value;
            if (value > 0 && !Waiting.IsEmpty)
            {
                DrawWaiting(value);
            }
        }
    }

    /// <summary>The span of play in which bitmaps are being drawn now; each bitmap notes the last span that drew it.</summary>
    internal static int Span => Volatile.Read(ref _span);

    /// <summary>Counts each change to a bitmap that something is drawn from: one made, let go of or baked anew, on any thread.</summary>
    internal static int Pictures => Volatile.Read(ref _pictures);

    internal static void PicturesChanged() => Interlocked.Increment(ref _pictures);

    /// <summary>
    /// Whether bitmaps asked for ahead are still to come: being made on workers, sprites and treated pictures alike, or waiting for
    /// the first frame that tells their scale. Any stage of the process may have asked for them.
    /// </summary>
    public static bool IsDrawingAhead => Volatile.Read(ref _drawingAhead) > 0 || !Waiting.IsEmpty;

    /// <summary>Counts a bitmap that a worker is making, until <see cref="EndDrawingAhead"/>.</summary>
    internal static void BeginDrawingAhead() => Interlocked.Increment(ref _drawingAhead);

    internal static void EndDrawingAhead() => Interlocked.Decrement(ref _drawingAhead);

    /// <summary>Starts a new span of play, such as the visit of a screen, and returns its number.</summary>
    public static int BeginSpan() => Interlocked.Increment(ref _span);

    /// <summary>
    /// Whether what is let go of goes at once: each bitmap disposed, and its pixels with it, and after the visit of a screen what it
    /// left in the old generation collected in the background, rather than whenever the collector next looks there, which in a window
    /// may be minutes away. Only where one stage draws, as in the window: there the releases come between its frames, on the thread
    /// that draws them, while stages side by side may still be drawing a bitmap that one lets go of.
    /// </summary>
    public static bool ReleasesAtOnce { get; set; }

    /// <summary>Every sprite there is.</summary>
    public static IEnumerable<Sprite> All() => Directory.EnumerateFiles(Folder, "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))
        .Order(StringComparer.Ordinal)
        .Select(name => new Sprite(name));

    /// <summary>Parses sprites on worker threads, in the order given, so that no frame of play has to.</summary>
    public static Task LoadAhead(IEnumerable<Sprite> sprites) => Task.Run(() => Parallel.ForEach(
        Partitioner.Create(sprites, EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) },
        sprite => Get(sprite).Load()));

    /// <summary>
    /// Makes the bitmaps for showing sprites fitted into a box of the viewport, on worker threads, so that a screen which first shows
    /// many of them at once does not make them all in one frame. Asked before the first frame, it waits for it, since the window's
    /// scale is not known until then.
    /// </summary>
    public static void DrawAhead(IEnumerable<Sprite> sprites, Vector2 box)
    {
        foreach (var sprite in sprites.Where(sprite => !sprite.IsNone))
        {
            Waiting.TryAdd((sprite, box), 0);
        }

        if (WindowScale > 0)
        {
            DrawWaiting(WindowScale);
        }
    }

    /// <summary>A sprite at its natural size as a PNG file.</summary>
    public static byte[] ToPng(Sprite sprite)
    {
        using var png = Get(sprite).Bitmap(1, 1).Encode();
        return png.ToArray();
    }

    /// <summary>The sprites that have bitmaps at present, and the memory that those take.</summary>
    public static IEnumerable<(Sprite Sprite, long Bytes)> BitmapBytes() =>
        Assets.Select(entry => (Sprite: new Sprite(entry.Key), Bytes: entry.Value.BitmapBytes)).Where(entry => entry.Bytes > 0);

    /// <summary>Lets go of the bitmaps that have not been drawn since the last call.</summary>
    public static void ReleaseUnused()
    {
        foreach (var asset in Assets.Values)
        {
            asset.ReleaseIfUnused(ReleasesAtOnce);
        }
    }

    /// <summary>
    /// Lets go of the bitmaps last drawn in the spans from <paramref name="first"/> up to <paramref name="end"/>: those of a screen
    /// that is gone, which nothing has drawn since.
    /// </summary>
    public static void ReleaseLastUsedIn(int first, int end)
    {
        foreach (var asset in Assets.Values)
        {
            asset.ReleaseIfLastUsedIn(first, end, ReleasesAtOnce);
        }
    }

    private static void DrawWaiting(float windowScale)
    {
        // Counted before they leave the queue, so that the work is never out of sight of IsDrawingAhead.
        BeginDrawingAhead();
        var waiting = Waiting.Keys.Where(entry => Waiting.TryRemove(entry, out _)).ToArray();
        var stage = Stage.CurrentOrNone;
        _ = Task.Run(() =>
            {
                try
                {
                    Parallel.ForEach(
                        waiting,
                        new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) },
                        entry =>
                        {
                            var asset = Get(entry.Sprite);
                            var scale = Math.Min(entry.Box.X / asset.Size.X, entry.Box.Y / asset.Size.Y) * windowScale;
                            asset.DrawAhead(scale, windowScale);
                        });
                }
                finally
                {
                    EndDrawingAhead();
                }
            })
            .ContinueWith(drawing => Report(drawing.Exception!, stage), TaskContinuationOptions.OnlyOnFaulted);
    }

    /// <summary>Makes one bitmap of a sprite on a worker thread, and then says so.</summary>
    internal static void MakeAhead(SpriteAsset asset, float scale, float windowScale, Action done)
    {
        var stage = Stage.CurrentOrNone;
        BeginDrawingAhead();
        _ = Task.Run(() =>
            {
                try
                {
                    asset.DrawAhead(scale, windowScale);
                }
                finally
                {
                    done();
                    EndDrawingAhead();
                }
            })
            .ContinueWith(drawing => Report(drawing.Exception!, stage), TaskContinuationOptions.OnlyOnFaulted);
    }

    /// <summary>Logs a fault of a worker on the stage that gave it the work, in that stage's next frame, as its own faults are.</summary>
    internal static void Report(AggregateException fault, Stage? stage)
    {
        var first = fault.Flatten().InnerExceptions[0];
        var message = $"A picture could not be drawn ahead: {first.Message}";
        if (stage is null)
        {
            Log.Exception(first, message);
        }
        else
        {
            stage.Scheduler.After(TimeSpan.Zero, () => Log.Exception(first, message));
        }
    }

    internal static SpriteAsset Get(Sprite sprite) =>
        Assets.GetOrAdd(sprite.Name!, static name => new SpriteAsset(Path.Combine(Folder, name + ".svg")));
}
