namespace Tarnel.Game.Framework.Tables;

/// <summary>Finds rows by a key that no two of them may share.</summary>
internal sealed class RowIndex<TKey, TRow>
    where TKey : notnull
    where TRow : TableRow
{
    private readonly Dictionary<TKey, TRow> _rows;

    public RowIndex(IReadOnlyList<TRow> rows, Func<TRow, TKey> keyOf)
    {
        _rows = new Dictionary<TKey, TRow>(rows.Count);
        foreach (var row in rows)
        {
            var key = keyOf(row);
            if (!_rows.TryAdd(key, row))
            {
                var first = _rows[key].Source;
                throw row.Source.Error($"the key {key} is already used in {first.File}, line {first.Line}");
            }
        }
    }

    public TRow? Find(TKey key) => _rows.GetValueOrDefault(key);
}
