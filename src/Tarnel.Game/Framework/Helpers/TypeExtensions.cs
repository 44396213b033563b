namespace Tarnel.Game.Framework.Helpers;

/// <summary>Flags kept as numbers, as the preference store keeps them.</summary>
public static class TypeExtensions
{
    /// <summary>Only a value above zero is true.</summary>
    public static bool ToBool(this int value) => value > 0;

    public static int ToInt(this bool value) => value ? 1 : 0;
}
