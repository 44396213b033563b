using SkiaSharp;

namespace Tarnel.Engine.Graphics;

/// <summary>Keeps bitmaps of drawings that are costly to repeat. One is made only when its key keeps coming, so tweens pass by.</summary>
internal sealed class BakedPictures<TKey>
    where TKey : notnull
{
    private const int AskedBeforeBaking = 8;
    private const int MostKeys = 512;
    private const long MostPixels = 6_000_000;

    private readonly Dictionary<TKey, (int Asked, SKImage? Image)> _entries = [];
    private long _pixels;

    public SKImage? Find<TState>(TKey key, TState state, Func<TKey, TState, SKImage> bake)
    {
        var (asked, image) = _entries.GetValueOrDefault(key);
        if (image is not null)
        {
            return image;
        }

        if (_entries.Count >= MostKeys || _pixels > MostPixels)
        {
            Clear();
        }

        if (asked >= AskedBeforeBaking)
        {
            image = bake(key, state);
            _pixels += image.Width * image.Height;
        }

        _entries[key] = (asked + 1, image);
        return image;
    }

    private void Clear()
    {
        foreach (var (_, image) in _entries.Values)
        {
            image?.Dispose();
        }

        _entries.Clear();
        _pixels = 0;
    }
}
