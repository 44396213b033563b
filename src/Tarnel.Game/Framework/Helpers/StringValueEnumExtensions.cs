using System.Reflection;

namespace Tarnel.Game.Framework.Helpers;

/// <summary>Reads <see cref="StringRepresentationAttribute"/>.</summary>
public static class StringValueEnumExtensions
{
    public static string? GetStringRepresentation(this Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<StringRepresentationAttribute>()?.Value;
}
