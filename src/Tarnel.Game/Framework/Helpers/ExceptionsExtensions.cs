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

    /// <summary>The object itself, for a field that must not start out empty.</summary>
    /// <exception cref="ArgumentException">The object is null; the message names it.</exception>
    public static T OrThrowIfNull<T>([NotNull] this T? obj, string argumentName)
        where T : class
    {
        obj.ThrowIfNull(argumentName);
        return obj;
    }

    /// <summary>The table itself, for an importer that cannot answer anything without it.</summary>
    /// <exception cref="NullReferenceException">The table is missing; the message names the field it was to fill.</exception>
    public static T OrThrowIfMissing<T>([NotNull] this T? table, string fieldName)
        where T : class => table ?? throw new NullReferenceException($"{fieldName} is Null");

    /// <summary>The collaborator, for a field to keep; a missing one is refused with an argument-null error that names it.</summary>
    /// <exception cref="ArgumentNullException">The collaborator is null.</exception>
    public static T OrThrowArgumentNull<T>([NotNull] this T? collaborator, string parameterName)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(collaborator, parameterName);
        return collaborator;
    }
}
