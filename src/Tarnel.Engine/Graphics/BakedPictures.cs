using System.Collections.Concurrent;
using SkiaSharp;

namespace Tarnel.Engine.Graphics;

/// <summary>
/// Keeps bitmaps of drawings that are costly to repeat. One is made only when its key keeps coming, so tweens pass by. The drawing
/// thread alone looks the keys up; bitmaps made by workers come back through a queue.
/// </summary>
internal sealed class BakedPictures<TKey>
    where TKey : notnull
{
    private const int AskedBeforeBaking = 8;
    private const int MostKeys = 512;
    private const long MostPixels = 6_000_000;

    private readonly Dictionary<TKey, (int Asked, SKImage? Image)> _entries = [];
    private readonly ConcurrentQueue<(int Generation, TKey Key, SKImage Image)> _madeAhead = new();
    private long _pixels;
    private int _generation;

    public SKImage? Find<TState>(TKey key, TState state, Func<TKey, TState, SKImage> bake) =>
        Find(key, state, bake, static (_, _) => null);

    /// <summary>
    /// As <see cref="Find{TState}(TKey, TState, Func{TKey, TState, SKImage})"/>, but the bitmap is made on a worker: the frame that
    /// asks once too often only hands <paramref name="ahead"/> the work, and the key has no bitmap until the worker is done.
    /// <paramref name="ahead"/> runs on the drawing thread and gives what a worker runs, or null to bake here and now.
    /// </summary>
    public SKImage? FindAhead(TKey key, Func<TKey, Func<SKImage>?> ahead, Func<TKey, SKImage> bake) =>
        Find(key, (ahead, bake), static (key, state) => state.bake(key), static (key, state) => state.ahead(key));

    private SKImage? Find<TState>(TKey key, TState state, Func<TKey, TState, SKImage> bake, Func<TKey, TState, Func<SKImage>?> ahead)
    {
        TakeMadeAhead();
        var (asked, image) = _entries.GetValueOrDefault(key);
        if (image is not null)
        {
            return image;
        }

        if (_entries.Count >= MostKeys || _pixels > MostPixels)
        {
            Clear();
        }

        if (asked == AskedBeforeBaking)
        {
            if (ahead(key, state) is { } work)
            {
                MakeAhead(key, work);
            }
            else
            {
                image = bake(key, state);
                _pixels += image.Width * image.Height;
                SpriteLibrary.PicturesChanged();
            }
        }

        // Past the ask that handed the work over, the key counts on towards nothing, so the work is handed over once.
        _entries[key] = (Math.Min(asked + 1, AskedBeforeBaking + 1), image);
        return image;
    }

    private void MakeAhead(TKey key, Func<SKImage> work)
    {
        var generation = _generation;
        var stage = Stage.CurrentOrNone;
        SpriteLibrary.BeginDrawingAhead();
        _ = Task.Run(() =>
            {
                try
                {
                    _madeAhead.Enqueue((generation, key, work()));
                }
                finally
                {
                    SpriteLibrary.EndDrawingAhead();
                }
            })
            .ContinueWith(making => SpriteLibrary.Report(making.Exception!, stage), TaskContinuationOptions.OnlyOnFaulted);
    }

    private void TakeMadeAhead()
    {
        while (_madeAhead.TryDequeue(out var made))
        {
            if (made.Generation == _generation && _entries.TryGetValue(made.Key, out var entry) && entry.Image is null)
            {
                _entries[made.Key] = (entry.Asked, made.Image);
                _pixels += made.Image.Width * made.Image.Height;
                SpriteLibrary.PicturesChanged();
            }
            else
            {
                made.Image.Dispose();
            }
        }
    }

    private void Clear()
    {
        foreach (var (_, image) in _entries.Values)
        {
            image?.Dispose();
        }

        _entries.Clear();
        _pixels = 0;
        SpriteLibrary.PicturesChanged();
        _generation++;
    }
}
