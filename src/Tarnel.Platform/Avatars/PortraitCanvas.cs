/*
 * Paints rounded boxes straight into a 128 by 128 RGB buffer laid out as PNG scanlines, then wraps
 * that buffer as a PNG file. Solid and Flat paint over what is there and return the same canvas,
 * so calls can be chained and their order decides what lies on top.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;

namespace Tarnel.Platform.Avatars;

/// <summary>A small square picture made of rounded boxes, and its PNG form.</summary>
internal sealed class PortraitCanvas
{
    public const int Ink = 0x35203A;

    private const int Size = 128;
    private const int Outline = 4;

    // Each row starts with PNG's filter byte, which stays 0.
    private const int Stride = 1 + (Size * 3);

    private readonly byte[] _rows = new byte[Stride * Size];

    /// <summary>
    /// The box is twice the picture's size, so each pixel lies well inside it and takes the full
    /// background colour.
    /// </summary>
    public PortraitCanvas(int background) => Flat(Size / 2, Size / 2, Size * 2, Size * 2, 0, background);

    /// <summary>A box around a centre, with an ink outline.</summary>
    public PortraitCanvas Solid(int x, int y, int width, int height, int radius, int colour) =>
        Flat(x, y, width + (2 * Outline), height + (2 * Outline), radius + Outline, Ink).Flat(x, y, width, height, radius, colour);

    public PortraitCanvas Flat(int x, int y, int width, int height, int radius, int colour)
    {
        // Half the box less the corner radius. A 68 by 66 box with radius 30 leaves 4 by 3, and
        // the distance beyond that core decides how much a pixel is covered.
        var core = (new Vector2(width, height) / 2) - new Vector2(radius);
        for (var row = Math.Max(0, y - (height / 2) - 1); row < Math.Min(Size, y + (height / 2) + 1); row++)
        {
            for (var column = Math.Max(0, x - (width / 2) - 1); column < Math.Min(Size, x + (width / 2) + 1); column++)
            {
                var outside = Vector2.Max(Vector2.Abs(new Vector2(column + 0.5f - x, row + 0.5f - y)) - core, Vector2.Zero).Length();
                // Cover fades over one pixel at the edge: with radius 4, a distance of 3.5 gives
                // 1, 4 gives 0.5 and 4.5 gives 0. Without the case for 0, a box of radius 0 would
                // be painted at half strength.
                Blend((row * Stride) + 1 + (column * 3), colour, outside == 0 ? 1 : Math.Clamp(radius + 0.5f - outside, 0, 1));
            }
        }

        return this;
    }

    public byte[] ToPng()
    {
        using var pixels = new MemoryStream();
        using (var deflate = new ZLibStream(pixels, CompressionLevel.Fastest))
        {
            // The compressor must be closed before the pixels are read below, since it writes its
            // last block and checksum on disposal.
            deflate.Write(_rows);
        }

        byte[] header = [.. BigEndian(Size), .. BigEndian(Size), 8, 2, 0, 0, 0]; // 8 bits a channel, RGB
        return [0x89, .. "PNG\r\n\u001a\n"u8, .. Chunk("IHDR"u8, header), .. Chunk("IDAT"u8, pixels.ToArray()), .. Chunk("IEND"u8, [])];
    }

    private void Blend(int offset, int colour, float cover)
    {
        for (var channel = 0; channel < 3; channel++)
        {
            // Channel 0 takes the top byte, so 0xFFC233 is stored as FF, C2, 33.
            _rows[offset + channel] = (byte)float.Round(float.Lerp(_rows[offset + channel], (colour >> (16 - (8 * channel))) & 0xFF, cover));
        }
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers the type as well.
    /// </summary>
    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] data) =>
        [.. BigEndian((uint)data.Length), .. type, .. data, .. BigEndian(Crc([.. type, .. data]))];

    private static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
            }
        }

        return ~crc;
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
