namespace Tarnel.Game.Framework.Helpers;

/// <summary>Reordering of lists.</summary>
public static class ListExtensions
{
    /// <summary>A copy with a block moved to its end; from index 0 that rotates the list to the left.</summary>
    public static List<T> MoveRangeToEnd<T>(this IEnumerable<T> origin, int startIndex, int count)
    {
        var copy = origin.ToList();
        var block = copy.GetRange(startIndex, count);
        copy.RemoveRange(startIndex, count);
        copy.AddRange(block);
        return copy;
    }
}
