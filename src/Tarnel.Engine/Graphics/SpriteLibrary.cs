using System.Collections.Concurrent;

namespace Tarnel.Engine.Graphics;

/// <summary>The art on disk, loaded when first drawn and shared by every stage of the process.</summary>
public static class SpriteLibrary
{
    private static readonly ConcurrentDictionary<string, SpriteAsset> Assets = new(StringComparer.Ordinal);

    public static string Folder => GameContent.PathOf("art");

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
            asset.ReleaseIfUnused();
        }
    }

    internal static SpriteAsset Get(Sprite sprite) =>
        Assets.GetOrAdd(sprite.Name!, static name => new SpriteAsset(Path.Combine(Folder, name + ".svg")));
}
