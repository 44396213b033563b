namespace Tarnel.Game.Framework.Tables;

/// <summary>A read-only table of game-design values.</summary>
public abstract class Table<TRow>(IReadOnlyList<TRow> rows)
    where TRow : TableRow
{
    /// <summary>The rows, in the order of the file.</summary>
    public IReadOnlyList<TRow> Params { get; } = rows;

    public int Count => Params.Count;

    /// <summary>The place to blame for a fault of the whole table, such as a missing row.</summary>
    public RowSource Header => Count > 0 ? Params[0].Source with { Line = 1 } : new RowSource(GetType().Name, 1);

    protected KeyNotFoundException Missing(object key) => new($"{Header.File} has no row {key}.");
}
