using Tarnel.Game.Framework.Services;
using Tarnel.Game.Startup.Events;

namespace Tarnel.Game.Debug.Measurement;

/// <summary>Records the length and the memory of every frame, and when each step of loading was reached.</summary>
public sealed class PerformanceMeasurementService(IEventBus eventBus) : AbstractDisposable, IInitializable
{
    private const int FramesToMeasure = 30;
    private const string FrameTimesFile = "FrameTimes.txt";

    private readonly SortedDictionary<long, int> _histogram = [];
    private readonly List<FrameData> _unwrittenFrames = [];
    private readonly List<(long Time, double Percentage, string Description)> _loadingSteps = [];
    private readonly HostStopwatch _loading = new();
    private readonly HostStopwatch _frame = new();

    public long TotalLoadingTime => _loading.ElapsedMilliseconds;

    public void Initialize()
    {
        Log.Info("Performance Measurement Started.");
        _loading.Start();
        _frame.Start();
        FileOutputService.PrintToFile("Frame Time\tAllocated Ram\tRam in use\n", FrameTimesFile, printFilePathToLog: false);
        Timers.EveryUpdate().Subscribe(_ => RecordFrame()).AddTo(Disposer);
        eventBus.Receive<GameLoadingProgressEvent>().Subscribe(step => LogNow(step.Percentage, step.Description)).AddTo(Disposer);
    }

    public void LogNow(double percentage, string description) => _loadingSteps.Add((TotalLoadingTime, percentage, description));

    public void PrintToFile()
    {
        Print("RuntimePerformance.txt", _histogram, entry => $"{entry.Key}\tms frame appeared\t{entry.Value}\ttimes.");
        WriteFrames();
        Print("LoadingTime.txt", _loadingSteps, step => $"{step.Percentage:0.00}\t{step.Time}");
        Print("LoadingPerformance.txt", _loadingSteps, step => $"{step.Time}\t{step.Percentage:0.00}\t{step.Description}");
    }

    private static void Print<T>(string filename, IEnumerable<T> items, Func<T, FormattableString> line) =>
        FileOutputService.PrintToFile(FileOutputService.Lines(items, line), filename, printFilePathToLog: true);

    private void RecordFrame()
    {
        var time = _frame.ElapsedMilliseconds;
        _frame.Restart();
        _histogram[time] = _histogram.GetValueOrDefault(time) + 1;

        // The collector knows the heap's size only as of its last run.
        var inUse = GC.GetTotalMemory(forceFullCollection: false);
        _unwrittenFrames.Add(new FrameData(time, Math.Max(inUse, GC.GetGCMemoryInfo().TotalCommittedBytes), inUse));
        if (_unwrittenFrames.Count == FramesToMeasure)
        {
            WriteFrames();
        }
    }

    // Every frame goes into the file once: a print between two full rounds writes the frames since the last ones, and the round
    // starts again after it, so that no line of an earlier round comes back as a frame of this one.
    private void WriteFrames()
    {
        var lines = FileOutputService.Lines(_unwrittenFrames, frame => $"{frame.Time}\t{frame.RamSize}\t{frame.RamUsage}");
        _unwrittenFrames.Clear();
        FileOutputService.AppendToFile(lines, FrameTimesFile, printFilePathToLog: false);
    }

    private readonly record struct FrameData(long Time, long RamSize, long RamUsage);
}
