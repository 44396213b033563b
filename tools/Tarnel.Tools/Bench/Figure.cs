using System.Diagnostics;
using System.Globalization;

namespace Tarnel.Tools.Bench;

/// <summary>One measured number, and the value it should stay within, where it has one.</summary>
public sealed record Figure(string Name, double Value, string Unit, string Target = "")
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The milliseconds of each of many runs, shortest first.</summary>
    public static double[] Sample(int runs, Action work) => [.. Enumerable.Range(0, runs).Select(_ => Milliseconds(work)).Order()];

    public static double Median(int runs, Action work) => Sample(runs, work)[runs / 2];

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Name} {Value:0.###} {Unit}{(Target.Length > 0 ? $"  (target {Target})" : "")}");
}

/// <summary>A group of figures of <c>./dev bench</c>. A class that implements this is found by itself.</summary>
public interface IBenchmark
{
    IEnumerable<Figure> Run();
}
