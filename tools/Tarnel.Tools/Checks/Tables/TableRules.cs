using Tarnel.Game.Framework.Tables;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>Base of the rules of one area of the game. A rule passes over a missing row that another rule reports.</summary>
internal abstract class TableRules
{
    /// <summary>The largest amount that the game has a suffix for.</summary>
    protected const double LargestAmount = 1e246;

    private readonly List<ContentProblem> _problems = [];

    public IReadOnlyList<ContentProblem> Problems()
    {
        Check();
        return _problems;
    }

    protected abstract void Check();

    protected static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, Math.Max(0, last - first + 1));

    /// <summary>The values of an enum, without the negative one that stands for none.</summary>
    protected static IEnumerable<int> IdsOf<TEnum>()
        where TEnum : struct, Enum => Enum.GetValuesAsUnderlyingType<TEnum>().Cast<int>().Where(id => id >= 0);

    protected static bool IsOne<TEnum>(int value)
        where TEnum : struct, Enum => IdsOf<TEnum>().Contains(value);

    protected void Require(RowSource where, bool holds, string rule)
    {
        if (!holds)
        {
            _problems.Add(new ContentProblem(where.File, where.Line, rule));
        }
    }

    protected void Require(TableRow row, bool holds, string rule) => Require(row.Source, holds, rule);

    protected void RequireAll<TRow>(IEnumerable<TRow> rows, Func<TRow, bool> holds, string rule)
        where TRow : TableRow
    {
        foreach (var row in rows)
        {
            Require(row, holds(row), rule);
        }
    }

    /// <summary>Holds each row against the one before it, and blames the later one.</summary>
    protected void RequireOrder<TRow>(IEnumerable<TRow> rows, Func<TRow, TRow, bool> holds, string rule)
        where TRow : TableRow
    {
        var ordered = rows.ToList();
        foreach (var (before, row) in ordered.Zip(ordered.Skip(1)))
        {
            Require(row, holds(before, row), rule);
        }
    }

    protected void RequireIds<TRow>(Table<TRow> table, Func<TRow, int> idOf, IEnumerable<int> expected, string what, string? remedy = null)
        where TRow : TableRow => RequireIds(table.Header, table.Params, idOf, expected, what, remedy);

    /// <summary>
    /// The rows have exactly the expected ids. The <paramref name="remedy"/> says what else an added or removed id takes, for ids
    /// that come from elsewhere, such as an enum or the ids that savegames hold.
    /// </summary>
    protected void RequireIds<TRow>(
        RowSource whole, IEnumerable<TRow> rows, Func<TRow, int> idOf, IEnumerable<int> expected, string what, string? remedy = null)
        where TRow : TableRow
    {
        var allowed = expected.ToHashSet();
        var missing = allowed.ToHashSet();
        var because = remedy is null ? "" : $": {remedy}";
        foreach (var row in rows)
        {
            missing.Remove(idOf(row));
            var unknown = remedy is null ? $"there must be no {what} {idOf(row)}" : $"{what} {idOf(row)} is new{because}";
            Require(row, allowed.Contains(idOf(row)), unknown);
        }

        Require(whole, missing.Count == 0, $"a row is missing for {what} {string.Join(", ", missing.Order())}{because}");
    }

    /// <summary>What a change to the ids of <see cref="FrozenIds"/> takes.</summary>
    protected const string FrozenRemedy =
        "savegames hold a record for each of these ids, so an id added or removed belongs in FrozenIds.cs, with a new migrator";

    /// <summary>What a change to the ids of an enum takes.</summary>
    protected static string EnumRemedy<TEnum>()
        where TEnum : struct, Enum => $"the ids come from the enum {typeof(TEnum).Name}, so an id added or removed changes it first";

    /// <summary>The rows are numbered from <paramref name="first"/> without a gap, at least up to <paramref name="leastLast"/>.</summary>
    protected void RequireRun<TRow>(Table<TRow> table, Func<TRow, int> idOf, int first, int leastLast, string what)
        where TRow : TableRow =>
        RequireIds(table, idOf, Span(first, Math.Max(leastLast, first + table.Count - 1)), what);
}
