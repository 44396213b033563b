namespace Tarnel.Game.Framework.Helpers;

/// <summary>The values of an enumeration in ascending order, negative ones last.</summary>
public static class EnumHelper<T>
    where T : struct, Enum
{
    public static IReadOnlyList<T> Iterator { get; } = Enum.GetValues<T>();

    public static int Length => Iterator.Count;

    public static List<T> IteratorExcept(params T[] valuesToExclude) => [.. Iterator.Except(valuesToExclude)];
}
