using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Savegame.Format;

/// <summary>Encodes the payload as Base64 of its length in UTF-8 bytes followed by a gzip stream.</summary>
public sealed class GzipCompression(ITimeService timeService, ILogger? logger)
{
    private const int PrefixLength = sizeof(int);

    // Hundreds of times the size of any real payload, yet small enough to allocate without harm.
    private const int MaxPayloadLength = 64 * 1024 * 1024;

    private readonly ILogger _logger = logger.OrThrowArgumentNull("logger");

    public string? Compress(string? input)
    {
        if (string.IsNullOrEmpty(input))
        {
            _logger.Error("input is null or empty: " + input);
            return null;
        }

        var bytes = Encoding.UTF8.GetBytes(input);
        using var stream = new MemoryStream { Position = PrefixLength };
        using (var gzip = new GZipStream(stream, new ZLibCompressionOptions { CompressionLevel = 6 }, leaveOpen: true))
        {
            gzip.Write(bytes);
        }

        var buffer = stream.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(buffer, bytes.Length);
        StampHeader(buffer.AsSpan(PrefixLength));
        return Convert.ToBase64String(buffer);
    }

    public string? Decompress(string? compressedInput)
    {
        if (string.IsNullOrEmpty(compressedInput))
        {
            _logger.Error("compressedInput is null or empty: " + compressedInput);
            return null;
        }

        var buffer = Convert.FromBase64String(compressedInput);
        if (!BinaryPrimitives.TryReadInt32LittleEndian(buffer, out var length) || length is < 0 or > MaxPayloadLength)
        {
            throw new InvalidDataException($"The payload can't be {length} bytes long");
        }

        var bytes = new byte[length];
        using var gzip = new GZipStream(new MemoryStream(buffer, PrefixLength, buffer.Length - PrefixLength), CompressionMode.Decompress);
        gzip.ReadAtLeast(bytes, length, throwOnEndOfStream: false);
        return Encoding.UTF8.GetString(bytes);
    }

    // The runtime leaves the time empty and names its own system; our files carry the local time and "unknown" everywhere.
    private void StampHeader(Span<byte> header)
    {
        var seconds = (long)(timeService.ClientLocalNow - DateTime.UnixEpoch).TotalSeconds;
        BinaryPrimitives.WriteUInt32LittleEndian(header[4..], unchecked((uint)seconds));
        header[8] = 0x00;
        header[9] = 0xFF;
    }
}
