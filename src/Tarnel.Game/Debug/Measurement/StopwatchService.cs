/*
 * Measures named stretches of code with one HostStopwatch for each id, kept in a dictionary that
 * is reached through the current stage. Start creates or resumes an entry and remembers its id for
 * StopLast; Stop and GetTime look the entry up through Find. Outside a debug run Start stores
 * nothing, so the later calls find no entry and the output methods give empty text or print
 * nothing.
 */
namespace Tarnel.Game.Debug.Measurement;

/// <summary>
/// Named stopwatches, to drop into any code while hunting a slow frame. Times are milliseconds, or -1 where there is none.
/// </summary>
public sealed class StopwatchService
{
    private readonly Dictionary<string, (HostStopwatch Stopwatch, string Description)> _stopwatches = [];
    private string _lastStopwatch = "";

    private static StopwatchService Instance => Stage.Current.Local<StopwatchService>();

    public static void ClearAll() => Instance._stopwatches.Clear();

    public static void Clear(string id)
    {
        if (Find(id, "Clearing Stopwatch") is not null)
        {
            Instance._stopwatches.Remove(id);
        }
    }

    /// <summary>A stopwatch that has run before goes on from where it stopped, and keeps its first description.</summary>
    public static void Start(string id, string description) => DebugOnly.Run(() =>
    {
        Instance._stopwatches.TryAdd(id, (new HostStopwatch(), description));
        // Starting one that already runs changes nothing, since HostStopwatch keeps its first
        // start time.
        Instance._stopwatches[id].Stopwatch.Start();
        Instance._lastStopwatch = id;
    });

    public static long Stop(string id)
    {
        var stopwatch = Find(id, "Stopping Stopwatch");
        stopwatch?.Stop();
        // Read after stopping, so the result is the sum of all its runs: 20 ms, a stop, then 30 ms
        // gives 50.
        return stopwatch?.ElapsedMilliseconds ?? -1;
    }

    /// <summary>
    /// Goes by the last start, not by what still runs: after starting a and then b, two calls both
    /// return b's time and a runs on.
    /// </summary>
    public static long StopLast() => Stop(Instance._lastStopwatch);

    public static long GetTime(string id) => Find(id, "Get Stopwatch Time")?.ElapsedMilliseconds ?? -1;

    /// <summary>
    /// Looks the id up without Find, so a missing one is reported in the text and not logged as an
    /// error.
    /// </summary>
    public static string GetOutput(string id, bool tabbed) => DebugOnly.Text(() =>
    {
        if (!Instance._stopwatches.TryGetValue(id, out var entry))
        {
            return $"ERROR: {id} not found.";
        }

        var time = entry.Stopwatch.ElapsedMilliseconds;
        var rest = $"{(entry.Stopwatch.IsRunning ? "RUNNING" : "STOPPED")}\t{entry.Description}";
        return tabbed ? $"Stopwatch\t{id}\t{time}\tms\t{rest}" : $"Stopwatch {id}: {time} ms; {rest}";
    });

    public static void Print(string id) => DebugOnly.Print(() => GetOutput(id, tabbed: false));

    public static void PrintAll(bool tabbed) =>
        DebugOnly.PrintAll("All stopwatches", Instance._stopwatches.Keys.Select(id => GetOutput(id, tabbed)));

    private static HostStopwatch? Find(string id, string purpose)
    {
        if (Instance._stopwatches.TryGetValue(id, out var entry))
        {
            return entry.Stopwatch;
        }

        // Logged in a debug run only: elsewhere a miss is the normal case, and calls left in the
        // code would fill the log.
        DebugOnly.Run(() => Log.Error($"{purpose}: {id} does not exist."));
        return null;
    }
}
