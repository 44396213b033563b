namespace Tarnel.Game.Framework.Tables.Curves;

/// <summary>The named parameters of one level table, as they apply to the regular factories or to the event factories.</summary>
internal sealed class CurveSheet(IReadOnlyList<CurveSheet.Param> rows, Func<CurveSheet.Param, double> column)
    : NamedValueTable<CurveSheet.Param, double>(rows, row => row.Name, column)
{
    private const int LargestCount = 10_000;

    public static TablePair<TTable> Expand<TTable>(IReadOnlyList<Param> rows, Func<CurveSheet, TTable> expand) =>
        new(expand(new CurveSheet(rows, row => row.Regular)), expand(new CurveSheet(rows, row => row.Event)));

    public RowSource SourceOf(string name) => Find(name)?.Source ?? throw Header.Error($"the parameter {name} is missing");

    public double Positive(string name) => Read(name, value => value > 0, "above 0");

    public int Whole(string name) =>
        (int)Read(name, value => value is >= 1 and <= LargestCount && double.IsInteger(value), $"a whole number from 1 to {LargestCount}");

    /// <summary>The curve given by <paramref name="name"/> and by the parameters named after it.</summary>
    public GrowthCurve Curve(string name) =>
        new(Positive(name), Positive($"{name}Growth"), Read($"{name}Power", value => value >= 0, "0 or more"));

    private double Read(string name, Func<double, bool> isValid, string expected)
    {
        var source = SourceOf(name);
        return isValid(ValueOf(name)) ? ValueOf(name) : throw source.Error($"{name} must be {expected}");
    }

    public sealed record Param(string Name, double Regular, double Event) : TableRow;
}
