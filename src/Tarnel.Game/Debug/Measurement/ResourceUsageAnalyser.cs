namespace Tarnel.Game.Debug.Measurement;

/// <summary>Tells what the art costs in memory.</summary>
public static class ResourceUsageAnalyser
{
    /// <summary>Every sprite that has been rasterised, the smallest first.</summary>
    public static List<ResourceInMemory> GetListOfTextures() =>
        [.. SpriteLibrary.BitmapBytes()
            .Select(entry => new ResourceInMemory($"{entry.Sprite}", entry.Bytes))
            .OrderBy(texture => texture.RamSize)];

    public static string PrettyPrintBytes(long ramSize) => FormattableString.Invariant(ramSize switch
    {
        >= 1 << 20 => $"{ramSize / 10485 / 100.0}MB",
        >= 1 << 10 => $"{ramSize / 10 / 100.0}KB",
        _ => (FormattableString)$"{ramSize}B",
    });
}

/// <summary>Something in memory, with its size in bytes.</summary>
public sealed record ResourceInMemory(string Name, long RamSize)
{
    public string RamSizePrettyPrint => ResourceUsageAnalyser.PrettyPrintBytes(RamSize);
}
