namespace Tarnel.Game.Framework.Tables;

/// <summary>A table of tuning values, looked up by name.</summary>
public abstract class NamedValueTable<TRow, TValue>(IReadOnlyList<TRow> rows, Func<TRow, string> nameOf, Func<TRow, TValue> valueOf)
    : KeyedTable<string, TRow>(rows, nameOf)
    where TRow : TableRow
{
    public TValue ValueOf(string name) => valueOf(this[name]);
}
