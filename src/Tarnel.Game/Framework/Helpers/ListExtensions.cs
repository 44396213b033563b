namespace Tarnel.Game.Framework.Helpers;

/// <summary>Reordering and taking from lists.</summary>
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

    /// <summary>Removes the first element that equals the item, and returns that element.</summary>
    public static T TakeAndRemove<T>(this IList<T> list, T item)
    {
        var index = list.IndexOf(item);
        var found = index >= 0 ? list[index] : throw new KeyNotFoundException($"{item} not found!");
        list.RemoveAt(index);
        return found;
    }
}
