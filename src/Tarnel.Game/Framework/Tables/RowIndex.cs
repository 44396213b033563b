namespace Tarnel.Game.Framework.Tables;

/// <summary>Finds rows by a key that no two of them may share.</summary>
internal sealed class RowIndex<TKey, TRow>
    where TKey : notnull
    where TRow : TableRow
{
    private readonly Dictionary<TKey, TRow> _rows;

    /// <param name="duplicate">Says what is wrong with a row whose key is taken, in the table's own words.</param>
    public RowIndex(IReadOnlyList<TRow> rows, Func<TRow, TKey> keyOf, Func<TKey, string>? duplicate = null)
    {
        _rows = new Dictionary<TKey, TRow>(rows.Count);
        foreach (var row in rows)
        {
            var key = keyOf(row);
            if (!_rows.TryAdd(key, row))
            {
                var first = _rows[key].Source;
                var problem = duplicate?.Invoke(key) ?? $"the key {key} is already used";
                throw row.Source.Error($"{problem} in {first.File}, line {first.Line}");
            }
        }
    }

    public TRow? Find(TKey key) => _rows.GetValueOrDefault(key);
}
