/*
 * Computes an MD5 value over the UTF-8 bytes of a text as 32 lower-case hex digits, and compares a
 * stored value with a fresh one.
 */
using System.Security.Cryptography;
using System.Text;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Savegame.Format;

/// <summary>The check value of the encoded payload. It detects damage and is no protection against editing.</summary>
public sealed class Md5Hashing(ILogger? logger)
{
    private readonly ILogger _logger = logger.OrThrowArgumentNull("logger");

    public string? Hash(string? input)
    {
        // Empty input has no check value: it is logged and gives null, so callers must allow for
        // that.
        if (string.IsNullOrEmpty(input))
        {
            _logger.Error("Input is null or empty");
            return null;
        }

        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
    }

    public bool VerifyHash(string? input, string? hash)
    {
        if (string.IsNullOrEmpty(input) || string.IsNullOrEmpty(hash))
        {
            _logger.Error(string.IsNullOrEmpty(input) ? "Input is null or empty!" : "Hash is null or empty!");
            return false;
        }

        // Case is ignored, so a stored value in upper-case hex matches too.
        return hash.Equals(Hash(input), StringComparison.OrdinalIgnoreCase);
    }
}
