using System.Globalization;

namespace Tarnel.Game.Debug.Measurement;

/// <summary>A log of named moments, with the time between each and the next.</summary>
public sealed class TimestampService
{
    private readonly List<(string Id, DateTime Time)> _timestamps = [];

    private static List<(string Id, DateTime Time)> Timestamps => Stage.Current.Local<TimestampService>()._timestamps;

    public static void ClearAll() => Timestamps.Clear();

    public static void LogNow(string id) => DebugOnly.Run(() => Timestamps.Add((id, Stage.Current.Host.Clock.GetUtcNow().UtcDateTime)));

    public static string GetOutput(int index, bool tabbed) => DebugOnly.Text(() =>
    {
        if (index < 0 || index >= Timestamps.Count)
        {
            return $"ERROR: timestamp {index} not found.";
        }

        var (id, moment) = Timestamps[index];
        // The same on every machine, so that logs of players and developers compare line by line.
        var time = moment.ToString(CultureInfo.InvariantCulture);
        var delta = index == 0 ? "" : (moment - Timestamps[index - 1].Time).TotalMilliseconds.ToString(CultureInfo.InvariantCulture);
        return tabbed
            ? $"TimeStamp\t{index}\t{id}\t{time}\tdt =\t{delta}\tms"
            : (index == 0 ? "" : $"dt = {delta}ms\n") + $"TimeStamp {index}: {id} at {time}";
    });

    public static void Print(int index) => DebugOnly.Print(() => GetOutput(index, tabbed: false));

    public static void PrintAll(bool tabbed) =>
        DebugOnly.PrintAll("All timestamps", Timestamps.Select((_, index) => GetOutput(index, tabbed)));
}
