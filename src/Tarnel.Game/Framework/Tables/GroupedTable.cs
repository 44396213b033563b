namespace Tarnel.Game.Framework.Tables;

/// <summary>A table in which several rows share an id.</summary>
public abstract class GroupedTable<TRow>(IReadOnlyList<TRow> rows, Func<TRow, int> groupOf) : Table<TRow>(rows)
    where TRow : TableRow
{
    private readonly OrderedDictionary<int, TRow[]> _groups =
        new(rows.GroupBy(groupOf).Select(group => KeyValuePair.Create(group.Key, group.ToArray())));

    /// <summary>The ids, in the order in which the file first names them.</summary>
    public IReadOnlyList<int> Groups => _groups.Keys;

    public IReadOnlyList<TRow> this[int group] => _groups.TryGetValue(group, out var members) ? members : throw Missing(group);

    public bool Contains(int group) => _groups.ContainsKey(group);
}
