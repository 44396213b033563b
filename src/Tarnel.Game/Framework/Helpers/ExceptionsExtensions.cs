using System.Diagnostics.CodeAnalysis;

namespace Tarnel.Game.Framework.Helpers;

/// <summary>Guards against what a caller must not leave out.</summary>
public static class ExceptionsExtensions
{
    /// <exception cref="ArgumentException">The object is null; the message names it.</exception>
    public static void ThrowIfNull([NotNull] this object? obj, string argumentName)
    {
        if (obj is null)
        {
            throw new ArgumentException($"{argumentName} is null.");
        }
    }
}
