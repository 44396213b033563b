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

    /// <summary>
    /// Sorts the list in place and keeps equal elements in their order, as OrderBy does. Unlike OrderBy by a key of one of the game's
    /// own value types, it is compiled ahead with the game, so a panel that sorts as it first opens does not wait for the JIT. The lists
    /// it serves hold a screen's worth.
    /// </summary>
    public static List<T> SortStably<T>(this List<T> list, Comparison<T> comparison)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var j = i - 1;
            for (; j >= 0 && comparison(list[j], item) > 0; j--)
            {
                list[j + 1] = list[j];
            }

            list[j + 1] = item;
        }

        return list;
    }
}
