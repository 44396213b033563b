namespace Tarnel.Game.Framework.Tables;

/// <summary>A table with a run of levels for each slot, skill or recipe.</summary>
public abstract class TieredTable<TRow> : GroupedTable<TRow>
    where TRow : TableRow
{
    private readonly Dictionary<int, RowIndex<int, TRow>> _levels;

    /// <param name="duplicateLevel">Words the error of a level that a tier holds twice.</param>
    protected TieredTable(
        IReadOnlyList<TRow> rows,
        Func<TRow, int> tierOf,
        Func<TRow, int> levelOf,
        Func<int, int, string>? duplicateLevel = null)
        : base(rows, tierOf) => _levels = Groups.ToDictionary(
        tier => tier,
        tier => new RowIndex<int, TRow>(
            this[tier], levelOf, duplicateLevel is null ? null : level => duplicateLevel(tier, level)));

    /// <summary>The error of the tables of workstation and skill levels for a level that a slot or a skill holds twice.</summary>
    protected static string DuplicateLevel(int tier, int level) => $"Tier {tier} contains duplicate level: {level}";

    public TRow this[int tier, int level] => Find(tier, level) ?? throw Missing($"{tier} at level {level}");

    public bool Contains(int tier, int level) => Find(tier, level) is not null;

    public TRow? Find(int tier, int level) => _levels.GetValueOrDefault(tier)?.Find(level);
}
