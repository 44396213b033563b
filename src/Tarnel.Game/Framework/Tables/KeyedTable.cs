/*
 * Builds a RowIndex at construction, where a repeated key throws. Afterwards Find gives null for
 * an unknown key, Contains tests for that null, and the indexer throws instead.
 */
namespace Tarnel.Game.Framework.Tables;

/// <summary>A table with one row for each key.</summary>
public abstract class KeyedTable<TKey, TRow> : Table<TRow>
    where TKey : notnull
    where TRow : TableRow
{
    private readonly RowIndex<TKey, TRow> _index;

    protected KeyedTable(IReadOnlyList<TRow> rows, Func<TRow, TKey> keyOf)
        : base(rows) => _index = new RowIndex<TKey, TRow>(rows, keyOf);

    public TRow this[TKey key] => Find(key) ?? throw Missing(key);

    public bool Contains(TKey key) => Find(key) is not null;

    public TRow? Find(TKey key) => _index.Find(key);
}
