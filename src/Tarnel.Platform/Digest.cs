using System.Security.Cryptography;
using System.Text;

namespace Tarnel.Platform;

/// <summary>One-way fingerprints, so that the stand-ins can recognise a credential without keeping it.</summary>
public static class Digest
{
    public static string Of(string text) => Convert.ToHexString(Hash(text));

    /// <summary>A UUID that is always the same for the same text.</summary>
    public static string UuidOf(string text) => new Guid(Hash(text).AsSpan(0, 16)).ToString();

    private static byte[] Hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
