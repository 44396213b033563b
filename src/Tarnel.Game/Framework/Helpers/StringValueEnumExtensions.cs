using System.Reflection;

namespace Tarnel.Game.Framework.Helpers;

/// <summary>Reads <see cref="StringRepresentationAttribute"/>.</summary>
public static class StringValueEnumExtensions
{
    /// <summary>The text that the value's member carries, or null for a member without one.</summary>
    /// <exception cref="InvalidOperationException">The value is no member of its type.</exception>
    public static string? GetStringRepresentation(this Enum value) =>
        value.GetType().GetField(value.ToString()) is { } member
            ? member.GetCustomAttribute<StringRepresentationAttribute>()?.Value
            : throw Unrepresented(value);

    private static InvalidOperationException Unrepresented(Enum value)
    {
        var type = value.GetType().Name;
        return new($"Can not get {type} via reflection - are you missing a attribute of type {type} for value {value}?");
    }
}
