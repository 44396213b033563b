using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Tarnel.Tools.Bench;

/// <summary>A game on a thread of its own, so that two games can be measured by turns in one process.</summary>
internal sealed class GameOnThread : IDisposable
{
    private const int MostArenas = -8;
    private readonly BlockingCollection<Action> _work = [];
    private readonly Thread _thread;
    private BenchGame? _game;

    static GameOnThread()
    {
        // The C library gives a new thread a heap of its own, and Skia draws a third slower from one of those than from the main
        // thread's. With the one heap for all, a game on its own thread draws as fast as the real game does on the main thread.
        if (OperatingSystem.IsLinux())
        {
            _ = SetMemoryOption(MostArenas, 1);
        }
    }

    public GameOnThread(Func<BenchGame> start)
    {
        _thread = new Thread(() =>
        {
            foreach (var work in _work.GetConsumingEnumerable())
            {
                work();
            }
        });
        _thread.Start();
        Do(_ => _game = start());
    }

    /// <summary>Runs the work on the game's thread and waits for it.</summary>
    public T Do<T>(Func<BenchGame, T> work)
    {
        using var done = new ManualResetEventSlim();
        (T Result, ExceptionDispatchInfo? Fault) outcome = default;
        _work.Add(() =>
        {
            try
            {
                outcome.Result = work(_game!);
            }
            catch (Exception fault)
            {
                outcome.Fault = ExceptionDispatchInfo.Capture(fault);
            }
            finally
            {
                done.Set();
            }
        });
        done.Wait();
        outcome.Fault?.Throw();
        return outcome.Result;
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int SetMemoryOption(int option, int value);

    public void Dispose()
    {
        Do(game =>
        {
            game?.Dispose();
            return 0;
        });
        _work.CompleteAdding();
        _thread.Join();
        _work.Dispose();
    }
}
